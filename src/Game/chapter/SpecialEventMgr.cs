using Engine;
using Vexlor;

/// <summary>The chapter's special events. Stand-in: none start yet, and opening their panel only logs.</summary>
public sealed class SpecialEventMgr : Singleton<SpecialEventMgr>
{
    public bool isPause;

    public void Init() { }

    public void OpenUIPanel() => Log.Info("SpecialEventMgr.OpenUIPanel");

    public void PauseEvent() => isPause = true;

    public void ContinueEvent() => isPause = false;

    public void EventOver()
    {
        isPause = false;
        WishHouseOpenBtn.Inst.Hide();
    }
}
