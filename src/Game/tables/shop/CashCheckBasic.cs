// The CashCheckBasic table: the registration desks, one row per desk in desk order.

public sealed class CashCheckBasic_PropertyBase
{
    public int CashCheckID;
    public int MaxLev;
    public float LimitTime;
    public int unlockStar;
    public int UpStar;
}

public class CashCheckBasic_DataBase : KeyedTableDataBase<CashCheckBasic_PropertyBase>
{
    public CashCheckBasic_DataBase() : base("CashCheckBasic") { }

    protected override int KeyOf(CashCheckBasic_PropertyBase row) => row.CashCheckID;

    public List<int> GetCashCheckIDProptyList() => Column(r => r.CashCheckID);
    public List<int> GetMaxLevProptyList() => Column(r => r.MaxLev);
    public List<float> GetLimitTimeProptyList() => Column(r => r.LimitTime);
    public List<int> GetunlockStarProptyList() => Column(r => r.unlockStar);
    public List<int> GetUpStarProptyList() => Column(r => r.UpStar);
}

public sealed class CashCheckBasic_Data : CashCheckBasic_DataBase { }

public sealed class CashCheckBasic_DataGetter : KeyedSingleTableGetter<CashCheckBasic_Data, CashCheckBasic_PropertyBase> { }
