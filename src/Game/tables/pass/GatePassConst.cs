// The GatePassConst table: the battle-pass constants in the first row.

public sealed class GatePassConst_PropertyBase
{
    public int unlockRoomId;
    public int durationDay;
    public int Discount;
}

public class GatePassConst_DataBase : KeyedTableDataBase<GatePassConst_PropertyBase>
{
    public GatePassConst_DataBase() : base("GatePassConst") { }

    protected override int KeyOf(GatePassConst_PropertyBase row) => row.unlockRoomId;

    public List<int> GetunlockRoomIdProptyList() => Column(r => r.unlockRoomId);
    public List<int> GetdurationDayProptyList() => Column(r => r.durationDay);
    public List<int> GetDiscountProptyList() => Column(r => r.Discount);
}

public sealed class GatePassConst_Data : GatePassConst_DataBase { }

public sealed class GatePassConst_DataGetter : KeyedSingleTableGetter<GatePassConst_Data, GatePassConst_PropertyBase> { }
