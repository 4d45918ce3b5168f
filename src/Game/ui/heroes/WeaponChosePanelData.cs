using Vexlor;

/// <summary>One weapon slot of one hero to fill, with the weapon now in it (empty when the slot is empty).</summary>
public sealed class WeaponChosePanelData : UIDataBase
{
    public readonly HeroicRoleSave roleSave;
    public readonly int heroId;
    public readonly int weapIndex;
    public WeaponSave? weaponSave;

    public WeaponChosePanelData(HeroicRoleSave roleSave, WeaponSave? weaponSave, int heroId, int weapIndex)
    {
        this.roleSave = roleSave;
        this.weaponSave = weaponSave;
        this.heroId = heroId;
        this.weapIndex = weapIndex;
    }
}
