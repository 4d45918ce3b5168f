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
    // Key-down events since the last frame and in this frame: presses, and presses with the keyboard's repeats.
    private readonly int[] _rawPresses = new int[KeyCount];
    private readonly int[] _rawRepeats = new int[KeyCount];
    private readonly int[] _presses = new int[KeyCount];
    private readonly int[] _strokes = new int[KeyCount];
    private readonly bool[] _rawButtons = new bool[3];
    private readonly bool[] _buttons = new bool[3];
    private readonly bool[] _prevButtons = new bool[3];
    private readonly Touch[] _touches = new Touch[1];
    private readonly System.Text.StringBuilder _rawText = new();
    // The keyboard's events in the order they arrived, since the last frame and in this frame.
    private List<KeyStroke> _rawStrokes = new(32);
    private List<KeyStroke> _frameStrokes = new(32);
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

    /// <summary>
    /// This frame's key-down events (with the keyboard's repeats) and typed characters in the order they came, so
    /// that an edit applies "x, Backspace, y" as typed however many fall into one frame. A key fed by its state
    /// alone comes last, as one press.
    /// </summary>
    public IReadOnlyList<KeyStroke> Strokes => _frameStrokes;

    // Feeding -------------------------------------------------------------------

    public void SetMousePosition(Vector2 pixels) => _rawMouse = pixels;

    public void SetMouseButton(int button, bool down)
    {
        if (button >= 0 && button < _rawButtons.Length) _rawButtons[button] = down;
    }

    public void SetKey(KeyCode key, bool down) => _rawKeys[(int)key] = down;

    /// <summary>
    /// A key-down event of the keyboard. Each counts, however many fall between two frames and whether or not the
    /// key's state changed between them; <paramref name="repeat"/> marks the keyboard's own repeat of a held key,
    /// <paramref name="control"/> a Ctrl held as it went down.
    /// </summary>
    public void PressKey(KeyCode key, bool repeat = false, bool control = false)
    {
        if (repeat) _rawRepeats[(int)key]++;
        else _rawPresses[(int)key]++;
        _rawStrokes.Add(KeyStroke.Pressed(key, control));
    }

    public void AddScroll(float notches) => _rawScroll += notches;

    public void AddText(char c)
    {
        _rawText.Append(c);
        _rawStrokes.Add(KeyStroke.Typed(c));
    }

    /// <summary>Releases every key and button (focus lost).</summary>
    public void ReleaseAll()
    {
        Array.Clear(_rawKeys);
        Array.Clear(_rawButtons);
        Array.Clear(_rawPresses);
        Array.Clear(_rawRepeats);
        _rawStrokes.Clear();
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
        (_frameStrokes, _rawStrokes) = (_rawStrokes, _frameStrokes);
        _rawStrokes.Clear();

        bool anyDown = false, any = false;
        for (int i = 1; i < KeyCount; i++)
        {
            // A key that went down without an event (fed by its state alone) is one press.
            int presses = _rawPresses[i] > 0 ? _rawPresses[i] : _keys[i] && !_prevKeys[i] ? 1 : 0;
            if (_rawPresses[i] == 0 && presses > 0) _frameStrokes.Add(KeyStroke.Pressed((KeyCode)i));
            _presses[i] = presses;
            _strokes[i] = presses + _rawRepeats[i];
            _rawPresses[i] = 0;
            _rawRepeats[i] = 0;
            if (_keys[i]) any = true;
            if (presses > 0) anyDown = true;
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
    public bool GetKeyDown(KeyCode key) => _presses[(int)key] > 0;

    /// <summary>How many times the key was pressed this frame.</summary>
    public int KeyDownCount(KeyCode key) => _presses[(int)key];

    /// <summary>Presses this frame with the keyboard's repeats of a held key: the strokes a text field takes.</summary>
    public int KeyStrokeCount(KeyCode key) => _strokes[(int)key];
    public bool GetKeyUp(KeyCode key) => !_keys[(int)key] && _prevKeys[(int)key];
    public bool GetMouseButton(int b) => b is >= 0 and < 3 && _buttons[b];
    public bool GetMouseButtonDown(int b) => b is >= 0 and < 3 && _buttons[b] && !_prevButtons[b];
    public bool GetMouseButtonUp(int b) => b is >= 0 and < 3 && !_buttons[b] && _prevButtons[b];
}
