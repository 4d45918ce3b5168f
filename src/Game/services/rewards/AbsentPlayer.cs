using Engine;
using Vexlor;

/// <summary>
/// A run with nobody at the screen (headless) answers the dialogs that would wait for a player: the offline revenue
/// is collected as its Continue button collects it, so the game plays on instead of staying paused.
/// </summary>
public static class AbsentPlayer
{
    /// <summary>Called after every frame of a run without a player.</summary>
    public static void AnswerDialogs()
    {
        if (!UIMgr.HasInstance || UIMgr.Inst.GetShowingUI<OfflineRevenuePanel>() is not { } offline) return;
        Log.Info($"No player: the offline revenue ({offline.goldRevenue} gold for {offline.offlineTime} minutes away) is collected as its Continue button collects it.");
        offline.Continue_btn.OnClick.Invoke();
    }
}
