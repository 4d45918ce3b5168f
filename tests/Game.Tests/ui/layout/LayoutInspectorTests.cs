using System.Numerics;
using Engine;
using Engine.Desktop;
using Game.Tests.Support;

namespace Game.Tests.ui.layout;

/// <summary>The layout check on a small panel built to break each of its rules once, and on the same panel mended.</summary>
public sealed class LayoutInspectorTests
{
    private const float PixelsPerUnit = 0.75f;
    private static readonly RectangleF Screen = new(0, 0, 720, 1280);

    [Fact]
    public void Each_fault_is_named_by_its_node_and_rule_and_a_tidy_panel_has_none()
    {
        using var game = TestGame.Empty();
        var fonts = FontMeasure.Shipped();
        Text.TextMeasure = fonts.At(PixelsPerUnit);
        try
        {
            var (panel, parts) = BuildPanel();
            var faults = Inspect(game, fonts, panel);
            Assert.Equal(new[]
            {
                ("Panel/Card/Badge", LayoutInspector.OffFrame),
                ("Panel/Card/Ok & Panel/Card/Other", LayoutInspector.Overlap),
                ("Panel/Card/Ok/Label", LayoutInspector.OffButton),
                ("Panel/Card/Ok/Label", LayoutInspector.TextRunsOut),
                ("Panel/Card/Ok/Label & Panel/Card/Other", LayoutInspector.TextCovered),
                ("Panel/Far", LayoutInspector.OffScreen),
                ("Panel/Pulse", LayoutInspector.OffScreen),
            }, faults.Select(f => (f.Path, f.Rule)).Order());
            // The label's laid-out line is wider than its 200-unit button, centred on it: it spills on both sides.
            var spill = faults.Single(f => f.Rule == LayoutInspector.OffButton);
            Assert.True(spill.Rect.X < spill.Box.X && spill.Rect.X + spill.Rect.Width > spill.Box.X + spill.Box.Width, spill.ToString());

            // Mended: a short label, the other button beside, the badge inside the card, the far picture gone, the pulse
            // back from the edge; a shade over the card hides the card's button and its label from a popup's button above it.
            parts.Label.Value = "OK";
            parts.Other.AnchoredPosition = new Vector2(-120f, -100f);
            parts.Other.SizeDelta = new Vector2(88f, 88f);
            parts.Ok.AnchoredPosition = new Vector2(60f, -100f);
            parts.Badge.AnchoredPosition = new Vector2(150f, 150f);
            parts.Far.SceneObject.SetActive(false);
            parts.Pulse.AnchoredPosition = new Vector2(200f, -440f);
            var shade = Node("Shade", panel, Vector2.Zero, new Vector2(720f, 1280f));
            shade.SceneObject.AddComponent<Image>();
            var popup = Node("Popup", panel, new Vector2(60f, -100f), new Vector2(200f, 88f));
            popup.SceneObject.AddComponent<Image>();
            popup.SceneObject.AddComponent<Button>();
            Assert.Empty(Inspect(game, fonts, panel));
        }
        finally
        {
            Text.TextMeasure = Text.EstimateSize;
        }
    }

    private static List<LayoutFault> Inspect(TestGame game, FontMeasure fonts, RectTransform panel)
    {
        game.Step();
        var faults = new List<LayoutFault>();
        new LayoutInspector(fonts).Inspect("fixture", panel, PixelsPerUnit, Screen, faults);
        return faults;
    }

    private static (RectTransform Panel, (Text Label, RectTransform Ok, RectTransform Other, RectTransform Badge, RectTransform Far, RectTransform Pulse) Parts) BuildPanel()
    {
        var canvas = new SceneObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var panel = Node("Panel", canvas.RectTransform!, new Vector2(360f, 640f), new Vector2(720f, 1280f));
        var card = Node("Card", panel, Vector2.Zero, new Vector2(400f, 400f));
        card.SceneObject.AddComponent<Image>();
        var ok = Pressable("Ok", card, new Vector2(0f, -100f), new Vector2(200f, 88f));
        ok.SceneObject.GetComponent<Image>()!.Color = new Color(0.36f, 0.6f, 0.11f);
        var label = Node("Label", ok, Vector2.Zero, Vector2.Zero, stretch: true).SceneObject.AddComponent<Text>();
        // About 290 wide at 28: past its 200-wide button, inside the 400-wide card.
        label.Value = "A label too long here";
        label.Wrap = false;
        var other = Pressable("Other", card, new Vector2(80f, -60f), new Vector2(120f, 88f));
        var badge = Node("Badge", card, new Vector2(210f, 0f), new Vector2(40f, 40f));
        badge.SceneObject.AddComponent<Image>();
        var far = Node("Far", panel, new Vector2(440f, 0f), new Vector2(60f, 60f));
        far.SceneObject.AddComponent<Image>();
        // 120 wide at 660, touching the right edge at rest: a pulse to 1.3 reaches 18 past it (78 from its middle).
        var pulse = Pressable("Pulse", panel, new Vector2(300f, -440f), new Vector2(120f, 88f));
        pulse.DOScale(1.3f, 0.8f).SetLoops(-1, LoopType.Yoyo);
        return (panel, (label, ok, other, badge, far, pulse));
    }

    internal static RectTransform Pressable(string name, RectTransform parent, Vector2 at, Vector2 size)
    {
        var node = Node(name, parent, at, size);
        node.SceneObject.AddComponent<Image>();
        node.SceneObject.AddComponent<Button>();
        return node;
    }

    /// <summary>A node centred <paramref name="at"/> from its parent's middle (the panel from the screen's corner), or filling its parent.</summary>
    internal static RectTransform Node(string name, RectTransform parent, Vector2 at, Vector2 size, bool stretch = false)
    {
        var node = new SceneObject(name, rect: true).RectTransform!;
        node.SetParent(parent, worldPositionStays: false);
        bool corner = parent.SceneObject.GetComponent<Canvas>() is not null;
        node.AnchorMin = stretch ? Vector2.Zero : corner ? Vector2.Zero : new Vector2(0.5f);
        node.AnchorMax = stretch ? Vector2.One : node.AnchorMin;
        node.SizeDelta = stretch ? Vector2.Zero : size;
        node.AnchoredPosition = at;
        return node;
    }
}
