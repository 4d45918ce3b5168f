using Vexlor;

/// <summary>The weapon the merge panel starts from as its main pick.</summary>
public sealed class WeaponCombinedPanelData : UIDataBase
{
    public WeaponSave? weapSave;

    public WeaponCombinedPanelData(WeaponSave? weapSave) => this.weapSave = weapSave;
}
