/*
 * Checks the touch-advert offers from the street to the reward: which amounts the panel shows,
 * when it pays and what it writes back to the save. A test boots a game, brings the street to the
 * point where touch adverts run, sets up an offer with Offer and shows it with Open. That order
 * matters, since the panel takes its amounts from the revenue, rooms and ownership found at that
 * time. The expected values are worked out from the table row or from whole-number sums, then
 * compared with the texts, the save and the player's gold.
 */
using System.Numerics;
using Vexlor;

namespace Game.Tests.services.rewards;

/// <summary>The touch-advert panel: what it offers, the free first gift, and each offer granted once.</summary>
public sealed class TouchAdPanelTests
{
    /// <summary>A new player's street: the end of the main guide starts the touch adverts.</summary>
    private static void ToRunningStreet(ServicesGame run)
    {
        run.ToStreet();
        // A street without running touch adverts would make later asserts fail for the wrong
        // reason, so this is checked at once.
        Assert.True(TouchAdMgr.Inst.isBegin);
    }

    /// <summary>
    /// Puts one kind of offer into its started state with 60 seconds to run, as of now. The
    /// returned object is the player's own entry, so a test can read from it what the panel changes
    /// later. Calling it again revives an offer already taken, but does not make the gold gift free
    /// a second time.
    /// </summary>
    private static TouchAdSave Offer(ServicesGame run, TouchAdType kind)
    {
        var save = run.Player.GetAllTouchAdSaveList(-1)![kind];
        save.touchAdState = TouchAdState.Start;
        save.StartTime = DataTimeHelp.Now();
        save.OverDownTime = 60f;
        save.Init();
        return save;
    }

    private static TouchAdPanel Open(ServicesGame run, TouchAdType kind)
    {
        UIMgr.Inst.ShowUI<TouchAdPanel>(new TouchAdPanelData(kind));
        run.Game.Step(10);
        return run.Showing<TouchAdPanel>()!;
    }

    /// <summary>
    /// The row is found by its position, so the enum's numbers must follow the table's order.
    /// </summary>
    private static TouchAds_PropertyBase Row(TouchAdType kind) => TouchAds_DataGetter.GetDataByIndex((int)kind, -1)!;

    /// <summary>
    /// Works out the gold gift for a player without remove-ads; the extra half for owners is not
    /// included. The floor comes before the technology, so a gift raised to 500 with 20 % on top
    /// pays 600.
    /// </summary>
    private static BigInteger Gift(TouchAdType kind)
    {
        var gold = GlobalMethod.Multiplication(PlayerDataMgr.Inst.GetShoppingMallRevenue(-1), Row(kind).RweardNumCoe[0]);
        if (gold < Row(kind).minGold) gold = Row(kind).minGold;
        return GlobalMethod.Multiplication(gold, 1f + 0.01f * TechManage.GetSkillBonusCount(TechType.skill10));
    }

    [Fact]
    public void The_first_gold_gift_is_free_and_a_later_one_is_paid_by_an_advert_once_however_often_its_reward_comes()
    {
        using var run = ServicesGame.Boot();
        ToRunningStreet(run);
        var save = Offer(run, TouchAdType.T_Reward);
        var panel = Open(run, TouchAdType.T_Reward);
        Assert.False(panel.AdIcon_obj.ActiveSelf);
        Assert.True(save.isPause);
        // Both values are taken before the click, because the free gift is paid within it.
        BigInteger gold = run.Player.GetGold(-1), gift = Gift(TouchAdType.T_Reward);
        Assert.Equal("<color=#2DFF2D>+" + GlobalMethod.NumberExtension(gift) + "</color>", panel.Profit_Text.Value);

        run.Click(panel.Ad_btn.button);
        Assert.Null(run.Showing<TouchAdPanel>());
        Assert.False(save.frist_use);
        Assert.Equal(TouchAdState.Over, save.touchAdState);
        Assert.Equal(gold + gift, run.Player.GetGold(-1));
        Assert.Equal(-1, save.RevenuePer);

        Offer(run, TouchAdType.T_Reward);
        panel = Open(run, TouchAdType.T_Reward);
        Assert.True(panel.AdIcon_obj.ActiveSelf);
        // The balance is read again, as the first gift is already in it.
        gold = run.Player.GetGold(-1);
        run.Click(panel.Ad_btn.button);
        // The click starts the advert and pays nothing yet; the gold comes once the panel has
        // closed.
        Assert.Equal(gold, run.Player.GetGold(-1));
        Assert.True(run.Game.Host.RunUntil(() => run.Showing<TouchAdPanel>() is null, 60 * 8));
        Assert.Equal(gold + gift, run.Player.GetGold(-1));
        // The free gift counts as well as the advert, hence two.
        Assert.Equal(2, run.Player.data.playAdsNum[0]);

        // A second reward of the same advert, arriving late, finds the offer taken.
        panel.OverAd();
        Assert.Equal(gold + gift, run.Player.GetGold(-1));
    }

