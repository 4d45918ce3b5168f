using System.Numerics;

namespace Engine.Tests.Platform;

public class InputTests
{
    [Fact]
    public void The_left_button_is_finger_zero_through_its_phases()
    {
        var host = new HeadlessHost();
        var input = host.World.Input;
        var phases = new List<TouchPhase>();
        void Frame()
        {
            host.Step();
            if (Input.TouchCount > 0) phases.Add(Input.GetTouch(0).Phase);
        }

        input.SetMousePosition(new Vector2(10, 20));
        input.SetMouseButton(0, true);
        Frame();
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.True(Input.AnyKeyDown);
        Frame();
        input.SetMousePosition(new Vector2(30, 20));
        Frame();
        input.SetMouseButton(0, false);
        Frame();
        Frame();

        Assert.Equal(new[] { TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended }, phases);
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void Keys_report_down_once_and_up_once()
    {
        var host = new HeadlessHost();
        host.World.Input.SetKey(KeyCode.Escape, true);
        host.Step();
        Assert.True(Input.GetKeyDown(KeyCode.Escape));
        host.Step();
        Assert.False(Input.GetKeyDown(KeyCode.Escape));
        Assert.True(Input.GetKey(KeyCode.Escape));
        host.World.Input.SetKey(KeyCode.Escape, false);
        host.Step();
        Assert.True(Input.GetKeyUp(KeyCode.Escape));
    }
}
