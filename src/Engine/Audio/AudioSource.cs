namespace Engine;

/// <summary>
/// Plays clips from a scene object: one clip at a time through <see cref="Play"/>, which restarts it, and any
/// number of overlapping one-shots. The source keeps its own play state on real time (audio ignores the time
/// scale), so what the game sees does not depend on the backend: a silent machine behaves like one with sound.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _shots = new(4);
    private Voice _main;
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _paused;
    private bool _startOnUnPause;
    private double _pausedAt;
    private double _pausedTotal;

    /// <summary>
    /// The clip <see cref="Play"/> starts. Changing it ends the clip playing; on a paused source the new clip
    /// starts when the source is unpaused.
    /// </summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            _main.Handle?.Stop();
            _main = default;
            if (_paused) _startOnUnPause = value is not null;
        }
    }

    /// <summary>Whether <see cref="Play"/> repeats the clip; takes effect at the next Play.</summary>
    public bool Loop { get; set; }

    /// <summary>0 to 1; one-shots play at this times their own scale.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            _main.Handle?.SetVolume(_volume);
            foreach (var shot in _shots) shot.Handle!.SetVolume(_volume * shot.Scale);
        }
    }

    /// <summary>A speed factor from 0.1 to 3: 1 is the clip's own pitch.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Clamp(float.IsNaN(value) ? 1f : value, 0.1f, 3f);
            _main.Handle?.SetPitch(_pitch);
            foreach (var shot in _shots) shot.Handle!.SetPitch(_pitch);
        }
    }

    public bool IsPaused => _paused;

    /// <summary>True while the clip or a one-shot is sounding (not paused, not ended).</summary>
    public bool IsPlaying
    {
        get
        {
            if (_paused) return false;
            DropEnded();
            return _main.Handle is not null || _shots.Count > 0;
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning, ending the one playing; unpauses the source.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled) return;
        _main.Handle?.Stop();
        _main = default;
        _startOnUnPause = false;
        UnPause();
        StartMain();
    }

    /// <summary>Plays a clip once over whatever is playing, at <see cref="Volume"/> times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !IsActiveAndEnabled) return;
        DropEnded();
        float scale = Math.Clamp(volumeScale, 0f, 1f);
        var shot = Start(clip, scale, loop: false);
        if (_paused) shot.Handle!.Pause();
        _shots.Add(shot);
    }

    /// <summary>Holds the clip and every one-shot where they are.</summary>
    public void Pause()
    {
        if (_paused) return;
        _paused = true;
        _pausedAt = Now;
        _main.Handle?.Pause();
        foreach (var shot in _shots) shot.Handle!.Pause();
    }

    /// <summary>Continues what <see cref="Pause"/> held, or starts a clip assigned while paused.</summary>
    public void UnPause()
    {
        if (!_paused) return;
        _pausedTotal += Now - _pausedAt;
        _paused = false;
        _main.Handle?.Resume();
        foreach (var shot in _shots) shot.Handle!.Resume();
        if (_startOnUnPause)
        {
            _startOnUnPause = false;
            StartMain();
        }
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        _main.Handle?.Stop();
        _main = default;
        foreach (var shot in _shots) shot.Handle!.Stop();
        _shots.Clear();
        _paused = false;
        _startOnUnPause = false;
    }

    // A copy made by Instantiate starts silent: the play state is not part of a template.
    protected internal override void Awake()
    {
        _main = default;
        _shots.Clear();
        _paused = false;
        _startOnUnPause = false;
        _pausedTotal = 0;
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>Real seconds the source has spent unpaused.</summary>
    private double Clock => (_paused ? _pausedAt : Now) - _pausedTotal;

    private double Now => SceneObject.World.Time.UnscaledTime;

    private void StartMain()
    {
        if (_clip is not null) _main = Start(_clip, 1f, Loop);
    }

    private Voice Start(AudioClip clip, float scale, bool loop) =>
        new(AudioOutput.Backend.Play(clip, _volume * scale, _pitch, loop), clip, scale, loop, Clock);

    private void DropEnded()
    {
        double clock = Clock;
        if (_main.Handle is not null && _main.HasEnded(clock, _pitch)) _main = default;
        for (int i = _shots.Count - 1; i >= 0; i--)
            if (_shots[i].HasEnded(clock, _pitch)) _shots.RemoveAt(i);
    }

    private readonly record struct Voice(IAudioVoice? Handle, AudioClip? Clip, float Scale, bool Loop, double StartedAt)
    {
        public bool HasEnded(double clock, float pitch) => !Loop && (clock - StartedAt) * pitch >= Clip!.Length;
    }
}
