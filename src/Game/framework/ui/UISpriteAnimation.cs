using Engine;

/// <summary>
/// A frame animation on the scene sprite renderer of its object, started whenever the object is shown. Without
/// frames of its own it takes every sprite of the bundle <see cref="abName"/>.
/// </summary>
public sealed class UISpriteAnimation : SpriteFrameAnimation
{
    public string abName = "";
    public SpriteRenderer? m_spriteRender;

    protected override void OnEnable() => PlayAnitiom(0);

    protected override void PrepareFrames()
    {
        m_spriteRender ??= GetComponent<SpriteRenderer>();
        if (SpriteArray.Length == 0 && abName.Length > 0 && AssetMgr.Inst.LoadAllTexture(abName) is { } sprites)
            SpriteArray = sprites.Values.ToArray();
    }

    protected override void ShowFrame(Sprite sprite)
    {
        if (m_spriteRender is not null) m_spriteRender.Sprite = sprite;
    }
}
