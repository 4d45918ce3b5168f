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
            ForTree(SceneObject, includeInactive: false, play: true);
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
            ForTree(SceneObject, includeInactive: true, play: false);
            return;
        }
        IsPlaying = false;
    }

    // Walks the tree self first, depth first, without collecting it: effects play many times a frame.
    private static void ForTree(SceneObject obj, bool includeInactive, bool play)
    {
        if (!includeInactive && !obj.ActiveInHierarchy) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ParticleEffect e || e.IsDestroyed) continue;
            if (play) e.Play(withChildren: false);
            else e.Stop(withChildren: false);
        }
        var t = obj.Transform;
        for (int i = 0; i < t.ChildCount; i++) ForTree(t.GetChild(i).SceneObject, includeInactive, play);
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
