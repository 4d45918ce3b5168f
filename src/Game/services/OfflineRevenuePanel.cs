using Engine;
using Vexlor;

/// <summary>The offline-revenue panel; only its showing so far, logged.</summary>
public sealed class OfflineRevenuePanel : Singleton<OfflineRevenuePanel>
{
    public bool isShow;

    public static bool IsShowing => HasInstance && Inst.isShow;

    public void Show()
    {
        isShow = true;
        Log.Info("OfflineRevenuePanel shown");
    }

    public void AgainShow() => Log.Info("OfflineRevenuePanel shown again");

    public void Hide() => isShow = false;
}
