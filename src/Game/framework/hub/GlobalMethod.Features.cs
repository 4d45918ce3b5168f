using Engine;

// The tower, arena and store-review hooks the player state calls. Until those features exist, the rank-list and
// unlock steps are logged.
public sealed partial class GlobalMethod
{
    /// <summary>Seconds of tower reward gathered at most while away: two hours, more with the monthly card.</summary>
    public static int GetMaxTowerOfflineSeconds()
    {
        int hours = 2;
        if (playerData.storeDataSave?.monthlyCard == true) hours += Const_DataGetter.Data?.ChallengeVipAddOfflineTime ?? 0;
        return hours * 3600;
    }

    /// <summary>The tower's rank list one day on.</summary>
    public static void UpdateRobotFloorData() => Log.Info("UpdateRobotFloorData");

    /// <summary>One refresh of the arena opponents.</summary>
    public static void Arena_UpdateRobot() => Log.Info("Arena_UpdateRobot");

    public static void CheckArenaUnlock() => Log.Info("CheckArenaUnlock");

    public static void ShowInAppReview() => Log.Info("ShowInAppReview");
}
