/*
 * Feeds messages to a console manager that has no panels and checks the entries, ids, counters and
 * callbacks that result. Messages arrive either by calling OnLogMessageReceived directly or
 * through Log, which reaches the console after Init. An entry list of at most 100 sits behind both
 * routes; ids keep rising when old entries drop out, so an id and a list index drift apart.
 * Callbacks tell a listener whether a message was added, folded into an earlier entry, or replaced
 * the oldest one.
 */
using Engine;
using Game.Tests.Support;

namespace Game.Tests.devconsole;

/// <summary>The console manager on its own, without its panels: capture, folding, the ring of 100 and the counters.</summary>
public sealed class LogCaptureTests
{
    /// <summary>
    /// Callbacks are left unset; tests that watch them assign them before sending the first
    /// message.
    /// </summary>
    private static DevelopPanelMgr NewConsole()
    {
        var console = new SceneObject("Console").AddComponent<DevelopPanelMgr>();
        console.Init();
        return console;
    }

    [Fact]
    public void Ten_identical_errors_give_five_entries_and_fold_the_other_five_into_the_first()
    {
        using var game = TestGame.Empty();
        var console = NewConsole();
        var received = new List<ulong>();
        var collapsed = new List<(ulong Id, int Count)>();
        console.OnLogReceive = e => received.Add(e.id);
        console.OnLogCollapse = e => collapsed.Add((e.id, e.count));

        // An entry's count is its number of repeats, so it starts at 0. Messages 2 to 5 raise the
        // first entry's count to 4 yet still get entries of their own; messages 6 to 10 only fold,
        // reporting counts 5 to 9 on id 0.
        for (int i = 0; i < 10; i++) console.OnLogMessageReceived(LogLevel.Error, "boom", "at Shop.Buy()");

        Assert.Equal(5, console.ConsoleLogParmList.Count);
        Assert.Equal(new ulong[] { 0, 1, 2, 3, 4 }, received);
        Assert.Equal(new[] { (0UL, 5), (0UL, 6), (0UL, 7), (0UL, 8), (0UL, 9) }, collapsed);
        // Folded messages do not raise the counter: ten errors count as five.
        Assert.Equal(5UL, console.ErrorCount);
        Assert.All(console.ConsoleLogParmList, e => Assert.Equal(ConsoleLogType.Error, e.logType));
        Assert.Equal("<color=red>boom</color>", console.ConsoleLogParmList[0].message);
        Assert.Equal("<color=white>at Shop.Buy()</color>", console.ConsoleLogParmList[0].stackTrace);
    }

    [Fact]
    public void The_list_holds_100_entries_and_the_101st_message_drops_the_oldest()
    {
        using var game = TestGame.Empty();
        var console = NewConsole();
        int received = 0;
        var dropped = new List<(ulong Dropped, ulong Added)>();
        console.OnLogReceive = _ => received++;
        console.OnDiSpawn = (old, added) => dropped.Add((old.id, added.id));

        for (int i = 0; i < 100; i++) console.OnLogMessageReceived(LogLevel.Info, "line " + i, "");
        Assert.Equal(100, console.ConsoleLogParmList.Count);
        Assert.Equal(100, received);
        Assert.Empty(dropped);

        // The list is full, so OnDiSpawn is raised in place of OnLogReceive, which stays at 100
        // calls. Id 100 pushes out id 0 and id 101 pushes out id 1, leaving id 2 at the front.
        console.OnLogMessageReceived(LogLevel.Info, "line 100", "");
        console.OnLogMessageReceived(LogLevel.Info, "line 101", "");
        Assert.Equal(100, received);
        Assert.Equal(new[] { (0UL, 100UL), (1UL, 101UL) }, dropped);
        Assert.Equal(100, console.ConsoleLogParmList.Count);
        Assert.Equal(2UL, console.ConsoleLogParmList[0].id);
    }

