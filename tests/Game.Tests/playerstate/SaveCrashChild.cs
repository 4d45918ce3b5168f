using System.Globalization;
using Engine;

namespace Game.Tests.PlayerState;

/// <summary>
/// The entry point of the test assembly. Started with "--save-crash-child DIR N" it saves states N, N+1, ... of
/// <see cref="State"/> to DIR through the game's own save path until it is killed, and says where it is:
/// "writing i" before it asks for state i's main and backup saves, "saved i" once both are on disk.
/// </summary>
public static class SaveCrashChild
{
    public const string Flag = "--save-crash-child";
    public const string Writing = "writing";
    public const string Saved = "saved";

    public static int Main(string[] args)
    {
        if (args.Length != 3 || args[0] != Flag) return 0;
        Log.Muted = true;
        Application.PersistentDataPath = args[1];
        _ = new HeadlessHost();
        var mgr = PlayerDataMgr.Inst;
        for (int i = int.Parse(args[2], CultureInfo.InvariantCulture); ; i++)
        {
            mgr.data = State(i);
            Say(Writing, i);
            mgr.SaveData();
            mgr.SaveBackUpData();
            BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));
            Say(Saved, i);
        }
    }

    /// <summary>The state saved in step <paramref name="i"/>, told apart by its play time.</summary>
    public static PlayerData State(int i) => SaveFiles.Tree(playGameTime: i, seed: i % 5, inTables: false);

    private static void Say(string what, int i)
    {
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what} {i}"));
        Console.Out.Flush();
    }
}
