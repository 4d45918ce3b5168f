// The game constants: one record read from the text "AppConst" (one JSON object; member names = property names).
// Times are seconds unless noted; a room number is a ShopRoomBasic key.

[JsonRecord]
public sealed class AppConst_Property
{
    public int ChallengeCombatTime { get; set; }
    public int ChallengeCount { get; set; }
    public int ChallengeMaxRestoreCount { get; set; }
    public int ChallengeMaxGemRestoreCount { get; set; }
    public int ChallengeTimeRestore { get; set; }
    public int ChallengeTickPrice { get; set; }
    /// <summary>Hours.</summary>
    public int ChallengeVipAddOfflineTime { get; set; }
    public int TowerUnlockRoomCount { get; set; }
    public int ArenaUnlockRoomCount { get; set; }
    public int ArenaUnlockRoleCount { get; set; }
    public int ArenaChallengCount { get; set; }
    public int ArenaRobotFlashCount { get; set; }
    /// <summary>Minutes.</summary>
    public int ArenaRobotFlashTime { get; set; }
    public int ArenaChallengFlashTime { get; set; }
    public int ArenaChallengVipCount { get; set; }
    /// <summary>Days.</summary>
    public int ArenaSeasonDate { get; set; }
    public float queueBubbleTime { get; set; }
    public int TechnologyOpens { get; set; }
    /// <summary>Minutes.</summary>
    public int OfflineTime { get; set; }
    /// <summary>One rate per offline bracket after the first: 60–120, 120–240, 240–360, 360–480, 480–600, beyond.</summary>
    public float[] OfflineTimeRewards { get; set; }
    public float OfflineTimeRewards2 { get; set; }
    public int OfflineTimeAd { get; set; }
    public int NoOperationTime { get; set; }
    public int ChangeNameCost { get; set; }
    public int NoOperation { get; set; }
    public float sodierWalkSpeed { get; set; }
    public float sodierRunSpeed { get; set; }
    public int doubleOfflineJewel { get; set; }
    public int OfflineJewelMuil { get; set; }
    public float MallRevenueCoe { get; set; }
    public float MallRevenueCoeForge { get; set; }
    public float MallRevenueCash { get; set; }
    public float OfflineMallCoe { get; set; }
    public int OfflineAdMuil { get; set; }
    public float FreeAdReveneCoe { get; set; }
    /// <summary>[least, most] extra customers.</summary>
    public int[] touchAdsCustomerCount { get; set; }
    public float BuyFreeAdTouchAdCDTimeCoe { get; set; }
    public float ShoppingTimeAds { get; set; }
    public float FrogeTimeAds { get; set; }
    public float WaiterMoveSpeedAds { get; set; }
    public float[] ArenaRarity { get; set; }
    /// <summary>One factor per hero grade (element grade − 1).</summary>
    public float[] heroRarityCoeff { get; set; }
    public int lotteyEveryDayCount { get; set; }
    /// <summary>[advert-free player, others].</summary>
    public int[] SpecialEventInterval { get; set; }
    public int[] lotteyCostJewel { get; set; }
    public int[] augurCD { get; set; }
    public int SpecialEventRetainTime { get; set; }
    public int WishHouseCD { get; set; }
    /// <summary>Per cent.</summary>
    public int doubleIncomeCoe { get; set; }
    public int playAds5GetJewel { get; set; }
    public int haveFreeAdsDoubleUseJewel { get; set; }
    /// <summary>Per cent.</summary>
    public int DoubleIncomeVIPAdsIncome { get; set; }
    /// <summary>Minutes per activation.</summary>
    public int doubleIncomeTime { get; set; }
    public int towerBattleAdSpeed { get; set; }
    public int[] showInAppViewShopID { get; set; }
    public int showInAppViewTowerFloor { get; set; }
    public int LotteyUnlockRoomCount { get; set; }
    public int HeroUnlockRoomCount { get; set; }
    public int unlockMakeFullRoomId { get; set; }
    public int MakeFullMaxCount { get; set; }
    /// <summary>Per cent of the price.</summary>
    public int MakeFullGoldRote { get; set; }
    /// <summary>[others, advert-free player] — the reverse of <see cref="SpecialEventInterval"/>.</summary>
    public int[] MakeFullCD { get; set; }
}
