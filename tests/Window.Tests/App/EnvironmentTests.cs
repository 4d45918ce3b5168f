/*
 * Runs the built game as a child process in surroundings it must refuse or survive, then checks
 * its exit code, its two output streams and the files it leaves. Each test case gets its own
 * instance and so its own root folder, made by the constructor and deleted by Dispose. Most tests
 * wait for the whole run through GameProcess.Run; the signal tests need a live process, which
 * StartOnTheStreet hands over once the street has loaded. Tests that damage the install do so in a
 * copy under the root, so the build other tests start stays whole.
 */
using Game.App;

namespace Window.Tests.App;

/// <summary>The built game started where it cannot work, with damaged files, twice, or ended by a signal.</summary>
public sealed class EnvironmentTests : IDisposable
{
    /// <summary>
    /// The GUID keeps cases and parallel runs out of each other's folders.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "idle-street-env-tests", Guid.NewGuid().ToString("N"));

    public EnvironmentTests() => Directory.CreateDirectory(_root);

    /// <summary>
    /// Runs after the test method has returned, so a lock or process held there by a using variable
    /// is already released.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, true);

    /// <summary>"{root}" stands for a fresh folder, holding a file "file", a folder "folder" and a folder "locked" with a folder in its lock file's place.</summary>
    [Theory]
    [InlineData("--data-dir", "", "", "needs a folder")]
    [InlineData("--data-dir", "{root}/file", "{root}/file", "is a file, not a folder")]
    [InlineData("--data-dir", "{root}/file/below", "{root}/file/below", "cannot be made")]
    [InlineData("--data-dir", "/proc/idle-street-data", "/proc/idle-street-data", "cannot be made")]
    [InlineData("--data-dir", "/proc/1/idle-street-data", "/proc/1/idle-street-data", "the folder cannot be made (/proc/1 takes no new folders)")]
    [InlineData("--data-dir", "/proc", "/proc", "the folder cannot be written")]
    [InlineData("--data-dir", "{root}/locked", "{root}/locked/game.lock", "is a folder where the game keeps its lock file")]
    [InlineData("--screenshot", "/proc/idle-street-shot.png", "/proc/idle-street-shot.png", "cannot be written")]
    [InlineData("--screenshot", "{root}/folder", "{root}/folder", "is a folder, not a file")]
    [InlineData("--screenshot", "{root}/file/shot.png", "{root}/file/shot.png", "cannot be made")]
    public void A_folder_or_file_that_cannot_serve_is_named_in_one_line_with_exit_2(string option, string value, string named, string problem)
    {
        // Every row gets all the obstacles, though it meets one at most. A path below "file"
        // cannot be made because its parent is a regular file, whatever rights the user running
        // the tests has.
        File.WriteAllText(Path.Combine(_root, "file"), "");
        Directory.CreateDirectory(Path.Combine(_root, "folder"));
        Directory.CreateDirectory(Path.Combine(_root, "locked", DataFolderLock.FileName));
        var args = new List<string> { "--frames", "5", option, value.Replace("{root}", _root) };
        // A screenshot row needs a usable data folder, so that the picture's path is the only
        // thing wrong. A --data-dir row must not get a second one, since a repeated option is
        // refused as a bad command line.
        if (option != "--data-dir") args.AddRange(new[] { "--data-dir", Path.Combine(_root, "data") });

        var r = GameProcess.Run(args, withDisplay: false);

        Assert.Equal(GameRunner.BadEnvironment, r.ExitCode);
        // A run with no display also ends with code 2 and a single line, so the code and the count
        // alone would not prove the point; the path and the problem checked next tell the two
        // refusals apart.
        var line = Assert.Single(r.Err.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(named.Replace("{root}", _root), line);
        Assert.Contains(problem, line);
        // Stack trace lines in .NET begin with this text.
        Assert.DoesNotContain("   at ", r.Err);
    }

    [Fact]
    public void A_user_data_folder_that_cannot_be_made_is_named_by_its_path()
    {
        var home = Path.Combine(_root, "file");
        File.WriteAllText(home, "");
        // No --data-dir is passed, so the game must find its default folder. With XDG_DATA_HOME
        // null that lies under HOME, which here is a regular file, so nothing can be made below
        // it.
        var environment = new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = null };

        var r = GameProcess.Run(new[] { "--headless", "--frames", "5" }, withDisplay: false, environment: environment);

        Assert.Equal(GameRunner.BadEnvironment, r.ExitCode);
        var line = Assert.Single(r.Err.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"The user data folder {home}/.local/share/IdleStreet: the folder cannot be made (", line);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_refuses_and_leaves_the_first_ones_log_alone()
    {
        var data = DataWithLog("the first copy's log\n");
        // The test process itself plays the first copy: it holds the lock until the method ends,
        // so the child started below meets it taken.
        using var first = DataFolderLock.Take(data, out _, out _);
        Assert.NotNull(first);

        var r = GameProcess.Run(new[] { "--headless", "--frames", "5", "--data-dir", data });

        Assert.Equal(GameRunner.FolderInUse, r.ExitCode);
        Assert.Contains("Another copy of the game is already using the data folder " + data, r.Err);
        Assert.Equal("the first copy's log\n", File.ReadAllText(Path.Combine(data, "game.log")));
        // No previous log and no save show that the refusal came before the game rotated its log
        // or wrote a player.
        Assert.False(File.Exists(Path.Combine(data, "game.prev.log")));
        Assert.False(File.Exists(Path.Combine(data, "PlayerData.data")));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("INT")]
    public async Task A_signal_ends_the_run_like_closing_the_window(string signal)
    {
        var data = Path.Combine(_root, "data");
        using var game = StartOnTheStreet(data);
        // Reading starts before the wait because a child that fills an undrained pipe blocks, and
        // would then never exit.
        var stderr = game.StandardError.ReadToEndAsync();
        // With the earlier save gone, the file found at the end must have been written after this
        // point.
        File.Delete(Path.Combine(data, "PlayerData.data"));
        SignalSender.Send(game.Id, signal);
        // StartOnTheStreet has consumed the output up to the street's line; this picks up the
        // remainder.
        var rest = game.StandardOutput.ReadToEndAsync();
        Assert.True(game.WaitForExit(30_000), "the game did not end");

        Assert.True(game.ExitCode == 0, await stderr);
        Assert.Contains("Run ended after", await rest);
        Assert.True(File.Exists(Path.Combine(data, "PlayerData.data")), "the quit save");
    }

    [Fact]
    public async Task A_final_save_that_cannot_be_written_is_said_in_one_line_and_ends_with_its_own_code()
    {
        var data = Path.Combine(_root, "data");
        using var game = StartOnTheStreet(data);
        var stderr = game.StandardError.ReadToEndAsync();
        // A folder with something in it where the save goes: the save's rename onto it fails, as on a full disk.
        var save = Path.Combine(data, "PlayerData.data");
        // The file has to go first, as a folder cannot be created where a file of that name
        // exists.
        File.Delete(save);
        Directory.CreateDirectory(save);
        File.WriteAllText(Path.Combine(save, "kept"), "left alone");
        SignalSender.Send(game.Id, "TERM");
        var rest = game.StandardOutput.ReadToEndAsync();
        Assert.True(game.WaitForExit(30_000), "the game did not end");
        await rest;

        Assert.Equal(GameRunner.FinalSaveFailed, game.ExitCode);
        // Other lines on standard error are allowed; exactly one may report the final save.
        var said = (await stderr).Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => l.StartsWith("The final save", StringComparison.Ordinal));
        Assert.StartsWith("The final save to " + save + " was not written (", Assert.Single(said));
        Assert.Equal("left alone", File.ReadAllText(Path.Combine(save, "kept")));
    }

