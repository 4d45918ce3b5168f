namespace Engine;

/// <summary>
/// A single-line text field. Focused by a press or <see cref="ActivateInputField"/>, it takes the typed characters
/// of the frame, Backspace, Delete, the arrow keys, Home, End and Ctrl+V (from <see cref="Clipboard"/>), in the
/// order they came; Return or losing the focus ends the edit. Control characters in the typed text are ignored: those keys come as keys.
/// Lengths and the caret count UTF-16 units.
/// </summary>
public sealed class InputField : Selectable, IPointerDownHandler, ISelectHandler, IDeselectHandler
{
    private string _text = "";
    private int _caret;
    private int _characterLimit;
    private Text? _textComponent;
    private Graphic? _placeholder;
    private UIEvent<string>? _onValueChanged;
    private UIEvent<string>? _onEndEdit;
    private double _focusTime;

    /// <summary>Where pasted text comes from; the desktop backend plugs in the system clipboard.</summary>
    public static Func<string?> Clipboard { get; set; } = static () => null;

    public UIEvent<string> OnValueChanged => ListenerList<Action<string>>.Own(ref _onValueChanged, this);

    public UIEvent<string> OnEndEdit => ListenerList<Action<string>>.Own(ref _onEndEdit, this);

    /// <summary>The label that shows the text.</summary>
    public Text? TextComponent
    {
        get => _textComponent;
        set { _textComponent = value; Show(); }
    }

    /// <summary>Shown (enabled) while the text is empty.</summary>
    public Graphic? Placeholder
    {
        get => _placeholder;
        set { _placeholder = value; Show(); }
    }

    /// <summary>The most UTF-16 units the text may hold; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            if (_characterLimit > 0 && _text.Length > _characterLimit) SetText(_text, notify: true);
        }
    }

    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    public int CaretPosition
    {
        get => _caret;
        set => _caret = Math.Clamp(value, 0, _text.Length);
    }

    public bool IsFocused { get; private set; }

    /// <summary>Seconds per on-off cycle of the caret.</summary>
    public float CaretBlinkRate { get; set; } = 1.06f;

    /// <summary>Whether the renderer draws the caret this frame (it blinks on unscaled time while focused).</summary>
    public bool IsCaretVisible =>
        IsFocused && (CaretBlinkRate <= 0f || (SceneObject.World.Time.UnscaledTime - _focusTime) % CaretBlinkRate < CaretBlinkRate / 2f);

    /// <summary>Gives the field the focus, with the caret at the end.</summary>
    public void ActivateInputField()
    {
        if (!CanOperate) return;
        if (SceneObject.World.GetSystem<EventSystem>() is { } events) events.SetSelected(SceneObject);
        Focus();
    }

    /// <summary>Ends the edit: raises <see cref="OnEndEdit"/> with the text and gives up the focus.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        if (SceneObject.World.GetSystem<EventSystem>() is { } events && ReferenceEquals(events.Selected, SceneObject))
            events.SetSelected(null);
        OnEndEdit.Invoke(_text);
    }

    public void OnPointerDown(PointerEventData eventData) => ActivateInputField();

    public void OnSelect(PointerEventData eventData) => Focus();

    public void OnDeselect(PointerEventData eventData) => DeactivateInputField();

    private void Focus()
    {
        if (IsFocused || !CanOperate) return;
        IsFocused = true;
        _caret = _text.Length;
        _focusTime = SceneObject.World.Time.UnscaledTime;
    }

    protected internal override void OnDisable() => DeactivateInputField();

    protected internal override void Update()
    {
        if (!IsFocused) return;
        var input = SceneObject.World.Input;
        bool control = input.GetKey(KeyCode.LeftControl) || input.GetKey(KeyCode.RightControl);
        // Every stroke of the frame counts, in the order it came: presses come faster than frames, and a held key repeats.
        var strokes = input.Strokes;
        int typedFrom = -1;
        for (int i = 0; i < strokes.Count && IsFocused; i++)
        {
            var stroke = strokes[i];
            if (stroke.IsCharacter)
            {
                if (!control && typedFrom < 0) typedFrom = i;
                continue;
            }
            if (typedFrom >= 0) InsertTyped(strokes, typedFrom, i);
            typedFrom = -1;
            Apply(stroke.Key, control || stroke.Control);
        }
        if (typedFrom >= 0 && IsFocused) InsertTyped(strokes, typedFrom, strokes.Count);
    }

    private void Apply(KeyCode key, bool control)
    {
        switch (key)
        {
            case KeyCode.V when control: Insert(Clipboard() ?? ""); break;
            case KeyCode.Backspace when _caret > 0: Remove(_caret - CharWidthBefore(_caret), CharWidthBefore(_caret)); break;
            case KeyCode.Delete when _caret < _text.Length: Remove(_caret, CharWidthAt(_caret)); break;
            case KeyCode.LeftArrow: _caret -= CharWidthBefore(_caret); break;
            case KeyCode.RightArrow: _caret += CharWidthAt(_caret); break;
            case KeyCode.Home: _caret = 0; break;
            case KeyCode.End: _caret = _text.Length; break;
            case KeyCode.Return: DeactivateInputField(); break;
        }
    }

    /// <summary>A run of characters typed one after another goes in as one change.</summary>
    private void InsertTyped(IReadOnlyList<KeyStroke> strokes, int from, int to)
    {
        var typed = new System.Text.StringBuilder(to - from);
        for (int i = from; i < to; i++) typed.Append(strokes[i].Character);
        Insert(typed.ToString());
    }

    private void Insert(string typed)
    {
        string insert = typed;
        foreach (char c in typed)
        {
            if (!char.IsControl(c)) continue;
            insert = string.Concat(typed.Where(ch => !char.IsControl(ch)));
            break;
        }
        if (_characterLimit > 0) insert = Truncate(insert, _characterLimit - _text.Length);
        if (insert.Length == 0) return;
        _text = _text.Insert(_caret, insert);
        _caret += insert.Length;
        Changed(notify: true);
    }

    private void Remove(int index, int count)
    {
        _text = _text.Remove(index, count);
        _caret = index;
        Changed(notify: true);
    }

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (_characterLimit > 0) value = Truncate(value, _characterLimit);
        if (value == _text) return;
        _text = value;
        _caret = Math.Min(_caret, _text.Length);
        Changed(notify);
    }

    private void Changed(bool notify)
    {
        Show();
        if (notify) OnValueChanged.Invoke(_text);
    }

    private void Show()
    {
        if (_textComponent is not null) _textComponent.Value = _text;
        if (_placeholder is not null) _placeholder.Enabled = _text.Length == 0;
    }

    /// <summary>At most <paramref name="room"/> units of <paramref name="s"/>, never splitting a surrogate pair.</summary>
    private static string Truncate(string s, int room)
    {
        if (room <= 0) return "";
        if (s.Length <= room) return s;
        if (char.IsHighSurrogate(s[room - 1])) room--;
        return s[..room];
    }

    private int CharWidthBefore(int index) =>
        index >= 2 && char.IsLowSurrogate(_text[index - 1]) && char.IsHighSurrogate(_text[index - 2]) ? 2 : index > 0 ? 1 : 0;

    private int CharWidthAt(int index) =>
        index + 1 < _text.Length && char.IsHighSurrogate(_text[index]) && char.IsLowSurrogate(_text[index + 1]) ? 2 : index < _text.Length ? 1 : 0;
}
