namespace Engine;

/// <summary>The platform services that stand in for the phone's software kits; a host or test replaces them.</summary>
public static class Kits
{
    /// <summary>Every read of the time of day goes through this clock.</summary>
    public static IDeviceClock DeviceClock { get; set; } = new SystemDeviceClock();

    public static IUnbiasedClock UnbiasedClock { get; set; } = new DeviceUnbiasedClock();

    public static IAdKit Ads { get; set; } = new SimulatedAdKit();

    /// <summary>The store; made on first use with its ledger in the data folder.</summary>
    public static IStoreKit Store
    {
        get => s_store ??= new LocalStore(Path.Combine(Application.PersistentDataPath, "store-ledger.json"));
        set => s_store = value;
    }

    public static IAttributionKit Attribution { get; set; } = new RecordingAttributionKit();

    public static IUrlOpener UrlOpener { get; set; } = new RecordingUrlOpener();

    private static IStoreKit? s_store;

    /// <summary>Fresh stand-ins for a new run in the same process.</summary>
    public static void Reset()
    {
        Ads = new SimulatedAdKit();
        s_store = null;
        Attribution = new RecordingAttributionKit();
        UrlOpener = new RecordingUrlOpener();
    }
}
