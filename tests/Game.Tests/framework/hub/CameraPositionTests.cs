/*
 * Checks the geometry in GlobalMethod that links the world, the screen and the canvas. Most tests
 * place a tagged main camera first, because the calculations start from its position and
 * direction. Expected values come either from simple cases worked by hand or from projecting the
 * point back through the same camera.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.hub;

public class CameraPositionTests
{
    private static Camera MainCamera(Vector3 position, Vector3 euler)
    {
        var obj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        obj.Transform.Position = position;
        obj.Transform.LocalEulerAngles = euler;
        return obj.AddComponent<Camera>();
    }

    /// <summary>
    /// Rotations leave small rounding errors, so vectors count as equal within a thousandth of a
    /// unit.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_camera_looking_straight_down_centres_a_target_by_moving_over_it_at_its_height()
    {
        using var game = TestGame.Empty();
        MainCamera(new Vector3(5, 10, 5), new Vector3(90, 0, 0));
        var hub = GlobalMethod.Inst;

        AssertNear(new Vector3(5, 0, 5), hub.CalcScreenCenterPosOnPanel());
        // The view centre is (5, 0, 5) and the target (8, 0, 2), so the camera moves by (3, 0, -3)
        // from (5, 10, 5) to (8, 10, 2). The result is also kept in camMovePos.
        AssertNear(new Vector3(8, 10, 2), hub.GetCameraMovePos(new Vector3(8, 0, 2)));
        AssertNear(hub.camMovePos, new Vector3(8, 10, 2));
    }

    [Fact]
    public void The_upper_rule_shows_the_target_at_three_quarters_of_the_screen_height()
    {
        using var game = TestGame.Empty();
        var cam = MainCamera(new Vector3(0, 40, -30), new Vector3(50, 0, 0));
        var target = new SceneObject("target").Transform;
        target.Position = new Vector3(12, 0, 20);

        // The camera is really moved to the returned position and the target projected again. On a
        // 540 by 960 screen it must appear at (270, 720), with the camera's height still 40.
        cam.Transform.Position = GlobalMethod.Inst.GetCameraMovePos2(target);
        var shown = cam.WorldToScreenPoint(target.Position);
        Assert.Equal(Screen.Width * 0.5f, shown.X, 1);
        Assert.Equal(Screen.Height * 0.75f, shown.Y, 1);
        Assert.Equal(40f, cam.Transform.Position.Y, 4);
    }

    /// <summary>
    /// The view ray runs parallel to the ground and never meets it, so the centre falls back to
    /// zero. The move then adds the whole target position to the camera's: (3, 10, 3) + (8, 0, 2) =
    /// (11, 10, 5).
    /// </summary>
    [Fact]
    public void A_camera_looking_along_the_ground_gives_the_zero_vector_as_centre()
    {
        using var game = TestGame.Empty();
        MainCamera(new Vector3(3, 10, 3), Vector3.Zero);
        var hub = GlobalMethod.Inst;
        Assert.Equal(Vector3.Zero, hub.CalcScreenCenterPosOnPanel());
        AssertNear(new Vector3(11, 10, 5), hub.GetCameraMovePos(new Vector3(8, 0, 2)));
    }

    [Fact]
    public void A_screen_without_notch_has_no_status_bar_and_is_measured_once()
    {
        using var game = TestGame.Empty();
        var hub = GlobalMethod.Inst;
        Assert.Equal(0f, hub.GetStatusBarHeight());
        Assert.False(hub.hasNotch);
        // The second call must give the same height without measuring again, which would log the
        // line twice.
        Assert.Equal(0f, hub.GetStatusBarHeight());
        Assert.Single(game.Logs, l => l.Message == "是否是刘海屏：False__高度: 0");
    }

    [Fact]
    public void An_element_is_placed_over_a_world_point_in_canvas_units()
    {
        using var game = TestGame.Empty();
        // The panel root is built first, as its first child is the canvas whose size sets the
        // scale.
        UIMgrLoader.Init();
        var cam = MainCamera(new Vector3(0, 30, -20), new Vector3(55, 0, 0));
        var img = new SceneObject("marker", rect: true).RectTransform!;
        var point = new Vector3(4, 0, 6);

        GlobalMethod.SetScreenPos(point, img);
        var screen = cam.WorldToScreenPoint(point);
        var canvas = ((RectTransform)Vexlor.UIMgr.Inst.Transform.GetChild(0)).Rect.Size;
        Assert.Equal(1280f, canvas.Y, 1);
        // Screen pixels are scaled to canvas units on each axis: with a canvas height of 1280 on a
        // 960 pixel screen, a point at pixel height 480 lands at 640.
        Assert.Equal(screen.X * canvas.X / Screen.Width, img.AnchoredPosition.X, 2);
        Assert.Equal(screen.Y * canvas.Y / Screen.Height, img.AnchoredPosition.Y, 2);
    }
}
