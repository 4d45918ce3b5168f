using Engine;

/// <summary>
/// Lets a one-line label shrink, down to <see cref="MinSize"/>, until it fits its width; it grows back to its
/// own size when the text gets shorter. Looked at only when the text, the font or the width changes.
/// </summary>
public sealed class TextFit : Component
{
    public float MinSize = 20f;

    private Text? _text;
    private float _size;
    private string? _fitted;
    private string? _font;
    private float _width = -1f;

    protected override void Awake()
    {
        _text = GetComponent<Text>();
        _size = _text?.FontSize ?? 0f;
    }

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        if (_text is null) return;
        float width = _text.RectTransform.Rect.Width;
        if (ReferenceEquals(_text.Value, _fitted) && _text.Font == _font && width == _width) return;
        _fitted = _text.Value;
        _font = _text.Font;
        _width = width;
        _text.FontSize = _size;
        while (_text.FontSize > MinSize && _text.PreferredWidth > width) _text.FontSize = MathF.Max(MinSize, _text.FontSize - 2f);
    }
}
