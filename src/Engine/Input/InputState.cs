using System.Numerics;

namespace Engine;

/// <summary>
/// Raw input fed by the window (or a test) and the per-frame view the game reads.
/// The left mouse button stands in for finger 0; positions are pixels from the lower-left corner.
/// </summary>
public sealed class InputState : IWorldSystem
{
    private const int KeyCount = (int)KeyCode.BackQuote + 1;
    private readonly bool[] _rawKeys = new bool[KeyCount];
    private readonly bool[] _keys = new bool[KeyCount];
    private readonly bool[] _prevKeys = new bool[KeyCount];
    private readonly bool[] _rawButtons = new bool[3];
    private readonly bool[] _buttons = new bool[3];
    private readonly bool[] _prevButtons = new bool[3];
    private readonly Touch[] _touches = new Touch[1];
    private readonly System.Text.StringBuilder _rawText = new();
    private Vector2 _rawMouse;
    private float _rawScroll;
    private Vector2 _prevMouse;

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public float ScrollDelta { get; private set; }
    public int TouchCount { get; private set; }
    public bool AnyKeyDown { get; private set; }
    public bool AnyKey { get; private set; }

    /// <summary>Characters typed this frame (for input fields).</summary>
    public string TextInput { get; private set; } = "";

    // Feeding -------------------------------------------------------------------

    public void SetMousePosition(Vector2 pixels) => _rawMouse = pixels;

    public void SetMouseButton(int button, bool down)
    {
        if (button >= 0 && button < _rawButtons.Length) _rawButtons[button] = down;
    }

    public void SetKey(KeyCode key, bool down) => _rawKeys[(int)key] = down;

    public void AddScroll(float notches) => _rawScroll += notches;

    public void AddText(char c) => _rawText.Append(c);

    /// <summary>Releases every key and button (focus lost).</summary>
    public void ReleaseAll()
    {
        Array.Clear(_rawKeys);
        Array.Clear(_rawButtons);
    }

    // Frame -----------------------------------------------------------------------

    public void Tick(World world)
    {
        Array.Copy(_keys, _prevKeys, KeyCount);
        Array.Copy(_rawKeys, _keys, KeyCount);
        Array.Copy(_buttons, _prevButtons, 3);
        Array.Copy(_rawButtons, _buttons, 3);
        _prevMouse = MousePosition;
        MousePosition = _rawMouse;
        MouseDelta = MousePosition - _prevMouse;
        ScrollDelta = _rawScroll;
        _rawScroll = 0f;
        TextInput = _rawText.Length == 0 ? "" : _rawText.ToString();
        _rawText.Clear();

        bool anyDown = false, any = false;
        for (int i = 1; i < KeyCount; i++)
        {
            if (_keys[i]) any = true;
            if (_keys[i] && !_prevKeys[i]) anyDown = true;
        }
        for (int b = 0; b < 3; b++)
        {
            if (_buttons[b]) any = true;
            if (_buttons[b] && !_prevButtons[b]) anyDown = true;
        }
        AnyKey = any;
        AnyKeyDown = anyDown;

        bool down = _buttons[0], was = _prevButtons[0];
        if (down || was)
        {
            var phase = down && !was ? TouchPhase.Began
                : !down ? TouchPhase.Ended
                : MouseDelta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary;
            _touches[0] = new Touch(0, MousePosition, phase == TouchPhase.Began ? Vector2.Zero : MouseDelta, phase);
            TouchCount = 1;
        }
        else TouchCount = 0;
    }

    public Touch GetTouch(int index)
    {
        if (index < 0 || index >= TouchCount) throw new ArgumentOutOfRangeException(nameof(index), "No touch at that index.");
        return _touches[index];
    }

    public bool GetKey(KeyCode key) => _keys[(int)key];
    public bool GetKeyDown(KeyCode key) => _keys[(int)key] && !_prevKeys[(int)key];
    public bool GetKeyUp(KeyCode key) => !_keys[(int)key] && _prevKeys[(int)key];
    public bool GetMouseButton(int b) => b is >= 0 and < 3 && _buttons[b];
    public bool GetMouseButtonDown(int b) => b is >= 0 and < 3 && _buttons[b] && !_prevButtons[b];
    public bool GetMouseButtonUp(int b) => b is >= 0 and < 3 && !_buttons[b] && _prevButtons[b];
}
