// The TowerPlayerSpecRule table: extra daily climbs of robots near the player; the first row that applies wins.

[Table]
public sealed class TowerPlayerSpecRule_PropertyBase
{
    public int PlayerFloor;
    public int[] RobotFloor;
    public int[] RobotExtraAdd;
}
