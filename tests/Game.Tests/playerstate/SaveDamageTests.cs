/*
 * Feeds damaged saves to the loader at two levels: byte arrays handed straight to BinarySerializ,
 * and files put in the main or backup place before PlayerDataMgr or the whole game starts from
 * them. SaveFiles.FileBytes gives a save with the header and SaveFiles.Bytes one without, which
 * decides whether damage must be rejected or survived. Flips records byte offsets into the tree
 * from Damageable, and the theory builds that tree again, so both builds must serialize to the
 * same bytes. Saves finish in the background, so the tests wait for the writes before they read a
 * file back.
 */
using System.Diagnostics;
using Engine;
using Game.Content;
using Game.Tests.Support;

namespace Game.Tests.PlayerState;

/// <summary>
/// Damage that still parses. A file with the header catches every small flip by its checksum; a file written before
/// the header existed cannot, so each flip inside one of its keys or values must load to a tree the game runs with.
/// </summary>
public class SaveDamageTests
{
    [Fact]
    public void Every_small_flip_and_every_cut_of_a_file_with_a_header_is_rejected()
    {
        using var game = TestGame.Empty();
        Log.Muted = true;
        var file = SaveFiles.FileBytes(SaveFiles.Tree(1, seed: 9));
        // The undamaged bytes must load first; otherwise the nulls expected below would prove
        // nothing about the damage.
        Assert.NotNull(BinarySerializ.FileBytesToObj<PlayerData>(file, out bool good));
        Assert.True(good);
        var rng = new Random(21);
        var damaged = new List<byte[]>();
        // The header is covered bit by bit. The body is sampled: one random bit in every third
        // byte, then 500 copies with two or three flips anywhere, header included.
        for (int bit = 0; bit < SaveFileFormat.HeaderLength * 8; bit++) damaged.Add(Flip(file, bit / 8, bit % 8));
        for (int at = SaveFileFormat.HeaderLength; at < file.Length; at += 3) damaged.Add(Flip(file, at, rng.Next(8)));
        for (int i = 0; i < 500; i++)
        {
            var copy = (byte[])file.Clone();
            for (int k = rng.Next(2, 4); k > 0; k--) copy[rng.Next(copy.Length)] ^= (byte)(1 << rng.Next(8));
            damaged.Add(copy);
        }
        // Cuts to 0, 97, 194, ... bytes, so the empty file and cuts inside the header are among
        // them. The extra byte added afterwards checks that a file that is too long is refused as
        // well.
        for (int n = 0; n < file.Length; n += 97) damaged.Add(file[..n]);
        damaged.Add([.. file, 0]);

        foreach (var bytes in damaged)
        {
            // Two flips in one copy can hit the same bit and cancel out, which leaves a valid file
            // that rightly loads.
            if (bytes.AsSpan().SequenceEqual(file)) continue;
            Assert.Null(BinarySerializ.FileBytesToObj<PlayerData>(bytes, out bool ok));
            Assert.False(ok);
        }
    }

    [Fact]
    public void A_file_without_a_header_still_loads_and_the_next_save_writes_one()
    {
        using var game = TestGame.Empty();
        var tree = SaveFiles.Tree(77, seed: 3);
        // Written without the header, so Init has to recognise the old form by itself.
        File.WriteAllBytes(SaveFiles.MainPath(game.DataDir), SaveFiles.Bytes(tree));

        PlayerDataMgr.Inst.Init();
        DeepEqual.AssertEqual(tree, PlayerDataMgr.Inst.data);
        PlayerDataMgr.Inst.SaveData();
        SaveFiles.WaitForWrites();

        var written = File.ReadAllBytes(SaveFiles.MainPath(game.DataDir));
        // The first four bytes mark the new form; the read after it shows that the tree came
        // through the change unaltered.
        Assert.Equal("ISAV"u8.ToArray(), written[..4]);
        DeepEqual.AssertEqual(tree, SaveFiles.Read(SaveFiles.MainPath(game.DataDir)));
    }

    /// <summary>One bit of every key of the root record and of the chapter record, of every kind of list's length, and of values spread over the tree.</summary>
    public static TheoryData<string, int> Flips()
    {
        var spans = MessagePackLayout.Read(SaveFiles.Bytes(Damageable()));
        var data = new TheoryData<string, int>();
        var chapterFields = typeof(ChapterData).GetFields().Select(f => f.Name).ToHashSet();
        // Root keys sit at depth 1 and those of a chapter record at depth 3, below the chapterData
        // key and the chapter's own key. Other records have keys at depth 3 too, so the names are
        // checked against the fields of ChapterData.
        var keys = spans.Where(s => s.IsKey && (s.Depth == 1 || (s.Depth == 3 && chapterFields.Contains(s.Key))));
        // One row per depth and name, so a second chapter does not repeat the keys of the first.
        foreach (var key in keys.DistinctBy(s => (s.Depth, s.Key))) data.Add("key " + key.Key, key.Start);
        foreach (var list in spans.Where(s => s.IsHeader).DistinctBy(s => s.Key)) data.Add("length of " + list.Key, list.Start);
        // Takes about 40 values at even steps: 1,000 values give a step of 25, and fewer than 80
        // give a step of 1, which takes them all. The last byte holds the low bits, so flipping
        // bit 0 there turns an integer 6 into 7, or true (0xC3) into false (0xC2).
        var values = spans.Where(s => !s.IsKey && !s.IsHeader).ToList();
        for (int i = 0; i < values.Count; i += Math.Max(1, values.Count / 40))
            data.Add("value of " + values[i].Key, values[i].Start + values[i].Length - 1);
        return data;
    }

