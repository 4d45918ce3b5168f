/*
 * Drives the debug console of a booted game and checks which part is active: the small icon, the
 * full panel, or neither. A test boots a game, reaches the console through TheConsole, which fails
 * unless one instance exists, then acts on it with mouse input, button clicks, key presses or
 * direct calls. Frames are stepped between an action and the checks that depend on input or
 * layout. Centre and ScreenBox convert local rectangles to screen points, so simulated mouse
 * positions and measured positions share one coordinate space.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using static Game.Tests.devconsole.ConsoleTestGame;

namespace Game.Tests.devconsole;

/// <summary>The console of a debug run: its icon, the open console with its tabs, and the overlay key.</summary>
public sealed class ConsoleOverlayTests
{
    private static Vector2 Centre(SceneObject obj)
    {
        var rt = (RectTransform)obj.Transform;
        return UISpace.LocalToScreenPoint(rt, rt.Rect.Center);
    }

    /// <summary>
    /// Press, four moves and release get a frame of their own, so the game sees a gesture and not a
    /// jump. Passing the same point twice turns the drag into a tap.
    /// </summary>
    private static void Drag(TestGame game, Vector2 from, Vector2 to)
    {
        var input = game.World.Input;
        input.SetMousePosition(from);
        input.SetMouseButton(0, true);
        game.Step();
        // The float divisor matters: the steps land at 25, 50, 75 and 100 percent of the way,
        // while an integer division would leave the first three at the start.
        for (int i = 1; i <= 4; i++)
        {
            input.SetMousePosition(Vector2.Lerp(from, to, i / 4f));
            game.Step();
        }
        input.SetMouseButton(0, false);
        game.Step();
    }

    [Fact]
    public void The_icon_opens_the_console_on_a_tap_and_moves_without_opening_it_when_dragged()
    {
        using var game = TestGame.Boot();
        game.Step(5);
        var console = TheConsole;
        var icon = console.SmallPanel!;
        Assert.True(icon.ActiveInHierarchy);
        Assert.False(console.FullPanel!.ActiveSelf);

        // The icon has to follow the pointer by the same offset, within one unit, while the full
        // panel stays closed.
        var start = Centre(icon);
        Drag(game, start, start + new Vector2(120f, 80f));
        Assert.False(console.FullPanel.ActiveSelf);
        Assert.Equal(start + new Vector2(120f, 80f), Centre(icon), new Vector2Comparer(1f));

        Drag(game, Centre(icon), Centre(icon));
        Assert.True(console.FullPanel.ActiveSelf);
        Assert.False(icon.ActiveSelf);
    }

    /// <summary>
    /// Converts two opposite corners and sorts them per axis, so Min stays below Max even if the
    /// conversion flips an axis.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) ScreenBox(Transform t)
    {
        var rt = (RectTransform)t;
        Vector2 a = UISpace.LocalToScreenPoint(rt, rt.Rect.Min), b = UISpace.LocalToScreenPoint(rt, rt.Rect.Max);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    [Fact]
    public void The_icon_covers_none_of_the_home_screens_buttons_even_with_every_side_button_shown()
    {
        var (game, home) = Game.Tests.ui.chapter.HomeScreen.Boot();
        using var _ = game;
        // Switches on the optional buttons regardless of game state, to test the most crowded
        // layout; the step afterwards lets the layout settle before boxes are measured.
        home.SpecialEvent_btn.SceneObject.SetActive(true);
        for (int i = 0; i < home.TouchAd_trans.ChildCount; i++) home.TouchAd_trans.GetChild(i).SceneObject.SetActive(true);
        var bar = home.Transform.Find("Btns")!;
        for (int i = 0; i < bar.ChildCount; i++) bar.GetChild(i).SceneObject.SetActive(true);
        game.Step();
        var icon = ScreenBox(TheConsole.SmallPanel!.Transform);
        var buttons = home.SceneObject.GetComponentsInChildren<Button>().Where(b => b.SceneObject.ActiveInHierarchy).ToList();
        // Guards the loop below against passing on an incomplete list: item3 has to be among the
        // active buttons.
        Assert.Contains(buttons, b => b.SceneObject.Name == "item3");
        foreach (var button in buttons)
        {
            var box = ScreenBox(button.Transform);
            // Boxes overlap only if their ranges cross on both axes. The comparisons are strict,
            // so an icon spanning 0 to 100 and a button spanning 100 to 180 merely touch and pass.
            bool overlap = box.Min.X < icon.Max.X && icon.Min.X < box.Max.X && box.Min.Y < icon.Max.Y && icon.Min.Y < box.Max.Y;
            Assert.False(overlap, $"the console's icon {icon} covers {button.SceneObject.Name} {box}");
        }
    }

    [Fact]
    public void Tabs_show_one_window_each_and_the_close_button_goes_back_to_the_icon()
    {
        using var game = TestGame.Boot();
        game.Step(5);
        var console = TheConsole;
        console.ShowFullIcon();
        game.Step();
        Assert.Equal(new[] { true, false, false, false }, console.topWindosList.Select(w => w.ActiveSelf));
        var tabs = new[] { console.ConsoleBtn!, console.DevelopBtn!, console.ProfilerBtn!, console.OherInfoBtn! };
        // Runs from the last tab to the first because tab 0 is already open; every click therefore
        // has to change the window.
        for (int shown = 3; shown >= 0; shown--)
        {
            tabs[shown].Click();
            game.Step();
            Assert.Equal(Enumerable.Range(0, 4).Select(i => i == shown), console.topWindosList.Select(w => w.ActiveSelf));
        }
        console.CloseBtn!.Click();
        Assert.True(console.SmallPanel!.ActiveSelf);
        Assert.False(console.FullPanel!.ActiveSelf);
    }

    [Fact]
    public void The_overlay_key_hides_everything_and_brings_back_the_icon()
    {
        using var game = TestGame.Boot();
        game.Step(5);
        var console = TheConsole;
        // Starting from the full panel shows that the second key press returns to the icon and
        // does not restore what was open before.
        console.ShowFullIcon();
        Keys.Press(game, DevelopPanelMgr.ToggleKey);
        Assert.False(console.SmallPanel!.ActiveSelf);
        Assert.False(console.FullPanel!.ActiveSelf);
        Keys.Press(game, DevelopPanelMgr.ToggleKey);
        Assert.True(console.SmallPanel.ActiveSelf);
        Assert.False(console.FullPanel.ActiveSelf);
    }

    [Fact]
    public void The_header_shows_the_frame_rate_and_both_counters()
    {
        using var game = TestGame.Boot();
        var console = TheConsole;
        // Booting may already have logged warnings, so the expected count is relative to this
        // value.
        ulong warnings = console.WarningCount;
        Log.Warning("header check");
        game.Step(40);
        Assert.Equal("60", console.fpsCountText!.Value);
        Assert.Equal((warnings + 1).ToString(), console.warningCountText!.Value);
        Assert.Equal(console.ErrorCount.ToString(), console.errorCountText!.Value);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Nearby vectors count as equal here, and equal values must share a hash code; one
        /// computed from the coordinates could differ between them.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
