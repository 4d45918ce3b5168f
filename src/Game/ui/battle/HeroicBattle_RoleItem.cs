/*
 * Fills a line-up cell from a hero's save and passes its clicks to the HeroicBattlePanel above it.
 * OnInit may be called again on the same cell: the level, background and placed mark are set on
 * each call, the figure and type icons only when the hero changes.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>A line-up cell of one owned hero: figure, type icons, level, and a mark while the hero is placed.</summary>
public sealed class HeroicBattle_RoleItem : Component
{
    public HeroicRoleSave? roleSave;
    public HeroicRole_PropertyBase? role_proper;
    public ComButton click_btn = null!;
    public Image bg_img = null!, icon_img = null!, job_img = null!, job2_img = null!;
    public Sprite[] bg_Sprite = Array.Empty<Sprite>();
    public Text lv_text = null!;
    public SceneObject choseUI_obj = null!;

    protected override void Awake() => click_btn.AddListener(() => GetComponentInParent<HeroicBattlePanel>()?.OnRoleItemClicked(this));

    public void OnInit(HeroicRoleSave save)
    {
        roleSave = save;
        // The table row and icons are looked up again only for another hero ID. A missing row
        // leaves role_proper null, so the next call tries the lookup again.
        if (role_proper is null || role_proper.ID != save.id)
        {
            role_proper = HeroicRole_DataGetter.GetDataByID(save.id);
            icon_img.Sprite = BattleIcons.Figure(save.id);
            if (role_proper is not null)
            {
                job_img.Sprite = BattleIcons.CombatType(role_proper.CombatType);
                job2_img.Sprite = BattleIcons.Identity(role_proper.IdentityType);
            }
        }
        lv_text.Value = string.Format(CultureInfo.InvariantCulture, "LV.{0}", save.Level);
        if (role_proper is not null) bg_img.Sprite = BattleIcons.Pick(bg_Sprite, role_proper.gradeType);
        choseUI_obj.SetActive(HeroicBattleMgr.Current?.myHeroicId?.Contains(save.id) == true);
    }
}
