// The Arena_RobotStage table: arena score stages in order with the drift and result rules of each.

[Table(Key = nameof(Arena_RobotStage_PropertyBase.ID))]
public sealed class Arena_RobotStage_PropertyBase
{
    public int ID;
    public int[] RobotScore;
    public int Weight;
    public float[] RobotPowerRate;
    public float ScoreRate;
    public float[] ScoreRange;
    public float FightPowerRate;
    public float[] FightPowerRange;
    public int SuccessScore;
    public int FailScore;
    public float FightScoreRate;
}
