/*
 * Plays the scripted new player in a desktop window on two threads: a background thread runs the
 * script while the test's own thread runs the window. They meet in one WindowTurns, which takes
 * the script's frames through RunFrame and is called by the window before each frame. Once the
 * window returns, the turns end and the script thread is joined, and only then are its results
 * read and checked.
 */
using Engine;
using Engine.Desktop;
using Game.Tests.Support;
using Xunit.Abstractions;

namespace Game.Tests.Playthrough;

/// <summary>
/// The scripted new player in the real window at real speed, a screenshot each minute and the game's log under
/// playthrough-window/ in the test output. Opt-in: PLAYTHROUGH_WINDOW=1 under a display (xvfb-run); PLAYTHROUGH_WINDOW_MINUTES sets the length (10).
/// </summary>
public sealed class PlaythroughWindowTests
{
    private readonly ITestOutputHelper _out;

    public PlaythroughWindowTests(ITestOutputHelper output) => _out = output;

    [AskedFact("PLAYTHROUGH_WINDOW")]
    public void A_new_player_plays_the_first_minutes_in_the_window()
    {
        int minutes = int.TryParse(Environment.GetEnvironmentVariable("PLAYTHROUGH_WINDOW_MINUTES"), out var m) ? m : 10;
        var shots = Path.Combine(AppContext.BaseDirectory, "playthrough-window");
        // Shots left by an earlier run would be counted by the last assertion.
        if (Directory.Exists(shots)) Directory.Delete(shots, true);
        Directory.CreateDirectory(shots);

        using var run = ScriptedPlayer.NewSave(seed: 7, frame: 1f / 60f, allowedError: PlaythroughTests.NormalError);
        var turns = new WindowTurns();
        run.RunFrame = turns.Frame;
        // Carries a script error to the test's thread, since an exception escaping the player
        // thread would bring down the process.
        Exception? failure = null;
        var player = new Thread(() =>
        {
            try
            {
                turns.Begin();
                run.PlayUntil(() => ScriptedPlayer.Player.GetCurGuideRate() == (int)GuideStep.guideOver, "the end of the main guide", 5);
                run.Mark("main guide over");
                // The goal never holds, and the limit lies five minutes past the window's, so the
                // window's end normally stops the script.
                run.PlayChapter(() => false, minutes + 5);
            }
            catch (WindowTurns.Over) { }
            catch (Exception e) { failure = e; }
            finally { turns.End(); }
        }) { IsBackground = true, Name = "Scripted player" };

        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The game's log with the real minute of each line, beside the screenshots.
        var timed = new List<string>();
        Action<LogLevel, string, string?> onLog = (level, message, _) => { lock (timed) timed.Add($"{clock.Elapsed.TotalMinutes:F2} {level}: {message}"); };
        Log.MessageLogged += onLog;
        // Moves on only when a path is handed out: with 10 minutes, minute-01 to minute-10, the
        // last due at 600 of the window's 602 seconds.
        int shot = 1;
        player.Start();
        int exit = DesktopHost.Run(run.Game.World, new DesktopRunOptions
        {
            MaxSeconds = minutes * 60 + 2,
            BeforeFrame = () => turns.BeforeFrame(run.Hand, run.Game.World.Input),
            ScreenshotRequest = () => clock.Elapsed.TotalMinutes >= shot && shot <= minutes ? Path.Combine(shots, $"minute-{shot++:D2}.png") : null,
            Title = "Scripted player",
        });
        turns.End();
        player.Join();
        Log.MessageLogged -= onLog;
        File.WriteAllLines(Path.Combine(shots, "log.txt"), timed);
        foreach (var line in run.Timeline) _out.WriteLine(line);
        _out.WriteLine($"{run.Hand.Clicks} clicks in {clock.Elapsed.TotalMinutes:F1} minutes; at the end: {run.Goal}; {ScriptedPlayer.Standing()}");
        Assert.Equal(0, exit);
        Assert.Null(failure);
        Assert.Equal(minutes, Directory.GetFiles(shots, "minute-*.png").Length);
    }
}
