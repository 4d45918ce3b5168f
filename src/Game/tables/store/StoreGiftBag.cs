// The StoreGiftBag table: the gift packs, one row per product in product order.

public sealed class StoreGiftBag_PropertyBase
{
    public int Id;
    public string Beizhu;
    public int[] giftProbId;
    public int[] giftProbNum;
}

public class StoreGiftBag_DataBase : KeyedTableDataBase<StoreGiftBag_PropertyBase>
{
    public StoreGiftBag_DataBase() : base("StoreGiftBag") { }

    protected override int KeyOf(StoreGiftBag_PropertyBase row) => row.Id;

    public List<int> GetIdProptyList() => Column(r => r.Id);
    public List<string> GetBeizhuProptyList() => Column(r => r.Beizhu);
    public List<int[]> GetgiftProbIdProptyList() => Column(r => r.giftProbId);
    public List<int[]> GetgiftProbNumProptyList() => Column(r => r.giftProbNum);
}

public sealed class StoreGiftBag_Data : StoreGiftBag_DataBase { }

public sealed class StoreGiftBag_DataGetter : KeyedSingleTableGetter<StoreGiftBag_Data, StoreGiftBag_PropertyBase> { }
