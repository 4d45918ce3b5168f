using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Engine.Desktop;

/// <summary>Reads the window's mouse and keyboard once a frame and feeds them to the world's input.</summary>
internal sealed class WindowInput
{
    private const float WheelUnitsPerNotch = 120f;
    private const uint SdlLeft = 1, SdlMiddle = 2, SdlRight = 4;
    private int _lastWheel;
    private bool _wheelKnown;
    private bool _f12WasDown;
    // Buttons that went down since the last frame: a press and release between two frames still counts once.
    private readonly bool[] _buttonWentDown = new bool[3];
    // The key-down events (each with whether it is the keyboard's repeat) and typed characters since the last frame,
    // in the order they came; and the keys pressed, which count as held for the frame even when let go before it.
    private readonly List<(KeyCode Code, bool Repeat, bool Control, char Character)> _keyEvents = new(32);
    private readonly bool[] _wentDown = new bool[(int)KeyCode.BackQuote + 1];
    private readonly SdlNative.EventWatch _watch;

    public WindowInput() => _watch = OnSdlEvent;

    /// <summary>Starts and stops watching the window's button presses as they arrive.</summary>
    public void Attach() => SdlNative.AddEventWatch(_watch);

    public void Detach() => SdlNative.RemoveEventWatch(_watch);

    /// <summary>F12 went down this frame.</summary>
    public bool ScreenshotPressed { get; private set; }

    public void Feed(InputState input, Rectangle area, bool focused)
    {
        // MonoGame's mouse state reads the desktop's pointer, which stood still while a button was held (X without
        // a window manager); the window's own pointer state follows its motion events, so drags come from there.
        // A window only opens where SDL loaded (DesktopHost.HasDisplay), so the state is there.
        if (SdlNative.WindowMouseState(out int x, out int y, out uint buttons))
        {
            input.SetMousePosition(GameArea.WindowToGame(area, x, y));
            input.SetMouseButton(0, (buttons & SdlLeft) != 0 || _buttonWentDown[0]);
            input.SetMouseButton(1, (buttons & SdlRight) != 0 || _buttonWentDown[1]);
            input.SetMouseButton(2, (buttons & SdlMiddle) != 0 || _buttonWentDown[2]);
        }
        Array.Clear(_buttonWentDown);
        var mouse = Mouse.GetState();
        if (_wheelKnown && mouse.ScrollWheelValue != _lastWheel)
            input.AddScroll((mouse.ScrollWheelValue - _lastWheel) / WheelUnitsPerNotch);
        _lastWheel = mouse.ScrollWheelValue;
        _wheelKnown = true;

        if (!focused)
        {
            ScreenshotPressed = false;
            ClearKeyEvents();
            return;
        }
        bool f12Pressed = false;
        lock (_keyEvents)
        {
            foreach (var (code, repeat, control, character) in _keyEvents)
            {
                if (code == KeyCode.None)
                {
                    input.AddText(character);
                    continue;
                }
                input.PressKey(code, repeat, control);
                _wentDown[(int)code] = true;
                if (code == KeyCode.F12 && !repeat) f12Pressed = true;
            }
            _keyEvents.Clear();
        }
        var keyboard = Keyboard.GetState();
        var pairs = KeyMap.Pairs;
        for (int i = 0; i < pairs.Length; i++) input.SetKey(pairs[i].Code, keyboard.IsKeyDown(pairs[i].Key) || _wentDown[(int)pairs[i].Code]);
        bool f12 = keyboard.IsKeyDown(Keys.F12) || _wentDown[(int)KeyCode.F12];
        ScreenshotPressed = f12Pressed || (f12 && !_f12WasDown);
        _f12WasDown = f12;
        Array.Clear(_wentDown);
    }

    private int OnSdlEvent(IntPtr userData, IntPtr sdlEvent)
    {
        uint type = (uint)Marshal.ReadInt32(sdlEvent);
        if (type == SdlNative.KeyDownEvent)
        {
            var code = KeyMap.FromSdl(Marshal.ReadInt32(sdlEvent, SdlNative.KeySymOffset));
            bool repeat = Marshal.ReadByte(sdlEvent, SdlNative.KeyRepeatOffset) != 0;
            bool control = ((ushort)Marshal.ReadInt16(sdlEvent, SdlNative.KeyModOffset) & SdlNative.ControlModifiers) != 0;
            if (code != KeyCode.None)
                lock (_keyEvents) _keyEvents.Add((code, repeat, control, '\0'));
            return 1;
        }
        if (type == SdlNative.TextInputEvent)
        {
            AddTyped(sdlEvent);
            return 1;
        }
        if (type != SdlNative.MouseButtonDownEvent) return 1;
        int button = Marshal.ReadByte(sdlEvent, SdlNative.MouseButtonOffset) switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };
        if (button >= 0) _buttonWentDown[button] = true;
        return 1;
    }

    /// <summary>The UTF-8 text of an SDL_TEXTINPUT event, character by character, among the key events.</summary>
    private void AddTyped(IntPtr sdlEvent)
    {
        Span<byte> utf8 = stackalloc byte[SdlNative.TextInputLength];
        int length = 0;
        while (length < utf8.Length && (utf8[length] = Marshal.ReadByte(sdlEvent, SdlNative.TextInputOffset + length)) != 0) length++;
        Span<char> chars = stackalloc char[SdlNative.TextInputLength];
        int count = System.Text.Encoding.UTF8.GetChars(utf8[..length], chars);
        lock (_keyEvents)
            for (int i = 0; i < count; i++) _keyEvents.Add((KeyCode.None, false, false, chars[i]));
    }

    private void ClearKeyEvents()
    {
        lock (_keyEvents) _keyEvents.Clear();
        Array.Clear(_wentDown);
    }

    /// <summary>Focus went away: nothing stays held.</summary>
    public void Release(InputState input)
    {
        input.ReleaseAll();
        _f12WasDown = false;
        ClearKeyEvents();
    }
}
