using Engine;

/// <summary>An image that switches between a set of sprites by index.</summary>
public sealed class ComSprite : Component
{
    public Sprite[] icon_Sprite = Array.Empty<Sprite>();

    /// <summary>After each switch the image takes the sprite's own size.</summary>
    public bool SetNativeSize;

    private Image? _image;
    private Button? _button;

    public Image image => _image ??= GetComponent<Image>()!;

    public Sprite? sprite => image.Sprite;

    public Button button => _button ??= SceneObject.GetOrAddComponent<Button>();

    /// <summary>Shows the sprite at <paramref name="index"/>; an index past the set changes nothing.</summary>
    public void SetSprite(int index)
    {
        if (index < 0 || index >= icon_Sprite.Length) return;
        image.Sprite = icon_Sprite[index];
        if (SetNativeSize) image.SetNativeSize();
    }
}
