/*
 * Drives the event system with simulated pointer input and checks which UI object is hit, clicked,
 * dragged or scrolled. Each test builds its own UIScene, places overlapping rectangles in it,
 * sends pointer input and then compares a log, a counter or the hit list. Positions are canvas
 * units that give a rectangle's centre, measured from a corner of its parent, while RaycastAll
 * takes pixels and so gets its points through UIScene.Pixels. When several objects share one log,
 * its order shows which of them reacted first.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class EventSystemTests
{
    /// <summary>
    /// Half of this is 100 each way, so a button centred at x = 300 covers 200 to 400; the click
    /// points below depend on it.
    /// </summary>
    private static readonly Vector2 Size = new(200, 200);

    /// <summary>
    /// Handles down and up but no drag interface, so the search for a drag handler passes over the
    /// cell carrying it and goes on to the parent. A PointerProbe here would take the drag itself.
    /// </summary>
    private sealed class PressProbe : Component, IPointerDownHandler, IPointerUpHandler
    {
        public List<string> Journal { get; set; } = new();
        public void OnPointerDown(PointerEventData e) => Journal.Add("cell.down");
        public void OnPointerUp(PointerEventData e) => Journal.Add("cell.up");
    }

    [Fact]
    public void A_click_reaches_the_later_sibling_in_front_and_not_the_one_behind()
    {
        // The back button covers x 200 to 400 and the front one 280 to 480. So 350 lies in both,
        // 220 only in the back one, and the last point in neither.
        var ui = new UIScene();
        var back = ui.Button("back", ui.Canvas.Transform, new(300, 300), Size);
        var front = ui.Button("front", ui.Canvas.Transform, new(380, 300), Size);
        var log = new List<string>();
        back.OnClick.AddListener(() => log.Add("back"));
        front.OnClick.AddListener(() => log.Add("front"));

        ui.Click(new(350, 300));   // where both overlap
        ui.Click(new(220, 300));   // only the back one
        ui.Click(new(700, 1200));  // nothing

        Assert.Equal(new[] { "front", "back" }, log);
    }

    [Fact]
    public void A_deeper_child_is_in_front_of_its_parent_and_a_click_on_it_bubbles_to_the_parent_button()
    {
        var ui = new UIScene();
        var button = ui.Button("button", ui.Canvas.Transform, new(300, 300), Size);
        // An offset of (100, 100) inside the 200-unit button puts the icon's centre at (300, 300),
        // right under the click.
        var icon = UIScene.Node("icon", button.Transform, new(100, 100), new(50, 50));
        UIScene.Add<Image>(icon);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // RaycastAll lists hits front to back, so the icon comes first. The icon has no click
        // handler, so the click has to climb to the button, and it must count once although both
        // rectangles were hit.
        var hits = ui.Events.RaycastAll(UIScene.Pixels(new(300, 300)));
        ui.Click(new(300, 300));

        Assert.Equal(new[] { "icon", "button" }, hits.Select(h => h.SceneObject.Name));
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(0, 5, "high")]     // the higher sorting order is in front even though created first
    [InlineData(5, 0, "high")]
    [InlineData(3, 3, "second")]   // equal orders: the later canvas in the hierarchy is in front
    public void Canvases_are_hit_by_sorting_order_then_hierarchy(int firstOrder, int secondOrder, string expected)
    {
        // The names carry the expectation: the button on the canvas with the larger order is
        // called "high". With 0 and 5 that is the second canvas, with 5 and 0 the first. With 3
        // and 3 neither is, and "second" must win by hierarchy.
        var ui = new UIScene(firstOrder);
        var second = UIScene.AddCanvas("second", secondOrder);
        ui.Button(firstOrder > secondOrder ? "high" : "first", ui.Canvas.Transform, new(300, 300), Size);
        ui.Button(secondOrder > firstOrder ? "high" : "second", second.Transform, new(300, 300), Size);

        var top = ui.Events.RaycastAll(UIScene.Pixels(new(300, 300)))[0].SceneObject.Name;

        Assert.Equal(expected, top);
    }

    [Theory]
    [InlineData(true, 1f, false, "front")]   // a blocking group takes the click
    [InlineData(true, 0f, false, "front")]   // alpha alone does not let the pointer through
    [InlineData(false, 1f, false, "back")]   // a group that does not block lets clicks through to what is behind
    [InlineData(false, 1f, true, "front")]   // an inner group that ignores its parents blocks again
    public void Canvas_groups_decide_whether_the_pointer_passes(bool blocks, float alpha, bool innerIgnoresParents, string expected)
    {
        var ui = new UIScene();
        var back = ui.Button("back", ui.Canvas.Transform, new(300, 300), Size);
        // The panel has no graphic of its own, so only the front button can stop the pointer.
        // Whatever the group lets through lands on the back button, which has the same rectangle.
        var panel = UIScene.Node("panel", ui.Canvas.Transform, new(300, 300), Size);
        var group = UIScene.Add<CanvasGroup>(panel);
        group.BlocksRaycasts = blocks;
        group.Alpha = alpha;
        var front = ui.Button("front", panel, new(100, 100), Size);
        // The inner group keeps its default blocking. By ignoring its parents it cuts the button
        // off from the panel's setting, so the button catches clicks again even with the panel at
        // false.
        if (innerIgnoresParents) front.SceneObject.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
        var log = new List<string>();
        back.OnClick.AddListener(() => log.Add("back"));
        front.OnClick.AddListener(() => log.Add("front"));

        ui.Click(new(300, 300));

        Assert.Equal(new[] { expected }, log);
    }

    [Fact]
    public void A_group_that_is_not_interactable_still_takes_the_hit_but_its_buttons_do_not_fire()
    {
        var ui = new UIScene();
        var back = ui.Button("back", ui.Canvas.Transform, new(300, 300), Size);
        var panel = UIScene.Node("panel", ui.Canvas.Transform, new(300, 300), Size);
        UIScene.Add<CanvasGroup>(panel).Interactable = false;
        var front = ui.Button("front", panel, new(100, 100), Size);
        // One counter serves both buttons: zero means the front one did not fire and the click did
        // not fall through to the back one either.
        int clicks = 0;
        back.OnClick.AddListener(() => clicks++);
        front.OnClick.AddListener(() => clicks++);

        ui.Click(new(300, 300));

        Assert.Equal(0, clicks);
        // Tells a swallowed click from a missed one: the pointer still counts as over the UI
        // although nothing fired.
        Assert.True(ui.Events.IsPointerOverUI());
    }

    [Theory]
    [InlineData(6f, true)]    // within the threshold: still a click
    [InlineData(40f, false)]  // beyond it: a drag, no click
    public void A_press_that_moves_beyond_the_drag_threshold_does_not_click(float movePixels, bool clicks)
    {
        var ui = new UIScene();
        var button = ui.Button("b", ui.Canvas.Transform, new(300, 300), Size);
        int count = 0;
        button.OnClick.AddListener(() => count++);

        ui.Press(new(300, 300));
        // The threshold is in pixels and the scene draws a canvas unit as 0.75 pixel, hence the
        // division: 6 pixels are 8 units and 40 are about 53. Both end inside the button, whose
        // edge is 100 units away, so a missing click can only come from the drag and not from
        // leaving the button.
        ui.MoveTo(new(300 + movePixels / 0.75f, 300));
        ui.Release(new(300 + movePixels / 0.75f, 300));

        Assert.Equal(clicks ? 1 : 0, count);
    }

    [Fact]
    public void Drags_go_to_the_nearest_drag_handler_and_end_the_press_of_the_child()
    {
        var ui = new UIScene();
        var log = new List<string>();
        // The list has no graphic and is never hit directly. It gets the drag only because it is
        // the parent of the cell under the pointer.
        var list = UIScene.Node("list", ui.Canvas.Transform, new(300, 300), new(400, 400));
        var scroller = UIScene.Add<PointerProbe>(list);
        scroller.Id = "list";
        scroller.Journal = log;
        var cell = ui.Button("cell", list, new(200, 200), Size);
        // Shares the list's journal, so the order of events between the two objects can be
        // asserted.
        cell.SceneObject.AddComponent<PressProbe>().Journal = log;

        ui.Press(new(300, 300));
        // 30 units are 22.5 pixels, enough to start the drag. This one move yields the begin, the
        // early up that ends the cell's press, and the first drag; the next move adds only a drag.
        // The release then gives the list its end, with no second up for the cell.
        ui.MoveTo(new(300, 330));
        ui.MoveTo(new(300, 360));
        ui.Release(new(300, 360));

        // The cell handles down, so the list (the nearest drag handler up from the cell) gets the drag.
        Assert.Equal(new[] { "cell.down", "list.begin", "cell.up", "list.drag", "list.drag", "list.end" }, log);
    }

    [Fact]
    public void Down_on_one_target_and_up_on_another_clicks_neither()
    {
        var ui = new UIScene();
        var a = ui.Button("a", ui.Canvas.Transform, new(150, 300), new(100, 100));
        var c = ui.Button("c", ui.Canvas.Transform, new(400, 300), new(100, 100));
        int clicks = 0;
        a.OnClick.AddListener(() => clicks++);
        c.OnClick.AddListener(() => clicks++);

        // Keeps the 250-unit jump (187.5 pixels) below the drag threshold, so the missing click
        // must come from the differing targets and not from a drag.
        ui.Events.DragThreshold = 1000f;
        ui.Press(new(150, 300));
        ui.Release(new(400, 300));

        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// The rectangle reaches 200 units from its centre along its long side and 40 along its short
    /// one. An offset of 150 is therefore inside along the long side only, and 70 is inside only
    /// once a scale of 2 raises 40 to 80.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 150f, 0f, true)]     // unrotated, unscaled: inside along x
    [InlineData(90f, 1f, 150f, 0f, false)]   // turned a quarter: the long side now runs along y
    [InlineData(90f, 1f, 0f, 150f, true)]
    [InlineData(0f, 2f, 0f, 70f, true)]      // scaled twice: 70 up is inside the 80-high rectangle
    [InlineData(0f, 1f, 0f, 70f, false)]
    public void Hits_follow_the_rotation_and_scale_of_the_rectangle(float degrees, float scale, float dx, float dy, bool hit)
    {
        var ui = new UIScene();
        var button = ui.Button("b", ui.Canvas.Transform, new(360, 640), new(400, 80));
        button.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        button.Transform.LocalScale = new Vector3(scale, scale, 1);

        bool over = ui.Events.RaycastAll(UIScene.Pixels(new(360 + dx, 640 + dy))).Count > 0;

        Assert.Equal(hit, over);
    }

    [Fact]
    public void A_mask_clips_the_pointer_to_its_rectangle()
    {
        var ui = new UIScene();
        var back = ui.Button("back", ui.Canvas.Transform, new(360, 640), new(700, 700));
        // The mask covers x 260 to 460, while the child centred in it reaches from 60 to 660. At x
        // = 600 the child's own rectangle contains the point but the mask does not, so the click
        // must go to the back button.
        var viewport = UIScene.Node("viewport", ui.Canvas.Transform, new(360, 640), new(200, 200));
        UIScene.Add<Mask>(viewport);
        var child = ui.Button("child", viewport, new(100, 100), new(600, 600));
        var log = new List<string>();
        back.OnClick.AddListener(() => log.Add("back"));
        child.OnClick.AddListener(() => log.Add("child"));

        ui.Click(new(360, 640));   // inside the mask
        ui.Click(new(600, 640));   // on the child's rectangle but outside the mask

        Assert.Equal(new[] { "child", "back" }, log);
    }

    [Fact]
    public void Raycasts_skip_hidden_disabled_and_non_target_graphics()
    {
        var ui = new UIScene();
        // Created first, so it lies behind the others. Had any of them been hit, its name would
        // appear ahead of "under" in the list.
        var under = ui.Button("under", ui.Canvas.Transform, new(300, 300), Size);
        ui.Button("hidden", ui.Canvas.Transform, new(300, 300), Size).SceneObject.SetActive(false);
        ui.Button("disabled", ui.Canvas.Transform, new(300, 300), Size).GetComponent<Image>()!.Enabled = false;
        ui.Button("ignored", ui.Canvas.Transform, new(300, 300), Size).GetComponent<Image>()!.RaycastTarget = false;
        // Nothing is switched off here: a Text left at its defaults is expected not to be hit.
        UIScene.Add<Text>(UIScene.Node("label", ui.Canvas.Transform, new(300, 300), Size));

        var hits = ui.Events.RaycastAll(UIScene.Pixels(new(300, 300)));

        Assert.Equal(new[] { "under" }, hits.Select(h => h.SceneObject.Name));
    }

    [Fact]
    public void The_pointer_is_over_the_ui_only_above_a_raycast_target()
    {
        var ui = new UIScene();
        ui.Button("b", ui.Canvas.Transform, new(300, 300), Size);

        ui.MoveTo(new(300, 300));
        // Read before the next move, because the answer follows the pointer's latest position.
        bool over = ui.Events.IsPointerOverUI();
        ui.MoveTo(new(600, 1000));

        Assert.True(over);
        Assert.False(ui.Events.IsPointerOverUI());
    }

    [Fact]
    public void The_wheel_goes_to_the_scroll_handler_under_the_pointer()
    {
        var ui = new UIScene();
        var log = new List<string>();
        var area = UIScene.Node("area", ui.Canvas.Transform, new(300, 300), Size);
        // The probe draws nothing, so the area needs a graphic for the raycast to find it.
        UIScene.Add<Image>(area);
        var probe = UIScene.Add<PointerProbe>(area);
        probe.Journal = log;

        ui.Scroll(new(300, 300), 1f);
        // Outside the area, so the journal must keep just the first scroll. Its "p" is the probe's
        // default Id.
        ui.Scroll(new(600, 1000), 1f);

        Assert.Equal(new[] { "p.scroll" }, log);
    }
}
