using Game.App;

namespace Window.Tests.App;

public class GameAppTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "idle-street-app-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_data)) Directory.Delete(_data, true);
    }

    [Theory]
    [InlineData(new[] { "--frames" }, "--frames needs a value.")]
    [InlineData(new[] { "--frames", "0" }, "--frames must be at least 1.")]
    [InlineData(new[] { "--seconds", "-1" }, "--seconds takes a positive number of seconds, not '-1'.")]
    [InlineData(new[] { "--seed", "x" }, "--seed takes a whole number, not 'x'.")]
    [InlineData(new[] { "--frames", "99999999999" }, "--frames 99999999999 is too large: at most 2147483647.")]
    [InlineData(new[] { "--frames", "-99999999999" }, "--frames must be at least 1.")]
    [InlineData(new[] { "--seed", "2147483648" }, "--seed 2147483648 is too large: at most 2147483647.")]
    [InlineData(new[] { "--frame-rate", "-1" }, "--frame-rate must be at least 0.")]
    [InlineData(new[] { "--stats" }, "--stats needs a value.")]
    [InlineData(new[] { "--fly" }, "Unknown option '--fly'. Try --help.")]
    [InlineData(new[] { "--seconds", "1e40" }, "--seconds 1e40 is too large: at most 3.4028235E+38.")]
    [InlineData(new[] { "--frames", "5", "--frames", "6" }, "--frames is given more than once; give it once.")]
    [InlineData(new[] { "--headless", "--headless" }, "--headless is given more than once; give it once.")]
    [InlineData(new[] { "--release", "--debug" }, "--debug and --release contradict each other; give one of them.")]
    [InlineData(new[] { "--debug", "--frames", "3", "--release" }, "--debug and --release contradict each other; give one of them.")]
    public void Bad_command_lines_are_refused_with_a_clear_message(string[] args, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => AppOptions.Parse(args)).Message);

    /// <summary>An option that would do nothing in the run the others ask for is refused, naming it; "" for a line where every option counts.</summary>
    [Theory]
    [InlineData(new[] { "--headless", "--stats", "f" }, "--stats needs the window; drop --headless.")]
    [InlineData(new[] { "--frame-rate", "5", "--headless" }, "--frame-rate paces the window (a headless run steps its frames as fast as it can); drop --headless.")]
    [InlineData(new[] { "--check-data", "--headless", "--frames", "3" }, "--headless does nothing with --check-data, which runs no game (it takes --data-dir, --debug and --release); drop --headless.")]
    [InlineData(new[] { "--check-data", "--seconds", "3" }, "--seconds does nothing with --check-data, which runs no game (it takes --data-dir, --debug and --release); drop --seconds.")]
    [InlineData(new[] { "--check-data", "--release", "--data-dir", "d" }, "")]
    [InlineData(new[] { "--stats", "f", "--frame-rate", "0", "--frames", "9", "--seconds", "2" }, "")]
    public void Options_with_no_effect_in_the_run_are_named(string[] args, string message) =>
        Assert.Equal(message, AppOptions.Parse(args).NoEffect() ?? "");

    [Fact]
    public void Good_command_lines_are_read()
    {
        var o = AppOptions.Parse(new[] { "--headless", "--frames", "12", "--seconds", "1.5", "--seed", "-3", "--data-dir", "d", "--release" });
        Assert.True(o.Headless);
        Assert.Equal(12, o.Frames);
        Assert.Equal(1.5f, o.Seconds);
        Assert.Equal(-3, o.Seed);
        Assert.Equal("d", o.DataDir);
        Assert.True(o.Release);
    }

    [Fact]
    public void A_headless_run_boots_in_order_reaches_the_street_and_exits_cleanly()
    {
        var r = GameProcess.Run(new[] { "--headless", "--frames", "300", "--seed", "1", "--data-dir", _data, "--debug" });
        Assert.True(r.ExitCode == 0, r.Err);
        var lines = r.Out.Split('\n').Select(l => l.Trim()).ToList();
        var steps = lines.Where(l => l.StartsWith("[Info] Boot step ", StringComparison.Ordinal)).ToList();
        Assert.Equal(Enumerable.Range(1, 16).Select(i => $"[Info] Boot step {i}:"), steps.Select(s => s[..(s.IndexOf(':') + 1)]));
        int loading = lines.IndexOf("[Info] Scene loaded: Loading");
        int street = lines.IndexOf("[Info] Scene loaded: Chapter_1");
        Assert.True(loading >= 0 && street > loading, r.Out);
        Assert.True(File.Exists(Path.Combine(_data, "game.log")));
        Assert.True(File.Exists(Path.Combine(_data, "PlayerData.data")), "the final save on quit");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("chapter1-last-boss")]
    [InlineData("chapter2-start")]
    public void A_headless_run_without_a_player_simulates_every_second_it_is_asked_for(string? lateSave)
    {
        // A late save is old, so its offline revenue dialog opens and pauses the game until it is answered.
        Directory.CreateDirectory(_data);
        if (lateSave is not null) File.Copy(Path.Combine(AppContext.BaseDirectory, "LateSaves", lateSave, "PlayerData.data"), Path.Combine(_data, "PlayerData.data"));
        // Untouched for ten minutes: the idle pause (after a few minutes without a touch) would slow it to a hundredth.
        var r = GameProcess.Run(new[] { "--headless", "--seconds", "600", "--data-dir", _data, "--debug" }, timeoutSeconds: 300);
        Assert.True(r.ExitCode == 0, r.Err);
        var summary = r.Out.Split('\n').Single(l => l.Contains("Chapter summary:", StringComparison.Ordinal));
        var simulated = float.Parse(summary.Split("Chapter summary: ")[1].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        // The boot takes the first seconds; the street runs the rest at full speed.
        Assert.InRange(simulated, 590f, 600f);
        Assert.DoesNotContain("HangUpPanel", r.Out);
        if (lateSave is not null) Assert.Single(r.Out.Split('\n'), l => l.Contains("No player: the offline revenue", StringComparison.Ordinal));
    }

    [Fact]
    public void A_debug_only_option_on_the_shipped_release_settings_is_refused_not_ignored()
    {
        var r = GameProcess.Run(new[] { "--headless", "--frames", "3", "--claw-machine", "--data-dir", _data }, withDisplay: false);
        Assert.Equal(GameRunner.BadCommandLine, r.ExitCode);
        Assert.Equal("--claw-machine needs a debug build, and the settings record asks for a release build; add --debug.", r.Err.Trim());
    }

    [Fact]
    public void A_run_without_debug_writes_no_log_but_still_saves()
    {
        var r = GameProcess.Run(new[] { "--headless", "--frames", "300", "--seed", "1", "--data-dir", _data });
        Assert.True(r.ExitCode == 0, r.Err);
        Assert.Equal("", r.Out);
        Assert.False(File.Exists(Path.Combine(_data, "game.log")));
        Assert.True(File.Exists(Path.Combine(_data, "PlayerData.data")), "the final save on quit");
    }

    [Fact]
    public void Without_a_display_the_window_run_says_so_in_one_line_and_exits_2()
    {
        var r = GameProcess.Run(new[] { "--frames", "10", "--data-dir", _data }, withDisplay: false);
        Assert.Equal(2, r.ExitCode);
        var line = Assert.Single(r.Err.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("--headless", line);
        Assert.Contains("xvfb-run", line);
    }

    [WindowFact]
    public void The_window_run_shows_the_street_in_its_screenshot()
    {
        var shot = Path.Combine(_data, "street.png");
        var r = GameProcess.Run(new[] { "--frames", "300", "--seed", "1", "--data-dir", _data, "--screenshot", shot, "--debug" });
        Assert.True(r.ExitCode == 0, r.Err);
        var picture = Picture.Load(shot);
        Assert.True(picture.CountColours() > 50, "a lit street has many shades");
        Assert.Contains("Scene loaded: Chapter_1", r.Out);
        // A machine without a sound card: the sound library's own lines stay off standard error, and so does the GL
        // driver's note that an option of its came from the environment.
        Assert.DoesNotContain("ALSA lib", r.Err);
        Assert.DoesNotContain("overridden by environment", r.Err);
    }

    [WindowFact]
    public void The_frame_rate_switch_paces_the_window_and_the_stats_file_counts_its_frames()
    {
        var stats = Path.Combine(_data, "stats.txt");
        var r = GameProcess.Run(new[] { "--seconds", "5", "--frame-rate", "20", "--stats", stats, "--data-dir", _data });
        Assert.True(r.ExitCode == 0, r.Err);
        var lines = File.ReadAllLines(stats);
        Assert.Equal("seconds frames cpu_seconds rss_mb managed_mb gen0 gen1 gen2 step_ms draw_ms present_ms main_cpu_seconds " +
            "resident_triangles resident_calls uploaded_triangles uploaded_calls ui_triangles ui_calls", lines[0]);
        var rows = lines.Skip(1).Select(l => l.Split(' ').Select(v => double.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray()).ToList();
        Assert.True(rows.Count >= 3, string.Join('\n', lines));
        Assert.All(rows, row => Assert.Equal(18, row.Length));
        // The first frame writes a line, then the first frame of each later second (a slow frame may skip one); the
        // frames and CPU seconds never go back, memory figures are above nothing. The run ends within its sixth second.
        Assert.Equal(1, rows[0][1]);
        Assert.True(rows[0][0] < 1, string.Join('\n', lines));
        for (int i = 1; i < rows.Count; i++)
        {
            Assert.True(Math.Floor(rows[i][0]) > Math.Floor(rows[i - 1][0]), string.Join('\n', lines));
            Assert.True(rows[i][1] > rows[i - 1][1] && rows[i][2] >= rows[i - 1][2], string.Join('\n', lines));
            // The main thread's CPU seconds grow too, and by no more than the whole process's.
            Assert.True(rows[i][11] >= rows[i - 1][11], string.Join('\n', lines));
            Assert.True(rows[i][11] - rows[i - 1][11] <= rows[i][2] - rows[i - 1][2] + 0.02, string.Join('\n', lines));
        }
        Assert.True(rows[^1][11] > 0 && rows[^1][11] <= rows[^1][2], string.Join('\n', lines));
        // The last frame's triangles and draw calls: every call draws at least one triangle, and the screen has panels.
        Assert.All(rows.Skip(1), row =>
        {
            for (int c = 12; c < 18; c += 2) Assert.True(row[c] >= row[c + 1] && row[c + 1] >= 0, string.Join('\n', lines));
        });
        Assert.True(rows[^1][17] > 0, string.Join('\n', lines));
        Assert.True(Math.Floor(rows[^1][0]) <= 5, string.Join('\n', lines));
        Assert.All(rows, row => Assert.True(row[3] > 0 && row[4] > 0));
        // The main thread's mean phases of the frames since the last line, in milliseconds: a drawn frame takes some
        // time to draw, and those frames' phases together fit in the time between the two lines.
        for (int i = 1; i < rows.Count; i++)
        {
            var row = rows[i];
            Assert.True(row[8] >= 0 && row[9] > 0.01 && row[10] >= 0, string.Join('\n', lines));
            double frames = row[1] - rows[i - 1][1];
            Assert.True((row[8] + row[9] + row[10]) * (frames - 1) / 1000 <= row[0] - rows[i - 1][0], string.Join('\n', lines));
        }
        // At most 20 frames a second, not the game's own 60, from the second line to the last; a loaded machine may
        // draw fewer, and only a stalled one none at all.
        var (first, last) = (rows[1], rows[^1]);
        double fps = (last[1] - first[1]) / (last[0] - first[0]);
        Assert.InRange(fps, 1, 21);
    }
}
