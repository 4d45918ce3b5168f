using Engine;

/// <summary>
/// Lets a label shrink, down to <see cref="MinSize"/>, until it fits its box: a one-line label its width, a wrapped
/// one its height; it grows back to its own size when the text gets shorter. Looked at only when the text, the font, the width or the measure (the window's scale) changes.
/// </summary>
public sealed class TextFit : Component
{
    public float MinSize = 20f;

    private Text? _text;
    private float _size;
    private string? _fitted;
    private string? _font;
    private float _width = -1f, _height = -1f;
    private TextMeasurer? _measure;

    protected override void Awake()
    {
        _text = GetComponent<Text>();
        _size = _text?.FontSize ?? 0f;
    }

    /// <summary>The size the label takes when its text fits (its template's size unless set).</summary>
    public float Size
    {
        get => _size;
        set
        {
            if (_size == value) return;
            _size = value;
            _fitted = null;
            Fit();
        }
    }

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        if (_text is null) return;
        var box = _text.RectTransform.Rect;
        float width = box.Width, height = box.Height;
        if (ReferenceEquals(_text.Value, _fitted) && _text.Font == _font && width == _width && height == _height && ReferenceEquals(Text.TextMeasure, _measure)) return;
        _fitted = _text.Value;
        _measure = Text.TextMeasure;
        _font = _text.Font;
        _width = width;
        _height = height;
        _text.FontSize = _size;
        while (_text.FontSize > MinSize && (_text.Wrap ? _text.PreferredHeight > height : _text.PreferredWidth > width))
            _text.FontSize = MathF.Max(MinSize, _text.FontSize - 2f);
    }
}
