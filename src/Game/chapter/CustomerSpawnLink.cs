using Engine;

/// <summary>
/// Stand-in for the street's customer generator: what the bell tower asks of it. Until customers walk the street
/// a shorter interval after an upgrade is only logged.
/// </summary>
public static class CustomerSpawnLink
{
    /// <summary>Cuts the running spawn countdown to the new interval when that is shorter.</summary>
    public static void UpGeneraAiTime() => Log.Info("customer interval: " + PlayerDataMgr.Inst.GetGenerateAiTime(-1));
}
