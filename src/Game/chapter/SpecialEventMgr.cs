using Engine;
using Vexlor;

/// <summary>Stand-in for the special-event manager, which the chapter simulation builds: opening its panel only logs.</summary>
public sealed class SpecialEventMgr : Singleton<SpecialEventMgr>
{
    public void OpenUIPanel() => Log.Info("SpecialEventMgr.OpenUIPanel");
}
