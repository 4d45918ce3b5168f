using Vexlor;

/// <summary>
/// The weapon the information panel shows, with the hero record it was opened through, or the choice-list cell that
/// opened it for an unworn weapon.
/// </summary>
public sealed class WeaponInfoPanelData : UIDataBase
{
    public readonly WeaponSave weaponSave;
    public readonly HeroicRoleSave? roleSave;
    public readonly WeaponItem? weaponItem;

    public WeaponInfoPanelData(HeroicRoleSave? roleSave, WeaponSave weaponSave)
    {
        this.roleSave = roleSave;
        this.weaponSave = weaponSave;
    }

    public WeaponInfoPanelData(WeaponItem weaponItem, WeaponSave weaponSave)
    {
        this.weaponItem = weaponItem;
        this.weaponSave = weaponSave;
    }
}
