namespace Engine;

/// <summary>
/// The states of a model as clips with lengths and named events (data of the model's template). <see cref="Play"/>
/// enters a state; as its time passes, each event is handed by name to every <see cref="IAnimationEventReceiver"/>
/// on the same object. Advances on scaled frame time times <see cref="Speed"/>, headless as in a window.
/// </summary>
public sealed class Animator : Component, IClipListener
{
    private ClipCursor _cursor;
    // The receivers of the event being raised, one list per nesting level (a receiver may raise another event),
    // shared by all animators: a list of each model's own would be made anew with every copy of the model.
    private static readonly List<List<IAnimationEventReceiver>> s_receivers = new();
    private static int s_raising;

    public List<ClipData> Clips { get; set; } = new();

    /// <summary>The state entered when the model is first shown.</summary>
    public string? DefaultState { get; set; }

    public float Speed { get; set; } = 1f;

    public string? CurrentState => _cursor.Clip?.Name;

    /// <summary>Seconds into the current state.</summary>
    public float StateTime => _cursor.Time;

    public bool IsPlaying => _cursor.Playing;

    public ClipData? GetClip(string name) => ClipData.Find(Clips, name);

    public bool HasState(string name) => GetClip(name) is not null;

    /// <summary>
    /// Enters the named state. A state that is already playing goes on where it is; one that has ended starts again.
    /// False (and a logged error) when the model has no such state.
    /// </summary>
    public bool Play(string state)
    {
        if (_cursor.Playing && _cursor.Clip is { } current && current.Name == state) return true;
        var clip = GetClip(state);
        if (clip is null)
        {
            Log.Error($"The state '{state}' is not in the animator of '{Name}'.");
            return false;
        }
        _cursor.Start(clip, clip.Loop);
        return true;
    }

    /// <summary>Enters the named state from its beginning even when it is playing.</summary>
    public bool Restart(string state)
    {
        _cursor.Stop();
        return Play(state);
    }

    public void Stop() => _cursor.Stop();

    protected internal override void OnEnable()
    {
        if (DefaultState is { } state && _cursor.Clip is null) Play(state);
    }

    protected internal override void Update() => _cursor.Advance(Engine.Time.DeltaTime * Speed, this);

    void IClipListener.OnClipEvent(ClipData clip, string name)
    {
        if (s_raising == s_receivers.Count) s_receivers.Add(new List<IAnimationEventReceiver>());
        var receivers = s_receivers[s_raising++];
        SceneObject.GetComponents(receivers);
        try
        {
            foreach (var r in receivers) r.OnAnimationEvent(name);
        }
        finally
        {
            receivers.Clear();
            s_raising--;
        }
    }

    void IClipListener.OnClipEnd(ClipData clip) { }
}
