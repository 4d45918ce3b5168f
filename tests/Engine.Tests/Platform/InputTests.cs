/*
 * Feeds raw mouse and key events into the world's input and reads them back through the static
 * Input. An event is set first and read after the next host.Step, so each test alternates between
 * feeding and stepping.
 */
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
        // Frames without a touch add nothing, so the list holds only the phases that were seen.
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
        // The fifth frame, after Ended, has no touch left: five frames give four phases.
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

    [Fact]
    public void Each_key_down_event_is_a_press_and_a_repeat_is_only_a_stroke()
    {
        var host = new HeadlessHost();
        var input = host.World.Input;
        input.SetKey(KeyCode.Escape, true);
        input.PressKey(KeyCode.Escape);
        host.Step();
        // Pressed again before the next frame: its state never went up in between.
        input.PressKey(KeyCode.Escape);
        input.PressKey(KeyCode.Escape);
        host.Step();
        // Read before the next step, because press and stroke counts last for one frame only; the
        // assertions follow at the end.
        var second = (Input.GetKeyDown(KeyCode.Escape), input.KeyDownCount(KeyCode.Escape), Input.AnyKeyDown);
        // A repeat of a held key counts as one stroke but not as a press, so both down checks stay
        // false.
        input.PressKey(KeyCode.Escape, repeat: true);
        host.Step();
        var repeated = (Input.GetKeyDown(KeyCode.Escape), input.KeyDownCount(KeyCode.Escape), input.KeyStrokeCount(KeyCode.Escape), Input.AnyKeyDown);
        host.Step();

        Assert.Equal((true, 2, true), second);
        Assert.Equal((false, 0, 1, false), repeated);
        Assert.Equal(0, input.KeyStrokeCount(KeyCode.Escape));
    }
}
