/*
 * Reads one finished screenshot of the canvas scene and checks that clipping, blending, fills,
 * text and sorting put the right pixels in the right places. The window runs once, in the class
 * fixture, and the tests share its picture and scene without changing either, so their order does
 * not matter. Each test maps a UI rectangle or world point to screenshot pixels through the
 * fixture, then compares single pixels, counts matching ones, or gathers their extent with Ink.
 * Without a display the fixture leaves Scene and Shot null, so the tests need one.
 */
using System.Numerics;
using Engine;
using static Window.Tests.CanvasScreenshotFixture;
using Color = Engine.Color;

namespace Window.Tests;

public sealed class CanvasScreenshotTests : IClassFixture<CanvasScreenshotFixture>
{
    private static readonly (int R, int G, int B) Backdrop = Bytes(CanvasScene.Backdrop);
    private readonly CanvasScreenshotFixture _run;

    /// <summary>
    /// xUnit builds a new test object for each test but passes the same fixture, so the costly
    /// window run happens once for the class.
    /// </summary>
    public CanvasScreenshotTests(CanvasScreenshotFixture run) => _run = run;

    private Picture Shot => _run.Shot;
    private CanvasScene Scene => _run.Scene;

    [WindowFact]
    public void The_run_ends_cleanly_with_a_screenshot_and_bars_above_and_below_the_game_area()
    {
        // The fixture's exit code starts at -1, so 0 also proves that the run took place.
        Assert.Equal(0, _run.ExitCode);
        Assert.NotNull(Shot);
        // Each bar must be exactly black over 540 x 20 = 10800 pixels. The lower one begins at row
        // 20 + 960 = 980 and reaches the window's last row, 999.
        Assert.Equal(WindowWidth * AreaY, Shot.Count(0, 0, WindowWidth, AreaY, (0, 0, 0), 0));
        Assert.Equal(WindowWidth * AreaY, Shot.Count(0, AreaY + AreaHeight, WindowWidth, AreaY, (0, 0, 0), 0));
    }

    [WindowFact]
    public void Group_alpha_multiplies_down_the_tree_until_a_group_ignores_its_parents()
    {
        // Half and quarter red are compared with red mixed over the backdrop, with 3 levels of
        // slack for rounding. The green under the group that ignores its parents must come out
        // unmixed.
        AssertCentre(Scene.HalfRed, Over(Color.Red, 0.5f), 3);
        AssertCentre(Scene.QuarterRed, Over(Color.Red, 0.25f), 3);
        AssertCentre(Scene.FullGreen, (0, 255, 0), 1);
    }

    [WindowFact]
    public void A_mask_shows_its_children_only_inside_itself_and_a_nested_mask_only_where_both_overlap()
    {
        var outer = _run.PixelsOf(Scene.OuterMask);
        var inner = _run.PixelsOf(Scene.InnerMask);
        var spill = _run.PixelsOf(Scene.Spilling.RectTransform);
        var both = Intersect(outer, inner);
        var yellow = Bytes(CanvasScene.Spill);
        var cyan = Bytes(CanvasScene.Through);

        // Everywhere the spilling child would reach and a little more, inside or around the masks.
        int yellowInside = 0, cyanInside = 0;
        // Scanning 15 pixels beyond the spilling child catches leaks around it as well as under
        // it. Only the left edge is clamped to the picture, so the child must stay clear of the
        // other edges by that margin.
        for (int y = spill.Top - 15; y < spill.Top + spill.Height + 15; y++)
        {
            for (int x = Math.Max(0, spill.Left - 15); x < spill.Left + spill.Width + 15; x++)
            {
                var c = Shot[x, y];
                // One pixel of slack widens both rectangles, so a pixel on a rounded mask edge is
                // not reported as a leak.
                bool inOuter = Within(outer, x, y, 1), inBoth = Within(both, x, y, 1);
                if (!inOuter) Assert.True(Picture.Near(c, Backdrop, 2), $"({x},{y}) outside the mask shows {c}");
                if (Picture.Near(c, yellow, 2)) yellowInside++;
                if (Picture.Near(c, cyan, 2))
                {
                    Assert.True(inBoth, $"({x},{y}) shows the inner mask's child outside either mask");
                    cyanInside++;
                }
            }
        }
        int bothArea = both.Width * both.Height;
        // The counts prove that the children are drawn at all, which the leak checks alone would
        // not. For an outer mask of 10000 pixels and an overlap of 2500, cyan must lie within 2375
        // to 2625.
        Assert.InRange(cyanInside, bothArea * 0.95, bothArea * 1.05);
        // Yellow is expected in the outer mask except where the inner child covers it. With the
        // same numbers that is 7500 pixels, so 7125 to 7650 pass.
        Assert.InRange(yellowInside, (outer.Width * outer.Height - bothArea) * 0.95, (outer.Width * outer.Height - bothArea) * 1.02);
    }

