/*
 * Fills one cell of the choice list and handles its two buttons. OnInit may run many times on the
 * same cell, from WeaponInfoPanel.OnHide among others, and each run replaces the weapon and
 * redraws. OnUse passes that weapon to the choice panel, while OnWeapon opens the information
 * panel on it.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>A candidate of the weapon choice list: its look, power, and a use button that equips it on the slot.</summary>
public sealed class WeaponItem : Component
{
    public WeaponSave? weaponSave;
    public WeaponChosePanel? weaponPanel;
    public ComButton weaponBtn = null!, use_Nbtn = null!;
    public Image bg1_img = null!, icon_img = null!, heroIcon_img = null!;
    public SceneObject[] star_obj = Array.Empty<SceneObject>();
    public Text name_text = null!, lv_text = null!, combatPower_text = null!, useBtn_text = null!, inUse_text = null!;
    public SceneObject inUse_obj = null!;

    /// <summary>
    /// Set on the first OnInit so that later redraws do not add the listeners a second time, which
    /// would run each click twice.
    /// </summary>
    [NonSerialized] private bool _bound;

    public void OnInit(WeaponSave weapon)
    {
        weaponSave = weapon;
        weaponPanel ??= UIMgr.Inst.GetUIByAllUIDic<WeaponChosePanel>();
        if (!_bound)
        {
            _bound = true;
            use_Nbtn.AddListener(OnUse);
            weaponBtn.AddListener(OnWeapon);
            LanguageMgr.SetTranstion(inUse_text, 23, 3);
        }
        SceneObject.SetActive(true);
        // A weapon without a stage row leaves the earlier picture and texts in place; the worn
        // state below is still updated.
        if (WeaponRules.StageRow(weapon) is { } stage) WeaponChosePanel.DrawWeapon(weapon, stage, bg1_img, icon_img, star_obj, name_text, lv_text, combatPower_text);
        bool worn = WeaponRules.IsWorn(weapon);
        if (worn) use_Nbtn.SetYellowBtn();
        else use_Nbtn.SetNormal();
        LanguageMgr.SetTranstion(useBtn_text, 23, worn ? 4 : 5);
        inUse_obj.SetActive(worn);
        if (worn) heroIcon_img.Sprite = GlobalMethod.Inst.LoadHeroIcon(76, weapon.curHeroId);
    }

    private void OnUse()
    {
        if (weaponSave is null) return;
        weaponPanel?.ChangeWeapon(weaponSave);
        // The information panel may be open on top of the list, so it is closed once a choice has
        // been made.
        if (UIMgr.Inst.CheckUIIsShow<WeaponInfoPanel>()) UIMgr.Inst.HideUI<WeaponInfoPanel>();
    }

    private void OnWeapon()
    {
        if (weaponSave is null) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // The hero record decides what a swap does later: with it, the information panel opens the
        // choice panel for that hero; without it, the weapon is equipped directly. A worn weapon
        // whose hero record is not found is treated as unworn and passes this cell instead.
        var hero = WeaponRules.IsWorn(weaponSave) ? PlayerDataMgr.Inst.GetHeroicRoleSave(weaponSave.curHeroId) : null;
        UIMgr.Inst.ShowUI<WeaponInfoPanel>(hero is null ? new WeaponInfoPanelData(this, weaponSave) : new WeaponInfoPanelData(hero, weaponSave));
    }

    internal static string Lv(WeaponSave weapon) => string.Format(CultureInfo.InvariantCulture, "Lv.{0}", weapon.lv);
}
