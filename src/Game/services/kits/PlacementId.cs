/// <summary>The rewarded-advert placements; <see cref="PlacementNames"/> gives each its analytics name.</summary>
public enum PlacementId
{
    ad_AddSpeedCustomerFlow = 0,
    ad_offline = 1,
    ad_touchAds1 = 2,
    ad_touchAds2 = 3,
    ad_touchAds3 = 4,
    ad_RoomBossVictory = 5,
    ad_openBox_Blue = 6,
    ad_openBox_Purple = 7,
    ad_spectEvent1 = 8,
    ad_spectEvent2 = 9,
    ad_spectEvent3 = 10,
    ad_lottery = 11,
    ad_Augur = 12,
    ad_doubleProfit = 13,
    ad_VipDailyReward = 14,
    ad_MakeFull = 15,
}
