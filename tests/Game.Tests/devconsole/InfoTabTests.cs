/*
 * Checks the text lines that the information tab (index 3) and the memory tab (index 2) build in a
 * booted game. Open brings a tab to the front and returns its panel, and Shown reads the texts of
 * the active line objects in list order, so a line's index identifies its fact. The tests cover
 * the content, the timed refresh, and the reuse of line objects when a page shrinks.
 */
using Engine;
using Game.Tests.Support;
using static Game.Tests.devconsole.ConsoleTestGame;

namespace Game.Tests.devconsole;

/// <summary>The information and memory tabs of a debug run.</summary>
public sealed class InfoTabTests
{
    /// <summary>
    /// The type argument has to match the tab index: the component is looked up on that tab's
    /// window, and a mismatch would return null despite the null-forgiving operator.
    /// </summary>
    private static T Open<T>(TestGame game, int tab) where T : DevelopPanelBase
    {
        var console = TheConsole;
        console.ShowFullIcon();
        console.ShowPanel(tab);
        game.Step();
        return console.topWindosList[tab].GetComponent<T>()!;
    }

    /// <summary>
    /// Skips inactive objects because a panel keeps surplus line objects in its list, hidden,
    /// instead of removing them.
    /// </summary>
    private static List<string> Shown(DevelopPanelBase panel) =>
        panel.itemObjList.Where(o => o.ActiveSelf).Select(o => o.GetComponent<Text>()!.Value).ToList();

    [Fact]
    public void The_information_tab_lists_its_fifteen_facts_with_n_a_for_what_the_desktop_cannot_tell_and_the_renderer_as_it_runs()
    {
        using var game = TestGame.Boot();
        var panel = Open<DevelopOtherPanel>(game, 3);
        var lines = Shown(panel);
        Assert.Equal(15, lines.Count);
        Assert.Equal("游戏名         :      IdleStreet", lines[0]);
        Assert.StartsWith("BundleID    :      ", lines[1]);
        Assert.Equal($"当前版本        :      {Application.Version}", lines[2]);
        Assert.Equal($"分辨率         :      {Screen.Width} X {Screen.Height}", lines[4]);
        Assert.Equal("显存大小        :      n/a", lines[7]);
        // The headless run presents nothing: no vertical sync, no multisampling, one thread.
        Assert.Equal("多线程渲染       :      False", lines[8]);
        Assert.Equal("游戏质量        :      High", lines[10]);
        Assert.Equal("垂直同步        :      Don't Sync", lines[11]);
        Assert.Equal("抗锯齿级别       :      0", lines[12]);
        Assert.Equal($"PersistentDataPath:      {Application.PersistentDataPath}", lines[13]);
        Assert.Equal($"StreamingAssetsPath:      {Application.StreamingAssetsPath}", lines[14]);
        var pageButton = panel.topBtnParent!.GetChild(0).SceneObject;
        Assert.Equal(DevelopOtherPanel.PageName, pageButton.GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void The_memory_tab_refreshes_its_figures_every_second_while_shown()
    {
        using var game = TestGame.Boot();
        var panel = Open<DevelopProfilerPanel>(game, 2);
        var lines = Shown(panel);
        Assert.Equal(10, lines.Count);
        Assert.Equal("是否支持        :      False", lines[0]);
        Assert.Matches(@"^Max Used Memory:      \d+\.\d\d (KB|MB|GB)$", lines[2]);
        Assert.Equal("Temp Allocator Size:      n/a", lines[9]);

        // Allocates 64 MiB (64 × 1,048,576 bytes) so that the figure, printed with two decimals,
        // visibly moves. Running 1.1 seconds crosses one refresh, and KeepAlive stops the
        // collector from freeing the array before the comparison.
        var hold = new byte[64 << 20];
        game.RunFor(1.1f);
        Assert.NotEqual(lines[2], Shown(panel)[2]);
        GC.KeepAlive(hold);

        // With another tab in front the text must stay frozen, although 2 seconds pass and another
        // 64 MiB is allocated.
        TheConsole.ShowPanel(0);
        game.Step();
        var frozen = panel.itemObjList[2].GetComponent<Text>()!.Value;
        hold = new byte[64 << 20];
        game.RunFor(2f);
        Assert.Equal(frozen, panel.itemObjList[2].GetComponent<Text>()!.Value);
        GC.KeepAlive(hold);
    }

    [Fact]
    public void A_page_with_fewer_lines_hides_the_extra_line_objects_and_an_unknown_page_is_logged()
    {
        using var game = TestGame.Boot();
        var panel = Open<DevelopOtherPanel>(game, 3);
        var made = panel.itemObjList.ToList();
        // Edits the registered page in place, leaving 3 of its 15 lines; the panel only reflects
        // this once the page is shown again.
        panel.panelBtnDic[DevelopOtherPanel.PageName].RemoveRange(3, 12);
        panel.ShowTopBtnItem(0);
        // The list must hold the same objects as before: the 12 surplus ones are deactivated, not
        // destroyed.
        Assert.Equal(made, panel.itemObjList);
        Assert.Equal(3, Shown(panel).Count);
        Assert.All(made.Skip(3), o => Assert.False(o.ActiveSelf));

        // Only index 0 has a page, so index 1 logs an error and leaves the three lines as they
        // were.
        panel.ShowTopBtnItem(1);
        Assert.Contains("请先注册按钮", game.Errors);
        Assert.Equal(3, Shown(panel).Count);
    }
}
