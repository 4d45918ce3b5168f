/*
 * Drives GestureRotateAndScale with simulated mouse input and reads the result from the target's
 * rotation and scale. The constructor builds a canvas with a touch area over the left half of the
 * screen and hands the gesture its target. Input is only set up by the tests and takes effect in
 * the next Step, so each change is followed by a frame. Where a press begins decides whether later
 * moves turn the target.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.touch;

/// <summary>The turn-and-zoom area, driven by the mouse through the event system: the left half of the screen.</summary>
public sealed class GestureTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so the figure below is created after the game has
    /// started.
    /// </summary>
    private readonly TestGame _game = TestGame.Empty();
    private readonly Transform _target = new SceneObject("figure").Transform;
    private readonly GestureRotateAndScale _gesture;

    public GestureTests()
    {
        var canvas = new SceneObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var area = new SceneObject("TouchArea", rect: true);
        area.Transform.SetParent(canvas.Transform, false);
        var rt = area.RectTransform!;
        // Anchors from 0 to half the width and over the full height, with no extra size, make the
        // area exactly the left half at any resolution.
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = new Vector2(0.5f, 1f);
        rt.SizeDelta = Vector2.Zero;
        area.AddComponent<Image>();
        _gesture = area.AddComponent<GestureRotateAndScale>();
        _gesture.SetTarget(_target);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    private InputState Input => _game.World.Input;

    private Vector2 InArea => new(Screen.Width * 0.25f, Screen.Height * 0.5f);

    /// <summary>
    /// The middle of the right half, as InArea is the middle of the left one.
    /// </summary>
    private Vector2 OutOfArea => new(Screen.Width * 0.75f, Screen.Height * 0.5f);

    private float TurnDegrees()
    {
        // The turn is about the downward axis: a positive angle about it is a negative one about the upward axis.
        var forward = Vector3.Transform(Vector3.UnitZ, _target.Rotation);
        // A forward of (-1, 0, 0) gives +90. Atan2 stays within half a circle either way, so a
        // larger turn would read as its wrapped angle.
        return MathF.Atan2(forward.X, forward.Z) * -180f / MathF.PI;
    }

    private void MoveBy(float dx)
    {
        // Each move also goes up by 3 pixels, so the expected angles hold only if vertical
        // movement is ignored.
        Input.SetMousePosition(Input.MousePosition + new Vector2(dx, 3f));
        _game.Step();
    }

    [Fact]
    public void A_press_on_the_area_turns_the_target_by_the_sideways_pixels_of_every_move_until_released()
    {
        Input.SetMousePosition(InArea);
        Input.SetMouseButton(0, true);
        _game.Step();
        Assert.True(_gesture.pointDown);
        MoveBy(4f);
        MoveBy(6f);
        // One degree per pixel: 4 + 6 = 10.
        Assert.Equal(10f, TurnDegrees(), 3);

        // The press belongs to the area even when the pointer leaves it.
        MoveBy(Screen.Width * 0.3f);
        // From a quarter of the width, the moves of 10 pixels and 0.3 of the width end beyond the
        // area's edge at one half, and still count in full.
        Assert.Equal(10f + Screen.Width * 0.3f, TurnDegrees(), 2);
        float turned = TurnDegrees();

        Input.SetMouseButton(0, false);
        _game.Step();
        Assert.False(_gesture.pointDown);
        MoveBy(-30f);
        Assert.Equal(turned, TurnDegrees(), 3);
    }

    [Fact]
    public void A_press_outside_the_area_turns_nothing()
    {
        Input.SetMousePosition(OutOfArea);
        Input.SetMouseButton(0, true);
        _game.Step();
        // Ends inside the area, at 0.75 - 0.5 = 0.25 of the width. The press began outside, so it
        // must not be taken over on entering.
        MoveBy(-Screen.Width * 0.5f);
        MoveBy(20f);
        Assert.False(_gesture.pointDown);
        Assert.Equal(0f, TurnDegrees(), 3);
    }

    /// <summary>
    /// Each notch changes the scale by 0.1 from 1, so -2 gives 0.8. At -10 the sum would be 0 and
    /// the lower bound of 0.7 applies. In the last row the pointer is outside and the scale stays
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(true, 3f, 1.3f)]
    [InlineData(true, 1f, 1.1f)]
    [InlineData(true, -2f, 0.8f)]
    [InlineData(true, -10f, 0.7f)]
    [InlineData(false, 3f, 1f)]
    public void The_wheel_over_the_area_pinches_the_target_within_its_bounds(bool over, float notches, float scale)
    {
        Input.SetMousePosition(over ? InArea : OutOfArea);
        Input.AddScroll(notches);
        _game.Step();
        Assert.Equal(new Vector3(scale), _target.LocalScale);
        Assert.Equal(0f, TurnDegrees(), 3);
    }
}
