/*
 * Builds a small card with one flaw, expects the layout inspection to report just that flaw, then
 * repairs it and expects no faults. Break adds the flaw and returns a closure over the same nodes,
 * so the test inspects, mends and inspects again on one tree. Card, Shape, Label and the painted
 * sprites supply the scenery, while Node comes from LayoutInspectorTests. A separate theory checks
 * the contrast formula on its own with worked colours.
 */
using System.Numerics;
using Engine;
using Engine.Desktop;
using Game.Tests.Support;
using static Game.Tests.ui.layout.LayoutInspectorTests;

namespace Game.Tests.ui.layout;

/// <summary>The rules of how labels and pictures read, each on a small card that breaks it once, then mended.</summary>
public sealed class ReadingRulesTests
{
    /// <summary>
    /// Passed both to the font measure and to the inspector, which must agree on the scale; 0.75 is
    /// a 540-wide area over 720 units.
    /// </summary>
    private const float PixelsPerUnit = 0.75f;
    private static readonly RectangleF Screen = new(0, 0, 720, 1280);
    private static readonly Color Cream = new(0.984f, 0.965f, 0.918f);
    /// <summary>
    /// On Cream this gives about 12.6:1 (0.974 / 0.078), far above the 3:1 limit, so labels in Ink
    /// never add a contrast fault to another rule's fixture.
    /// </summary>
    private static readonly Color Ink = new(0.149f, 0.18f, 0.259f);

    [Theory]
    [InlineData("pill", "Panel/Card/Pill/Text", ReadingRules.OnRoundedEnd)]
    [InlineData("rim", "Panel/Card/Cell/Level", ReadingRules.OnBorder)]
    [InlineData("keyed", "Panel/Card/Claim", ReadingRules.KeyedTextEmpty)]
    [InlineData("slot", "Panel/Card/Icon", LayoutInspector.NoPicture)]
    [InlineData("stand-in", "Panel/Card/List/Cell/Icon", StandInPictures.Rule)]
    [InlineData("raw id", "Panel/Card/Product", ReadingRules.RawId)]
    [InlineData("faint", "Panel/Card/Bonus", ReadingRules.Faint)]
    [InlineData("blink", "Panel/Card/Tap", ReadingRules.Faint)]
    public void Each_rule_names_the_node_that_breaks_it_and_passes_it_mended(string fixture, string path, string rule)
    {
        // The measure is static state, set before any label is built and put back in the finally
        // block even when an assertion throws.
        using var game = TestGame.Empty();
        var fonts = FontMeasure.Shipped();
        Text.TextMeasure = fonts.At(PixelsPerUnit);
        try
        {
            var (panel, card) = Card();
            var mend = Break(fixture, card);
            // Single also fails on a second fault, so each fixture must break its own rule and no
            // other.
            var fault = Assert.Single(Inspect(game, fonts, panel));
            Assert.Equal((path, rule), (fault.Path, fault.Rule));
            mend();
            Assert.Empty(Inspect(game, fonts, panel));
        }
        finally
        {
            Text.TextMeasure = Text.EstimateSize;
        }
    }

    /// <summary>
    /// The last row passes the darker colour first, so the rows also show that the order of the
    /// arguments does not matter.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 0f, 0f, 0f, 21f)] // (1.05) / (0.05)
    [InlineData(1f, 1f, 1f, 0.4667f, 0.4667f, 0.4667f, 4.48f)] // #777: luminance 0.1845; 1.05 / 0.2345
    [InlineData(0.98f, 0.78f, 0.25f, 0.984f, 0.965f, 0.918f, 1.465f)] // gold (luminance 0.6148) on cream (0.9239): 0.9739 / 0.6648
    public void Contrast_is_the_ratio_of_relative_luminances(float r1, float g1, float b1, float r2, float g2, float b2, float ratio) =>
        Assert.Equal(ratio, ReadingRules.Ratio(new Color(r1, g1, b1), new Color(r2, g2, b2)), 0.02f);

