using Vexlor;

/// <summary>Stand-in for the weapon choice panel: it keeps the slot it was last opened for.</summary>
public sealed class WeaponChosePanel : UIBase
{
    public WeaponChosePanelData? mPanelData;

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is WeaponChosePanelData data) mPanelData = data;
    }
}
