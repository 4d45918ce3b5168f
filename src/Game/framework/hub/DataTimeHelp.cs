using Vexlor;

/// <summary>The game's clock: the device time in debug builds, else the unbiased clock.</summary>
public static class DataTimeHelp
{
    public static DateTime Now() => GameConfig.IsDebugModel() ? DateTime.Now : UnbiasedTimeMgr.Inst.Now();
}
