// The TowerRobotFloorWeight table: the starting floors of tower robots with their weights.

[Table]
public sealed class TowerRobotFloorWeight_PropertyBase
{
    public int FloorLevel;
    public int Weight;
}
