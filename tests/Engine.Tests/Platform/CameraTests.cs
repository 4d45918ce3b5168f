/*
 * Checks the mapping between world and screen points, and which camera counts as the main one. The
 * projection tests fix the static Screen size at 540 by 960, so the centre is (270,480), and go
 * from world to screen and back as a ray. The main camera test changes the tag, enabled state and
 * activity of two cameras in turn and reads Camera.Main after each change.
 */
using System.Numerics;

namespace Engine.Tests.Platform;

public class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_projected_to_the_screen_casts_a_ray_back_through_itself(bool orthographic)
    {
        _ = new HeadlessHost();
        Screen.Width = 540;
        Screen.Height = 960;
        var cam = new SceneObject("cam").AddComponent<Camera>();
        cam.Orthographic = orthographic;
        cam.Transform.Position = new Vector3(0, 20, -20);
        cam.Transform.LookAt(Vector3.Zero);

        Assert.Equal(new Vector2(270, 480), Trunc(cam.WorldToScreenPoint(Vector3.Zero)));
        var p = new Vector3(3, 1, 4);
        var s = cam.WorldToScreenPoint(p);
        Assert.True(s.Z > 0);
        var ray = cam.ScreenPointToRay(new Vector2(s.X, s.Y));
        // Projects p onto the ray to find the nearest point on it. The dot product is a distance
        // along the ray only because the direction has unit length.
        var closest = ray.GetPoint(Vector3.Dot(p - ray.Origin, ray.Direction));
        Assert.True(Vector3.Distance(p, closest) < 1e-2f);
        // Right of the camera is right on the screen, up is up.
        Assert.True(cam.WorldToScreenPoint(new Vector3(5, 0, 0)).X > 270);
        Assert.True(cam.WorldToScreenPoint(new Vector3(0, 0, 5)).Y > 480);
    }

    [Fact]
    public void The_main_camera_follows_enabling_tagging_and_destruction()
    {
        var host = new HeadlessHost();
        Assert.Null(Camera.Main);
        var first = new SceneObject("first") { Tag = "MainCamera" }.AddComponent<Camera>();
        var second = new SceneObject("second").AddComponent<Camera>();
        Assert.Same(first, Camera.Main);

        first.Enabled = false;
        // The second camera is enabled but not tagged yet, and it is not taken as a substitute.
        Assert.Null(Camera.Main);
        second.Tag = "MainCamera";
        Assert.Same(second, Camera.Main);
        first.Enabled = true;
        Assert.Same(first, Camera.Main);   // both tagged: the first in the scene
        first.SceneObject.SetActive(false);
        Assert.Same(second, Camera.Main);
        second.Tag = "Untagged";
        Assert.Null(Camera.Main);

        first.SceneObject.SetActive(true);
        SceneObject.Destroy(first.SceneObject);
        Assert.Same(first, Camera.Main);   // destruction takes effect at the end of the frame
        host.Step();
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void Screen_points_follow_the_camera_as_it_moves_and_zooms()
    {
        _ = new HeadlessHost();
        Screen.Width = 540;
        Screen.Height = 960;
        var rig = new SceneObject("rig").Transform;
        var cam = new SceneObject("cam").AddComponent<Camera>();
        cam.Transform.SetParent(rig, false);
        var p = new Vector3(0, 0, 10);
        // Read once before anything moves, so a projection remembered from here would make the
        // later checks fail.
        Assert.Equal(new Vector2(270, 480), Trunc(cam.WorldToScreenPoint(p)));

        rig.Position = new Vector3(-1, 0, 0);       // the camera moves with its parent: the point is right of centre
        var moved = cam.WorldToScreenPoint(p);
        Assert.True(moved.X > 270);
        cam.FieldOfView = 30f;                      // a narrower view pushes it further out
        Assert.True(cam.WorldToScreenPoint(p).X > moved.X);
        var ray = cam.ScreenPointToRay(new Vector2(270, 480));
        // The ray may start a little ahead of the camera, so the origin gets a wide tolerance
        // while the direction gets a tight one.
        Assert.True(Vector3.Distance(new Vector3(-1, 0, 0), ray.Origin) < 0.5f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, ray.Direction) < 1e-4f);
    }

    /// <summary>
    /// Rounds to whole pixels and drops the depth in Z, so that a projected centre can be compared
    /// exactly.
    /// </summary>
    private static Vector2 Trunc(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y));
}
