/*
 * Compares one screenshot of the demo scene, and the pixels of its render texture, with colours
 * worked out from the scene's own values. xUnit creates the fixture once for the class, so the
 * window runs a single time and the tests share its result without changing it. A test asks the
 * fixture where a world point or UI element lands, samples the picture there, and compares within
 * a tolerance. Lit supplies the expected colour of faces under the light, and Bytes that of flat
 * colours.
 */
using System.Numerics;
using Engine;
using static Window.Tests.SceneScreenshotFixture;
using Color = Engine.Color;

namespace Window.Tests;

public sealed class SceneScreenshotTests : IClassFixture<SceneScreenshotFixture>
{
    private readonly SceneScreenshotFixture _run;

    public SceneScreenshotTests(SceneScreenshotFixture run) => _run = run;

    /// <summary>
    /// Null when the fixture found no display, in which case the window tests are skipped.
    /// </summary>
    private Picture Shot => _run.Shot;

    [WindowFact]
    public void The_run_ends_cleanly_with_a_screenshot_of_the_whole_window()
    {
        Assert.Equal(0, _run.ExitCode);
        Assert.NotNull(Shot);
        Assert.Equal((WindowWidth, WindowHeight), (Shot.Width, Shot.Height));
        // A blank or barely drawn window holds a handful of colours; lighting and smoothed text
        // edges bring in many more.
        Assert.True(Shot.CountColours() > 64, $"only {Shot.CountColours()} colours");
    }

    [WindowFact]
    public void Bars_fill_the_window_beside_the_game_area()
    {
        // Zero tolerance and an exact count of 960 * 30 = 28800 mean that the bar must be pure
        // black down to its last pixel.
        Assert.Equal(AreaHeight * AreaX, Shot.Count(0, 0, AreaX, AreaHeight, (0, 0, 0), 0));
        Assert.Equal(AreaHeight * AreaX, Shot.Count(AreaX + AreaWidth, 0, AreaX, AreaHeight, (0, 0, 0), 0));
        // The sky starts right at the game area's edge.
        Assert.True(Picture.Near(Shot[AreaX, 10], Bytes(DemoScene.Sky), 2), $"{Shot[AreaX, 10]}");
        Assert.True(Picture.Near(Shot[AreaX + AreaWidth - 1, 10], Bytes(DemoScene.Sky), 2), $"{Shot[AreaX + AreaWidth - 1, 10]}");
    }

    [WindowFact]
    public void Cube_faces_show_their_colour_lit_by_the_sun_and_the_ambient_light()
    {
        var cube = _run.Scene.CubePosition;
        // Front face (facing the camera) and top face: flat colour times ambient plus sunlight on the face.
        var front = _run.PixelOf(cube + new Vector3(0f, 0f, -0.5f));
        var top = _run.PixelOf(cube + new Vector3(0f, 0.5f, 0f));
        Assert.True(Picture.Near(Shot[front.X, front.Y], Lit(DemoScene.CubeColour, -Vector3.UnitZ), 4), $"front {Shot[front.X, front.Y]} vs {Lit(DemoScene.CubeColour, -Vector3.UnitZ)}");
        Assert.True(Picture.Near(Shot[top.X, top.Y], Lit(DemoScene.CubeColour, Vector3.UnitY), 4), $"top {Shot[top.X, top.Y]} vs {Lit(DemoScene.CubeColour, Vector3.UnitY)}");
    }

    [WindowFact]
    public void Unlit_meshes_show_their_colour_plus_their_glow_whatever_the_light()
    {
        var front = _run.PixelOf(_run.Scene.SignPosition + new Vector3(0f, 0f, -0.25f));
        var top = _run.PixelOf(_run.Scene.SignPosition + new Vector3(0f, 0.25f, 0f));
        // Glow is added to the colour, not multiplied, and Bytes cuts a sum above 1 down to 255.
        var glowing = Bytes(new Color(DemoScene.SignColour.R + DemoScene.SignGlow.R, DemoScene.SignColour.G + DemoScene.SignGlow.G,
            DemoScene.SignColour.B + DemoScene.SignGlow.B));
        // Front and top must show the same value, which a lit mesh would not do as its faces meet
        // the light at different angles.
        Assert.True(Picture.Near(Shot[front.X, front.Y], glowing, 2), $"front {Shot[front.X, front.Y]} vs {glowing}");
        Assert.True(Picture.Near(Shot[top.X, top.Y], glowing, 2), $"top {Shot[top.X, top.Y]} vs {glowing}");
    }

