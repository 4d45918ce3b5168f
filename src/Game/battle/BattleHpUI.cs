using Engine;
using Vexlor;

/// <summary>
/// A unit's health bar in the world: one of four styles (hero, soldier, mob, boss), a front fill that jumps and a
/// trailing fill that follows within 0.8 s, the boss's number, and the hero's skill icon with its cast marker.
/// </summary>
public sealed class BattleHpUI : Component
{
    public const string PoolName = "BattleHpUI";
    public const float TrailTime = 0.8f;
    public const float LowestShownFill = 0.1f;

    public SceneObject? RoleHp, soldierHp, mobsHp, bossHp;
    public BarFill? RoleHp_img, soldierHp_img, mobsHp_img, bossHp_img;
    public BarFill? RoleHp_img2, soldierHp_img2, mobsHp_img2, bossHp_img2;
    public UIClipPlayer? animat;
    public SceneObject? playSkillAnimat;
    public Transform? followPos;
    public BarFill? curHpFilled, curHpFilled2;
    public bool boss;

    /// <summary>The boss's remaining hit points, over its bar.</summary>
    public Text? bossHp_Text;

    /// <summary>The hero's skill icon beside its bar.</summary>
    public Image? skillIcon;

    // The styles and their fills are the children of the bar, found by name once.
    protected override void Awake()
    {
        RoleHp = Child("RoleHp");
        soldierHp = Child("soldierHp");
        mobsHp = Child("mobsHp");
        bossHp = Child("bossHp");
        (RoleHp_img, RoleHp_img2) = Fills(RoleHp);
        (soldierHp_img, soldierHp_img2) = Fills(soldierHp);
        (mobsHp_img, mobsHp_img2) = Fills(mobsHp);
        (bossHp_img, bossHp_img2) = Fills(bossHp);
        playSkillAnimat = Child("cast");
        bossHp_Text = bossHp?.Transform.Find("number")?.SceneObject.GetComponentInChildren<Text>(true);
        skillIcon = RoleHp?.Transform.Find("skill")?.SceneObject.GetComponentInChildren<Image>(true);
    }

    private SceneObject? Child(string name) => Transform.Find(name)?.SceneObject;

    private static (BarFill?, BarFill?) Fills(SceneObject? style) =>
        (style?.Transform.Find("fill")?.SceneObject.GetOrAddComponent<BarFill>(), style?.Transform.Find("trail")?.SceneObject.GetOrAddComponent<BarFill>());

    private float _trailFrom, _trailTo, _trailTime = TrailTime;

    public void OnInit(Ai_PVPBattle ai, BTargetType hptype, bool _boss)
    {
        boss = _boss;
        followPos = ai.uiPos;
        RoleHp?.SetActive(hptype == BTargetType.T_heroic);
        soldierHp?.SetActive(hptype == BTargetType.T_soldier);
        bossHp?.SetActive(hptype == BTargetType.T_monster && _boss);
        mobsHp?.SetActive(hptype == BTargetType.T_monster && !_boss);
        (curHpFilled, curHpFilled2) = hptype switch
        {
            BTargetType.T_heroic => (RoleHp_img, RoleHp_img2),
            BTargetType.T_soldier => (soldierHp_img, soldierHp_img2),
            _ => _boss ? (bossHp_img, bossHp_img2) : (mobsHp_img, mobsHp_img2),
        };
        if (curHpFilled is not null) curHpFilled.FillAmount = 1f;
        if (curHpFilled2 is not null) curHpFilled2.FillAmount = 1f;
        _trailFrom = _trailTo = 1f;
        _trailTime = TrailTime;
        _followed = new System.Numerics.Vector3(float.NaN);
        if (followPos is not null) Transform.Position = followPos.Position;
        Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        Transform.LocalScale = System.Numerics.Vector3.One;
        playSkillAnimat?.SetActive(false);
        if (bossHp_Text is not null) bossHp_Text.Value = "";
        if (skillIcon is not null && hptype == BTargetType.T_heroic && HeroicSkill_DataGetter.GetDataBySameID(ai.m_RoleID, 0)?.icon is { } icon)
            skillIcon.Sprite = AssetMgr.Inst.LoadTexture("HeroicSkillIcon", icon);
    }

    /// <summary>A new fraction and number; a living unit's bar never looks empty.</summary>
    public void SetHp(float fill, int hp)
    {
        animat?.Play("show");
        if (fill > 0f && fill < LowestShownFill) fill = LowestShownFill;
        if (curHpFilled is not null) curHpFilled.FillAmount = fill;
        _trailFrom = curHpFilled2?.FillAmount ?? fill;
        _trailTo = fill;
        _trailTime = 0f;
        if (boss && bossHp_Text is not null) bossHp_Text.Value = GlobalMethod.NumberExtension(hp);
    }

    /// <summary>Restarts the cast marker.</summary>
    public void PlaySkill()
    {
        if (playSkillAnimat is null) return;
        playSkillAnimat.SetActive(false);
        playSkillAnimat.SetActive(true);
    }

    public float TrailingFill => curHpFilled2?.FillAmount ?? 0f;

    private System.Numerics.Vector3 _followed = new(float.NaN);

    protected override void LateUpdate()
    {
        // Placed only when the anchor moved: standing units (most of a fight) cost no transform write.
        if (followPos is not null)
        {
            var at = followPos.Position;
            if (at != _followed) Transform.Position = _followed = at;
        }
        if (_trailTime >= TrailTime || curHpFilled2 is null) return;
        _trailTime += Time.DeltaTime;
        float k = Math.Min(1f, _trailTime / TrailTime);
        curHpFilled2.FillAmount = _trailFrom + (_trailTo - _trailFrom) * k;
    }
}
