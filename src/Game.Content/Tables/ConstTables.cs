namespace Game.Content.Tables;

/// <summary>
/// The game constants. The unlock points follow the order in which a chapter's eight rooms are bought: the
/// lottery with room 2, technology with 3, heroes with 4, the tower with 5, the arena with 6.
/// </summary>
public sealed class ConstTables : ITableGenerator
{
    public IEnumerable<TableText> Generate()
    {
        yield return new TableText(Const_DataGetter.TextName, Build());
    }

    public static AppConst_Property Build() => new()
    {
        // Tower: five tickets, one back every half hour, ten restores and five purchases a day.
        ChallengeCombatTime = 90,
        ChallengeCount = 5,
        ChallengeMaxRestoreCount = 10,
        ChallengeMaxGemRestoreCount = 5,
        ChallengeTimeRestore = 1800,
        ChallengeTickPrice = 20,
        ChallengeVipAddOfflineTime = 2,
        TowerUnlockRoomCount = 5,

        // Arena: opens with room 6 and four heroes, one more than the first opponents field; weekly seasons.
        ArenaUnlockRoomCount = 6,
        ArenaUnlockRoleCount = 4,
        ArenaChallengCount = 5,
        ArenaRobotFlashCount = 3,
        ArenaRobotFlashTime = 120,
        ArenaChallengFlashTime = 10,
        ArenaChallengVipCount = 3,
        ArenaSeasonDate = 7,

        queueBubbleTime = 8f,
        TechnologyOpens = 3,

        // Offline revenue: two hours paid, full rate in the first hour, falling rates after it.
        OfflineTime = 120,
        OfflineTimeRewards = new[] { 0.8f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f },
        OfflineTimeRewards2 = 1f,
        OfflineTimeAd = 3,
        NoOperationTime = 300,
        ChangeNameCost = 100,
        NoOperation = 120,
        sodierWalkSpeed = 1.8f,
        sodierRunSpeed = 3f,
        doubleOfflineJewel = 20,
        OfflineJewelMuil = 2,

        // Mall revenue per minute: seats at their shopping time, workers, and the desks' share times the customer-flow
        // level. Set so the figure stays near what the street's customers really pay while the rooms are bought (a player
        // living on it alone opens chapter 1's rooms in about the minutes of a player on the street with its fights); the
        // flow level multiplies the desks' share and would soon swamp the rest.
        MallRevenueCoe = 0.15f,
        MallRevenueCoeForge = 2.5f,
        MallRevenueCash = 0.01f,
        OfflineMallCoe = 1.5f,
        OfflineAdMuil = 2,
        FreeAdReveneCoe = 1.5f,

        // Touch adverts and the celebration.
        touchAdsCustomerCount = new[] { 3, 12 },
        BuyFreeAdTouchAdCDTimeCoe = 0.5f,
        ShoppingTimeAds = 1f,
        FrogeTimeAds = 1f,
        WaiterMoveSpeedAds = 1.5f,

        ArenaRarity = new[] { 1f, 1.2f, 1.5f },
        heroRarityCoeff = new[] { 1f, 1.2f, 1.5f },
        lotteyEveryDayCount = 3,
        // The pause between special events: others, then a player without adverts.
        SpecialEventInterval = new[] { 360, 240 },
        lotteyCostJewel = new[] { 0, 20, 50 },
        augurCD = new[] { 0, 3600 },
        SpecialEventRetainTime = 60,
        WishHouseCD = 1200,

        // Double income: +100 % for ten minutes per activation.
        doubleIncomeCoe = 100,
        playAds5GetJewel = 10,
        haveFreeAdsDoubleUseJewel = 5,
        DoubleIncomeVIPAdsIncome = 20,
        doubleIncomeTime = 10,
        towerBattleAdSpeed = 5,

        showInAppViewShopID = new[] { 3, 6 },
        showInAppViewTowerFloor = 10,
        LotteyUnlockRoomCount = 2,
        HeroUnlockRoomCount = 4,

        // Fill-up offers: from the third room, five a day, when the gold reaches 60 % of a price; a minute apart (half a
        // minute without adverts), so the first one of a run may come at once.
        unlockMakeFullRoomId = 3,
        MakeFullMaxCount = 5,
        MakeFullGoldRote = 60,
        MakeFullCD = new[] { 60, 30 },
    };
}
