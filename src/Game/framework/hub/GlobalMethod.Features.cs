using Engine;

// The tower hook the player state calls.
public sealed partial class GlobalMethod
{
    /// <summary>Seconds of tower reward gathered at most while away: two hours, more with the monthly card.</summary>
    public static int GetMaxTowerOfflineSeconds() => Inst.GetMaxTowerOfflineHours() * 3600;
}