    /// <summary>Adds to the card what breaks one rule; gives back the mending.</summary>
    private static Action Break(string fixture, RectTransform card)
    {
        switch (fixture)
        {
            case "pill":
            {
                // A left-aligned label filling a 36-high pill starts in its rounded end.
                var pill = Shape("Pill", card, new Vector2(0f, 0f), new Vector2(240f, 36f), Ink, 18f);
                var text = Label("Text", pill, Vector2.Zero, Vector2.Zero, "Not defeated", Color.White, stretch: true);
                text.Alignment = TextAnchor.MiddleLeft;
                // On a stretched node SizeDelta is relative to the parent: -36 takes 18 off each
                // side, so the lines start where the 18-unit curve ends.
                return () => text.RectTransform.SizeDelta = new Vector2(-36f, 0f);
            }
            case "rim":
            {
                // A 112 cell whose rim reaches 10 in; the level's lines start about 10 down.
                var cell = Node("Cell", card, Vector2.Zero, new Vector2(112f, 112f));
                cell.SceneObject.AddComponent<Image>().Sprite = Framed();
                var level = Label("Level", cell, new Vector2(-18f, 35f), new Vector2(60f, 26f), "LV1", Ink);
                // Nine units lower, the lines start about 19 down. The rim is probed 2 units
                // outside them (3 of clearance less 1 of slack), so at 17, past the 10-unit rim;
                // before, the probe fell at 8, on it.
                return () => level.RectTransform.AnchoredPosition = new Vector2(-18f, 26f);
            }
            case "keyed":
            {
                var claim = Label("Claim", card, Vector2.Zero, new Vector2(200f, 40f), "", Ink);
                var key = claim.SceneObject.AddComponent<TextKey>();
                // ReadingRules.Keyed counts only an enabled key with a group above zero; without
                // this the empty label would not count as keyed.
                key.group = 7;
                key.position = 1;
                return () => claim.Value = "Claim";
            }
            case "slot":
            {
                var icon = Node("Icon", card, Vector2.Zero, new Vector2(96f, 96f)).SceneObject.AddComponent<Image>();
                return () => icon.Sprite = Picture(Ink, Ink);
            }
            case "stand-in":
            {
                // Three items, one figure: only the rim's tint differs.
                var list = Node("List", card, Vector2.Zero, new Vector2(360f, 120f));
                // ToList runs the lazy Select at once. Without it the cells would not exist until
                // the mend enumerated them, and the first inspection would find nothing.
                var icons = new[] { new Color(0.9f, 0.3f, 0.2f), new Color(0.3f, 0.6f, 0.9f), new Color(0.4f, 0.7f, 0.2f) }
                    .Select((tint, i) =>
                    {
                        var cell = Node("Cell", list, new Vector2(-120f + 120f * i, 0f), new Vector2(100f, 100f));
                        var icon = Node("Icon", cell, Vector2.Zero, new Vector2(96f, 96f)).SceneObject.AddComponent<Image>();
                        icon.Sprite = Picture(tint, Ink);
                        return (icon, tint);
                    }).ToList();
                return () =>
                {
                    foreach (var (icon, tint) in icons) icon.Sprite = Picture(tint, tint);
                };
            }
            case "raw id":
            {
                // Letters joined by an underscore match the raw-id pattern; the mended words have
                // a space and no underscore.
                var product = Label("Product", card, Vector2.Zero, new Vector2(300f, 40f), "S_FreeAds", Ink);
                return () => product.Value = "Remove Ads";
            }
            case "blink":
            {
                // Caught half way out of a blink: still, it reads faint; blinking, at its full colour.
                var tap = Label("Tap", card, Vector2.Zero, new Vector2(200f, 40f), "Tap", Ink with { A = 0.2f });
                // A running tween makes the contrast rule read the ink at alpha 1, lifting about
                // 1.5:1 to 12.6:1. The fade is long so that it is still running when the second
                // inspection steps the game.
                return () => tap.DOFade(1f, 60f);
            }
            // Reached by "faint", but also by any misspelt fixture name. Gold on cream is 1.47:1;
            // the outline counts as ground too, and gold against Ink is about 8.6:1.
            default:
            {
                var bonus = Label("Bonus", card, Vector2.Zero, new Vector2(200f, 40f), "+60", new Color(0.98f, 0.78f, 0.25f));
                return () => bonus.SceneObject.AddComponent<Outline>().EffectColor = Ink;
            }
        }
    }

