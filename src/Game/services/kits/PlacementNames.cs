/// <summary>The analytics name of each rewarded-advert placement.</summary>
public static class PlacementNames
{
    private static readonly string[] s_names =
    {
        "ad_other_6", "ad_other_2", "ad_trigger_1", "ad_trigger_2", "ad_trigger_3", "ad_RoomBossVictory", "ad_other_4",
        "ad_other_5", "ad_loop_1", "ad_loop_2", "ad_loop_3", "ad_other_1", "ad_Augur", "ad_other_3", "ad_VipDailyReward",
        "ad_MakeFull",
    };

    /// <summary>The name, or the empty text for a value outside the placements.</summary>
    public static string Of(PlacementId placement) => (uint)placement < (uint)s_names.Length ? s_names[(int)placement] : "";
}
