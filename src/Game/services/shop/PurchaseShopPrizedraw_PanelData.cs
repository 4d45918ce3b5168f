using Vexlor;

/// <summary>Which box's contents to show: 0 blue, 1 purple, 2 gold (also the row of the box table).</summary>
public sealed class PurchaseShopPrizedraw_PanelData : UIDataBase
{
    public int boxindex;

    public PurchaseShopPrizedraw_PanelData(int boxindex) => this.boxindex = boxindex;
}
