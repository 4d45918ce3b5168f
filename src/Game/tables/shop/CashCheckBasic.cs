// The CashCheckBasic table: the registration desks, one row per desk in desk order.

[Table(Key = nameof(CashCheckBasic_PropertyBase.CashCheckID))]
public sealed class CashCheckBasic_PropertyBase
{
    public int CashCheckID;
    public int MaxLev;
    public float LimitTime;
    public int unlockStar;
    public int UpStar;
}
