using Engine;

/// <summary>
/// Frame-by-frame sprite animation: one sprite every <see cref="m_sep"/> seconds, at most one per frame, the
/// time gathered beyond a frame's step dropped. Without looping it ends on its last frame: the action runs and
/// the object is switched off.
/// </summary>
public abstract class SpriteFrameAnimation : Component
{
    public Sprite[] SpriteArray = Array.Empty<Sprite>();
    public float m_sep = 0.05f;
    public bool isLoop;
    public Action? _CallBackAction;
    public float m_delta;
    public int m_curFrame;
    public bool isStatr;

    public int FrameCount => SpriteArray.Length;

    public void PlayAnitiom(int frame)
    {
        PrepareFrames();
        if (FrameCount == 0) return;
        if (frame >= FrameCount)
        {
            m_curFrame = 0;
            frame = 0;
        }
        ShowFrame(SpriteArray[frame]);
        isStatr = true;
    }

    /// <summary>Finds what the frames are shown on, and the frames themselves when they come from elsewhere.</summary>
    protected abstract void PrepareFrames();

    protected abstract void ShowFrame(Sprite sprite);

    protected override void Update()
    {
        if (!isStatr) return;
        m_delta += Time.DeltaTime;
        if (m_delta <= m_sep) return;
        m_delta = 0f;
        m_curFrame++;
        if (isLoop || m_curFrame != FrameCount)
        {
            PlayAnitiom(m_curFrame);
            return;
        }
        isStatr = false;
        _CallBackAction?.Invoke();
        SceneObject.SetActive(false);
    }
}
