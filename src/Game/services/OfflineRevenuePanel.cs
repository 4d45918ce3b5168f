/// <summary>Stand-in for the offline-revenue panel, which the services build.</summary>
public sealed class OfflineRevenuePanel : UIBase
{
    /// <summary>Shows the revenue again while the panel is already open.</summary>
    public void AgainShow() => Engine.Log.Info("OfflineRevenuePanel shown again");
}
