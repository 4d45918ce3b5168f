// The StoreGiftBag table: the gift packs, one row per product in product order.

[Table(Key = nameof(StoreGiftBag_PropertyBase.Id))]
public sealed class StoreGiftBag_PropertyBase
{
    public int Id;
    public string Beizhu;
    public int[] giftProbId;
    public int[] giftProbNum;
}
