/*
 * Exercises the log tab of a booted game, from captured message to visible row. OpenLogTab taps
 * the icon and selects the tab; messages sent through Log then appear in DevelopLogIDList, the
 * rows in display order, while spawnPoolList holds the row objects for reuse. The console keeps
 * the entries themselves, and a row refers to its entry by id, so a row object can outlive its
 * entry. Most checks follow directly after the log call or toggle, without a step, because the tab
 * updates at once.
 */
using Engine;
using Game.Content;
using Game.Tests.Support;
using static Game.Tests.devconsole.ConsoleTestGame;

namespace Game.Tests.devconsole;

/// <summary>The log tab of a debug run: rows, filters, folding, the scroll lock, recycling, details and its settings.</summary>
public sealed class LogTabTests
{
    /// <summary>
    /// The texts are chosen for the filters: the first letter tells the kind, and n2 and w2 share
    /// the "2" used as filter text.
    /// </summary>
    private static void LogMixed()
    {
        Log.Info("n1");
        Log.Warning("w1");
        Log.Error("e1");
        Log.Info("n2");
        Log.Warning("w2");
    }

    /// <summary>
    /// Booting may log rows of its own, so only those of LogMixed are kept. The "&gt;" ties the
    /// match to the start of the message, right after the opening colour tag, as in
    /// "&lt;color=red&gt;e1&lt;/color&gt;".
    /// </summary>
    private static List<string> Own(DevelopConsolePanel panel) =>
        Rows(panel).Where(r => r.Contains(">n", StringComparison.Ordinal) || r.Contains(">w", StringComparison.Ordinal) || r.Contains(">e1", StringComparison.Ordinal)).ToList();

    [Fact]
    public void Kind_toggles_and_the_text_filter_choose_the_rows_in_capture_order()
    {
        using var game = TestGame.Boot();
        var panel = OpenLogTab(game);
        LogMixed();
        Assert.Equal(new[] { "<color=white>n1</color>", "<color=yellow>w1</color>", "<color=red>e1</color>", "<color=white>n2</color>", "<color=yellow>w2</color>" }, Own(panel));

        panel.NormalLogToggle!.IsOn = false;
        panel.WarningLogToggle!.IsOn = false;
        panel.ErrorLogToggle!.IsOn = false;
        Assert.Empty(panel.DevelopLogIDList);
        // Filtered rows are deactivated and stay in the pool.
        Assert.All(panel.spawnPoolList, r => Assert.False(r.SceneObject.ActiveSelf));

        panel.WarningLogToggle.IsOn = true;
        Assert.Equal(new[] { "<color=yellow>w1</color>", "<color=yellow>w2</color>" }, Own(panel));
        // Looks at every row, not just the test's own, so messages logged by the game have to obey
        // the toggles too.
        Assert.All(Rows(panel), r => Assert.StartsWith("<color=yellow>", r));

        panel.NormalLogToggle.IsOn = true;
        panel.ErrorLogToggle.IsOn = true;
        panel.filterInput!.OnEndEdit.Invoke("2");
        Assert.Equal(new[] { "<color=white>n2</color>", "<color=yellow>w2</color>" }, Own(panel));
        // The filter is case-sensitive: "N2" does not find n2.
        panel.filterInput.OnEndEdit.Invoke("N2");
        Assert.Empty(Own(panel));
        panel.filterInput.OnEndEdit.Invoke("");
        Assert.Equal(5, Own(panel).Count);
    }

    [Fact]
    public void A_repeated_message_shows_its_count_up_to_99_and_then_keeps_its_text()
    {
        using var game = TestGame.Boot();
        var panel = OpenLogTab(game);
        // Looks the row up again on each call. The count appears only in the Text component;
        // logStr keeps the bare message and can therefore serve as the search key.
        var row = () => panel.DevelopLogIDList.First(r => r.logStr == "<color=white>again</color>").GetComponentInChildren<Text>()!.Value;
        // The first message has count 0, so the hundredth brings it to 99. Two more leave the text
        // unchanged, and there are still five rows, since later repeats fold into the first.
        for (int i = 0; i < 100; i++) Log.Info("again");
        Assert.Equal("<color=white>again</color> (99)", row());
        Log.Info("again");
        Log.Info("again");
        Assert.Equal("<color=white>again</color> (99)", row());
        Assert.Equal(5, panel.DevelopLogIDList.Count(r => r.logStr == "<color=white>again</color>"));
    }

    [Fact]
    public void New_rows_scroll_the_list_to_the_bottom_unless_it_is_locked()
    {
        using var game = TestGame.Boot();
        var panel = OpenLogTab(game);
        for (int i = 0; i < 40; i++) Log.Info("filler " + i);
        game.Step();
        var scroll = panel.scrollRect!;
        // A precondition: unless the content is taller than the viewport, the scroll position says
        // nothing. Position 0 is the bottom and 1 the top.
        Assert.True(scroll.Content!.Rect.Height > scroll.ViewportRect.Height);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);

