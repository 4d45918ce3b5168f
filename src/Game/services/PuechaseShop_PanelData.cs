using Vexlor;

/// <summary>Opens the shop on one of its parts.</summary>
public sealed class PuechaseShop_PanelData : UIDataBase
{
    public PurchaseOpenState openState;

    public PuechaseShop_PanelData(PurchaseOpenState openState) => this.openState = openState;
}