    // The gift: twice the street's revenue a minute, half as much again with remove-ads owned, raised to the row's
    // floor of 500, then the gold-gift technology's percentage on top (20 % here: x 1.2), each product in thousandths.
    [Theory]
    [InlineData(1, false, 0f)]    // one room: under the floor, 500
    [InlineData(1, true, 0f)]
    [InlineData(1, false, 20f)]   // 500 x 1.2 = 600
    [InlineData(8, false, 0f)]    // eight rooms: above the floor
    [InlineData(8, true, 0f)]
    [InlineData(8, true, 20f)]
    public void The_gold_gift_is_twice_the_revenue_more_with_remove_ads_never_under_its_floor_and_the_technology_on_top(int rooms, bool freeAds, float tech)
    {
        using var run = ServicesGame.Boot();
        ToRunningStreet(run);
        // Room 1 is open from the start, so unlocking begins at 2.
        for (int id = 2; id <= rooms; id++) run.Player.UnlockRoom(id, -1);
        run.Player.GetStoreDataSave().freeAds = freeAds;
        // Set before the panel opens, and also for 0, so that the case does not depend on an
        // earlier value.
        TechSkillEff.skillEffList[TechType.skill10] = tech;
        // The sums below use 500 as a plain number, so a changed table shows up here first.
        Assert.Equal(500, Row(TouchAdType.T_Reward).minGold);
        var revenue = run.Player.GetShoppingMallRevenue(-1);
        // Each product is cut to a whole number before the next, as the order affects the result:
        // a gift of 333 with remove-ads is 499.5, cut to 499, then raised to 500.
        var gift = revenue * 2000 / 1000;
        if (freeAds) gift = gift * 1500 / 1000;
        if (gift < 500) gift = 500;
        if (tech > 0) gift = gift * 1200 / 1000;
        // Makes sure the cases test what they claim: one room must land on the floor and eight
        // rooms must not.
        Assert.Equal(rooms == 1, gift == (tech > 0 ? 600 : 500));
        var gold = run.Player.GetGold(-1);
        Offer(run, TouchAdType.T_Reward);
        var panel = Open(run, TouchAdType.T_Reward);
        Assert.Equal("<color=#2DFF2D>+" + GlobalMethod.NumberExtension(gift) + "</color>", panel.Profit_Text.Value);

        // This is the new player's first gold gift, so it is paid at the click with no advert to
        // wait for.
        run.Click(panel.Ad_btn.button);

        Assert.Equal(gold + gift, run.Player.GetGold(-1));
    }

    [Fact]
    public void Declining_leaves_the_offer_standing_and_counts_the_refusal()
    {
        using var run = ServicesGame.Boot();
        ToRunningStreet(run);
        var save = Offer(run, TouchAdType.T_Celebration);
        var panel = Open(run, TouchAdType.T_Celebration);
        // 120 s of celebration reads as minutes, to two decimals.
        Assert.Equal(LanguageMgr.GetTranstion(47, 9, (Row(TouchAdType.T_Celebration).RweardNumCoe[0] / 60f).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)), panel.Reward_Text.Value);
        Assert.Equal(Row(TouchAdType.T_Celebration).ExtraGoldRevenue, save.AddRevenue_f);

        run.Click(panel.Close_btn);
        Assert.Null(run.Showing<TouchAdPanel>());
        Assert.Equal(TouchAdState.Start, save.touchAdState);
        // The refusal adds to the same counters that taken offers use.
        Assert.Equal(1, run.Player.data.playAdsNum[1]);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(8, false)]
    [InlineData(8, true)]
    public void The_carriage_offers_a_count_within_the_constants_and_a_revenue_never_under_the_floor(int rooms, bool adsFree)
    {
        using var run = ServicesGame.Boot();
        ToRunningStreet(run);
        for (int id = 2; id <= rooms; id++) run.Player.UnlockRoom(id, -1);
        run.Player.GetStoreDataSave().freeAds = adsFree;
        var save = Offer(run, TouchAdType.T_AddCustomer);
        var panel = Open(run, TouchAdType.T_AddCustomer);
        var row = Row(TouchAdType.T_AddCustomer);
        var k = Const_DataGetter.Data!;

        // The first coefficient is cut to a whole number, the second grows with the rooms, and the
        // sum is cut after the clamp. With coefficients 10 and 1.5, eight rooms would want 10 + 12
        // = 22.
        float wanted = (int)row.RweardNumCoe[0] + row.RweardNumCoe[1] * run.Player.GetAllShopRoomData(-1)!.Count;
        Assert.Equal((int)Math.Clamp(wanted, k.touchAdsCustomerCount[0], k.touchAdsCustomerCount[1]), save.surplusConsumersCount);
        Assert.Equal(LanguageMgr.GetTranstion(47, 8, save.surplusConsumersCount), panel.Reward_Text.Value);
        // Twice the revenue a minute, half as much again with remove-ads owned, never under 500.
        var revenue = run.Player.GetShoppingMallRevenue(-1) * 2000 / 1000;
        if (adsFree) revenue = revenue * 1500 / 1000;
        Assert.Equal(BigInteger.Max(revenue, 500), save.RevenuePer);
        // Unlike the gold gift, the carriage shows the advert icon on its very first offer. Owning
        // remove-ads hides both the icon and the remove-ads element.
        Assert.Equal(!adsFree, panel.AdIcon_obj.ActiveSelf);
        Assert.Equal(!adsFree, panel.FreeAds_obj.ActiveSelf);
    }
}