        panel.lockToggle!.IsOn = true;
        // Moves to the top by hand, so that an unwanted jump to the bottom would show. The lock
        // stops only the scrolling; the new row is still added.
        scroll.VerticalNormalizedPosition = 1f;
        int rows = panel.DevelopLogIDList.Count;
        Log.Info("while locked");
        Assert.Equal(rows + 1, panel.DevelopLogIDList.Count);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        panel.lockToggle.IsOn = false;
        Log.Info("unlocked");
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_101st_message_moves_the_top_row_to_the_bottom_for_the_new_entry()
    {
        using var game = TestGame.Boot();
        var panel = OpenLogTab(game);
        var console = TheConsole;
        // Fills up to 100 entries whatever booting has already logged. The texts must differ:
        // identical ones would fold after the fifth, the list would stop growing and the loop
        // would not end.
        for (int i = 0; console.ConsoleLogParmList.Count < 100; i++) Log.Info("fill " + i);
        Assert.Equal(100, panel.DevelopLogIDList.Count);
        var top = panel.DevelopLogIDList[0];
        int made = panel.spawnPoolList.Count;

        Log.Warning("the 101st");
        Assert.Equal(100, panel.DevelopLogIDList.Count);
        // The former top row is reused for the new entry with new text and id. It must also become
        // the last sibling, which sets its place on screen, and the pool must not grow.
        Assert.Same(top, panel.DevelopLogIDList[^1]);
        Assert.Equal("<color=yellow>the 101st</color>", top.logStr);
        Assert.Equal(console.ConsoleLogParmList[^1].id, top.id);
        Assert.Equal(top.Transform.Parent!.ChildCount - 1, top.Transform.GetSiblingIndex());
        Assert.Equal(made, panel.spawnPoolList.Count);
    }

    [Fact]
    public void A_tapped_row_shows_message_and_stack_and_a_row_whose_entry_left_keeps_the_details()
    {
        using var game = TestGame.Boot();
        var panel = OpenLogTab(game);
        Log.Error("tapped");
        var row = panel.DevelopLogIDList[^1];
        row.OnClick();
        var entry = TheConsole.ConsoleLogParmList[^1];
        Assert.Equal(entry.message + "\n\n" + entry.stackTrace, panel.detailText!.Value);
        // The text is the beginning of this test's own method name, which the captured stack
        // contains; renaming the method breaks the check.
        Assert.Contains("A_tapped_row_shows_message_and_stack", entry.stackTrace);

        panel.ClearLogBtn!.Click();
        Assert.Empty(panel.DevelopLogIDList);
        Assert.Empty(TheConsole.ConsoleLogParmList);
        // The row object is still held here although its entry is gone. Clicking it logs the
        // missing id and leaves the earlier details in place.
        row.OnClick();
        Assert.Equal(entry.message + "\n\n" + entry.stackTrace, panel.detailText.Value);
        Assert.Contains($"找不到ID: {entry.id}", game.Errors);
    }

    [Fact]
    public void Rows_are_drawn_once_when_the_tab_comes_back_after_entries_arrived_while_hidden()
    {
        using var game = TestGame.Boot();
        var panel = OpenLogTab(game);
        var console = TheConsole;
        console.ShowPanel(1);
        Log.Info("while hidden");
        console.ShowPanel(0);
        // Comparing with the whole entry list catches both a row missed while hidden and rows
        // drawn twice on return.
        Assert.Equal(console.ConsoleLogParmList.Select(e => e.message), Rows(panel));
    }

    [Fact]
    public void The_four_settings_survive_a_restart()
    {
        string prefs;
        using (var game = TestGame.Boot())
        {
            var panel = OpenLogTab(game);
            panel.lockToggle!.IsOn = true;
            panel.NormalLogToggle!.IsOn = false;
            panel.ErrorLogToggle!.IsOn = false;
            // Read while the first game is still running, which shows that the toggles write the
            // file themselves, without waiting for a quit.
            prefs = File.ReadAllText(Path.Combine(game.DataDir, "prefs.json"));
        }

        // Starts empty because the settings file has to be in the data folder before the first
        // scene loads and the console reads it.
        using var again = TestGame.Empty();
        File.WriteAllText(Path.Combine(again.DataDir, "prefs.json"), prefs);
        Application.PersistentDataPath = again.DataDir;
        SceneManager.LoadScene(GameContent.FirstScene);
        again.Step();
        var reopened = OpenLogTab(again);
        // Checks the stored fields and the toggles separately, since either could be restored
        // without the other. The warning setting was not touched and stays on.
        Assert.Equal((true, false, true, false), (reopened.m_lock, reopened.m_normalLog, reopened.m_warningLog, reopened.m_errorLog));
        Assert.Equal((true, false, true, false), (reopened.lockToggle!.IsOn, reopened.NormalLogToggle!.IsOn, reopened.WarningLogToggle!.IsOn, reopened.ErrorLogToggle!.IsOn));
        Assert.All(Rows(reopened), r => Assert.StartsWith("<color=yellow>", r));
    }
}
