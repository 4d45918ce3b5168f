using System.Numerics;
using System.Text.RegularExpressions;
using Engine;

namespace Game.Tests.ui.layout;

/// <summary>
/// What a player reading a label would stumble on: a label that shows nothing where its text is keyed, a key or
/// unfilled template shown instead of words, lines running into a pill's rounded end or onto a cell's rim, and ink
/// too close in colour to what lies behind it.
/// </summary>
public static partial class ReadingRules
{
    public const string KeyedTextEmpty = "keyed text shows nothing";
    public const string RawId = "shows an id or template, not words";
    public const string OnRoundedEnd = "text runs into its frame's rounded end";
    public const string OnBorder = "text lies on its cell's border";
    public const string Faint = "text too faint on what lies behind it";

    /// <summary>
    /// The least contrast ratio (relative luminance, as for the web's accessibility guide) between ink and ground: the
    /// guide's figure for large text and for the parts of a control, which every label here is at its size and weight.
    /// </summary>
    public const float LeastContrast = 3f;

    /// <summary>
    /// How far lines keep from a frame's rim or rounded edge: the laid-out lines are a little shorter than the
    /// tallest glyphs of their font, which reach that much above them.
    /// </summary>
    private const float Clearance = 3f;

    // A unit either way is the rounding of a drawn edge.
    private const float Slack = 1f;

