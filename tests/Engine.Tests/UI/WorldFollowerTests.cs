/*
 * Tests a UI element that tracks a point in the 3D world. Scene sets up a camera, an anchor and a
 * bar with a WorldFollower; each test moves the anchor, steps a frame so the follower can update,
 * then checks the bar's place, its alpha and whether the pointer hits it.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class WorldFollowerTests
{
    private static (UIScene ui, WorldFollower follower, Transform anchor) Scene()
    {
        var ui = new UIScene();
        // The follower is never handed a camera; the scene's only one carries the MainCamera tag.
        var cam = new SceneObject("cam") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        var anchor = new SceneObject("anchor").Transform;
        var bar = UIScene.Node("bar", ui.Canvas.Transform, Vector2.Zero, new(80, 20));
        UIScene.Add<Image>(bar);
        var follower = UIScene.Add<WorldFollower>(bar);
        follower.Anchor = anchor;
        return (ui, follower, anchor);
    }

    [Fact]
    public void An_element_sits_where_the_camera_sees_its_anchor()
    {
        var (ui, follower, anchor) = Scene();
        anchor.Position = new Vector3(0, 0, 10);   // straight ahead: the middle of the screen
        follower.ScreenOffset = new Vector2(0, 30);

        ui.Host.Step();

        var bounds = UISpace.CanvasBounds((RectTransform)follower.Transform);
        // The screen's middle is (360, 640) in canvas units, and the offset adds 30 in the same
        // units, not in pixels.
        Assert.Equal(new Vector2(360, 670), bounds.Center);
        Assert.True(ui.Events.RaycastAll(UIScene.Pixels(new(360, 670))).Count > 0);
    }

    [Fact]
    public void Behind_the_camera_the_element_is_hidden_and_lets_the_pointer_through()
    {
        var (ui, follower, anchor) = Scene();
        anchor.Position = new Vector3(0, 0, 10);
        // This frame shows the bar first, so the next one tests the change from visible to hidden.
        ui.Host.Step();
        anchor.Position = new Vector3(0, 0, -10);
        ui.Host.Step();

        Assert.True(follower.IsBehindCamera);
        Assert.Equal(0f, CanvasGroup.EffectiveAlpha(follower.Transform));
        Assert.Empty(ui.Events.RaycastAll(UIScene.Pixels(new(360, 640))));
    }
}
