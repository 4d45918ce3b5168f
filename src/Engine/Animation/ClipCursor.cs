namespace Engine;

/// <summary>
/// The play head of one clip. Advancing it raises every event whose time it passes (an event at 0 when the clip
/// starts), then the end of the clip: at each loop for looping clips, once for the others, which stop there.
/// A listener that starts another clip from a callback ends the advance of the old one. A struct, so a cloned
/// player gets its own play head.
/// </summary>
internal struct ClipCursor
{
    private int _version;
    private bool _atStart;

    public ClipData? Clip { get; private set; }

    public bool Loop { get; private set; }

    public bool Playing { get; private set; }

    public float Time { get; private set; }

    public void Start(ClipData clip, bool loop)
    {
        _version++;
        Clip = clip;
        Loop = loop;
        Time = 0f;
        Playing = true;
        _atStart = true;
    }

    public void Stop()
    {
        _version++;
        Playing = false;
    }

    public void Advance(float dt, IClipListener listener)
    {
        if (!Playing || Clip is null || dt < 0f) return;
        int version = _version;
        var clip = Clip;
        float from = Time, to = Time + dt;
        // A frame longer than many loops of a short clip runs them all; the cap keeps a zero-length loop finite.
        for (int guard = 0; guard < 1000; guard++)
        {
            float length = MathF.Max(0f, clip.Duration);
            float until = MathF.Min(to, length);
            foreach (var e in clip.Events)
            {
                if (!(_atStart ? e.Time >= from : e.Time > from) || e.Time > until) continue;
                listener.OnClipEvent(clip, e.Name);
                if (version != _version) return;
            }
            _atStart = false;
            if (to < length)
            {
                Time = to;
                return;
            }
            listener.OnClipEnd(clip);
            if (version != _version) return;
            if (!Loop || length <= 0f)
            {
                Time = length;
                Playing = false;
                return;
            }
            to -= length;
            from = 0f;
            _atStart = true;
        }
        Time = 0f;
    }
}
