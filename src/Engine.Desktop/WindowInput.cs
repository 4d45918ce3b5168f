using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Engine.Desktop;

/// <summary>Reads the window's mouse and keyboard once a frame and feeds them to the world's input.</summary>
internal sealed class WindowInput
{
    private const float WheelUnitsPerNotch = 120f;
    private int _lastWheel;
    private bool _wheelKnown;
    private bool _f12WasDown;

    /// <summary>F12 went down this frame.</summary>
    public bool ScreenshotPressed { get; private set; }

    public void Feed(InputState input, Rectangle area, bool focused)
    {
        var mouse = Mouse.GetState();
        input.SetMousePosition(GameArea.WindowToGame(area, mouse.X, mouse.Y));
        input.SetMouseButton(0, mouse.LeftButton == ButtonState.Pressed);
        input.SetMouseButton(1, mouse.RightButton == ButtonState.Pressed);
        input.SetMouseButton(2, mouse.MiddleButton == ButtonState.Pressed);
        if (_wheelKnown && mouse.ScrollWheelValue != _lastWheel)
            input.AddScroll((mouse.ScrollWheelValue - _lastWheel) / WheelUnitsPerNotch);
        _lastWheel = mouse.ScrollWheelValue;
        _wheelKnown = true;

        if (!focused)
        {
            ScreenshotPressed = false;
            return;
        }
        var keyboard = Keyboard.GetState();
        var pairs = KeyMap.Pairs;
        for (int i = 0; i < pairs.Length; i++) input.SetKey(pairs[i].Code, keyboard.IsKeyDown(pairs[i].Key));
        bool f12 = keyboard.IsKeyDown(Keys.F12);
        ScreenshotPressed = f12 && !_f12WasDown;
        _f12WasDown = f12;
    }

    /// <summary>Focus went away: nothing stays held.</summary>
    public void Release(InputState input)
    {
        input.ReleaseAll();
        _f12WasDown = false;
    }
}
