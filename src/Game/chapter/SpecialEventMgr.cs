using Engine;
using Vexlor;

/// <summary>The chapter's special events. Stand-in: none start yet, and opening their panel only logs.</summary>
public sealed class SpecialEventMgr : Singleton<SpecialEventMgr>
{
    public void Init() { }

    public void OpenUIPanel() => Log.Info("SpecialEventMgr.OpenUIPanel");
}
