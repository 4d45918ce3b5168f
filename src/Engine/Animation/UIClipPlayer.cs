namespace Engine;

/// <summary>
/// Plays named clips of a UI element on scaled time: <see cref="Play"/> starts a clip from its beginning, the
/// clip's events are raised as its time passes them, and <see cref="ClipEnded"/> fires when it reaches its end
/// (each loop, for looping clips). With <see cref="PlayOnEnable"/> the default clip restarts whenever the
/// element is shown.
/// </summary>
public sealed class UIClipPlayer : Component, IClipListener
{
    private ClipCursor _cursor;

    public List<ClipData> Clips { get; set; } = new();

    public string? DefaultClip { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>An event of the playing clip was reached: (event name).</summary>
    public event Action<string>? EventRaised;

    /// <summary>The playing clip reached its end: (clip name).</summary>
    public event Action<string>? ClipEnded;

    public bool IsPlaying => _cursor.Playing;

    public string? CurrentClip => _cursor.Clip?.Name;

    /// <summary>Seconds into the current clip.</summary>
    public float Time => _cursor.Time;

    public ClipData? GetClip(string name) => ClipData.Find(Clips, name);

    public bool HasClip(string name) => GetClip(name) is not null;

    /// <summary>Length in seconds of the named clip, or 0 when there is none.</summary>
    public float GetClipLength(string name) => GetClip(name)?.Duration ?? 0f;

    /// <summary>Starts the named clip from its beginning; false (and a logged error) when there is none.</summary>
    public bool Play(string name)
    {
        var clip = GetClip(name);
        if (clip is null)
        {
            Log.Error($"The clip '{name}' is not in the clip player of '{Name}'.");
            return false;
        }
        _cursor.Start(clip, clip.Loop);
        return true;
    }

    public void Stop() => _cursor.Stop();

    protected internal override void OnEnable()
    {
        if (PlayOnEnable && DefaultClip is { } name) Play(name);
    }

    protected internal override void Update() => _cursor.Advance(Engine.Time.DeltaTime, this);

    void IClipListener.OnClipEvent(ClipData clip, string name) => EventRaised?.Invoke(name);

    void IClipListener.OnClipEnd(ClipData clip) => ClipEnded?.Invoke(clip.Name);
}