    [WindowFact]
    public void Sphere_shows_in_its_own_colour_over_the_ground()
    {
        var centre = _run.PixelOf(_run.Scene.SpherePosition);
        var (r, g, b) = Shot[centre.X, centre.Y];
        // Shading changes the brightness, so the check asks for clearly more blue than red instead
        // of an exact colour.
        Assert.True(b > r + 60 && b > g, $"sphere centre {Shot[centre.X, centre.Y]}");
        Assert.False(Picture.Near(Shot[centre.X, centre.Y], Bytes(DemoScene.Sky), 10));
    }

    [WindowFact]
    public void Panel_is_a_filled_rectangle_with_rounded_corners()
    {
        var (left, top, width, height) = _run.PixelsOf(_run.Scene.Panel);
        var panel = Bytes(DemoScene.PanelColour);
        // The corner radius of 40 canvas units becomes 40 * 0.75 = 30 pixels; beyond that distance
        // from a corner the edge is straight and must be filled.
        int radius = (int)(40 * CanvasScale);
        Assert.True(Picture.Near(Shot[left + radius, top + 2], panel, 2), $"top edge {Shot[left + radius, top + 2]}");
        Assert.True(Picture.Near(Shot[left + 2, top + height / 2], panel, 2), $"left edge {Shot[left + 2, top + height / 2]}");
        Assert.True(Picture.Near(Shot[left + width - 3, top + height - 3 - radius], panel, 2));
        // Each corner pixel lies outside the rounding and shows the sky.
        foreach (var (x, y) in new[] { (left + 1, top + 1), (left + width - 2, top + 1), (left + 1, top + height - 2), (left + width - 2, top + height - 2) })
            Assert.True(Picture.Near(Shot[x, y], Bytes(DemoScene.Sky), 2), $"corner ({x},{y}) {Shot[x, y]}");
    }

    [WindowFact]
    public void Latin_and_Chinese_texts_leave_ink_inside_their_rectangles_only()
    {
        var ink = Bytes(DemoScene.InkColour);
        foreach (var text in new[] { _run.Scene.Latin, _run.Scene.Chinese })
        {
            var (left, top, width, height) = _run.PixelsOf(text);
            // The tolerance takes in pixels close to the ink colour but leaves out faint ones at
            // the glyph edges; 300 is a floor that an empty or missing text cannot reach.
            int inked = Shot.Count(left, top, width, height, ink, 24);
            Assert.True(inked > 300, $"'{text.Value}': {inked} ink pixels");
        }
        var panel = _run.PixelsOf(_run.Scene.Panel);
        // The panel's top eight rows lie above the texts, so ink there would mean that a text has
        // spilled out of its rectangle.
        Assert.Equal(0, Shot.Count(panel.Left, panel.Top, panel.Width, 8, ink, 24));
    }

    [WindowFact]
    public void Filled_images_show_only_their_filled_part_from_the_left_or_from_the_bottom()
    {
        var bar = Bytes(DemoScene.BarColour);
        // Half of the horizontal bar, from the left.
        var (left, top, width, height) = _run.PixelsOf(_run.Scene.Bar);
        int y = top + height / 2;
        Assert.True(Picture.Near(Shot[left + 2, y], bar, 2), $"{Shot[left + 2, y]}");
        Assert.True(Picture.Near(Shot[left + width / 2 - 3, y], bar, 2), $"{Shot[left + width / 2 - 3, y]}");
        // Samples 3 pixels either side of the halfway point pin the boundary without depending on
        // its exact pixel. The wide tolerance of 40 also rejects a bar that is merely a little off
        // in colour.
        Assert.False(Picture.Near(Shot[left + width / 2 + 3, y], bar, 40), $"{Shot[left + width / 2 + 3, y]}");
        // A quarter of the vertical gauge, from the bottom.
        (left, top, width, height) = _run.PixelsOf(_run.Scene.Gauge);
        // Rows count downwards, so the fill's upper edge lies a quarter of the height above the
        // bottom: with top 100 and height 200 it is row 250.
        int x = left + width / 2, filledTop = top + height - height / 4;
        Assert.True(Picture.Near(Shot[x, top + height - 2], bar, 2), $"{Shot[x, top + height - 2]}");
        Assert.True(Picture.Near(Shot[x, filledTop + 3], bar, 2), $"{Shot[x, filledTop + 3]}");
        Assert.False(Picture.Near(Shot[x, filledTop - 3], bar, 40), $"{Shot[x, filledTop - 3]}");
    }

