using Game.Tests.Support;

namespace Game.Tests.Data;

public sealed class ConstantsTests
{
    private static readonly (string Name, Type Type)[] s_expected =
    {
        ("ChallengeCombatTime", typeof(int)), ("ChallengeCount", typeof(int)), ("ChallengeMaxRestoreCount", typeof(int)),
        ("ChallengeMaxGemRestoreCount", typeof(int)), ("ChallengeTimeRestore", typeof(int)), ("ChallengeTickPrice", typeof(int)),
        ("ChallengeVipAddOfflineTime", typeof(int)), ("TowerUnlockRoomCount", typeof(int)), ("ArenaUnlockRoomCount", typeof(int)),
        ("ArenaUnlockRoleCount", typeof(int)), ("ArenaChallengCount", typeof(int)), ("ArenaRobotFlashCount", typeof(int)),
        ("ArenaRobotFlashTime", typeof(int)), ("ArenaChallengFlashTime", typeof(int)), ("ArenaChallengVipCount", typeof(int)),
        ("ArenaSeasonDate", typeof(int)), ("queueBubbleTime", typeof(float)), ("TechnologyOpens", typeof(int)),
        ("OfflineTime", typeof(int)), ("OfflineTimeRewards", typeof(float[])), ("OfflineTimeRewards2", typeof(float)),
        ("OfflineTimeAd", typeof(int)), ("NoOperationTime", typeof(int)), ("ChangeNameCost", typeof(int)),
        ("NoOperation", typeof(int)), ("sodierWalkSpeed", typeof(float)), ("sodierRunSpeed", typeof(float)),
        ("doubleOfflineJewel", typeof(int)), ("OfflineJewelMuil", typeof(int)), ("MallRevenueCoe", typeof(float)),
        ("MallRevenueCoeForge", typeof(float)), ("MallRevenueCash", typeof(float)), ("OfflineMallCoe", typeof(float)),
        ("OfflineAdMuil", typeof(int)), ("FreeAdReveneCoe", typeof(float)), ("touchAdsCustomerCount", typeof(int[])),
        ("BuyFreeAdTouchAdCDTimeCoe", typeof(float)), ("ShoppingTimeAds", typeof(float)), ("FrogeTimeAds", typeof(float)),
        ("WaiterMoveSpeedAds", typeof(float)), ("ArenaRarity", typeof(float[])), ("heroRarityCoeff", typeof(float[])),
        ("lotteyEveryDayCount", typeof(int)), ("SpecialEventInterval", typeof(int[])), ("lotteyCostJewel", typeof(int[])),
        ("augurCD", typeof(int[])), ("SpecialEventRetainTime", typeof(int)), ("WishHouseCD", typeof(int)),
        ("doubleIncomeCoe", typeof(int)), ("playAds5GetJewel", typeof(int)), ("haveFreeAdsDoubleUseJewel", typeof(int)),
        ("DoubleIncomeVIPAdsIncome", typeof(int)), ("doubleIncomeTime", typeof(int)), ("towerBattleAdSpeed", typeof(int)),
        ("showInAppViewShopID", typeof(int[])), ("showInAppViewTowerFloor", typeof(int)), ("LotteyUnlockRoomCount", typeof(int)),
        ("HeroUnlockRoomCount", typeof(int)), ("unlockMakeFullRoomId", typeof(int)), ("MakeFullMaxCount", typeof(int)),
        ("MakeFullGoldRote", typeof(int)), ("MakeFullCD", typeof(int[])),
    };

    [Fact]
    public void The_record_has_the_62_constants_in_order_with_their_types()
    {
        var properties = typeof(AppConst_Property).GetProperties().Select(p => (p.Name, p.PropertyType)).ToArray();
        Assert.Equal(62, s_expected.Length);
        Assert.Equal(s_expected, properties);
        Assert.All(typeof(AppConst_Property).GetProperties(), p => Assert.True(p.CanRead && p.CanWrite));
    }

    [Fact]
    public void The_shipped_constants_are_playable()
    {
        using var game = TestGame.Empty();
        var c = Const_DataGetter.Data!;
        Assert.InRange(c.NoOperation, 60, 300);
        Assert.Equal(2, c.touchAdsCustomerCount.Length);
        Assert.Equal(2, c.SpecialEventInterval.Length);
        Assert.Equal(2, c.MakeFullCD.Length);
        Assert.True(c.MakeFullCD[1] <= c.MakeFullCD[0], "the advert-free player waits no longer for a fill-up offer");
        Assert.Equal(3, c.heroRarityCoeff.Length);
        Assert.Equal(6, c.OfflineTimeRewards.Length);
        Assert.True(c.ChallengeCount >= 1 && c.ChallengeTimeRestore > 0);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_constant_missing_from_the_text_reads_as_zero()
    {
        var content = TestContent.ScratchCopy();
        FixtureTexts.Write(content, "AppConst", "{\"NoOperation\":7}");
        using var game = TestGame.Empty(content);
        Assert.Equal(7, Const_DataGetter.Data!.NoOperation);
        Assert.Equal(0, Const_DataGetter.Data.ChallengeCount);
        Assert.Null(Const_DataGetter.Data.MakeFullCD);
    }
}
