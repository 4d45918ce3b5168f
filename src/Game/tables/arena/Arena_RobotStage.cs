// The Arena_RobotStage table: arena score stages in order with the drift and result rules of each.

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

public class Arena_RobotStage_DataBase : KeyedTableDataBase<Arena_RobotStage_PropertyBase>
{
    public Arena_RobotStage_DataBase() : base("Arena_RobotStage") { }

    protected override int KeyOf(Arena_RobotStage_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int[]> GetRobotScoreProptyList() => Column(r => r.RobotScore);
    public List<int> GetWeightProptyList() => Column(r => r.Weight);
    public List<float[]> GetRobotPowerRateProptyList() => Column(r => r.RobotPowerRate);
    public List<float> GetScoreRateProptyList() => Column(r => r.ScoreRate);
    public List<float[]> GetScoreRangeProptyList() => Column(r => r.ScoreRange);
    public List<float> GetFightPowerRateProptyList() => Column(r => r.FightPowerRate);
    public List<float[]> GetFightPowerRangeProptyList() => Column(r => r.FightPowerRange);
    public List<int> GetSuccessScoreProptyList() => Column(r => r.SuccessScore);
    public List<int> GetFailScoreProptyList() => Column(r => r.FailScore);
    public List<float> GetFightScoreRateProptyList() => Column(r => r.FightScoreRate);
}

public sealed class Arena_RobotStage_Data : Arena_RobotStage_DataBase { }

public sealed class Arena_RobotStage_DataGetter : KeyedSingleTableGetter<Arena_RobotStage_Data, Arena_RobotStage_PropertyBase> { }
