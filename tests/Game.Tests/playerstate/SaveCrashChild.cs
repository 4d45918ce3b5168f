using Engine;

namespace Game.Tests.PlayerState;

/// <summary>
/// The entry point of the test assembly. Started with "--save-crash-child DIR" it saves states 1, 2, 3, ... of
/// <see cref="State"/> to DIR through the game's own save path until it is killed.
/// </summary>
public static class SaveCrashChild
{
    public const string Flag = "--save-crash-child";
    public const string Saving = "saving";

    public static int Main(string[] args)
    {
        if (args.Length != 3 || args[0] != Flag) return 0;
        Log.Muted = true;
        Application.PersistentDataPath = args[1];
        _ = new HeadlessHost();
        var mgr = PlayerDataMgr.Inst;
        for (int i = int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture); ; i++)
        {
            mgr.data = State(i);
            mgr.SaveData();
            mgr.SaveBackUpData();
            if (i % 3 != 0) continue;
            BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));
            Console.Out.WriteLine(Saving);
            Console.Out.Flush();
        }
    }

    /// <summary>The state saved in step <paramref name="i"/>, told apart by its play time.</summary>
    public static PlayerData State(int i) => SaveFiles.Tree(playGameTime: i, seed: i % 5);
}
