/*
 * Measures a UI frame over a fixed tree of overlapping panels on one canvas. Setup builds the
 * panels through BuildPanel, which creates its nodes with Node, then plays 120 frames so that the
 * first layout is done before measuring. Both benchmarks step the same host; the second also moves
 * the mouse and queries the event system.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Benchmarks.Engine;

/// <summary>
/// One headless frame of 50 open panels (about 2,000 UI nodes): layout groups and fitters, texts, buttons, a
/// scroll view each and a looping tween per panel, with and without a pointer raycast. Target: under 1 ms.
/// </summary>
[MemoryDiagnoser]
public class UIBenchmark
{
    private HeadlessHost _host = null!;
    private EventSystem _events = null!;
    private int _frame;

    /// <summary>
    /// Counts what Node creates, without the canvas root: 5 nodes per panel plus 7 rows of 5 make
    /// 40, so 50 panels give 2,000.
    /// </summary>
    public int NodeCount { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var canvas = new SceneObject("UIRoot", rect: true).AddComponent<Canvas>();
        for (int p = 0; p < 50; p++) BuildPanel(canvas.Transform, p);
        _events = _host.World.GetSystem<EventSystem>()!;
        _host.StepFrames(120);
    }

    private RectTransform Node(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name, rect: true);
        obj.Transform.SetParent(parent, false);
        NodeCount++;
        var rt = obj.RectTransform!;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    private void BuildPanel(Transform root, int index)
    {
        // Panels form a grid of five columns and ten rows only 20 units apart, so they overlap
        // heavily. Index 7 lands at column 2, row 1, which is (0, -70).
        var panel = Node($"panel{index}", root, new Vector2(index % 5 * 20 - 40, index / 5 * 20 - 90), new Vector2(600, 900));
        panel.SceneObject.AddComponent<Image>().CornerRadius = 12;
        panel.SceneObject.AddComponent<CanvasGroup>();
        var title = Node("title", panel, new Vector2(0, 400), new Vector2(500, 60)).SceneObject.AddComponent<Text>();
        title.Value = $"<color=#FFD54A>Panel</color> {index}";
        var close = Node("close", panel, new Vector2(260, 400), new Vector2(60, 60));
        close.SceneObject.AddComponent<Image>();
        close.SceneObject.AddComponent<Button>();
        // A loop count of -1 never ends, so the tween still changes a scale in every measured
        // frame.
        close.DOScale(1.1f, 0.8f).SetLoops(-1, LoopType.Yoyo);

        var view = Node("view", panel, new Vector2(0, -40), new Vector2(560, 760));
        view.SceneObject.AddComponent<Image>();
        view.SceneObject.AddComponent<Mask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = Node("content", view, Vector2.Zero, Vector2.Zero);
        // The content spans the view's width and hangs from its top edge; its height comes from
        // the fitter below, so its own size can start at zero.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        scroll.Content = content;
        var column = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 8;
        // Rows keep their preferred height of 100 instead of sharing spare room: seven rows and
        // six gaps of 8 need 748, just under the view's 760.
        column.ChildForceExpandHeight = false;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;

        for (int r = 0; r < 7; r++)
        {
            var row = Node($"cell{r}", content, Vector2.Zero, new Vector2(0, 100));
            row.SceneObject.AddComponent<Image>();
            row.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 100;
            var line = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
            line.Padding = new RectOffset(10, 10, 10, 10);
            line.Spacing = 10;
            Node("icon", row, Vector2.Zero, new Vector2(80, 80)).SceneObject.AddComponent<Image>();
            Node("name", row, Vector2.Zero, new Vector2(200, 80)).SceneObject.AddComponent<Text>().Value = $"Item {r}";
            var buy = Node("buy", row, Vector2.Zero, new Vector2(120, 80));
            buy.SceneObject.AddComponent<Image>();
            buy.SceneObject.AddComponent<Button>();
            Node("price", buy, Vector2.Zero, new Vector2(120, 80)).SceneObject.AddComponent<Text>().Value = "1.2K";
        }
    }

    [Benchmark]
    public void Frame() => _host.Step();

    /// <summary>A frame in which the mouse moves and the game asks whether it is over the UI.</summary>
    [Benchmark]
    public bool FrameWithRaycast()
    {
        _frame++;
        // The pointer is set before the step so that this frame sees it. It sweeps x from 100 to
        // 399 and y from 200 to 699, and the pair of coordinates repeats after 1,500 frames.
        _host.World.Input.SetMousePosition(new Vector2(100 + _frame % 300, 200 + _frame % 500));
        _host.Step();
        // Returning the answer keeps the query from being optimised away as unused.
        return _events.IsPointerOverUI();
    }
}
