using Game.Tests.Support;
using Xunit.Abstractions;

namespace Game.Tests.Playthrough;

/// <summary>
/// A new player's run through the game, clicks only. The first minutes always run; the whole run, to the second
/// chapter, is long: PLAYTHROUGH=1 asks for it (PLAYTHROUGH_RESTARTS=N restarts it N times in its first hour, PLAYTHROUGH_MINUTES caps it,
/// PLAYTHROUGH_TRACE=FILE writes its trace to the frame, to compare runs of one seed with diff).
/// </summary>
public sealed class PlaythroughTests
{
    private readonly ITestOutputHelper _out;

    public PlaythroughTests(ITestOutputHelper output) => _out = output;

    private static readonly double Minutes = double.TryParse(Environment.GetEnvironmentVariable("PLAYTHROUGH_MINUTES"), out var m) ? m : 400;

    /// <summary>Error-level lines the game writes on its normal paths: the language at a new save, the tutorial's first monster level, a room fighter's dodge and block.</summary>
    internal static bool NormalError(string message) =>
        message.StartsWith("当前语言:", StringComparison.Ordinal) || message is "monster_1" or "闪避" or "格挡";

    private void Report(ScriptedPlayer run)
    {
        foreach (var line in run.Timeline) _out.WriteLine(line);
        if (Environment.GetEnvironmentVariable("PLAYTHROUGH_TRACE") is { Length: > 0 } trace) File.WriteAllLines(trace, run.Trace);
        _out.WriteLine("at the end: " + run.Goal);
        _out.WriteLine(ScriptedPlayer.Standing());
        foreach (var w in run.Grants.Worst) _out.WriteLine(GrantLog.Line(w));
        _out.WriteLine($"{run.Hand.Clicks} clicks, {run.TasksClaimed} tasks claimed, {run.TowerWins} tower floors, {run.ArenaMatches} arena matches, {ScriptedPlayer.Player.data.HeroicRoleSaveDic.Count} heroes, {run.JewelsEarned} jewels earned, {ScriptedPlayer.Player.GetJewel()} left; " +
            $"missed: {string.Join(", ", run.MissedClicks.Select(m => $"{m.Key} x{m.Value} ({run.MissedWhy.GetValueOrDefault(m.Key)})"))}; " +
            string.Join("; ", run.MissedWhy.Where(w => w.Key.StartsWith("close ", StringComparison.Ordinal)).Select(w => $"{w.Key}: {w.Value}")));
    }

    [Fact]
    public void A_new_player_follows_the_tutorial_and_opens_rooms_by_beating_their_bosses_in_the_first_minutes()
    {
        using var run = ScriptedPlayer.NewSave(seed: 7, allowedError: NormalError);
        try
        {
            run.PlayUntil(() => ScriptedPlayer.Player.GetCurGuideRate() == (int)GuideStep.guideOver, "the end of the main guide", 5);
            run.Mark("main guide over");
            run.PlayChapter(() => ScriptedPlayer.Player.curPlayerData.shopRoomSave.Count >= 3, 12);
            Assert.Contains(run.Timeline, l => l.Contains("boss of room 3 beaten", StringComparison.Ordinal));
            run.Wait(0.5f);
            Assert.Equal(GlobalMethod.NumberExtension(ScriptedPlayer.Player.GetMallStar(-1)), Vexlor.UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>()!.StarCount_Text.Value);
            Assert.DoesNotContain(run.MissedClicks.Keys, k => k.StartsWith("room", StringComparison.Ordinal));
            // The first power event comes up in these minutes, when its reward weighs most against a room's price.
            Assert.Contains(run.Grants.Worst, w => w.Kind.Contains("power event", StringComparison.Ordinal));
            run.Grants.AssertInScale();
        }
        finally
        {
            Report(run);
        }
    }

    [AskedFact("PLAYTHROUGH")]
    public void A_new_player_plays_through_the_first_chapter_into_the_second()
    {
        int restarts = int.TryParse(Environment.GetEnvironmentVariable("PLAYTHROUGH_RESTARTS"), out var n) ? n : 0;
        using var run = ScriptedPlayer.NewSave(seed: 7, stallMinutes: 30, allowedError: NormalError);
        try
        {
            // The restarts begin at once, so that the first falls inside the opening guide.
            if (restarts > 0) RestartRunTests.PlayWithRestarts(run, minutes: Math.Min(60, Minutes), restarts, seed: 5, _out);
            else
            {
                run.PlayUntil(() => ScriptedPlayer.Player.GetCurGuideRate() == (int)GuideStep.guideOver, "the end of the main guide", 5);
                run.Mark("main guide over");
            }
            run.PlayChapter(LateSaves.AtLastBoss, Minutes);
            LateSaves.Keep(run, LateSaves.LastBoss);
            run.PlayChapter(() => ScriptedPlayer.Player.data.curChapter == 2, Minutes);
            run.Play(120);
            LateSaves.Keep(run, LateSaves.SecondChapter);
            Assert.Equal(2, ScriptedPlayer.Player.data.curChapter);
            Assert.True(run.TowerWins > 0, "a tower floor was climbed");
            Assert.True(run.ArenaMatches > 0, "an arena match was fought");
            run.Grants.AssertInScale();
        }
        finally
        {
            Report(run);
        }
    }
}