    [WindowFact]
    public void A_mask_that_hides_its_own_graphic_still_clips_its_children()
    {
        var mask = _run.PixelsOf(Scene.HiddenMask);
        var peek = _run.PixelsOf(Scene.Peeking.RectTransform);
        // The columns of the child that lie inside the mask. A mask ending at x = 180 and a child
        // starting at 140 give 40. This needs a child that starts inside the mask and sticks out
        // only on its right.
        int shown = mask.Left + mask.Width - peek.Left;

        Assert.Equal(0, Shot.Count(mask.Left, mask.Top, mask.Width, mask.Height, (255, 255, 255), 8));
        // The counts are exact: the part inside the mask must be solid, and the part past its
        // right edge must have no pixel of the child's colour.
        Assert.Equal(shown * peek.Height, Shot.Count(peek.Left, peek.Top, shown, peek.Height, Bytes(CanvasScene.Spill), 2));
        Assert.Equal(0, Shot.Count(mask.Left + mask.Width, peek.Top, peek.Width - shown, peek.Height, Bytes(CanvasScene.Spill), 2));
    }

    [WindowFact]
    public void A_colour_tag_draws_its_run_in_that_colour_and_the_rest_in_the_label_colour()
    {
        // The two tests leave a gap between them, so blended pixels at glyph edges count as
        // neither colour.
        var red = Ink(Scene.RedAndWhite.RectTransform, c => c.R > 200 && c.G < 80 && c.B < 80);
        var white = Ink(Scene.RedAndWhite.RectTransform, c => c.R > 200 && c.G > 200 && c.B > 200);

        Assert.True(red.Count > 150, $"{red.Count} red pixels");
        Assert.True(white.Count > 150, $"{white.Count} white pixels");
        // Comparing the extents means something only after the counts, because with no ink Right
        // is the smallest int and Left the largest, and this would pass.
        Assert.True(red.Right < white.Left, $"red ends at {red.Right}, white starts at {white.Left}");
    }

    [WindowFact]
    public void An_outline_rings_the_glyphs_in_its_colour_and_turned_off_draws_none()
    {
        static bool IsRed((int R, int G, int B) c) => c.R > 200 && c.G < 80 && c.B < 80;
        static bool IsWhite((int R, int G, int B) c) => c.R > 200 && c.G > 200 && c.B > 200;
        // The ring lies outside the glyphs and may pass the label's rectangle, so both labels are
        // searched 4 pixels further out. The same margin makes the zero count for the disabled
        // outline stricter.
        var ringed = Ink(Scene.Outlined.RectTransform, IsRed, margin: 4);
        var plain = Ink(Scene.OutlineOff.RectTransform, IsRed, margin: 4);

        Assert.True(ringed.Count > 150, $"{ringed.Count} red pixels");
        Assert.True(Ink(Scene.Outlined.RectTransform, IsWhite).Count > 150);
        Assert.Equal(0, plain.Count);
        Assert.True(Ink(Scene.OutlineOff.RectTransform, IsWhite).Count > 150);
    }

