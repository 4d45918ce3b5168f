using Vexlor;

/// <summary>Stand-in for the shop, which a later part of the game builds; opens as a placeholder until then.</summary>
public sealed class PuechaseShop_Panel : UIBase
{
    /// <summary>Scrolls the open shop to a part; the stand-in remembers it.</summary>
    public void ShowPart(PurchaseOpenState state) => shownPart = state;

    public PurchaseOpenState shownPart;

    public void BoxOnShow() { }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is PuechaseShop_PanelData data) shownPart = data.openState;
    }
}
