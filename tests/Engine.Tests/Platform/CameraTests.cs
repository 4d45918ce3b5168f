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
        var closest = ray.GetPoint(Vector3.Dot(p - ray.Origin, ray.Direction));
        Assert.True(Vector3.Distance(p, closest) < 1e-2f);
        // Right of the camera is right on the screen, up is up.
        Assert.True(cam.WorldToScreenPoint(new Vector3(5, 0, 0)).X > 270);
        Assert.True(cam.WorldToScreenPoint(new Vector3(0, 0, 5)).Y > 480);
    }

    private static Vector2 Trunc(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y));
}
