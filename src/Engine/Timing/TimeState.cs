namespace Engine;

/// <summary>The clock of one world: frame times, time scale, fixed steps and game time since start.</summary>
public sealed class TimeState
{
    private float _timeScale = 1f;
    private double _fixedAccumulator;
    private bool _inFixedStep;

    public const float DefaultFixedDelta = 0.02f;

    /// <summary>A frame longer than this counts as this long, so a stall does not explode the simulation.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float FixedDeltaTime { get; set; } = DefaultFixedDelta;

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "Time scale must be zero or more.");
            _timeScale = value;
        }
    }

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled game time since start; inside a fixed step, the time of that step.</summary>
    public double GameTime { get; private set; }
    public double UnscaledTime { get; private set; }
    public double FixedTime { get; private set; }
    public double SceneLoadTime { get; private set; }
    public int FrameCount { get; private set; }
    public bool InFixedStep => _inFixedStep;

    internal void BeginFrame(float unscaledDelta)
    {
        if (unscaledDelta < 0f || float.IsNaN(unscaledDelta)) unscaledDelta = 0f;
        UnscaledDeltaTime = unscaledDelta;
        UnscaledTime += unscaledDelta;
        DeltaTime = MathF.Min(unscaledDelta, MaximumDeltaTime) * _timeScale;
        GameTime += DeltaTime;
        FrameCount++;
        _fixedAccumulator += DeltaTime;
    }

    internal int TakeFixedSteps()
    {
        if (FixedDeltaTime <= 0f) return 0;
        // A small tolerance keeps 50 steps in a scaled second despite float rounding.
        int steps = (int)Math.Floor((_fixedAccumulator + 1e-6) / FixedDeltaTime);
        int cap = (int)Math.Ceiling(MaximumDeltaTime / FixedDeltaTime);
        if (steps > cap) steps = cap;
        _fixedAccumulator -= steps * (double)FixedDeltaTime;
        if (_fixedAccumulator < 0) _fixedAccumulator = 0;
        return steps;
    }

    internal void EnterFixedStep()
    {
        _inFixedStep = true;
        FixedTime += FixedDeltaTime;
    }

    internal void LeaveFixedStep() => _inFixedStep = false;

    internal void OnSceneLoaded() => SceneLoadTime = GameTime;
}
