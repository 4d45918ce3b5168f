/*
 * Describes one opponent, saved by MessagePack under its member names; loading starts from the
 * parameterless constructor.
 */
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
    /// <summary>
    /// The seven-argument constructor leaves this list empty, so heroes must be added separately.
    /// </summary>
    public List<int> pvpHeroIDList = new();

    [SerializationConstructor]
    public ArenaRobotData() { }

    /// <summary>
    /// The tuples match by position, so both sides must keep the same order.
    /// </summary>
    public ArenaRobotData(int robotID, int robotLevel, int robotScore, int robotPower, string name, int iconID, bool isPlayer) =>
        (this.robotID, this.robotLevel, this.robotScore, this.robotPower, robotName, this.iconID, this.isPlayer) =
        (robotID, robotLevel, robotScore, robotPower, name, iconID, isPlayer);
}
