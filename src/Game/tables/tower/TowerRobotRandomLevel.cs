// The TowerRobotRandomLevel table: one row per tower floor: the daily climb of a robot there; the last row is the top floor.

public sealed class TowerRobotRandomLevel_PropertyBase
{
    public int ID;
    public int RobotAddMin;
    public int RobotAddMax;
}

public class TowerRobotRandomLevel_DataBase : KeyedTableDataBase<TowerRobotRandomLevel_PropertyBase>
{
    public TowerRobotRandomLevel_DataBase() : base("TowerRobotRandomLevel") { }

    protected override int KeyOf(TowerRobotRandomLevel_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetRobotAddMinProptyList() => Column(r => r.RobotAddMin);
    public List<int> GetRobotAddMaxProptyList() => Column(r => r.RobotAddMax);
}

public sealed class TowerRobotRandomLevel_Data : TowerRobotRandomLevel_DataBase { }

public sealed class TowerRobotRandomLevel_DataGetter : KeyedSingleTableGetter<TowerRobotRandomLevel_Data, TowerRobotRandomLevel_PropertyBase> { }
