// The TowerRobotRandomLevel table: one row per tower floor: the daily climb of a robot there; the last row is the top floor.

[Table(Key = nameof(TowerRobotRandomLevel_PropertyBase.ID))]
public sealed class TowerRobotRandomLevel_PropertyBase
{
    public int ID;
    public int RobotAddMin;
    public int RobotAddMax;
}
