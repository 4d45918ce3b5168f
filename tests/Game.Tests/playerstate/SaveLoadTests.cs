/*
 * Lays out a main and a backup save in a test's data folder, runs the load through
 * PlayerDataMgr.Init or a full boot, and checks the tree in memory, the log lines and the files
 * left on disk. The marks in playGameTime show which file a loaded tree came from. Writes are
 * queued, so tests call WaitForWrites before they judge a file that the game writes. Lay and
 * Flipped prepare the input, while LoadLogs and Trim cut the log down to lines that can be
 * compared exactly.
 */
using Engine;
using Game.Tests.Playthrough;
using Game.Tests.Support;

namespace Game.Tests.PlayerState;

public class SaveLoadTests
{
    /// <summary>
    /// Damaged is the first half of a body without a header, so the reader meets data that ends too
    /// early. Missing writes nothing at all.
    /// </summary>
    public enum FileState { Missing, Good, Damaged }

    /// <summary>
    /// The marks are playGameTime values. They must differ from each other and from 0, which is
    /// what a newly created player holds.
    /// </summary>
    private const int MainMark = 111;
    private const int BackupMark = 222;
    private const int NewPlayer = 0;

    /// <summary>
    /// A row holds the main file's state, the backup's state, the expected playGameTime and the
    /// exact log lines in order. The Good and Damaged row shows that the backup is checked even
    /// when the main file loads: its two failure lines follow the success line. When no file loads,
    /// a Damaged main file ends in the error line, but a Missing one ends in the plain first-start
    /// line even if the backup is Damaged.
    /// </summary>
    public static TheoryData<FileState, FileState, int, string[]> LoadCases => new()
    {
        { FileState.Good, FileState.Good, MainMark, new[] { "I:读取玩家存档成功！" } },
        { FileState.Good, FileState.Damaged, MainMark, new[] { "I:读取玩家存档成功！", "E:读取PlayerData数据失败:", "E:无法读取的存档已移到：" } },
        { FileState.Missing, FileState.Good, BackupMark, new[] { "E:没找到存档，但是找到了备份存档！" } },
        { FileState.Damaged, FileState.Good, BackupMark, new[] { "E:读取PlayerData数据失败:", "E:无法读取的存档已移到：", "E:错误:读取备份基础存档成功" } },
        { FileState.Missing, FileState.Missing, NewPlayer, new[] { "I:没有存档，创建新的玩家数据！" } },
        { FileState.Missing, FileState.Damaged, NewPlayer, new[] { "E:读取PlayerData数据失败:", "E:无法读取的存档已移到：", "I:没有存档，创建新的玩家数据！" } },
        { FileState.Damaged, FileState.Missing, NewPlayer, new[] { "E:读取PlayerData数据失败:", "E:无法读取的存档已移到：", "E:错误:读取玩家备份基础数据失败,创建新的存档！！" } },
        {
            FileState.Damaged, FileState.Damaged, NewPlayer,
            new[] { "E:读取PlayerData数据失败:", "E:无法读取的存档已移到：", "E:读取PlayerData数据失败:", "E:无法读取的存档已移到：", "E:错误:读取玩家备份基础数据失败,创建新的存档！！" }
        },
    };

