using Engine;

namespace Game.Tests.PlayerState;

/// <summary>Save files laid out in a test's data folder before the game boots.</summary>
public static class SaveFiles
{
    public static string MainPath(string dir) => Path.Combine(dir, "PlayerData.data");

    public static string BackupPath(string dir) => Path.Combine(dir, "PlayerBackUpData.data");

    /// <summary>A full tree of the running version in chapter 1, told apart by its play time.</summary>
    public static PlayerData Tree(int playGameTime, int seed = 1, bool inTables = true)
    {
        var tree = SampleTree.Player(seed);
        tree.moduleRequest.gameVersion = Application.Version;
        tree.curChapter = 1;
        tree.moduleRequest.curChapterID = 1;
        tree.chapterData = new Dictionary<int, ChapterData> { [1] = tree.chapterData.Values.First() };
        tree.playGameTime = playGameTime;
        // The sample's ids and levels are random: brought inside the tables, so that a load has nothing to repair
        // (the crash test's child process writes raw trees: it has no tables).
        if (inTables) SaveTableRepair.Repair(tree);
        return tree;
    }

    /// <summary>The bare MessagePack body: a file as written before save files had a header.</summary>
    public static byte[] Bytes(PlayerData tree) => BinarySerializ.ObjDeserializeToBytes(tree);

    /// <summary>The file as the game writes it now: header and body.</summary>
    public static byte[] FileBytes(PlayerData tree) => BinarySerializ.ObjToFileBytes(tree);

    /// <summary>The first half of a good file: what a torn write would leave.</summary>
    public static byte[] Damaged(PlayerData tree)
    {
        var bytes = Bytes(tree);
        return bytes[..(bytes.Length / 2)];
    }

    public static PlayerData? Read(string path) => BinarySerializ.DeserializeObj<PlayerData>(path, out _);

    public static void WaitForWrites() => Assert.True(BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10)));

    public static string[] SetAside(string dir) => Directory.GetFiles(dir, "*.unreadable").OrderBy(f => f).ToArray();
}
