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
}
