/*
 * Init arms a countdown that Update runs down, and until a UIClipPlayer and a non-empty clip name
 * have been given, Update does nothing.
 */
using Engine;

/// <summary>Plays one clip now and then: first in the frame after <see cref="Init"/>, then every 8 to 16 seconds.</summary>
public sealed class PlayOnecAnim : Component
{
    public bool m_startAnimation;
    public float m_nextPlayTime;
    public string m_animName = "";
    public UIClipPlayer? m_animation;

    public void Init(string animName)
    {
        m_animation = GetComponent<UIClipPlayer>();
        if (m_animation is null) return;
        m_animName = animName;
        if (!string.IsNullOrEmpty(animName)) m_startAnimation = true;
    }

    public void SetNextPlayTime() => m_nextPlayTime = GameRandom.Visual.Range(8f, 16f);

    public void PlayAnimation() => m_animation?.Play(m_animName);

    protected override void Update()
    {
        if (!m_startAnimation) return;
        m_nextPlayTime -= Time.DeltaTime;
        // The wait starts at 0 unless set beforehand, so the first positive frame step already
        // takes it below zero.
        if (m_nextPlayTime >= 0f) return;
        PlayAnimation();
        SetNextPlayTime();
    }
}
