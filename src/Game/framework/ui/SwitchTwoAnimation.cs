/*
 * Alternates two clips on the object's UIClipPlayer through two phase flags that Update reads: the
 * idle countdown hands over to the attack, and a countdown of the attack clip's length hands back.
 * Awake runs Init with the names held in the fields, and Init can be called again with other names
 * as long as setup has not completed.
 */
using Engine;

/// <summary>Idles for 4 to 8 seconds, plays its attack clip once, and idles again.</summary>
public sealed class SwitchTwoAnimation : Component
{
    public string idleClipName = "";
    public string attckClipName = "";
    public UIClipPlayer? m_animation;
    public bool m_init;
    public bool m_startAnimation;
    public bool m_playIdleAnim;
    public bool m_playAttckAnim;
    public float m_idleTime;
    public float m_attackTime;
    public float m_recordAttckTime;

    protected override void Awake() => Init(idleClipName, attckClipName);

    public void Init(string _idleClipName, string _attckClipName)
    {
        idleClipName = _idleClipName;
        attckClipName = _attckClipName;
        if (m_init) return;
        m_animation = GetComponent<UIClipPlayer>();
        if (m_animation is null) return;
        // Every clip of the player loops, as a looping wrap mode would make them.
        foreach (var clip in m_animation.Clips) clip.Loop = true;
        // Leaves m_init false, so a later Init with an attack name can still complete the setup.
        if (string.IsNullOrEmpty(attckClipName)) return;
        SetIdleTime();
        // Without the idle clip neither phase flag is set here, and Update then has no phase to
        // advance.
        if (m_animation.HasClip(idleClipName)) PlayIdleAnimation();
        if (m_animation.HasClip(attckClipName)) m_attackTime = m_recordAttckTime = m_animation.GetClipLength(attckClipName);
        m_init = true;
        m_startAnimation = true;
    }

    public void SetIdleTime() => m_idleTime = GameRandom.Visual.Range(4f, 8f);

    public void PlayIdleAnimation()
    {
        m_animation?.Play(idleClipName);
        m_playIdleAnim = true;
    }

    public void PlayAttackAnimation()
    {
        m_animation?.Play(attckClipName);
        m_playIdleAnim = false;
        m_playAttckAnim = true;
    }

    /// <summary>
    /// m_init stays true, so another Init does not restart the cycle.
    /// </summary>
    public void StopAnimation()
    {
        m_animation?.Stop();
        m_startAnimation = false;
    }

    protected override void Update()
    {
        if (!m_startAnimation) return;
        float dt = Time.DeltaTime;
        if (m_playIdleAnim)
        {
            m_idleTime -= dt;
            if (m_idleTime < 0f) PlayAttackAnimation();
        }
        else if (m_playAttckAnim)
        {
            // For a 1-second clip and steps of 0.4 this goes 0.6, 0.2, -0.2: idling resumes in the
            // third frame.
            m_attackTime -= dt;
            if (m_attackTime >= 0f) return;
            m_playAttckAnim = false;
            SetIdleTime();
            m_attackTime = m_recordAttckTime;
            PlayIdleAnimation();
        }
    }
}
