namespace Engine;

/// <summary>
/// A 2D skeleton figure stand-in: it shows a skin and plays one animation on track 0 on scaled time, raising the
/// animation's named events and <see cref="AnimationCompleted"/> at its end (each loop, for looping ones).
/// The starting skin and animation apply when it first wakes, or again on <see cref="Initialize"/> with overwrite.
/// </summary>
public sealed class SkeletonFigure : Component, IClipListener
{
    private ClipCursor _cursor;
    private bool _initialized;

    public SkeletonData? Data { get; set; }

    public string? StartingSkin { get; set; }

    public string? StartingAnimation { get; set; }

    public bool StartingLoop { get; set; } = true;

    public string? Skin { get; private set; }

    public ClipData? CurrentAnimation => _cursor.Clip;

    public bool IsPlaying => _cursor.Playing;

    public bool IsLooping => _cursor.Loop;

    /// <summary>Seconds into the current animation.</summary>
    public float AnimationTime => _cursor.Time;

    /// <summary>An event of the playing animation was reached: (event name).</summary>
    public event Action<string>? EventRaised;

    /// <summary>The playing animation reached its end: (animation name).</summary>
    public event Action<string>? AnimationCompleted;

    public ClipData? FindAnimation(string name) => Data?.FindAnimation(name);

    /// <summary>
    /// Applies the starting skin and animation; with <paramref name="overwrite"/> even when done before. A figure
    /// without its skeleton yet waits for it (a view loads its skeleton from a bundle after waking).
    /// </summary>
    public void Initialize(bool overwrite = false)
    {
        if (_initialized && !overwrite || Data is null) return;
        _initialized = true;
        _cursor.Stop();
        Skin = null;
        if (StartingSkin is { } skin) SetSkin(skin);
        if (StartingAnimation is { } anim) SetAnimation(0, anim, StartingLoop);
    }

    public bool SetSkin(string name)
    {
        if (Data is null || !Data.HasSkin(name))
        {
            Log.Error($"The figure '{Name}' has no skin '{name}'.");
            return false;
        }
        Skin = name;
        return true;
    }

    /// <summary>Plays the named animation from its start; only track 0 exists. Returns the animation, or null when there is none.</summary>
    public ClipData? SetAnimation(int track, string name, bool loop)
    {
        if (track != 0) throw new ArgumentOutOfRangeException(nameof(track), "Figures play on track 0 only.");
        var clip = FindAnimation(name);
        if (clip is null)
        {
            Log.Error($"The figure '{Name}' has no animation '{name}'.");
            return null;
        }
        _cursor.Start(clip, loop);
        return clip;
    }

    public void ClearTrack() => _cursor.Stop();

    protected internal override void Awake() => Initialize();

    protected internal override void Update() => _cursor.Advance(Engine.Time.DeltaTime, this);

    void IClipListener.OnClipEvent(ClipData clip, string name) => EventRaised?.Invoke(name);

    void IClipListener.OnClipEnd(ClipData clip) => AnimationCompleted?.Invoke(clip.Name);
}
