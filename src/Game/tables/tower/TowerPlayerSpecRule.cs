// The TowerPlayerSpecRule table: extra daily climbs of robots near the player; the first row that applies wins.

public sealed class TowerPlayerSpecRule_PropertyBase
{
    public int PlayerFloor;
    public int[] RobotFloor;
    public int[] RobotExtraAdd;
}

public class TowerPlayerSpecRule_DataBase : TableDataBase<TowerPlayerSpecRule_PropertyBase>
{
    public TowerPlayerSpecRule_DataBase() : base("TowerPlayerSpecRule") { }

    public List<int> GetPlayerFloorProptyList() => Column(r => r.PlayerFloor);
    public List<int[]> GetRobotFloorProptyList() => Column(r => r.RobotFloor);
    public List<int[]> GetRobotExtraAddProptyList() => Column(r => r.RobotExtraAdd);
}

public sealed class TowerPlayerSpecRule_Data : TowerPlayerSpecRule_DataBase { }

public sealed class TowerPlayerSpecRule_DataGetter : SingleTableGetter<TowerPlayerSpecRule_Data, TowerPlayerSpecRule_PropertyBase> { }
