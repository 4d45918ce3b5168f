namespace Engine;

/// <summary>
/// The desktop's advert kit: nothing is fetched. It starts after <see cref="InitDelay"/>, loads each advert after
/// <see cref="LoadDelay"/> (scripted outcomes first, then <see cref="NoFill"/> decides), and shows an advert as a
/// countdown of <see cref="WatchSeconds"/> on real time that the game draws as an overlay and may close early.
/// </summary>
public sealed class SimulatedAdKit : IAdKit
{
    public const double RevenuePerAdvert = 0.0025;

    private readonly List<(float Due, Action Report)> _reports = new();
    private float _clock;
    private bool _startAsked;
    private string? _readyUnit;

    public event Action<bool, bool>? Initialized;
    public event Action? AdLoaded;
    public event Action<string>? AdLoadFailed;
    public event Action? AdDisplayed;
    public event Action? AdDisplayFailed;
    public event Action<AdInfo>? AdClicked;
    public event Action? AdHidden;
    public event Action<AdInfo>? RewardReceived;
    public event Action<AdInfo>? RevenuePaid;

    public float InitDelay { get; set; } = 0.5f;
    public bool InitSucceeds { get; set; } = true;
    public float LoadDelay { get; set; } = 1f;
    public float WatchSeconds { get; set; } = 5f;
    public AdShowMode ShowMode { get; set; } = AdShowMode.Watch;

    /// <summary>Every load fails with "NoFill" once the scripted outcomes are used up.</summary>
    public bool NoFill { get; set; }

    /// <summary>Outcomes of the next loads, in order (true: an advert is ready).</summary>
    public Queue<bool> ScriptedLoads { get; } = new();

    public bool IsStarted { get; private set; }
    public string? Key { get; private set; }
    public IReadOnlyList<string> TestDeviceIds { get; private set; } = Array.Empty<string>();
    public int StartCount { get; private set; }
    public int LoadRequests { get; private set; }

    /// <summary>The unit whose advert is on screen, or nothing.</summary>
    public string? ShowingUnit { get; private set; }
    public float SecondsLeft { get; private set; }

    public void SetTestDeviceIds(IReadOnlyList<string> ids) => TestDeviceIds = ids.ToArray();

    public void SetKey(string key) => Key = key;

    public void Start()
    {
        StartCount++;
        if (_startAsked && IsStarted) { Report(0f, () => Initialized?.Invoke(true, true)); return; }
        _startAsked = true;
        bool ok = InitSucceeds;
        Report(InitDelay, () =>
        {
            IsStarted = ok;
            if (!ok) _startAsked = false;
            Initialized?.Invoke(ok, true);
        });
    }

    public void Load(string unitId)
    {
        LoadRequests++;
        bool fills = ScriptedLoads.Count > 0 ? ScriptedLoads.Dequeue() : !NoFill;
        Report(LoadDelay, () =>
        {
            if (fills)
            {
                _readyUnit = unitId;
                AdLoaded?.Invoke();
            }
            else AdLoadFailed?.Invoke("NoFill");
        });
    }

    public bool IsReady(string unitId) => IsStarted && ShowingUnit is null && _readyUnit == unitId;

    public void Show(string unitId)
    {
        if (!IsReady(unitId) || ShowMode == AdShowMode.DisplayFail)
        {
            Report(0f, () => AdDisplayFailed?.Invoke());
            return;
        }
        _readyUnit = null;
        ShowingUnit = unitId;
        SecondsLeft = WatchSeconds;
        Report(0f, () => AdDisplayed?.Invoke());
        if (ShowMode == AdShowMode.Skip) Report(0f, Close);
    }

    /// <summary>The player closes the advert before the countdown ends: no reward.</summary>
    public void CloseEarly()
    {
        if (ShowingUnit is not null) Close();
    }

    /// <summary>The player clicks the advert.</summary>
    public void Click()
    {
        if (ShowingUnit is { } unit) AdClicked?.Invoke(Info(unit));
    }

    public void Pump(float realDeltaSeconds)
    {
        _clock += realDeltaSeconds;
        // Reports raised by a report wait for the next pump, so one pump never runs away.
        int count = _reports.Count;
        for (int i = 0; i < count; i++)
        {
            if (_reports[i].Due > _clock) continue;
            var report = _reports[i].Report;
            _reports.RemoveAt(i);
            i--;
            count--;
            report();
        }
        if (ShowingUnit is { } unit && ShowMode == AdShowMode.Watch)
        {
            SecondsLeft = Math.Max(0f, SecondsLeft - realDeltaSeconds);
            if (SecondsLeft <= 0f)
            {
                var info = Info(unit);
                RewardReceived?.Invoke(info);
                RevenuePaid?.Invoke(info);
                Close();
            }
        }
    }

    private void Close()
    {
        ShowingUnit = null;
        SecondsLeft = 0f;
        AdHidden?.Invoke();
    }

    private void Report(float delay, Action report) => _reports.Add((_clock + delay, report));

    private static AdInfo Info(string unit) => new("Simulated", "desktop", unit, RevenuePerAdvert, "exact");
}
