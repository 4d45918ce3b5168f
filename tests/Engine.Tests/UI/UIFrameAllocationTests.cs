/*
 * Guards the per-frame UI path against garbage: a scrolling list of 30 laid-out rows is clicked,
 * dragged and wheeled while the thread's allocation counter is read. The scene is built first,
 * then Cycle runs a few times unmeasured, then 50 times between two readings. The closing checks
 * on clicks and content height show that the measured frames did real work.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class UIFrameAllocationTests
{
    [Fact]
    public void Pointer_events_scrolling_and_layout_allocate_nothing_frame_after_frame()
    {
        var ui = new UIScene();
        var view = UIScene.Node("view", ui.Canvas.Transform, new(360, 640), new(600, 800));
        UIScene.Add<Image>(view);
        UIScene.Add<Mask>(view);
        var scroll = UIScene.Add<ScrollRect>(view);
        var content = new SceneObject("content", rect: true).RectTransform!;
        content.SetParent(view, false);
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        // The anchors stretch the content to the view's width, and the ContentSizeFitter sets its
        // height from the rows, so the size starts at zero.
        content.SizeDelta = Vector2.Zero;
        scroll.Content = content;
        scroll.Horizontal = false;
        var column = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.ChildForceExpandHeight = false;
        column.Spacing = 6;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        int clicks = 0;
        // One delegate serves the 30 buttons and is created here, outside the measured part.
        Action onClick = () => clicks++;
        for (int i = 0; i < 30; i++)
        {
            var row = UIScene.Node($"row{i}", content, Vector2.Zero, Vector2.One);
            UIScene.Add<HorizontalLayoutGroup>(row).Padding = new RectOffset(8, 8, 4, 4);
            UIScene.Add<LayoutElement>(row).PreferredHeight = 80;
            UIScene.Add<Image>(UIScene.Node("icon", row, Vector2.Zero, Vector2.One));
            UIScene.Add<Text>(UIScene.Node("label", row, Vector2.Zero, Vector2.One)).Value = $"<color=yellow>Row</color> {i}";
            ui.Button("go", row, Vector2.Zero, Vector2.One).OnClick.AddListener(onClick);
        }

        void Cycle()
        {
            ui.Click(new(560, 900));                 // a row's button near the right edge
            ui.Press(new(360, 640));
            for (int i = 1; i <= 4; i++) ui.MoveTo(new(360, 640 + i * 30));
            ui.Release(new(360, 760));
            ui.Scroll(new(360, 640), -2f);
            ui.Scroll(new(360, 640), 3f);
            // Keeps the run honest: if the pointer were off the UI, the frames would skip the work
            // being measured. The message is a constant, so a passing check allocates nothing.
            if (!ui.Events.IsPointerOverUI()) throw new InvalidOperationException("The pointer left the list.");
        }

        // First passes may allocate for work done once, such as filling caches or growing buffers,
        // so they run before the first reading.
        for (int i = 0; i < 5; i++) Cycle();
        int clicksBefore = clicks;
        // This counter covers the current thread only and does not fall when a collection runs, so
        // the difference is exactly what the 50 cycles allocated.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) Cycle();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(clicks > clicksBefore);
        // 30 rows of 80 make 2400 before the spacing is added, which also proves the content is
        // taller than the 800-unit view.
        Assert.True(content.Rect.Height > 30 * 80);
    }
}
