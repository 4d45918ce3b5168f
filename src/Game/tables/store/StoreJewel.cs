// The StoreJewel table: the jewel packs, one row per product in product order.

[Table(Key = nameof(StoreJewel_PropertyBase.Id))]
public sealed class StoreJewel_PropertyBase
{
    public int Id;
    public int Jewel;
    public float Price;
    public int GiveJewel;
}
