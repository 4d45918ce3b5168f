namespace Engine;

/// <summary>
/// A rewarded-video advertising kit. Every report is raised on the main thread from <see cref="Pump"/>, which the
/// game calls once a frame with the real frame time.
/// </summary>
public interface IAdKit
{
    /// <summary>The start-up report: started, and whether the kit runs in test mode.</summary>
    event Action<bool, bool>? Initialized;
    event Action? AdLoaded;
    /// <summary>A load failed, with the name of the kit's error code.</summary>
    event Action<string>? AdLoadFailed;
    event Action? AdDisplayed;
    event Action? AdDisplayFailed;
    event Action<AdInfo>? AdClicked;
    /// <summary>The advert was closed, watched or not.</summary>
    event Action? AdHidden;
    event Action<AdInfo>? RewardReceived;
    event Action<AdInfo>? RevenuePaid;

    void SetTestDeviceIds(IReadOnlyList<string> ids);
    void SetKey(string key);
    void Start();
    bool IsStarted { get; }
    void Load(string unitId);
    bool IsReady(string unitId);
    void Show(string unitId);
    void Pump(float realDeltaSeconds);
}