    [Theory]
    [MemberData(nameof(Flips))]
    public void A_flip_inside_a_key_or_value_of_an_old_file_loads_to_a_game_that_runs_a_minute(string what, int at)
    {
        // The label only tells the cases apart in the test results; the offset alone decides what
        // is damaged.
        Assert.NotEmpty(what);
        using var game = TestGame.Empty();
        var body = Flip(SaveFiles.Bytes(Damageable()), at, 0);
        File.WriteAllBytes(SaveFiles.MainPath(game.DataDir), body);

        SceneManager.LoadScene(GameContent.FirstScene);
        game.RunFor(60f);

        Assert.Null(BootSequence.Failure);
        Assert.Empty(game.Logs.Where(l => l.Level == LogLevel.Exception).Select(l => l.Message).Distinct());
        // The flip may have changed curChapter or a chapter's key, and the current chapter must
        // still have a record afterwards.
        Assert.True(PlayerDataMgr.Inst.data.chapterData.ContainsKey(PlayerDataMgr.Inst.data.curChapter));
    }

    [Fact]
    public void A_tree_whose_records_came_back_empty_gets_new_records_and_runs()
    {
        using var game = TestGame.Empty();
        // The nulls cover a record of the root, a record inside a chapter, an entry of a
        // dictionary and a string, so the repair has to reach below the root.
        var tree = SaveFiles.Tree(5, seed: 4);
        tree.towerRankData = null!;
        tree.storeDataSave = null!;
        tree.chapterData[1].taskSave = null!;
        tree.chapterData[1].shopRoomSave[1] = null!;
        tree.moduleRequest.gameVersion = null!;
        File.WriteAllBytes(SaveFiles.MainPath(game.DataDir), SaveFiles.Bytes(tree));

        SceneManager.LoadScene(GameContent.FirstScene);
        game.RunFor(60f);

        var data = PlayerDataMgr.Inst.data;
        Assert.False(data.towerRankData.towerRankSystemOpen);
        Assert.Equal(1, data.storeDataSave.PassLv);
        Assert.NotNull(data.chapterData[1].taskSave);
        // The entry may be dropped or replaced by a new record, but it must not stay in the
        // dictionary as null.
        Assert.False(data.chapterData[1].shopRoomSave.ContainsKey(1) && data.chapterData[1].shopRoomSave[1] is null);
        Assert.Equal(Application.Version, data.moduleRequest.gameVersion);
        // The repair must also be reported: one logged error has to name the path of the field
        // that was filled in.
        Assert.Contains(game.Errors, e => e.StartsWith("存档中缺少的数据已补为默认值：", StringComparison.Ordinal) && e.Contains("PlayerData.towerRankData"));
        Assert.DoesNotContain(game.Logs, l => l.Level == LogLevel.Exception);
    }

    [Theory]
    [InlineData("folder", true)]
    [InlineData("pipe", true)]
    [InlineData("empty", true)]
    [InlineData("folder", false)]
    [InlineData("pipe", false)]
    public void A_folder_pipe_or_empty_file_in_a_saves_place_is_moved_aside_unopened(string kind, bool inMainPlace)
    {
        using var game = TestGame.Empty();
        string odd = inMainPlace ? SaveFiles.MainPath(game.DataDir) : SaveFiles.BackupPath(game.DataDir);
        string other = inMainPlace ? SaveFiles.BackupPath(game.DataDir) : SaveFiles.MainPath(game.DataDir);
        var tree = SaveFiles.Tree(42, seed: 5);
        // The other place holds a good save of state 42, the only source the load can recover
        // from.
        File.WriteAllBytes(other, SaveFiles.FileBytes(tree));
        switch (kind)
        {
            // The folder is not empty, so a plain non-recursive delete could not clear the place.
            case "folder": Directory.CreateDirectory(Path.Combine(odd, "inside")); break;
            case "pipe": MakeFifo(odd); break;
            default: File.WriteAllBytes(odd, Array.Empty<byte>()); break;
        }

        // A pipe opened for reading would wait for a writer for ever.
        var load = new Thread(() => PlayerDataMgr.Inst.Init()) { IsBackground = true };
        // Init runs on a background thread, so a load that hangs fails the test after 20 seconds
        // and does not keep the process alive.
        load.Start();
        Assert.True(load.Join(TimeSpan.FromSeconds(20)), "the load hung");
        // Both places are saved, so whichever one held the odd entry is written anew and can be
        // read back below.
        PlayerDataMgr.Inst.SaveData();
        PlayerDataMgr.Inst.SaveBackUpData();
        SaveFiles.WaitForWrites();

        Assert.Equal(42, PlayerDataMgr.Inst.data.playGameTime);
        // Exactly one entry was renamed aside, keeping the save's file name as its prefix.
        Assert.Single(Directory.GetFileSystemEntries(game.DataDir, Path.GetFileName(odd) + ".*.unreadable"));
        DeepEqual.AssertEqual(tree, SaveFiles.Read(odd));
    }

    /// <summary>
    /// Needs the mkfifo command on the path and no entry at the target yet; otherwise the start
    /// throws or the exit code is not 0.
    /// </summary>
    private static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", new[] { path })!;
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>A full tree with the tower and arena open, so that their one-second timers read their records.</summary>
    private static PlayerData Damageable()
    {
        // The fixed seed keeps the offsets listed by Flips valid for the tree the theory damages.
        var tree = SaveFiles.Tree(3, seed: 9);
        tree.towerRankData.towerRankSystemOpen = true;
        tree.arenaRankData.ArenaRankActive = true;
        return tree;
    }

    /// <summary>
    /// Returns a changed copy, so the caller can flip the same source again. Bit runs from 0 to 7,
    /// lowest first: header bit 13 above becomes byte 1, bit 5, mask 32.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at, int bit)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= (byte)(1 << bit);
        return copy;
    }
}
