using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// A hero's skill button in the fight: the face while the skill counts down (a fill and the seconds left), a pop-up
/// frame when it is ready, the skill's icon while it fires, grey once the hero is dead. In a tower fight with
/// automatic skills on, a ready skill fires by itself.
/// </summary>
public class HeroicBattleSkill_Item : Component
{
    /// <summary>The look of the cell's frame.</summary>
    public enum Look { Idle, Ready, Firing, Dead }

    /// <summary>A cooldown above this many seconds shows as a full, silent cell.</summary>
    public const float SilentAbove = 100f;

    public BattleUnit? battleUnit;
    public ComButton clickBtn = null!, waitChoseBg = null!;
    public Image jobIcon_img = null!, roleIcon_img = null!, skillIcon_img = null!, CDfilled_Fill = null!, CDfilled2_Fill = null!;
    public Sprite[] jobSpirte_normal = Array.Empty<Sprite>();
    public Text CD_text = null!;
    public RectTransform bg_trans = null!;
    public SpineHelp_SkeletonGraphic skillAnimat = null!;
    public SceneObject readyGlow_obj = null!;

    public const string FireFigure = "SkillFireFigure", FireClip = "useSkillUi";

    public Look look { get; private set; }

    private Ai_HeroicBattle? Hero => battleUnit?.Ai_heroic;

    protected override void Awake()
    {
        clickBtn.AddListener(OnClick);
        skillAnimat.LoadSkeletonByAssetBundle(FireFigure, FireFigure);
    }

    public void OnInit(BattleUnit unit)
    {
        battleUnit = unit;
        var hero = unit.Ai_heroic;
        int id = hero?.m_RoleID ?? 0;
        var row = HeroicRole_DataGetter.GetDataByID(id);
        jobIcon_img.Sprite = BattleIcons.Pick(jobSpirte_normal, row?.CombatType ?? 0);
        roleIcon_img.Sprite = BattleIcons.Face(id);
        if (HeroicSkill_DataGetter.GetDataBySameID(id, 0) is { } skill) skillIcon_img.Sprite = BattleIcons.Skill(skill.icon);
        roleIcon_img.SceneObject.SetActive(true);
        skillIcon_img.SceneObject.SetActive(false);
        CDfilled_Fill.FillAmount = CDfilled2_Fill.FillAmount = 0f;
        CD_text.Value = "";
        roleIcon_img.SetNormal();
        if (hero is not null) hero.battleSkill_ItemUI = this;
        SetLook(Look.Idle);
        bg_trans.LocalScale = System.Numerics.Vector3.One;
        SetRise(0f);
        clickBtn.button.Interactable = false;
        CD_text.SceneObject.SetActive(true);
        skillAnimat.SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        if (Hero is not { } hero || hero.IsDead || look == Look.Dead) return;
        var info = hero.battleInfo;
        if (CDfilled_Fill.FillAmount < 1f && info.skillCd <= 0f)
        {
            SetLook(Look.Ready);
            CDfilled_Fill.FillAmount = 1f;
            CDfilled2_Fill.FillAmount = 0f;
            bg_trans.DOScale(1.1f, 0.3f);
            SetRise(ReadyRise);
            CD_text.Value = "";
        }
        if (info.skillCd > 0f)
        {
            if (info.skillCd > SilentAbove)
            {
                CDfilled_Fill.FillAmount = 1f;
                CDfilled2_Fill.FillAmount = 0f;
                CD_text.Value = "";
            }
            else
            {
                float ready = info.skillCd_max > 0f ? 1f - info.skillCd / info.skillCd_max : 1f;
                CDfilled_Fill.FillAmount = ready;
                CDfilled2_Fill.FillAmount = 1f - ready;
                CD_text.Value = info.skillCd.ToString("0.0", CultureInfo.InvariantCulture) + "s";
            }
            roleIcon_img.SceneObject.SetActive(true);
            skillIcon_img.SceneObject.SetActive(false);
            return;
        }
        clickBtn.button.Interactable = true;
        if (HeroicBattlePanelData.battleType == BattleType.B_tower && PlayerDataMgr.Inst.data.battleComData.autoBattle
            && hero.BattleState != EAiBattleState.Ai_Skill)
            OnClick();
    }

    /// <summary>A touch: fires a ready skill, except in arena fights (heroes fire there by themselves).</summary>
    public void OnClick()
    {
        if (HeroicBattleMgr.autoPlaySkill || HeroicBattleMgr.Current?.curBattleType == BattleType.B_PVP) return;
        if (Hero is not { } hero || hero.BattleState is EAiBattleState.Ai_Skill or EAiBattleState.Ai_Death) return;
        if (hero.battleInfo.skillCd > 0f) return;
        hero.PlaySkill_UiCommand(this);
        SetLook(Look.Firing);
        skillAnimat.SceneObject.SetActive(true);
        skillAnimat.PlayAnimation(FireClip, loop: false);
        clickBtn.button.Interactable = false;
        CD_text.SceneObject.SetActive(false);
        roleIcon_img.SceneObject.SetActive(false);
        skillIcon_img.SceneObject.SetActive(true);
        CDfilled2_Fill.FillAmount = 0f;
    }

    /// <summary>The unit's skill ended: idle again (grey when the hero died meanwhile).</summary>
    public virtual void SkillOver()
    {
        if (Hero?.IsDead == true)
        {
            SetLook(Look.Dead);
            skillAnimat.SceneObject.SetActive(false);
        }
        else SetLook(Look.Idle);
        roleIcon_img.SceneObject.SetActive(true);
        skillIcon_img.SceneObject.SetActive(false);
        CD_text.SceneObject.SetActive(true);
        bg_trans.LocalScale = System.Numerics.Vector3.One;
        SetRise(0f);
    }

    /// <summary>How high a ready cell's frame stands above the bar.</summary>
    public const float ReadyRise = 25f;

    private float? _restY;

    /// <summary>The frame <paramref name="height"/> above where the layout put it.</summary>
    private void SetRise(float height)
    {
        _restY ??= bg_trans.AnchoredPosition.Y;
        bg_trans.AnchoredPosition = new System.Numerics.Vector2(bg_trans.AnchoredPosition.X, _restY.Value + height);
    }

    /// <summary>How far the frame stands above its resting place.</summary>
    public float Rise => bg_trans.AnchoredPosition.Y - (_restY ?? bg_trans.AnchoredPosition.Y);

    public virtual void OnDeath()
    {
        SetLook(Look.Dead);
        roleIcon_img.SetGray();
        roleIcon_img.SceneObject.SetActive(true);
        skillIcon_img.SceneObject.SetActive(false);
        CD_text.SceneObject.SetActive(true);
        CD_text.Value = "";
        CDfilled_Fill.FillAmount = CDfilled2_Fill.FillAmount = 0f;
        bg_trans.LocalScale = System.Numerics.Vector3.One;
        SetRise(0f);
        skillAnimat.SceneObject.SetActive(false);
    }

    /// <summary>The frame's look: idle its max-level (dimmed) look, ready in full colour with its glow, firing in gold, dead grey.</summary>
    private void SetLook(Look next)
    {
        look = next;
        switch (next)
        {
            case Look.Dead: waitChoseBg.SetGray(); break;
            case Look.Firing: waitChoseBg.SetYellowBtn(); break;
            case Look.Ready: waitChoseBg.SetNormal(); break;
            default: waitChoseBg.SetMaxLevSprite(); break;
        }
        readyGlow_obj.SetActive(next is Look.Ready or Look.Firing);
    }
}
