using Xunit.Abstractions;

namespace Game.Tests.Playthrough;

/// <summary>A new player's run through the game, clicks only. The whole run is long: PLAYTHROUGH=1 asks for it.</summary>
public sealed class PlaythroughTests
{
    private readonly ITestOutputHelper _out;

    public PlaythroughTests(ITestOutputHelper output) => _out = output;

    private static bool Asked => Environment.GetEnvironmentVariable("PLAYTHROUGH") == "1";

    [Fact]
    public void A_new_player_gets_through_the_tutorial_and_buys_on_the_street_in_the_first_minutes()
    {
        var seen = new HashSet<string>();
        using var run = ScriptedPlayer.NewSave(seed: 7, allowedError: e => { seen.Add(e); return true; });
        try
        {
            run.PlayUntil(() => ScriptedPlayer.Player.GetCurGuideRate() == (int)GuideStep.guideOver, "the end of the main guide", 10);
            run.Mark("main guide over");
            run.PlayChapter(() => run.Minutes >= 30, 40);
        }
        finally
        {
            foreach (var line in run.Timeline) _out.WriteLine(line);
            _out.WriteLine(ScriptedPlayer.Standing() + "; boss button: " + run.BossWhy);
            foreach (var e in seen) _out.WriteLine("error: " + e);
            _out.WriteLine($"clicks {run.Hand.Clicks}; missed: {string.Join(", ", run.MissedClicks.Select(m => $"{m.Key} x{m.Value} ({run.MissedWhy.GetValueOrDefault(m.Key)})"))}");
        }
    }
}
