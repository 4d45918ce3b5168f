/// <summary>The refresh clock of the markers over scene buildings: once a second of chapter time.</summary>
public static class WorldMarker
{
    public const float RefreshPeriod = 1f;

    /// <summary>Advances the clock; true (and the clock back at 0) when a refresh is due.</summary>
    public static bool Tick(bool running, ref float downtime)
    {
        if (!running) return false;
        downtime += HeroicBattleMgr.deltaTime;
        if (downtime < RefreshPeriod) return false;
        downtime = 0f;
        return true;
    }
}
