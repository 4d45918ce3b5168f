// The StoreExp table: the hero-experience packs, one row per product in product order.

[Table(Key = nameof(StoreExp_PropertyBase.Id))]
public sealed class StoreExp_PropertyBase
{
    public int Id;
    public int Exp;
    public int Price1;
    public float Price2;
}
