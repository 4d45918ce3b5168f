// The TowerOffline table: one row per tower floor: the idle rewards while the player is away.

public sealed class TowerOffline_PropertyBase
{
    public int ID;
    public float Exp;
    public float EquipmentTime;
    public int[] EquipmentRange;
    public int[] EquipmentStage;
    public int OtherItemID1;
    public int OtherItemCount1;
    public int OtherItemID2;
    public int OtherItemCount2;
}

public class TowerOffline_DataBase : KeyedTableDataBase<TowerOffline_PropertyBase>
{
    public TowerOffline_DataBase() : base("TowerOffline") { }

    protected override int KeyOf(TowerOffline_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<float> GetExpProptyList() => Column(r => r.Exp);
    public List<float> GetEquipmentTimeProptyList() => Column(r => r.EquipmentTime);
    public List<int[]> GetEquipmentRangeProptyList() => Column(r => r.EquipmentRange);
    public List<int[]> GetEquipmentStageProptyList() => Column(r => r.EquipmentStage);
    public List<int> GetOtherItemID1ProptyList() => Column(r => r.OtherItemID1);
    public List<int> GetOtherItemCount1ProptyList() => Column(r => r.OtherItemCount1);
    public List<int> GetOtherItemID2ProptyList() => Column(r => r.OtherItemID2);
    public List<int> GetOtherItemCount2ProptyList() => Column(r => r.OtherItemCount2);
}

public sealed class TowerOffline_Data : TowerOffline_DataBase { }

public sealed class TowerOffline_DataGetter : KeyedSingleTableGetter<TowerOffline_Data, TowerOffline_PropertyBase> { }
