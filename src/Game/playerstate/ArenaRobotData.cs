using MessagePack;

/// <summary>One arena opponent.</summary>
[MessagePackObject(true)]
public sealed class ArenaRobotData
{
    public int robotID;
    public int robotLevel;
    public int robotScore;
    public int robotPower;
    public string robotName;
    public int iconID;
    public bool isPlayer;
    public List<int> pvpHeroIDList;
}