    /// <summary>
    /// Steps the game before looking, so a change made by a mend has had a frame to take effect,
    /// and starts a new list so earlier faults do not carry over.
    /// </summary>
    private static List<LayoutFault> Inspect(TestGame game, FontMeasure fonts, RectTransform panel)
    {
        game.Step();
        var faults = new List<LayoutFault>();
        new LayoutInspector(fonts).Inspect("fixture", panel, PixelsPerUnit, Screen, faults);
        return faults;
    }

    /// <summary>
    /// The panel hangs from the canvas corner, so its centre at (360, 640) makes it fill Screen
    /// exactly. The opaque card gives the labels on it a known ground, which the contrast rule
    /// needs at 8 or more of its 15 points.
    /// </summary>
    private static (RectTransform Panel, RectTransform Card) Card()
    {
        var canvas = new SceneObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var panel = Node("Panel", canvas.RectTransform!, new Vector2(360f, 640f), new Vector2(720f, 1280f));
        var card = Shape("Card", panel, Vector2.Zero, new Vector2(480f, 480f), Cream, 0f);
        return (panel, card);
    }

    /// <summary>
    /// With no sprite the image counts as a flat frame, and the rounded-end rule applies only to a
    /// radius above 3, so the card's 0 leaves it out.
    /// </summary>
    private static RectTransform Shape(string name, RectTransform parent, Vector2 at, Vector2 size, Color colour, float radius)
    {
        var node = Node(name, parent, at, size);
        var image = node.SceneObject.AddComponent<Image>();
        image.Color = colour;
        image.CornerRadius = radius;
        return node;
    }

    /// <summary>
    /// With stretch the size is ignored and the label fills its parent. Wrap is off so the text
    /// stays on one line.
    /// </summary>
    private static Text Label(string name, RectTransform parent, Vector2 at, Vector2 size, string value, Color colour, bool stretch = false)
    {
        var text = Node(name, parent, at, size, stretch).SceneObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = 22f;
        text.Color = colour;
        text.Wrap = false;
        return text;
    }

    /// <summary>A 56-texel cell: a clear texel at the edge, a 4-texel rim, a light inside (the rim 10 units deep at 112).</summary>
    private static Sprite Framed() => Sprite.Create(Paint(56, (x, y) =>
        Math.Min(Math.Min(x, y), Math.Min(55 - x, 55 - y)) switch
        {
            0 => Color.Clear,
            < 5 => new Color(0.6f, 0.6f, 0.8f),
            _ => new Color(0.93f, 0.93f, 0.97f),
        }));

    /// <summary>A 32-texel picture: an outer quarter in <paramref name="rim"/>, the middle half in <paramref name="figure"/>.</summary>
    private static Sprite Picture(Color rim, Color figure) =>
        Sprite.Create(Paint(32, (x, y) => x is >= 8 and < 24 && y is >= 8 and < 24 ? figure : rim));

    /// <summary>
    /// Channels must lie in 0 to 1; the cast drops the fraction, so 0.93 becomes 237. Both patterns
    /// are symmetric, so it does not matter which end row 0 is drawn at.
    /// </summary>
    private static Texture Paint(int size, Func<int, int, Color> at)
    {
        var rgba = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            var c = at(x, y);
            // Four bytes a texel, row by row: at size 32, texel (1, 1) starts at (32 + 1) * 4 =
            // 132.
            int i = (y * size + x) * 4;
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));
        }
        return new Texture("fixture", size, size, rgba);
    }
}