    /// <summary>A frame a text could lie on: a flat shape, or a picture with a rim, this much bigger than the lines.</summary>
    private const float GroundOver = 1.2f;

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9]*(_[A-Za-z0-9]+)+$|\{\d+(:[^}]*)?\}")]
    private static partial Regex RawPattern();

    /// <summary>A keyed label's own text: whether it was given one.</summary>
    public static bool Keyed(Text text) => text.SceneObject.GetComponent<TextKey>() is { Enabled: true, group: > 0 };

    public static void Check(string picture, string path, Text text, RectangleF lines, int order, float alpha, Backdrop backdrop, List<LayoutFault> faults)
    {
        string shown = text.PlainText.Trim();
        if (shown == LanguageMgr.BindingError || RawPattern().IsMatch(shown))
            faults.Add(new LayoutFault(picture, path, RawId, lines, lines, "\"" + shown + "\""));
        Ground(picture, path, lines, order, backdrop, faults);
        Contrast(picture, path, text, lines, order, alpha, backdrop, faults);
    }

    /// <summary>
    /// The lines against the frames drawn under them, from the top one down to the first that holds them whole: inside
    /// a frame's rim and clear of its rounded corners, or clear of the frame.
    /// </summary>
    private static void Ground(string picture, string path, RectangleF lines, int order, Backdrop backdrop, List<LayoutFault> faults)
    {
        for (int k = backdrop.Layers.Count - 1; k >= 0; k--)
        {
            var layer = backdrop.Layers[k];
            if (layer.Order >= order || layer.Image is not { } image || layer.Tint.A < 0.5f || image.Type == ImageType.Filled) continue;
            var rect = layer.Rect;
            var seen = layer.Clip is { } clip ? UISpace.Intersect(rect, clip) : rect;
            var both = UISpace.Intersect(lines, seen);
            if (both.Width <= Slack || both.Height <= Slack) continue;
            bool holds = Inside(lines, seen);
            var rim = image.ActiveSprite is { } sprite ? FrameBand.RimOf(sprite) : null;
            bool frame = image.ActiveSprite is null || rim is not null;
            if (frame && rect.Width >= lines.Width && rect.Height >= lines.Height * GroundOver)
            {
                if (!holds) faults.Add(new LayoutFault(picture, path, OnBorder, lines, rect));
                else if (rim is { } edge)
                {
                    foreach (var p in Perimeter(Grown(lines, Clearance)))
                        if (Contains(seen, p) && FrameBand.OnRim(Backdrop.Texel(image, rect, p), edge))
                        {
                            faults.Add(new LayoutFault(picture, path, OnBorder, lines, rect));
                            break;
                        }
                }
                else if (Math.Min(image.CornerRadius, Math.Min(rect.Width, rect.Height) / 2f) is var radius && radius > Clearance)
                {
                    foreach (var p in Perimeter(lines))
                        if (Contains(seen, p) && !Backdrop.InRounded(rect, radius, p, Clearance - Slack))
                        {
                            faults.Add(new LayoutFault(picture, path, OnRoundedEnd, lines, rect));
                            break;
                        }
                }
            }
            if (holds && layer.Tint.A >= 0.88f) return;
        }
    }

    /// <summary>Each colour of the text against the ground under its lines (the middle of five by three points), its outline counting as ground.</summary>
    private static void Contrast(string picture, string path, Text text, RectangleF lines, int order, float alpha, Backdrop backdrop, List<LayoutFault> faults)
    {
        Span<float> ratios = stackalloc float[15];
        var outline = text.SceneObject.GetComponent<Outline>() is { IsActiveAndEnabled: true } o && o.EffectColor.A * alpha >= 0.5f ? o.EffectColor : (Color?)null;
        bool blinking = TweenRunner.Current.IsTweening(text);
        foreach (var run in text.Runs)
        {
            if (string.IsNullOrWhiteSpace(run.Text)) continue;
            var ink = text.RunColor(run);
            // A blinking or fading label is read at its full colour, where the player reads it.
            if (blinking) ink = ink with { A = 1f };
            int n = 0;
            for (int i = 0; i < 5; i++)
            for (int j = 0; j < 3; j++)
            {
                var p = new Vector2(lines.X + lines.Width * (0.1f + 0.2f * i), lines.Y + lines.Height * (0.25f + 0.25f * j));
                var (ground, known) = backdrop.At(p, order);
                if (known < 0.9f) continue;
                var shown = Over(ink, ink.A * alpha, ground);
                float ratio = Ratio(shown, ground);
                if (outline is { } edge) ratio = Math.Max(ratio, Ratio(shown, Over(edge, edge.A * alpha, ground)));
                ratios[n++] = ratio;
            }
            // Where most of the ground is a camera's picture or nothing at all, what shows behind is not known here.
            if (n < 8) return;
            var seen = ratios[..n];
            seen.Sort();
            if (seen[n / 2] < LeastContrast)
            {
                faults.Add(new LayoutFault(picture, path, Faint, lines, lines, $"{seen[n / 2]:0.0}:1, {ink.ToHtml()}"));
                return;
            }
        }
    }

    /// <summary>The contrast ratio of two colours: (lighter + 0.05) / (darker + 0.05) of their relative luminance.</summary>
    public static float Ratio(Color a, Color b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05f) / (Math.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    private static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    private static Color Over(Color top, float a, Color under) =>
        new(under.R + (top.R - under.R) * a, under.G + (top.G - under.G) * a, under.B + (top.B - under.B) * a);

    private static RectangleF Grown(RectangleF r, float by) => new(r.X - by, r.Y - by, r.Width + 2f * by, r.Height + 2f * by);

    /// <summary>The corners and the middles of the sides of the lines, a unit in.</summary>
    private static IEnumerable<Vector2> Perimeter(RectangleF r)
    {
        float left = r.X + Slack, right = r.X + r.Width - Slack, bottom = r.Y + Slack, top = r.Y + r.Height - Slack;
        float mx = (left + right) / 2f, my = (bottom + top) / 2f;
        yield return new(left, bottom); yield return new(mx, bottom); yield return new(right, bottom); yield return new(right, my);
        yield return new(right, top); yield return new(mx, top); yield return new(left, top); yield return new(left, my);
    }

    private static bool Contains(RectangleF r, Vector2 p) => p.X >= r.X - Slack && p.X <= r.X + r.Width + Slack && p.Y >= r.Y - Slack && p.Y <= r.Y + r.Height + Slack;

    private static bool Inside(RectangleF r, RectangleF box) =>
        r.X >= box.X - Slack && r.Y >= box.Y - Slack && r.X + r.Width <= box.X + box.Width + Slack && r.Y + r.Height <= box.Y + box.Height + Slack;
}
