using Engine;

/// <summary>The parts of one weapon picture on the merge panel (a pick slot, the result, a candidate or a success entry); the frame is its own image.</summary>
public sealed class WeaponSlotView : Component
{
    public Image bg = null!, icon = null!;
    public Text lv = null!;
    public SceneObject[] stars = Array.Empty<SceneObject>();
    public SceneObject? equipped, empty;
    /// <summary>The wearing hero's badge, in the look of the hero's grade.</summary>
    public ComButton? heroBg;
    public Image? heroIcon;
    /// <summary>The badge shows the hero's small piece mark instead of the 76-pixel head.</summary>
    public bool piecesIcon;

    /// <summary>Draws a weapon at a stage row's look (frame, icon, stars) with its level, and its hero when worn.</summary>
    public void Draw(WeaponSave? weapon, WeaponLevel_PropertyBase? look, int starsShown)
    {
        SceneObject.SetActive(true);
        empty?.SetActive(weapon is null);
        icon.SceneObject.SetActive(look is not null);
        bg.Sprite = look is null ? null : GlobalMethod.Inst.LoadCellType(112, look.color);
        if (look is not null) icon.Sprite = GlobalMethod.GetWeaponIcon(look);
        for (int i = 0; i < stars.Length; i++) stars[i].SetActive(look is not null && i < starsShown);
        LanguageMgr.SetTranstion(lv, weapon is null ? "" : WeaponItem.Lv(weapon));
        bool worn = weapon is not null && WeaponRules.IsWorn(weapon);
        heroBg?.SceneObject.SetActive(worn);
        equipped?.SetActive(worn);
        if (!worn) return;
        int hero = weapon!.curHeroId;
        if (heroBg is not null) HeroDataPanel.SetGradeLook(heroBg, HeroicRole_DataGetter.GetDataByID(hero)?.gradeType ?? 1);
        if (heroIcon is not null) heroIcon.Sprite = piecesIcon ? GlobalMethod.Inst.LoadHeroPiecesIcon(hero) : GlobalMethod.Inst.LoadHeroIcon(76, hero);
    }
}
