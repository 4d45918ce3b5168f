/*
 * Checks that CaptureCamera, run in a test game without a window, returns null, clears the
 * camera's TargetTexture so that it draws to the screen again, and logs a single warning naming
 * the scene object.
 */
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.util;

public class CameraExtensionTests
{
    [Fact]
    public void Without_a_window_a_capture_gives_null_logs_once_and_hands_the_camera_back_to_the_screen()
    {
        using var game = TestGame.Empty();
        var camera = new SceneObject("Shot Camera").AddComponent<Camera>();
        camera.TargetTexture = new RenderTexture(16, 16);

        Assert.Null(CameraExtension.CaptureCamera(camera, new RectangleF(0, 0, 100, 50)));

        Assert.Null(camera.TargetTexture);
        var warning = Assert.Single(game.Logs, l => l.Level == LogLevel.Warning);
        Assert.Contains("Shot Camera", warning.Message);
    }
}
