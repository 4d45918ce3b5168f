namespace Engine;

/// <summary>
/// A particle effect stand-in: it plays for <see cref="Duration"/> seconds of scaled time, or on and on when it
/// loops. Playing and stopping reach the effects below it too. With <see cref="PlayOnAwake"/> it starts whenever
/// its object is shown; hiding it stops it.
/// </summary>
public sealed class ParticleEffect : Component
{
    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool PlayOnAwake { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since it started playing.</summary>
    public float Time { get; private set; }

    public void Play(bool withChildren = true)
    {
        if (withChildren)
        {
            foreach (var e in GetComponentsInChildren<ParticleEffect>()) e.Play(withChildren: false);
            return;
        }
        if (!IsActiveAndEnabled) return;
        IsPlaying = true;
        Time = 0f;
    }

    public void Stop(bool withChildren = true)
    {
        if (withChildren)
        {
            foreach (var e in GetComponentsInChildren<ParticleEffect>(includeInactive: true)) e.Stop(withChildren: false);
            return;
        }
        IsPlaying = false;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play(withChildren: false);
    }

    protected internal override void OnDisable() => IsPlaying = false;

    protected internal override void Update()
    {
        if (!IsPlaying) return;
        Time += Engine.Time.DeltaTime;
        if (!Loop && Time >= Duration) IsPlaying = false;
    }
}
