using Vexlor;

/// <summary>The weapon the information panel shows, and the hero record it was opened through (empty for an unworn weapon from the choice list).</summary>
public sealed class WeaponInfoPanelData : UIDataBase
{
    public readonly WeaponSave weaponSave;
    public readonly HeroicRoleSave? roleSave;

    public WeaponInfoPanelData(HeroicRoleSave? roleSave, WeaponSave weaponSave)
    {
        this.roleSave = roleSave;
        this.weaponSave = weaponSave;
    }
}