    [Fact]
    public void Counters_count_warnings_and_errors_apart_and_stop_at_999()
    {
        using var game = TestGame.Empty();
        var console = NewConsole();
        // Distinct texts keep the messages from folding, so all 1005 reach the counter, which
        // stops at 999 while the list holds only 100. An exception counts as an error; plain
        // information counts as neither.
        for (int i = 0; i < 1005; i++) console.OnLogMessageReceived(LogLevel.Warning, "w" + i, "");
        console.OnLogMessageReceived(LogLevel.Exception, "thrown", "");
        console.OnLogMessageReceived(LogLevel.Info, "plain", "");
        Assert.Equal(999UL, console.WarningCount);
        Assert.Equal(1UL, console.ErrorCount);
    }

    [Fact]
    public void The_repeat_key_joins_kind_message_and_stack_without_a_separator()
    {
        using var game = TestGame.Empty();
        var console = NewConsole();
        // Both "ab" with "c" and "a" with "bc" join to "abc", so the second message counts as a
        // repeat of the first, raising its count to 1. The warning has the same text but another
        // kind, hence its own key and a count of 0.
        console.OnLogMessageReceived(LogLevel.Info, "ab", "c");
        console.OnLogMessageReceived(LogLevel.Info, "a", "bc");
        console.OnLogMessageReceived(LogLevel.Warning, "ab", "c");
        var entries = console.ConsoleLogParmList;
        Assert.Equal(3, entries.Count);
        Assert.Equal(entries[0].md5, entries[1].md5);
        Assert.Equal(1, entries[0].count);
        Assert.NotEqual(entries[0].md5, entries[2].md5);
        Assert.Equal(0, entries[2].count);
    }

    [Fact]
    public void Messages_from_a_worker_thread_are_captured_on_the_next_frame()
    {
        using var game = TestGame.Empty();
        var console = NewConsole();
        int before = console.ConsoleLogParmList.Count;
        var worker = new Thread(() => Log.Warning("written by the save worker"));
        worker.Start();
        // Joining guarantees that the warning has been written before the check, so the unchanged
        // list proves that the message waits for the next frame and not that the thread was slow.
        worker.Join();
        Assert.Equal(before, console.ConsoleLogParmList.Count);
        game.Step();
        Assert.Equal("<color=yellow>written by the save worker</color>", console.ConsoleLogParmList[^1].message);
        Assert.Equal(1UL, console.WarningCount);
    }

    [Fact]
    public void Nothing_is_captured_once_the_application_quits()
    {
        using var game = TestGame.Empty();
        var console = NewConsole();
        Log.Error("before");
        // Quitting ends the capture: the second error changes neither the list nor the counter.
        game.World.RaiseQuit();
        Log.Error("after");
        Assert.Single(console.ConsoleLogParmList);
        Assert.Equal(1UL, console.ErrorCount);
    }

    [Fact]
    public void An_unknown_id_is_logged_and_finds_nothing()
    {
        using var game = TestGame.Empty();
        var console = NewConsole();
        console.OnLogMessageReceived(LogLevel.Info, "kept", "");
        Assert.Same(console.ConsoleLogParmList[0], console.GetConsoleLogParm(0));
        // Only id 0 exists, so looking up 7 returns null and logs the id that was not found.
        Assert.Null(console.GetConsoleLogParm(7));
        Assert.Contains("找不到ID: 7", game.Errors);
    }

    /// <summary>
    /// Labels are padded by character count, not by display width: "BundleID" has 8 characters and
    /// gets 4 spaces, while the three-character label gets 9. A label of 12 or more gets none and
    /// stays whole. A colon and six spaces follow in each case.
    /// </summary>
    [Theory]
    [InlineData("BundleID", "x", "BundleID    :      x")]
    [InlineData("游戏名", "IdleStreet", "游戏名         :      IdleStreet")]
    [InlineData("123456789012", "v", "123456789012:      v")]
    [InlineData("StreamingAssetsPath", "/data", "StreamingAssetsPath:      /data")]
    public void Information_lines_pad_the_label_to_12_characters_and_never_cut_it(string label, string value, string line) =>
        Assert.Equal(line, DevelopPanelMgr.GetInserSpaceString(label, value));
}