    [WindowFact]
    public void Runs_of_different_sizes_sit_on_one_baseline()
    {
        var small = Ink(Scene.SmallAndBig.RectTransform, c => c.G > 200 && c.R < 80 && c.B < 80);
        var big = Ink(Scene.SmallAndBig.RectTransform, c => c.R > 200 && c.B > 200 && c.G < 80);

        Assert.True(small.Count > 100 && big.Count > 100, $"{small.Count} small and {big.Count} big pixels");
        Assert.True(big.Height > 1.6f * small.Height, $"big {big.Height} px tall, small {small.Height} px");
        // Rows grow downwards, so Bottom is the lowest inked row. Matching bottoms beside clearly
        // different heights show a shared baseline rather than shared tops or centres.
        Assert.InRange(big.Bottom - small.Bottom, -2, 2);
    }

    [WindowTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_fill_covers_its_share_from_its_origin_in_its_direction(int index)
    {
        var (_, _, _, amount, quarters) = CanvasScene.Fills[index];
        var (left, top, width, height) = _run.PixelsOf(Scene.Filled[index].RectTransform);
        var fill = Bytes(CanvasScene.Fill);

        // The share of the rectangle near the fill colour, with a wide tolerance of 40 for blended
        // edges. An amount of 0.25 accepts 0.22 to 0.28.
        float covered = Shot.Count(left, top, width, height, fill, 40) / (float)(width * height);
        Assert.InRange(covered, amount - 0.03f, amount + 0.03f);
        // Each quarter, a few pixels in from the lines between them, is full or empty.
        int w = width / 2, h = height / 2, m = 4;
        (int X, int Y)[] corners = { (left, top), (left + w, top), (left, top + h), (left + w, top + h) };
        // The total alone would accept a fill from the wrong side, so the quarters are checked
        // too. Their string is read in the order top left, top right, bottom left, bottom right,
        // with '1' for full and anything else for empty.
        for (int q = 0; q < 4; q++)
        {
            // For a 100 x 100 image each quarter is 50 x 50, and the 4-pixel inset leaves 42 x 42
            // = 1764 pixels to judge. The image must be more than 16 pixels wide and high, or
            // nothing is left to divide by.
            float share = Shot.Count(corners[q].X + m, corners[q].Y + m, w - 2 * m, h - 2 * m, fill, 40) / (float)((w - 2 * m) * (h - 2 * m));
            if (quarters[q] == '1') Assert.True(share > 0.97f, $"quarter {q} only {share:P0} filled");
            else Assert.True(share < 0.03f, $"quarter {q} {share:P0} filled");
        }
    }

    [WindowFact]
    public void A_rotated_image_fills_its_turned_corners_and_not_the_corners_of_its_bounds()
    {
        var rt = Scene.Tilted.RectTransform;
        var r = rt.Rect;
        var tilt = Bytes(CanvasScene.Tilt);
        foreach (var (fx, fy) in new[] { (0f, 0f), (1f, 0f), (0f, 1f), (1f, 1f) })
        {
            // A few units in from each turned corner, towards the centre.
            var corner = new Vector2(r.X + fx * r.Width, r.Y + fy * r.Height);
            // The corner is given in the image's own unrotated units, and PixelOf applies the
            // turn. Stepping 6 units inwards keeps the sample off the blended edge.
            var (x, y) = _run.PixelOf(rt, corner + Vector2.Normalize(r.Center - corner) * 6f);
            Assert.True(Picture.Near(Shot[x, y], tilt, 2), $"corner ({fx},{fy}) at ({x},{y}) shows {Shot[x, y]}");
        }
        var bounds = UISpace.CanvasBounds(rt);
        foreach (var (fx, fy) in new[] { (0f, 0f), (1f, 0f), (0f, 1f), (1f, 1f) })
        {
            // The bounds are in canvas units, so they are mapped through the root and not through
            // the tilted image. Bounds from 0 to 100 are sampled at 4 and 96, where an image drawn
            // without its turn would show.
            var point = new Vector2(bounds.X + 4f + fx * (bounds.Width - 8f), bounds.Y + 4f + fy * (bounds.Height - 8f));
            var (x, y) = _run.PixelOf(Scene.Root, point);
            Assert.True(Picture.Near(Shot[x, y], Backdrop, 2), $"bounds corner ({fx},{fy}) at ({x},{y}) shows {Shot[x, y]}");
        }
    }

    [WindowFact]
    public void Nested_canvases_draw_above_or_below_their_siblings_by_sorting_order()
    {
        var root = Scene.Root;
        // The first sibling, ordered 1, over the plain one; the last, ordered -1, under it.
        Assert.True(Picture.Near(Shot[_run.PixelOf(root, new(600f, 660f))], Bytes(CanvasScene.Above), 1));
        Assert.True(Picture.Near(Shot[_run.PixelOf(root, new(650f, 640f))], Bytes(CanvasScene.Middle), 1));
        // This point must lie where the plain sibling does not cover the one ordered -1, which
        // would otherwise be hidden.
        Assert.True(Picture.Near(Shot[_run.PixelOf(root, new(680f, 600f))], Bytes(CanvasScene.Below), 1));
    }

    [WindowFact]
    public void A_world_canvas_shows_where_the_camera_sees_it_with_its_label()
    {
        var sign = Scene.Sign;
        var board = Bytes(CanvasScene.SignColour);
        // Each corner is tested from both sides, which places the board's edges between 54 and 70
        // units from its centre across, and between 27 and 36 up and down.
        foreach (var (sx, sy) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            var inside = _run.PixelOf(sign.TransformPoint(new Vector3(sx * 54f, sy * 27f, 0f)));
            var outside = _run.PixelOf(sign.TransformPoint(new Vector3(sx * 70f, sy * 36f, 0f)));
            Assert.True(Picture.Near(Shot[inside], board, 2), $"inside ({sx},{sy}) at {inside} shows {Shot[inside]}");
            Assert.True(Picture.Near(Shot[outside], Backdrop, 2), $"outside ({sx},{sy}) at {outside} shows {Shot[outside]}");
        }
        // Local y points up while pixel rows run down, so the top left corner takes the positive
        // y. Swapping the signs would give a negative height.
        var (left, top) = _run.PixelOf(sign.TransformPoint(new Vector3(-40f, 20f, 0f)));
        var (right, bottom) = _run.PixelOf(sign.TransformPoint(new Vector3(40f, -20f, 0f)));
        Assert.True(Shot.Count(left, top, right - left, bottom - top, (0, 0, 0), 60) > 80, "no ink on the sign");
    }

    [WindowFact]
    public void A_label_naming_a_face_that_is_not_there_draws_in_the_default_face()
    {
        var known = _run.PixelsOf(Scene.DefaultFace.RectTransform);
        var unknown = _run.PixelsOf(Scene.UnknownFace.RectTransform);
        // Equal sizes come first because the loop walks both labels with the same offsets.
        Assert.Equal((known.Width, known.Height), (unknown.Width, unknown.Height));
        int ink = 0;
        for (int y = 0; y < known.Height; y++)
        {
            for (int x = 0; x < known.Width; x++)
            {
                var a = Shot[known.Left + x, known.Top + y];
                Assert.Equal(a, Shot[unknown.Left + x, unknown.Top + y]);
                if (!Picture.Near(a, Backdrop, 8)) ink++;
            }
        }
        // Two blank labels would also match pixel for pixel, so there must be real ink as well.
        Assert.True(ink > 200, $"{ink} ink pixels");
    }

    [WindowFact]
    public void Texts_measure_with_the_drawn_font_during_the_run_and_with_the_estimate_after_it()
    {
        var estimate = Text.EstimateSize(Sample, _run.Recorder.FontSize, null, 0f);
        // The two ways of measuring must differ by more than 5 units for this text, or the test
        // could not tell which one was used during the run.
        Assert.True(MathF.Abs(_run.Recorder.Measured.X - estimate.X) > 5f, $"measured {_run.Recorder.Measured} like the estimate {estimate}");
        Assert.Equal(estimate, _run.MeasuredAfterRun);
    }

    [WindowFact]
    public void A_label_sized_to_its_measured_text_holds_all_its_ink_on_one_line()
    {
        var rt = Scene.Fitted.RectTransform;
        var (left, top, width, height) = _run.PixelsOf(rt);
        // The 30-pixel margin lets ink outside the rectangle be found. Without it, the extents
        // could never show an overflow.
        var ink = Ink(rt, c => c.R > 160 && c.G > 160 && c.B > 160, margin: 30);

        Assert.True(ink.Count > 300, $"{ink.Count} ink pixels");
        // No ink spills past the rectangle (a wrapped second line would), and the ink spans it.
        Assert.InRange(ink.Left, left, left + 4);
        // The last column inside is left + width - 1. A label from 100 with width 200 must have
        // its rightmost ink between 294 and 299.
        Assert.InRange(ink.Right, left + width - 6, left + width - 1);
        Assert.InRange(ink.Top, top, top + height - 1);
        Assert.InRange(ink.Bottom, top, top + height - 1);
    }

    /// <summary>A rectangle stretched in a stretched parent covers what its anchors give within that parent, not within any other.</summary>
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stretched_rectangle_fills_its_share_of_its_own_parent(bool twice)
    {
        var image = twice ? Scene.StretchedTwice : Scene.Stretched;
        var colour = Bytes(image.Color);
        var (left, top, width, height) = _run.PixelsOf(image.RectTransform);
        Assert.Equal(twice ? (140f, 40f) : (280f, 60f), (image.RectTransform.Rect.Width, image.RectTransform.Rect.Height));
        int minX = int.MaxValue, maxX = int.MinValue, minY = int.MaxValue, maxY = int.MinValue;
        for (int y = top - 40; y < top + height + 40; y++)
        {
            for (int x = Math.Max(0, left - 40); x < Math.Min(WindowWidth, left + width + 40); x++)
            {
                if (!Picture.Near(Shot[x, y], colour, 2)) continue;
                (minX, maxX, minY, maxY) = (Math.Min(minX, x), Math.Max(maxX, x), Math.Min(minY, y), Math.Max(maxY, y));
            }
        }
        // The scan finds inclusive extents, hence the - 1: a left of 100 and a width of 140 end at
        // 239. If no pixel matches, the extents keep their starting values and the comparison
        // fails.
        Assert.Equal((left, top, left + width - 1, top + height - 1), (minX, minY, maxX, maxY));
    }

    [WindowFact]
    public void An_override_sprite_draws_instead_of_the_sprite() => AssertCentre(Scene.Overridden, (0, 255, 0), 1);

    /// <summary>
    /// A text longer than its field stays inside its label's rectangle; the focused one slides to show its end with
    /// the caret after it, the other shows its start.
    /// </summary>
    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_long_text_is_clipped_to_its_field_and_a_focused_field_keeps_its_caret_in_view(bool focused)
    {
        var field = focused ? Scene.Typing : Scene.Resting;
        var label = field.TextComponent!.RectTransform;
        var (left, top, width, height) = _run.PixelsOf(label);
        var (fieldLeft, _, fieldWidth, _) = _run.PixelsOf(field.SceneObject.RectTransform!);
        bool Dark((int R, int G, int B) c) => c.R < 100 && c.G < 100 && c.B < 100;
        int DarkIn(int from, int to)
        {
            int n = 0;
            for (int y = top; y < top + height; y++)
                for (int x = from; x < to; x++)
                    if (Dark(Shot[x, y])) n++;
            return n;
        }

        Assert.True(DarkIn(left, left + width) > 200, "no text in the field");
        // The strip from the label's right edge to the field's right edge must hold no dark pixel,
        // which is where unclipped text would run on.
        Assert.Equal(0, DarkIn(left + width, fieldLeft + fieldWidth));
        // The caret is a dark bar at the right end of the label's rectangle, a line high: taller than any letter.
        int caretColumn = -1;
        // Only the label's last six columns are searched, from the right, stopping at the first
        // column that qualifies.
        for (int x = left + width - 1; x >= left + width - 6 && caretColumn < 0; x--)
        {
            int run = 0;
            // Counts the dark pixels of the whole column; a light pixel does not reset the count.
            // Half the label's height is enough to pass for a caret.
            for (int y = top; y < top + height; y++) run = Dark(Shot[x, y]) ? run + 1 : run;
            if (run >= height / 2) caretColumn = x;
        }
        Assert.Equal(focused, caretColumn >= 0);
        Assert.True(field.IsFocused == focused && (!focused || field.CaretPosition == CanvasScene.LongName.Length));
    }

    private static (int R, int G, int B) Bytes(Color colour) => SceneScreenshotFixture.Bytes(colour);

    /// <summary>
    /// Samples the single pixel at the rectangle's centre, so it suits graphics that are one flat
    /// colour there.
    /// </summary>
    private void AssertCentre(Graphic graphic, (int R, int G, int B) expected, int tolerance)
    {
        var rt = graphic.RectTransform;
        var (x, y) = _run.PixelOf(rt, rt.Rect.Center);
        Assert.True(Picture.Near(Shot[x, y], expected, tolerance), $"{graphic.Name} shows {Shot[x, y]}, not {expected}");
    }

    /// <summary>The pixels over a label's rectangle, widened by a margin, that pass a test, and their extent.</summary>
    private (int Count, int Left, int Right, int Top, int Bottom, int Height) Ink(RectTransform rt, Func<(int R, int G, int B), bool> isInk, int margin = 0)
    {
        // With no matching pixel the extents keep their starting values and mean nothing, so
        // callers check Count before using them. The widened rectangle is not clamped, so it must
        // stay inside the picture.
        var (left, top, width, height) = _run.PixelsOf(rt);
        int count = 0, minX = int.MaxValue, maxX = int.MinValue, minY = int.MaxValue, maxY = int.MinValue;
        for (int y = top - margin; y < top + height + margin; y++)
        {
            for (int x = left - margin; x < left + width + margin; x++)
            {
                if (!isInk(Shot[x, y])) continue;
                count++;
                (minX, maxX, minY, maxY) = (Math.Min(minX, x), Math.Max(maxX, x), Math.Min(minY, y), Math.Max(maxY, y));
            }
        }
        return (count, minX, maxX, minY, maxY, maxY - minY + 1);
    }

    private static (int Left, int Top, int Width, int Height) Intersect((int Left, int Top, int Width, int Height) a, (int Left, int Top, int Width, int Height) b)
    {
        // Rectangles (10, 10, 50, 50) and (40, 30, 50, 50) give (40, 30, 20, 30). Ones that do not
        // meet get a width or height of 0, never a negative one.
        int left = Math.Max(a.Left, b.Left), top = Math.Max(a.Top, b.Top);
        int right = Math.Min(a.Left + a.Width, b.Left + b.Width), bottom = Math.Min(a.Top + a.Height, b.Top + b.Height);
        return (left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>
    /// Slack widens every side, and the right and bottom edges stay exclusive: a left of 10, a
    /// width of 5 and a slack of 1 accept x from 9 to 15.
    /// </summary>
    private static bool Within((int Left, int Top, int Width, int Height) r, int x, int y, int slack) =>
        x >= r.Left - slack && x < r.Left + r.Width + slack && y >= r.Top - slack && y < r.Top + r.Height + slack;
}