    /// <summary>Starts a debug run that keeps going and waits until the street has loaded.</summary>
    private static System.Diagnostics.Process StartOnTheStreet(string data)
    {
        // The huge --seconds keeps the run from ending by itself before the signal. --debug is
        // needed because a release run prints nothing to standard output, and the awaited line
        // would never come. The caller owns the process and must dispose it.
        var game = GameProcess.Start(new[] { "--headless", "--debug", "--seconds", "100000", "--data-dir", data });
        var seen = new List<string>();
        for (string? line; (line = game.StandardOutput.ReadLine()) is not null;)
        {
            seen.Add(line);
            if (line.Contains("Scene loaded: Chapter_1", StringComparison.Ordinal)) break;
        }
        // The loop also stops when the output closes, as it does if the game dies during boot; the
        // lines seen so far then explain the failure.
        Assert.False(game.HasExited, string.Join('\n', seen));
        return game;
    }

    [Theory]
    [InlineData("{\"gameModel\": \"Rel", "is damaged")]
    [InlineData(null, "is missing")]
    public void A_damaged_settings_record_ends_a_headless_run_with_the_step_named_and_exit_1(string? record, string problem)
    {
        var app = GameProcess.Copy(Path.Combine(_root, "app"));
        var setting = Path.Combine(Path.GetDirectoryName(app)!, "Resources", "ModulesAssets", "GameSetting.json");
        // A null record stands for a missing file, any other for the file's whole new content,
        // such as JSON cut off in the middle of a string.
        if (record is null) File.Delete(setting);
        else File.WriteAllText(setting, record);

        var r = GameProcess.Run(new[] { "--headless", "--release", "--frames", "600", "--data-dir", Path.Combine(_root, "data") }, appDll: app);

        Assert.Equal(GameRunner.BootFailed, r.ExitCode);
        Assert.Contains("Start-up failed at boot step 1 (DevelopMgr): The settings record " + setting + " " + problem, r.Err);
        // 600 frames were asked for, so 0 shows that the boot failed before the first one.
        Assert.Contains("Run ended after 0 frames", r.Out);
    }

