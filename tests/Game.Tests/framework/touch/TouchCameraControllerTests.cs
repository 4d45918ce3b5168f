/*
 * Drives the chapter camera with simulated mouse input and checks where it ends up. Each test
 * takes a game and the camera's controller from Street, sets presses, moves or wheel notches on
 * the game's input, and steps the game so that a frame handles them before the rig is read.
 * GroundUnder maps a screen point to the plane y = 0 through the camera as it stands, so calling
 * it before and after a move shows whether the ground stayed under the pointer. Expected limits
 * and zoom steps are read from the rig's own fields.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using Plane = Engine.Plane;

namespace Game.Tests.framework.touch;

/// <summary>The chapter camera under the mouse: the left button drags it, the wheel zooms it.</summary>
public class TouchCameraControllerTests
{
    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static (TestGame Game, TouchCameraController Rig) Street()
    {
        var game = TestGame.Empty();
        SceneManager.LoadScene("Chapter_1");
        game.Step();
        return (game, Camera.Main!.GetComponent<TouchCameraController>()!);
    }

    private static Vector3 GroundUnder(Vector2 screen)
    {
        var ray = Camera.Main!.ScreenPointToRay(screen);
        // A ray that misses the ground fails the test here, so no meaningless point reaches a
        // comparison.
        Assert.True(new Plane(Vector3.UnitY, 0f).Raycast(ray, out float enter));
        return ray.GetPoint(enter);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/> and lets go.</summary>
    private static void Drag(TestGame game, Vector2 from, Vector2 to, int steps = 6)
    {
        var input = game.World.Input;
        input.SetMousePosition(from);
        // The press gets a frame of its own at the start point, so the ground is grabbed there and
        // not part-way along the drag.
        input.SetMouseButton(0, true);
        game.Step();
        for (int i = 1; i <= steps; i++)
        {
            // The cast keeps the division fractional: six steps give 1/6, 2/6 and so on up to 1,
            // so the last move lands exactly on the end point.
            input.SetMousePosition(Vector2.Lerp(from, to, i / (float)steps));
            game.Step();
        }
        input.SetMouseButton(0, false);
        game.Step();
    }

    private static readonly Vector2 Centre = new(270f, 480f);

    [Fact]
    public void Dragging_keeps_the_grabbed_ground_under_the_finger_at_the_same_height()
    {
        var (game, rig) = Street();
        using var _ = game;
        var start = rig.Transform.Position;
        var grabbed = GroundUnder(Centre);
        // From (270, 480) to (150, 630) is left and up, so the camera itself has to go towards +X
        // and -Z.
        var to = Centre + new Vector2(-120f, 150f);

        Drag(game, Centre, to);
        var moved = rig.Transform.Position;
        Assert.True(moved.X > start.X && moved.Z < start.Z, $"the view follows the finger: {start} -> {moved}");
        Assert.Equal(start.Y, moved.Y, 4);
        Assert.True(Vector3.Distance(grabbed, GroundUnder(to)) < 0.01f);
    }

    [Fact]
    public void Dragging_stops_at_the_bounds()
    {
        var (game, rig) = Street();
        using var _ = game;
        // The finger sweeps right and down again and again: the view runs left and north until the bounds hold it.
        for (int i = 0; i < 12; i++) Drag(game, new Vector2(40f, 900f), new Vector2(500f, 100f));
        var p = rig.Transform.Position;
        Assert.Equal(rig.boundsMin.X, p.X, 3);
        // The bounds are two-dimensional: their Y limits the world's Z.
        Assert.Equal(rig.boundsMax.Y, p.Z, 3);

        // A short drag the other way must free the view at once, which fails if the earlier pushes
        // past the bound were stored up.
        Drag(game, Centre, Centre + new Vector2(-100f, 0f));
        Assert.True(rig.Transform.Position.X > rig.boundsMin.X + 1f);
    }

    [Theory]
    [InlineData(100f)]
    [InlineData(-100f)]
    public void The_wheel_zooms_within_the_limits(float notches)
    {
        var (game, rig) = Street();
        using var _ = game;
        var cam = Camera.Main!;
        float start = cam.FieldOfView;
        game.World.Input.AddScroll(1f);
        game.Step();
        Assert.Equal(start - rig.wheelZoomStep, cam.FieldOfView, 4);

        // A hundred notches are meant to overshoot either limit, and the result must then equal
        // that limit exactly.
        game.World.Input.AddScroll(notches);
        game.Step();
        Assert.Equal(notches > 0 ? rig.minZoomSize : rig.maxZoomSize, rig.ZoomSize);
        Assert.Equal(rig.ZoomSize, cam.FieldOfView);
    }

    [Theory]
    [InlineData(120f, 800f, 2f)]
    [InlineData(450f, 150f, -2f)]
    [InlineData(270f, 480f, 1f)]
    public void The_wheel_zooms_about_the_ground_under_the_pointer(float x, float y, float notches)
    {
        var (game, rig) = Street();
        using var _ = game;
        var pointer = new Vector2(x, y);
        var held = GroundUnder(pointer);
        float zoom = rig.ZoomSize;
        game.World.Input.SetMousePosition(pointer);
        game.World.Input.AddScroll(notches);
        game.Step();

        // Holds only while the notches stay inside the zoom limits, so the rows use small counts.
        Assert.Equal(zoom - notches * rig.wheelZoomStep, rig.ZoomSize, 4);
        Assert.True(Vector3.Distance(held, GroundUnder(pointer)) < 0.01f, $"{held} -> {GroundUnder(pointer)}");
    }

    [Fact]
    public void The_drag_switch_blocks_dragging_but_not_zooming()
    {
        var (game, rig) = Street();
        using var _ = game;
        var start = rig.Transform.Position;
        float zoom = rig.ZoomSize;
        rig.CanMoveCarmer = false;
        Drag(game, Centre, Centre + new Vector2(-150f, 120f));
        Assert.Equal(start, rig.Transform.Position);
        // Off the centre too: the wheel zooms without sliding the street.
        game.World.Input.SetMousePosition(new Vector2(100f, 200f));
        game.World.Input.AddScroll(2f);
        game.Step();
        Assert.Equal(zoom - 2f * rig.wheelZoomStep, rig.ZoomSize, 4);
        Assert.Equal(start, rig.Transform.Position);

        // The same drag now moves the camera, which shows that the switch alone held it before.
        rig.CanMoveCarmer = true;
        Drag(game, Centre, Centre + new Vector2(-150f, 120f));
        Assert.NotEqual(start, rig.Transform.Position);
    }

    [Fact]
    public void Over_a_panel_neither_a_drag_nor_the_wheel_moves_the_street()
    {
        var (game, rig) = Street();
        using var _ = game;
        var start = rig.Transform.Position;
        float zoom = rig.ZoomSize;
        var canvas = new SceneObject("Panels", rect: true).AddComponent<Canvas>();
        var panel = new SceneObject("Panel", rect: true);
        panel.Transform.SetParent(canvas.Transform, false);
        panel.RectTransform!.AnchorMin = Vector2.Zero;
        // With no size delta the panel fills its anchors exactly, the lower half of the screen.
        panel.RectTransform.AnchorMax = new Vector2(1f, 0.5f);
        panel.RectTransform.SizeDelta = Vector2.Zero;
        panel.AddComponent<Image>();
        game.Step();

        var lower = new Vector2(270f, 200f);
        Drag(game, lower, lower + new Vector2(-150f, 120f));
        // The pointer still rests where the drag ended, at (120, 320), so the wheel also turns
        // over the panel.
        game.World.Input.AddScroll(2f);
        game.Step();
        Assert.Equal(start, rig.Transform.Position);
        Assert.Equal(zoom, rig.ZoomSize);

        // Above the panel the street moves again.
        var upper = new Vector2(270f, 800f);
        Drag(game, upper, upper + new Vector2(-150f, -120f));
        Assert.NotEqual(start, rig.Transform.Position);
    }
}