    [WindowFact]
    public void Sprites_show_their_texture_the_right_way_up_and_in_grey_when_asked()
    {
        var colour = _run.PixelsOf(_run.Scene.Picture);
        var grey = _run.PixelsOf(_run.Scene.GreyPicture);
        // Texel centres of the 2 x 2 texture sit at a quarter and three quarters of the image.
        (int R, int G, int B)[] expected = { (255, 0, 0), (0, 255, 0), (0, 0, 255), (255, 255, 255) };
        // Quadrants run left to right, then top to bottom, in the order of the expected colours: q
        // = 2 gives fx 0.25 and fy 0.75, the lower left, which must be blue.
        for (int q = 0; q < 4; q++)
        {
            float fx = q % 2 == 0 ? 0.25f : 0.75f, fy = q < 2 ? 0.25f : 0.75f;
            var c = Shot[colour.Left + (int)(colour.Width * fx), colour.Top + (int)(colour.Height * fy)];
            Assert.True(Picture.Near(c, expected[q], 12), $"quadrant {q}: {c}");
            var g = Shot[grey.Left + (int)(grey.Width * fx), grey.Top + (int)(grey.Height * fy)];
            // Integer weights for red, green and blue that add up to 1000: pure red gives 76,
            // green 149, blue 29, and white stays 255.
            int luminance = (299 * expected[q].R + 587 * expected[q].G + 114 * expected[q].B) / 1000;
            Assert.True(Picture.Near(g, (luminance, luminance, luminance), 12), $"grey quadrant {q}: {g}");
        }
    }

    [WindowFact]
    public void Sliced_sprites_keep_their_borders_at_size_and_stretch_the_middle()
    {
        var (left, top, width, height) = _run.PixelsOf(_run.Scene.Frame);
        // A border of 16 canvas units is 16 * 0.75 = 12 pixels, so the sample at half of it falls
        // in the middle of the blue.
        int border = (int)MathF.Round(16 * CanvasScale), y = top + height / 2;
        Assert.True(Picture.Near(Shot[left + border / 2, y], (0, 0, 255), 2), $"border {Shot[left + border / 2, y]}");
        // Stretched whole, the blue would reach a third of the way in; sliced, the middle starts after the border.
        Assert.True(Picture.Near(Shot[left + width / 4, y], (255, 255, 255), 2), $"middle {Shot[left + width / 4, y]}");
        Assert.True(Picture.Near(Shot[left + width / 2, top + border / 2], (0, 0, 255), 2), $"top border {Shot[left + width / 2, top + border / 2]}");
    }

    [WindowFact]
    public void A_camera_with_a_target_texture_draws_into_the_texture()
    {
        var pixels = _run.SideView;
        Assert.NotNull(pixels);
        Assert.Equal(64 * 64, pixels.Length);
        // Row 32, column 32 of the 64 x 64 texture, stored row by row. The camera sees the cube's
        // face towards negative x there.
        var centre = pixels[32 * 64 + 32];
        Assert.True(Picture.Near((centre.R, centre.G, centre.B), Lit(DemoScene.CubeColour, -Vector3.UnitX), 4), $"centre {centre}");
        // The first pixel is the top-left corner, where that camera sees its background and no
        // object.
        var corner = pixels[0];
        Assert.True(Picture.Near((corner.R, corner.G, corner.B), Bytes(DemoScene.SideViewBackground), 2), $"corner {corner}");
        // Nothing of that camera's background reaches the window.
        Assert.Equal(0, Shot.Count(0, 0, WindowWidth, WindowHeight, Bytes(DemoScene.SideViewBackground), 2));
    }

    /// <summary>A flat-coloured face with this outward normal, lit like the scene.</summary>
    private static (int R, int G, int B) Lit(Color colour, Vector3 normal)
    {
        // LightDirection points the way the light travels, so it is negated to face the sun. A
        // face turned away would get a negative value; the clamp leaves it with the ambient light
        // alone.
        float sun = MathF.Max(0f, Vector3.Dot(normal, -DemoScene.LightDirection));
        var a = DemoScene.Ambient;
        // The sun adds equally to the three channels on top of the ambient colour, and the sum
        // scales the face's own colour before Bytes clamps and rounds it.
        return Bytes(new Color(colour.R * (a.R + sun), colour.G * (a.G + sun), colour.B * (a.B + sun)));
    }
}
