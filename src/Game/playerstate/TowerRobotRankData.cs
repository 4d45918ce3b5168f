using MessagePack;

/// <summary>One entry of the tower's rank list.</summary>
[MessagePackObject(true)]
public sealed class TowerRobotRankData
{
    public bool isPlayer;
    public int floorLevel;
    public int rankLevel;
    public string name;
    public int iconID;
}