    /// <summary>
    /// A damaged table text, store configuration, language file, kit record or bundle of the install: a release run
    /// names it on standard error ("{file}" for its path), with no stack trace and no raw bytes.
    /// </summary>
    [Theory]
    [InlineData("Resources/AutoGeneratedCode/GameDatas/BGM_JsonData.txt", "表格：BGM 读取失败，按空表处理：{file}：", 0)]
    [InlineData("Resources/ModulesAssets/IAPCongig.json", "The store configuration {file} is unreadable", 0)]
    [InlineData("Resources/AutoGeneratedCode/LanguageDatas/English_Language_JsonData.json", "加载语言表失败:{file}：", 0)]
    // The kit record is the build's own: one that cannot be deciphered stops the start.
    [InlineData("Resources/ModulesAssets/GameData2", "Start-up failed at boot step 13 (SdkBootstrap): ", GameRunner.BootFailed)]
    [InlineData("StreamingAssets/AllAssetBundles/Andriod/chapter1_bgm.ab", "chapter1_bgm.ab", 0)]
    public void A_release_run_is_not_silent_about_a_damaged_install(string file, string named, int exit)
    {
        var app = GameProcess.Copy(Path.Combine(_root, "app"));
        var path = Path.Combine(Path.GetDirectoryName(app)!, file);
        var damage = new byte[200];
        // The fixed seed gives the same damage on every run, so a failure can be repeated. The 200
        // bytes replace the whole file.
        new Random(48).NextBytes(damage);
        File.WriteAllBytes(path, damage);

        var r = GameProcess.Run(new[] { "--headless", "--release", "--frames", "300", "--data-dir", Path.Combine(_root, "data") }, appDll: app);

        Assert.True(r.ExitCode == exit, r.Err);
        // Checked only for runs that carry on, since a failed boot still reports its end on
        // standard output.
        if (exit == 0) Assert.Equal("", r.Out);
        Assert.Contains(named.Replace("{file}", path), r.Err);
        Assert.DoesNotContain("   at ", r.Err);
        Assert.DoesNotContain(".cs:line", r.Err);
        // Newlines are the only control characters let through. U+FFFD is what decoding puts in
        // place of invalid bytes, so it betrays file content echoed into a message.
        Assert.DoesNotContain(r.Err, c => char.IsControl(c) && c != '\n' || c == '\uFFFD');
    }

    [Fact]
    public void A_release_run_writes_no_log_and_keeps_the_last_one()
    {
        var data = DataWithLog("a debug run\n");
        var args = new[] { "--headless", "--release", "--frames", "30", "--data-dir", data };
        // The first run makes the player, whose start logs its language at error level (to standard error).
        var first = GameProcess.Run(args);
        Assert.True(first.ExitCode == 0, first.Err);
        Assert.Equal("", first.Out);

        // The same arguments again, now with a player already saved, so the language line of the
        // first start is not expected.
        var r = GameProcess.Run(args);

        Assert.True(r.ExitCode == 0, r.Err);
        // Checked after both runs, so neither has replaced or added to the log.
        Assert.Equal("a debug run\n", File.ReadAllText(Path.Combine(data, "game.log")));
        // Only the attribution kit's start report, which it gives at error level on every start.
        Assert.Equal("", r.Out);
        Assert.Equal("Solor Code:0\n", r.Err);
    }

    [Fact]
    public void A_release_run_tells_standard_error_that_a_damaged_save_was_set_aside()
    {
        var data = DataWithLog("a debug run\n");
        var save = Path.Combine(data, "PlayerData.data");
        // Eight bytes of header come before plain text, because the u8 literal turns each control
        // escape into one byte.
        File.WriteAllBytes(save, "ISAV\u0001\u0000\u0000\u0000 damaged on the way"u8.ToArray());

        var r = GameProcess.Run(new[] { "--headless", "--release", "--frames", "30", "--data-dir", data });

        Assert.True(r.ExitCode == 0, r.Err);
        // The expected text stops at the dot after the save's path, leaving whatever follows it
        // unpinned.
        Assert.Contains("无法读取的存档已移到：" + save + ".", r.Err);
        Assert.Equal("a debug run\n", File.ReadAllText(Path.Combine(data, "game.log")));
    }

    /// <summary>A data folder holding the log of an earlier run.</summary>
    private string DataWithLog(string log)
    {
        var data = Path.Combine(_root, "data");
        Directory.CreateDirectory(data);
        // The caller passes the text so that it can later compare the file with it and notice any
        // write by the game.
        File.WriteAllText(Path.Combine(data, "game.log"), log);
        return data;
    }
}
