using Vexlor;
using Xunit.Abstractions;

namespace Game.Tests.Playthrough;

/// <summary>One seed gives one run: the scripted player's first minutes, played twice, match frame for frame.</summary>
public sealed class SameSeedTests
{
    private readonly ITestOutputHelper _out;

    public SameSeedTests(ITestOutputHelper output) => _out = output;

    private static IReadOnlyList<string> PlayFirstMinutes(int seed, double minutes)
    {
        using var run = ScriptedPlayer.NewSave(seed, allowedError: PlaythroughTests.NormalError);
        run.PlayUntil(() => ScriptedPlayer.Player.GetCurGuideRate() == (int)GuideStep.guideOver, "the end of the main guide", minutes);
        run.Mark("main guide over");
        run.PlayChapter(() => run.Minutes >= minutes, minutes);
        run.Mark(ScriptedPlayer.Standing());
        return run.Trace.ToList();
    }

    [Fact]
    public void The_play_through_with_one_seed_gives_the_same_trace_in_two_runs()
    {
        const double minutes = 4;
        var first = PlayFirstMinutes(seed: 7, minutes);
        var second = PlayFirstMinutes(seed: 7, minutes);

        int at = 0;
        while (at < first.Count && at < second.Count && first[at] == second[at]) at++;
        if (at < first.Count || at < second.Count)
        {
            for (int i = Math.Max(0, at - 3); i < Math.Min(at + 3, Math.Max(first.Count, second.Count)); i++)
                _out.WriteLine($"{(i < first.Count ? first[i] : "-")}   |   {(i < second.Count ? second[i] : "-")}");
            Assert.Fail($"the runs part at line {at} of {first.Count} / {second.Count}: " +
                $"'{(at < first.Count ? first[at] : "end")}' against '{(at < second.Count ? second[at] : "end")}'");
        }
        // Four minutes hold the guide's boss, the second room and its fight: a trace of a run that did nothing would match too.
        Assert.Contains(first, l => l.Contains("boss of room 2 beaten", StringComparison.Ordinal));
    }
}
