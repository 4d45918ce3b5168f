// The TowerRobotFloorWeight table: the starting floors of tower robots with their weights.

public sealed class TowerRobotFloorWeight_PropertyBase
{
    public int FloorLevel;
    public int Weight;
}

public class TowerRobotFloorWeight_DataBase : TableDataBase<TowerRobotFloorWeight_PropertyBase>
{
    public TowerRobotFloorWeight_DataBase() : base("TowerRobotFloorWeight") { }

    public List<int> GetFloorLevelProptyList() => Column(r => r.FloorLevel);
    public List<int> GetWeightProptyList() => Column(r => r.Weight);
}

public sealed class TowerRobotFloorWeight_Data : TowerRobotFloorWeight_DataBase { }

public sealed class TowerRobotFloorWeight_DataGetter : SingleTableGetter<TowerRobotFloorWeight_Data, TowerRobotFloorWeight_PropertyBase> { }
