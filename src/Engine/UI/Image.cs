namespace Engine;

/// <summary>A sprite, or a flat rounded rectangle when there is none, optionally filled part way.</summary>
public sealed class Image : Graphic, ILayoutElement
{
    public Sprite? Sprite { get; set; }

    /// <summary>Drawn instead of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>The sprite to draw: the override when set.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0 to 1: how much of the image shows when <see cref="Type"/> is Filled.</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = Math.Clamp(value, 0f, 1f);
    }

    private float _fill = 1f;

    /// <summary>
    /// Where the fill starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top.
    /// Radial360: 0 bottom, 1 right, 2 top, 3 left.
    /// </summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills sweep clockwise from the origin (counter-clockwise when false).</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Corner radius in canvas units of the flat rectangle drawn without a sprite.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Drawn in grey tones (locked buttons).</summary>
    public bool Grey { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is null) return;
        RectTransform.SizeDelta = new System.Numerics.Vector2(Sprite.Rect.Width, Sprite.Rect.Height);
    }

    public float GetMinSize(int axis) => 0f;

    /// <summary>The sprite's size in pixels, one canvas unit each.</summary>
    public float GetPreferredSize(int axis) => ActiveSprite is { } s ? (axis == 0 ? s.Rect.Width : s.Rect.Height) : 0f;

    public float GetFlexibleSize(int axis) => 0f;
}
