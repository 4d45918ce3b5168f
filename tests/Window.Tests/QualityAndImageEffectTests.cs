/*
 * Draws a red wall against the sky at three quality levels and reads from the screenshot whether
 * the image effect ran and whether the world was drawn at a lower resolution. TintEffect makes the
 * first visible as a change of colour; the wall's slanted edge makes the second visible as blended
 * pixels between red and sky.
 */
using System.Numerics;
using Engine;
using static Window.Tests.SceneScreenshotFixture;
using Color = Engine.Color;

namespace Window.Tests;

public sealed class QualityAndImageEffectTests
{
    private static readonly Color Sky = new(0.2f, 0.3f, 0.5f);
    private static readonly Color Red = new(0.9f, 0.1f, 0.1f);
    private static readonly Color Tint = new(0.5f, 1f, 1f);

    /// <summary>
    /// The tint halves red and leaves green and blue alone, so the wall's red of 0.9 becomes 0.45,
    /// or 115 as a byte.
    /// </summary>
    private sealed class TintEffect : Component, IImageEffect
    {
        public Material? EffectMaterial { get; } = new(Material.ScreenTint) { Color = Tint };
    }

    [WindowTheory]
    [InlineData(2, true, false)]
    [InlineData(1, true, true)]
    [InlineData(0, false, true)]
    public void The_quality_level_sets_the_world_resolution_and_whether_image_effects_run(int level, bool tinted, bool scaled)
    {
        Application.ResetRun();
        Application.QualityLevel = level;
        var world = new World();
        world.MakeCurrent();
        var cameraObject = new SceneObject("Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Sky;
        cameraObject.AddComponent<TintEffect>();
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        // A red wall over the left part of the view, its edge slanted so that it crosses pixels at every height.
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(-3.3f, 0f, 0f);
        wall.Transform.LocalEulerAngles = new Vector3(0f, 0f, 10f);
        wall.Transform.LocalScale = new Vector3(6f, 30f, 1f);
        var renderer = wall.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Get(PrimitiveType.Quad);
        renderer.Color = Red;
        // Without lighting the wall shows its plain colour, which the check can then compare
        // within 2.
        renderer.Lit = false;

        var (code, shot) = WindowShot.Take(world, 540, 960, $"quality-{level}");

        Assert.Equal(0, code);
        Assert.NotNull(shot);
        var sky = Bytes(tinted ? Times(Sky, Tint) : Sky);
        var red = Bytes(tinted ? Times(Red, Tint) : Red);
        // Column 530 lies near the right edge and column 5 near the left, both well away from the
        // wall's slanted edge.
        Assert.True(Picture.Near(shot![530, 480], sky, 2), $"sky {shot[530, 480]} vs {sky}");
        Assert.True(Picture.Near(shot[5, 480], red, 2), $"wall {shot[5, 480]} vs {red}");
        // Scaled up from fewer pixels, the wall's edge blends into the sky; drawn at full size it is sharp.
        int between = 0;
        // Rows 100, 120 and so on up to 840 make 38 rows; a pixel that matches neither colour
        // counts as blended.
        for (int y = 100; y < 860; y += 20)
            for (int x = 0; x < 540; x++)
                if (!Picture.Near(shot[x, y], sky, 3) && !Picture.Near(shot[x, y], red, 3)) between++;
        // The comparison binds before the equality, so this reads scaled == (between > 38): more
        // than one blended pixel per row on average means scaled up.
        Assert.True(scaled == between > 38, $"{between} blended pixels on 38 rows");
    }

    private static Color Times(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B);
}
