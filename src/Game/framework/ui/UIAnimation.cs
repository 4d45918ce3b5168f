using Engine;

/// <summary>A frame animation shown on the image of its object, started by <see cref="SpriteFrameAnimation.PlayAnitiom"/>.</summary>
public sealed class UIAnimation : SpriteFrameAnimation
{
    public Image? m_Image;

    protected override void PrepareFrames() => m_Image ??= GetComponent<Image>();

    protected override void ShowFrame(Sprite sprite)
    {
        if (m_Image is not null) m_Image.OverrideSprite = sprite;
    }
}
