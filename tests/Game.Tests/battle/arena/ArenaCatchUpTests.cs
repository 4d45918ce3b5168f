using Engine;
using Game.Tests.PlayerState;
using Vexlor;

namespace Game.Tests.Battle.Arena;

/// <summary>The catch-up after a long absence runs its drifts as one burst: it must end exactly where single drifts end.</summary>
public class ArenaCatchUpTests
{
    private static GlobalMethod Hub => GlobalMethod.Inst;

    private static List<ArenaRobotData> Copy(List<ArenaRobotData> list) =>
        list.Select(e => new ArenaRobotData(e.robotID, e.robotLevel, e.robotScore, e.robotPower, e.robotName, e.iconID, e.isPlayer)).ToList();

    private static List<(int, int, int, int)> Figures(List<ArenaRobotData> list) =>
        list.Select(e => (e.robotID, e.robotLevel, e.robotScore, e.robotPower)).ToList();

    /// <summary>As built, and reversed (far out of order, so the first re-ranking takes the full sort).</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_burst_of_drifts_ends_as_that_many_single_drifts_with_the_same_draws(bool reversed)
    {
        using var f = new PlayerFixture();
        LanguageMgr.Init();
        Hub.OnArenaRankSystemActive();
        var arena = f.Data.arenaRankData;
        if (reversed) arena.arenaRobotDataList.Reverse();
        var start = Copy(arena.arenaRobotDataList);

        GameRandom.Seed(48);
        for (int i = 0; i < 40; i++) Hub.Arena_UpdateRobot();
        var single = Figures(arena.arenaRobotDataList);
        int nextAfterSingle = GameRandom.Range(0, int.MaxValue);

        arena.arenaRobotDataList = Copy(start);
        GameRandom.Seed(48);
        Hub.Arena_UpdateRobot(40);

        Assert.Equal(single, Figures(arena.arenaRobotDataList));
        Assert.Equal(nextAfterSingle, GameRandom.Range(0, int.MaxValue));
        Assert.NotEqual(Figures(start), single);
    }

    /// <summary>
    /// A release run's long burst drifts groups of robots side by side, each on a stream of its own. With draws that
    /// cannot vary (every range a single value) it must end exactly as single drifts do: each robot drifted as often,
    /// the list ranked by score.
    /// </summary>
    [Fact]
    public void A_long_burst_drifted_in_groups_ends_as_single_drifts_when_the_draws_cannot_vary()
    {
        using var f = new PlayerFixture();
        LanguageMgr.Init();
        Hub.OnArenaRankSystemActive();
        foreach (var band in Arena_RobotStage_DataGetter.GetArray())
            (band.ScoreRange, band.FightPowerRange) = (new[] { -1.2f, -1.2f }, new[] { -0.6f, -0.6f });
        var arena = f.Data.arenaRankData;
        var start = Copy(arena.arenaRobotDataList);
        long times = GlobalMethod.ApartFrom / start.Count + 1;

        for (long i = 0; i < times; i++) Hub.Arena_UpdateRobot();
        var single = ById(arena.arenaRobotDataList);

        arena.arenaRobotDataList = Copy(start);
        bool logged = Log.Enabled;
        Log.Enabled = false;
        try { Hub.Arena_UpdateRobot(times); }
        finally { Log.Enabled = logged; }

        var list = arena.arenaRobotDataList;
        Assert.Equal(single, ById(list));
        Assert.NotEqual(ById(start), single);
        Assert.Equal(Enumerable.Range(1, list.Count), list.Select(e => e.robotLevel));
        Assert.Equal(list.Select(e => e.robotScore).OrderByDescending(s => s), list.Select(e => e.robotScore));
    }

    private static List<(int, int, int)> ById(List<ArenaRobotData> list) =>
        list.Select(e => (e.robotID, e.robotScore, e.robotPower)).OrderBy(e => e.Item1).ToList();
}
