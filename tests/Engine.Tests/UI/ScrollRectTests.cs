/*
 * Exercises a vertical ScrollRect by driving the mouse through headless frames and reading back
 * where the content lies. List builds a masked view with top-anchored content, and the tests then
 * use the wheel, drag, or set a position directly. With 1000 units of content in a 400-unit view
 * the scroll range is 600, so AnchoredPosition.Y runs from 0 at the top to 600 at the bottom.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 400 x 400 view at the canvas point (360, 640) over content 1000 high and 400 wide, resting at the top.</summary>
    private static (UIScene ui, ScrollRect scroll, RectTransform content) List(float contentHeight = 1000f)
    {
        var ui = new UIScene();
        var view = UIScene.Node("view", ui.Canvas.Transform, new(360, 640), new(400, 400));
        UIScene.Add<Image>(view);
        UIScene.Add<Mask>(view);
        var scroll = UIScene.Add<ScrollRect>(view);
        scroll.Horizontal = false;
        var content = new SceneObject("content", rect: true).RectTransform!;
        content.SetParent(view, false);
        // Anchor and pivot both sit on the top edge, so Y is 0 at rest and grows as the list
        // scrolls down.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(400, contentHeight);
        scroll.Content = content;
        ui.Host.Step();
        return (ui, scroll, content);
    }

    [Fact]
    public void The_wheel_scrolls_down_and_stops_at_the_bottom()
    {
        var (ui, scroll, content) = List();
        // Five notches give 200 units, so one notch is 40; the next hundred would give 4000 and
        // must be cut to 600.
        ui.Scroll(new(360, 640), -5f);   // toward the user: 200 units down the list
        float after = content.AnchoredPosition.Y;
        ui.Scroll(new(360, 640), -100f);

        Assert.Equal(200f, after, 3);
        Assert.Equal(600f, content.AnchoredPosition.Y, 3);   // content height less the view
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_top_is_a_hard_stop_too()
    {
        var (ui, scroll, content) = List();
        ui.Scroll(new(360, 640), 3f);

        Assert.Equal(0f, content.AnchoredPosition.Y, 3);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_along_the_scrolling_axis_only()
    {
        var (ui, scroll, content) = List();
        ui.Press(new(360, 640));
        // This move passes the drag threshold and becomes the origin: 790 - 700 = 90 units of
        // travel, while the 20 units sideways are dropped because Horizontal is off.
        ui.MoveTo(new(380, 700));
        ui.MoveTo(new(400, 790));
        bool dragging = scroll.IsDragging;
        ui.Release(new(400, 790));

        // The content follows from where the drag began (past the threshold), not from the press.
        Assert.True(dragging);
        Assert.Equal(new Vector2(0, 90), content.AnchoredPosition);
        Assert.False(scroll.IsDragging);
    }

    /// <summary>
    /// The scale runs upward: Y = (1 - normalized) * 600, so 0.5 gives 300, and -3 counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 600f)]
    [InlineData(0.5f, 300f)]
    [InlineData(1f, 0f)]
    [InlineData(-3f, 600f)]   // clamped
    public void The_normalized_position_maps_onto_the_scroll_range(float normalized, float contentY)
    {
        var (_, scroll, content) = List();
        scroll.VerticalNormalizedPosition = normalized;

        Assert.Equal(contentY, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Content_smaller_than_the_view_stays_at_the_top_and_reports_a_change()
    {
        var (ui, scroll, content) = List(contentHeight: 150f);
        var positions = new List<Vector2>();
        scroll.OnValueChanged.AddListener(positions.Add);
        // With 150 units in a 400-unit view there is no range, so the next frame pulls -80 back to
        // 0 and reports it once; the wheel then moves nothing and adds no second report.
        content.AnchoredPosition = new Vector2(0, -80);

        ui.Host.Step();
        ui.Scroll(new(360, 640), -5f);

        Assert.Equal(Vector2.Zero, content.AnchoredPosition);
        Assert.Single(positions);
    }

    [Fact]
    public void The_wheel_outside_the_view_does_nothing()
    {
        var (ui, _, content) = List();
        // The view covers 160..560 by 440..840, so this point misses it.
        ui.Scroll(new(100, 100), -5f);

        Assert.Equal(0f, content.AnchoredPosition.Y);
    }
}