    /// <summary>
    /// Example: with main Damaged and backup Good, playGameTime is 222, originals has one entry,
    /// one file is set aside, and the main path then holds the backup's tree.
    /// </summary>
    [Theory]
    [MemberData(nameof(LoadCases))]
    public void Start_up_loads_the_main_file_then_the_backup_then_a_new_player(FileState main, FileState backup, int loaded, string[] logs)
    {
        using var game = TestGame.Empty();
        // Different seeds make the trees differ in more than their mark, so the deep comparison
        // would also catch a mixture of the two files.
        var mainTree = SaveFiles.Tree(MainMark, seed: 1);
        var backupTree = SaveFiles.Tree(BackupMark, seed: 2);
        // Lay adds an entry only for a Damaged file, so the count is the number of files that must
        // be set aside.
        var originals = new Dictionary<string, byte[]>();
        Lay(SaveFiles.MainPath(game.DataDir), main, mainTree, originals);
        Lay(SaveFiles.BackupPath(game.DataDir), backup, backupTree, originals);

        PlayerDataMgr.Inst.Init();
        SaveFiles.WaitForWrites();

        var data = PlayerDataMgr.Inst.data;
        Assert.Equal(loaded, data.playGameTime);
        // The whole tree can be compared because Tree already has the running version and repaired
        // ids, which leaves the load nothing to change.
        if (loaded == MainMark) DeepEqual.AssertEqual(mainTree, data);
        if (loaded == BackupMark) DeepEqual.AssertEqual(backupTree, data);
        // A new player has no laid-out tree to compare with, so the check is that chapter 1 is
        // current and present, and that the saved main file equals the tree in memory.
        if (loaded == NewPlayer)
        {
            Assert.Equal(1, data.curChapter);
            Assert.True(data.chapterData.ContainsKey(1));
            DeepEqual.AssertEqual(data, SaveFiles.Read(SaveFiles.MainPath(game.DataDir)));
        }
        Assert.Equal(logs, LoadLogs(game));

        // Every file found unreadable was kept aside, byte for byte, nothing else was moved, and a good copy of the
        // loaded tree took its place at once.
        var aside = SaveFiles.SetAside(game.DataDir);
        Assert.Equal(originals.Count, aside.Length);
        foreach (var (path, bytes) in originals)
        {
            // A set-aside file keeps its old name plus a dot and a suffix. The dot and the ordinal
            // prefix match exactly one file per original, as neither save name begins with the
            // other.
            Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(aside, a => Path.GetFileName(a).StartsWith(Path.GetFileName(path) + ".", StringComparison.Ordinal))));
            DeepEqual.AssertEqual(data, SaveFiles.Read(path));
        }
    }

    /// <summary>
    /// A damaged file of either place, told as what it is with the file named: the header's own problems, a file with
    /// no header that is no old save either, an empty or nil body.
    /// </summary>
    [Theory]
    [InlineData("cut", true, "存档长度不符：头中为{n}，实际为{m}")]
    [InlineData("longer", false, "存档长度不符：头中为{n}，实际为{m}")]
    [InlineData("flipped", true, "存档校验和不符")]
    [InlineData("version 0", false, "存档头已损坏（存档格式版本0，没有任何版本这样写）")]
    [InlineData("magic", true, "存档头已损坏")]
    [InlineData("zeroed header", false, "没有存档头，也不是旧版本的存档（不是任何版本写成的存档）：")]
    [InlineData("random", true, "没有存档头，也不是旧版本的存档（不是任何版本写成的存档）：")]
    [InlineData("nil body", true, "存档内容为空值（nil）")]
    [InlineData("no body", false, "存档内容为空")]
    public void Damage_is_told_as_it_is_with_the_file_named(string damage, bool inMainPlace, string problem)
    {
        using var game = TestGame.Empty();
        var tree = SaveFiles.Tree(MainMark);
        var good = SaveFiles.FileBytes(tree);
        // The length a correct header states for the body; it replaces {n} in the expected
        // message.
        int body = good.Length - SaveFileFormat.HeaderLength;
        var random = new byte[good.Length];
        // The fixed seed gives the same bytes on each run, so the case cannot pass or fail by
        // chance.
        new Random(7).NextBytes(random);
        // Each case reaches a different check. Byte 4 is the low byte of the format version, so
        // flipping its lowest bit turns 1 into 0. The last byte belongs to the body, so the length
        // still fits and only the checksum fails. Wrap gives the nil (0xc0) and empty bodies a
        // valid header, so only their content can be refused.
        var bytes = damage switch
        {
            "cut" => good[..^10],
            "longer" => [.. good, 0, 0, 0],
            "flipped" => Flipped(good, good.Length - 1),
            "version 0" => Flipped(good, 4),
            "magic" => Flipped(good, 1),
            "zeroed header" => [.. new byte[SaveFileFormat.HeaderLength], .. good[SaveFileFormat.HeaderLength..]],
            "random" => random,
            "nil body" => SaveFileFormat.Wrap([0xc0]),
            _ => SaveFileFormat.Wrap([]),
        };
        string damaged = inMainPlace ? SaveFiles.MainPath(game.DataDir) : SaveFiles.BackupPath(game.DataDir);
        // Both places get the good file before one is overwritten, so exactly one failure line and
        // one set-aside file may result, and the other place can supply the tree.
        File.WriteAllBytes(SaveFiles.MainPath(game.DataDir), good);
        File.WriteAllBytes(SaveFiles.BackupPath(game.DataDir), good);
        File.WriteAllBytes(damaged, bytes);

        PlayerDataMgr.Inst.Init();
        SaveFiles.WaitForWrites();

        // Replaces {m}. With a body of 1000 bytes, "cut" gives 990 and "longer" gives 1003; the
        // other messages have no {m}, so the value does not reach them.
        int actual = damage == "cut" ? body - 10 : body + 3;
        string expected = "读取PlayerData数据失败:" + damaged + "：" + problem.Replace("{n}", body.ToString()).Replace("{m}", actual.ToString());
        var told = Assert.Single(game.Errors, e => e.StartsWith("读取PlayerData数据失败:", StringComparison.Ordinal));
        // A problem text ending in a full-width colon is followed by a detail that is not pinned
        // here, so only the beginning is compared.
        if (problem.EndsWith('：')) Assert.StartsWith(expected, told);
        else Assert.Equal(expected, told);
        var aside = Assert.Single(SaveFiles.SetAside(game.DataDir));
        Assert.Contains(game.Errors, e => e == "无法读取的存档已移到：" + aside);
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        if (inMainPlace) Assert.Contains("错误:读取备份基础存档成功", game.Errors);
        // Holds for either place: a damaged backup is replaced by the main file's tree just as a
        // damaged main file is replaced by the backup's.
        DeepEqual.AssertEqual(tree, SaveFiles.Read(damaged));
    }

    /// <summary>Both files there but unfit, even those moved aside before any read: the new player is an error, not a first start.</summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("folder")]
    [InlineData("newer")]
    public void Both_files_unfit_start_a_new_player_with_the_error_line(string kind)
    {
        using var game = TestGame.Empty();
        foreach (var path in new[] { SaveFiles.MainPath(game.DataDir), SaveFiles.BackupPath(game.DataDir) })
        {
            // Byte 5 is the second byte of the little-endian version, so setting its lowest bit
            // turns version 1 into 1 + 256 = 257, which is newer than this build reads.
            if (kind == "folder") Directory.CreateDirectory(path);
            else File.WriteAllBytes(path, kind == "empty" ? [] : Flipped(SaveFiles.FileBytes(SaveFiles.Tree(MainMark)), 5));
        }

        PlayerDataMgr.Inst.Init();
        SaveFiles.WaitForWrites();

        Assert.Equal(NewPlayer, PlayerDataMgr.Inst.data.playGameTime);
        Assert.Contains("错误:读取玩家备份基础数据失败,创建新的存档！！", game.Errors);
        Assert.DoesNotContain(game.Logs, l => l.Message == "没有存档，创建新的玩家数据！");
    }

    /// <summary>
    /// Toggles the lowest bit of one byte in a copy, so the caller's good array can still be
    /// written elsewhere or compared later.
    /// </summary>
    private static byte[] Flipped(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 1;
        return copy;
    }

    /// <summary>
    /// The last check compares the live tree with a backup written a moment earlier, so whatever
    /// would change the tree in between has to be stopped or triggered beforehand.
    /// </summary>
    [Fact]
    public void A_new_player_is_saved_at_once_and_the_backup_follows_after_twelve_seconds()
    {
        using var game = TestGame.Boot();
        // The hub counts play seconds, which would move the tree on after the backup.
        GlobalMethod.Inst.CancelInvoke(nameof(GlobalMethod.RendEventOnlineGameTime));
        game.Step();
        // The street's customers add reviews, and their timers make the touch-advert records, as they register.
        PlayerDataMgr.Inst.data.DialogueDisplay = false;
        PlayerDataMgr.Inst.GetAllTouchAdSaveList(-1);
        SaveFiles.WaitForWrites();
        Assert.True(File.Exists(SaveFiles.MainPath(game.DataDir)));
        Assert.False(File.Exists(SaveFiles.BackupPath(game.DataDir)));

        // Stops just short of the 12-second backup timer; the further second below crosses it, at
        // about 12.5 s.
        game.RunFor(11.5f);
        SaveFiles.WaitForWrites();
        Assert.False(File.Exists(SaveFiles.BackupPath(game.DataDir)));
        // So would the wait for the next special event and the touch adverts' clocks, which run once the chapter is up.
        SpecialEventMgr.Inst.AppLicationFocus(false);
        TouchAdMgr.Inst.Enabled = false;
        game.RunFor(1f);
        SaveFiles.WaitForWrites();
        DeepEqual.AssertEqual(PlayerDataMgr.Inst.data, SaveFiles.Read(SaveFiles.BackupPath(game.DataDir)));
    }

    [Fact]
    public void A_tree_of_the_running_version_is_not_written_at_start_up()
    {
        using var game = TestGame.Empty();
        File.WriteAllBytes(SaveFiles.MainPath(game.DataDir), SaveFiles.Bytes(SaveFiles.Tree(MainMark)));
        // Read back from the file, not taken from a clock, so an equal value after the load means
        // that the file was not written again.
        var written = File.GetLastWriteTimeUtc(SaveFiles.MainPath(game.DataDir));
        PlayerDataMgr.Inst.Init();
        SaveFiles.WaitForWrites();
        Assert.DoesNotContain(game.Logs, l => l.Message.StartsWith("处理版本号不一致", StringComparison.Ordinal));
        Assert.Equal(written, File.GetLastWriteTimeUtc(SaveFiles.MainPath(game.DataDir)));
    }

    /// <summary>
    /// In the second case there is no main file and in the third it is damaged, yet the migrated
    /// tree must end up on the main path in all three.
    /// </summary>
    [Theory]
    [InlineData(FileState.Good, FileState.Missing)]
    [InlineData(FileState.Missing, FileState.Good)]
    [InlineData(FileState.Damaged, FileState.Good)]
    public void An_older_tree_is_migrated_and_saved_whichever_file_it_was_read_from(FileState main, FileState backup)
    {
        using var game = TestGame.Empty();
        var old = SaveFiles.Tree(MainMark);
        old.moduleRequest.gameVersion = "1.1.3";
        // These dictionaries are thrown away, as this test does not look at the set-aside files.
        Lay(SaveFiles.MainPath(game.DataDir), main, old, new Dictionary<string, byte[]>());
        Lay(SaveFiles.BackupPath(game.DataDir), backup, old, new Dictionary<string, byte[]>());

        PlayerDataMgr.Inst.Init();
        SaveFiles.WaitForWrites();

        Assert.Equal(MainMark, PlayerDataMgr.Inst.data.playGameTime);
        Assert.Contains(game.Logs, l => l.Message == "处理版本号不一致：存档版本号1.1.3，当前版本号" + Application.Version);
        Assert.Equal(Application.Version, PlayerDataMgr.Inst.data.moduleRequest.gameVersion);
        Assert.Equal(Application.Version, SaveFiles.Read(SaveFiles.MainPath(game.DataDir))!.moduleRequest.gameVersion);
    }

    [Fact]
    public void A_tree_that_loads_without_its_current_chapter_counts_as_unreadable()
    {
        using var game = TestGame.Empty();
        var broken = SaveFiles.Tree(MainMark);
        // Tree keeps only chapter 1 in chapterData, so the file deserializes well but names a
        // chapter it does not hold. The load must then fall back to the backup.
        broken.curChapter = 2;
        File.WriteAllBytes(SaveFiles.MainPath(game.DataDir), SaveFiles.Bytes(broken));
        File.WriteAllBytes(SaveFiles.BackupPath(game.DataDir), SaveFiles.Bytes(SaveFiles.Tree(BackupMark)));

        PlayerDataMgr.Inst.Init();

        Assert.Equal(BackupMark, PlayerDataMgr.Inst.data.playGameTime);
        // Trim leaves this one failure line whole, so the path and the reason can both be matched.
        Assert.Contains("E:读取PlayerData数据失败:" + SaveFiles.MainPath(game.DataDir) + "：存档缺少当前章节", LoadLogs(game));
        Assert.Single(SaveFiles.SetAside(game.DataDir));
    }

    [Fact]
    public void Temporary_files_of_interrupted_writes_are_cleared_at_start_up()
    {
        using var game = TestGame.Empty();
        File.WriteAllBytes(SaveFiles.MainPath(game.DataDir), SaveFiles.Bytes(SaveFiles.Tree(MainMark)));
        // Only names built from a save file's name are cleared. The prefs file has the same
        // pattern around another name and must survive.
        var torn = Path.Combine(game.DataDir, ".PlayerData.data.4242.0123abcd.tmp");
        var other = Path.Combine(game.DataDir, ".prefs.json.4242.0123abcd.tmp");
        File.WriteAllBytes(torn, new byte[] { 0x80 });
        File.WriteAllBytes(other, new byte[] { 1 });

        PlayerDataMgr.Inst.Init();

        Assert.Equal(MainMark, PlayerDataMgr.Inst.data.playGameTime);
        Assert.False(File.Exists(torn));
        Assert.True(File.Exists(other));
    }

    /// <summary>
    /// A save whose header names a format version above this build's own (a newer build wrote it): one line names it
    /// and both versions, it goes aside unread and stays as it was through the timed saves and the next start, and the
    /// backup (or, without one, a new player) plays on.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_save_of_a_newer_format_is_refused_by_name_and_kept_aside_while_the_game_plays_on(bool withBackup, int chapter)
    {
        var late = File.ReadAllBytes(SaveFiles.MainPath(LateSaves.Folder(LateSaves.SecondChapter)));
        var newer = (byte[])late.Clone();
        newer[4] = 2;   // the header's format version (little-endian at offset 4): 2, this build reads 1
        var folder = Path.Combine(Path.GetTempPath(), "idle-street-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(SaveFiles.MainPath(folder), newer);
        if (withBackup) File.WriteAllBytes(SaveFiles.BackupPath(folder), late);
        try
        {
            using var game = TestGame.BootFrom(folder);
            LateSaveTests.ReachStreet(game);
            string main = SaveFiles.MainPath(game.DataDir);
            // The suffix differs from ".unreadable", which is why SetAside must stay empty further
            // down although a file was moved.
            string aside = Assert.Single(Directory.GetFiles(game.DataDir, "PlayerData.data.*.newer-v2"));
            string refused = $"存档{main}由更新的版本写成，或存档头已损坏（存档格式版本2，本版本读取版本1），不读取，原样移到：{aside}";
            Assert.Equal(refused, Assert.Single(game.Errors, e => e.Contains(main, StringComparison.Ordinal)));
            Assert.Equal(chapter, PlayerDataMgr.Inst.data.curChapter);

            // A minute and more: the backup's timed save at 12 s and the main one at 60 s after the save manager came up.
            LateSaveTests.PlayMinute(game);
            // The extra seconds carry the clock past the main file's 60-second save, so a timed
            // write has had its chance to touch the refused file.
            game.RunFor(5f);
            SaveFiles.WaitForWrites();
            Assert.Equal(newer, File.ReadAllBytes(aside));
            Assert.Equal(chapter, SaveFiles.Read(main)!.curChapter);
            Assert.Empty(SaveFiles.SetAside(game.DataDir));
            string fallback = withBackup ? "错误:读取备份基础存档成功" : "错误:读取玩家备份基础数据失败,创建新的存档！！";
            Assert.Contains(fallback, game.Errors);
            // Apart from the refusal and the fallback line, no error may appear during the whole
            // minute of play.
            Assert.DoesNotContain(LateSaveTests.Errors(game), e => e != refused && e != fallback);

            game.World.RaiseQuit();
            SaveFiles.WaitForWrites();
            using var next = TestGame.Restart(game);
            LateSaveTests.ReachStreet(next);
            // The refused file has left the main path and a readable save took its place, so the
            // second start must succeed from the main file without the backup.
            Assert.Contains(next.Logs, l => l.Message == "读取玩家存档成功！");
            Assert.Equal(chapter, PlayerDataMgr.Inst.data.curChapter);
            Assert.Equal(newer, File.ReadAllBytes(Assert.Single(Directory.GetFiles(next.DataDir, "PlayerData.data.*.newer-v2"))));
        }
        finally
        {
            // Both games are declared inside the try block, so they are disposed before the folder
            // is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Writes the file without a header, in the form that older saves have, and records its bytes
    /// only when it is Damaged.
    /// </summary>
    private static void Lay(string path, FileState state, PlayerData tree, Dictionary<string, byte[]> damaged)
    {
        if (state == FileState.Missing) return;
        var bytes = state == FileState.Good ? SaveFiles.Bytes(tree) : SaveFiles.Damaged(tree);
        File.WriteAllBytes(path, bytes);
        if (state == FileState.Damaged) damaged[path] = bytes;
    }

    /// <summary>The load's log lines as level letter and text; a failed read keeps only the text before its reason.</summary>
    private static string[] LoadLogs(TestGame game) => game.Logs
        .Where(l => l.Message.Contains("存档") || l.Message.StartsWith("读取", StringComparison.Ordinal))
        .Select(l => (l.Level == LogLevel.Info ? "I:" : "E:") + Trim(l.Message))
        .ToArray();

    /// <summary>
    /// Cuts these lines after the fixed head, because a path or a reason that varies from run to
    /// run follows. The missing-chapter line is exempt, so that a test can match its reason.
    /// </summary>
    private static string Trim(string message)
    {
        foreach (var head in new[] { "读取PlayerData数据失败:", "无法读取的存档已移到：" })
            if (message.StartsWith(head, StringComparison.Ordinal) && !message.EndsWith("存档缺少当前章节", StringComparison.Ordinal)) return head;
        return message;
    }
}
