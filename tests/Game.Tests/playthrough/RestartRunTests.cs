using Vexlor;
using Xunit.Abstractions;

namespace Game.Tests.Playthrough;

/// <summary>
/// The scripted run, quit or killed at seeded random moments and started again from its files each time: the game
/// must come back no further behind than its main save interval, and go on from there.
/// </summary>
public sealed class RestartRunTests
{
    /// <summary>The main save file is written every two minutes of play.</summary>
    private const double SaveInterval = 120;

    private readonly ITestOutputHelper _out;

    public RestartRunTests(ITestOutputHelper output) => _out = output;

    /// <summary>Plays <paramref name="minutes"/> with <paramref name="restarts"/> restarts; half of them without the final save.</summary>
    internal static void PlayWithRestarts(ScriptedPlayer run, double minutes, int restarts, int seed, ITestOutputHelper output)
    {
        var random = new Random(seed);
        double end = run.Seconds + minutes * 60;
        var moments = Enumerable.Range(0, restarts).Select(_ => run.Seconds + random.NextDouble() * (end - run.Seconds)).Order().ToList();
        // One restart falls inside the opening guide.
        moments[0] = run.Seconds + 15 + random.NextDouble() * 20;
        moments.Sort();
        double lastBoot = double.MinValue;
        long bootProgress = 0;
        foreach (var at in moments)
        {
            run.PlayChapter(() => run.Seconds >= at, minutes + 5);
            bool finalSave = random.Next(2) == 0;
            bool guideShown = UIMgr.Inst.GetShowingUI<NovicGuidePanel>() is not null;
            long before = ScriptedPlayer.Progress();
            double since = run.Seconds - SaveInterval - 2;
            // Within a save interval of the last boot the snapshots before it belong to a run the last kill took back:
            // what this run held then is what it booted with.
            long floor = since < lastBoot ? bootProgress : run.ProgressAt(since);
            run.Restart(finalSave);
            long after = ScriptedPlayer.Progress();
            lastBoot = run.Seconds;
            bootProgress = after;
            run.Mark($"restart ({(finalSave ? "quit" : "killed")}{(guideShown ? ", guide showing" : "")}): progress {before} -> {after}; {ScriptedPlayer.Standing()}");
            if (finalSave) Assert.True(after >= before, $"minute {run.Minutes:F1}: a quit lost progress ({before} -> {after})");
            else Assert.True(after >= floor, $"minute {run.Minutes:F1}: a kill lost more than the save interval ({before} -> {after}, {floor} two minutes before)");
            // A kill that took the game back before the guide's cause offers the guide when the cause comes again.
            if (guideShown && after >= before)
            {
                bool again = false;
                for (int i = 0; i < 30 * 20 && !again; i++)
                {
                    run.Wait(1f / 20f);
                    again = UIMgr.Inst.GetShowingUI<NovicGuidePanel>() is not null;
                }
                Assert.True(again, $"minute {run.Minutes:F1}: the guide broken off by the restart was not offered again");
            }
        }
        run.PlayChapter(() => run.Seconds >= end, minutes + 5);
    }

    [Fact]
    public void A_run_quit_and_killed_at_random_moments_comes_back_within_a_save_interval_and_goes_on()
    {
        using var run = ScriptedPlayer.NewSave(seed: 11, allowedError: PlaythroughTests.NormalError);
        try
        {
            PlayWithRestarts(run, minutes: 6, restarts: 3, seed: 3, _out);
            Assert.True(ScriptedPlayer.Player.GetCurGuideRate() == (int)GuideStep.guideOver, "the main guide was finished across the restarts");
            // Room 2's boss was fought: kills went on after every restart.
            Assert.Contains(run.Timeline, l => l.Contains("boss of room 2 challenged", StringComparison.Ordinal));
        }
        finally
        {
            foreach (var line in run.Timeline) _out.WriteLine(line);
        }
    }

    [Fact]
    public void A_guide_resumed_after_a_restart_past_its_room_upgrade_lets_the_customers_come()
    {
        using var run = ScriptedPlayer.NewSave(seed: 11, allowedError: PlaythroughTests.NormalError);
        var player = ScriptedPlayer.Player;
        run.PlayUntil(() => player.GetCurGuideRate() == (int)GuideStep.UpdateShopRoom && player.GetAllShopRoomData(-1)![1].roomLevel > 1,
            "the room upgrade of the second guide", 3);
        run.Restart(finalSave: true);
        Assert.Equal((int)GuideStep.UpdateShopRoom, player.GetCurGuideRate());

        run.PlayUntil(() => Game.Tests.Chapter.LivingStreet.BodiesInUse > 0, "customers on the street", 1);
        Assert.False(AIGenerator.Inst.Guide);
    }
}
