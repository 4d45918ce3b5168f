namespace Engine;

/// <summary>A sprite, or a flat rounded rectangle when there is none, optionally filled part way.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0 to 1: how much of the image shows when <see cref="Type"/> is Filled.</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = Math.Clamp(value, 0f, 1f);
    }

    private float _fill = 1f;

    /// <summary>Corner radius in canvas units of the flat rectangle drawn without a sprite.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Drawn in grey tones (locked buttons).</summary>
    public bool Grey { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is null) return;
        RectTransform.SizeDelta = new System.Numerics.Vector2(Sprite.Rect.Width, Sprite.Rect.Height);
    }
}
