/*
 * Takes the advert event through its states by writing short countdowns into its save and letting
 * the game run them out. Offer brings the event to its start state and opens the panel, a click on
 * a start button sets it running, and Result ends it and opens the panel again for the claim.
 * Between the start and Result a test sets the mall stars or the bounds, which decide the grade
 * and the reward. The claims are then checked against the player's points or gold.
 */
using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.services.rewards;

/// <summary>The advert-event panel: the rolled offer, the start, the result and the plain and advert claims.</summary>
public sealed class AdsEventLeftPanelTests
{
    /// <summary>
    /// Looked up at each use, because the save belongs to the player data of the run that is booted
    /// at the time.
    /// </summary>
    private static SpecialEventSave Save => PlayerDataMgr.Inst.GetSpecialEventSave(-1)!;

    /// <summary>The street with event <paramref name="type"/> offered and its panel open.</summary>
    private static AdsEventLeftPanel Offer(ServicesGame run, SpecialEventType type)
    {
        // An event that is over waits for its countdown before the next offer. With 0.2 seconds
        // left, half a second of running is enough to reach the start state.
        run.ToStreet();
        Save.eventType = type;
        Save.eventState = EventState.ES_Over;
        Save.startDownTime = 0.2f;
        run.Game.RunFor(0.5f);
        Assert.Equal(EventState.ES_Start, Save.eventState);
        SpecialEventMgr.Inst.OpenUIPanel();
        run.Game.Step(30);
        return run.Showing<AdsEventLeftPanel>()!;
    }

    /// <summary>Lets the running event end, then opens its result from the home panel.</summary>
    private static AdsEventLeftPanel Result(ServicesGame run)
    {
        // The result is settled when this countdown ends, so whatever should influence it has to
        // be set before this method is called.
        Save.DisposeDownTime = 0.2f;
        Assert.True(run.Game.Host.RunUntil(() => Save.eventState == EventState.ES_SettlementOver, 60));
        SpecialEventMgr.Inst.OpenUIPanel();
        run.Game.Step(30);
        return run.Showing<AdsEventLeftPanel>()!;
    }

    /// <summary>
    /// The player with free adverts sees no advert icon, yet the claim uses the same placement and
    /// pays the same double amount.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Event_one_rolls_its_range_once_and_its_advert_claim_pays_double_technology_points(bool freeAds)
    {
        using var run = ServicesGame.Boot();
        run.Player.GetStoreDataSave().freeAds = freeAds;
        var panel = Offer(run, SpecialEventType.ST_Event1);
        int stars = run.Player.GetMallStar(-1);
        var (lower, upper) = (Save.lowerlimit, Save.uplimit);
        Assert.InRange(lower, BigInteger.Zero, (BigInteger)stars);
        // The upper end lies strictly above the present stars, so the offer is not already met in
        // full when it is made.
        Assert.True(upper > stars);
        Assert.Equal($"{GlobalMethod.NumberExtension(lower)} ~ {GlobalMethod.NumberExtension(upper)}", panel.range_Text.Value);
        Assert.Equal(LanguageMgr.GetTranstion(52, 1), panel.name_Text.Value);
        Assert.True(panel.event1Btns_obj.ActiveSelf && !panel.event2Btns_obj.ActiveSelf && SpecialEventMgr.Inst.isPause);
        // It starts free, so no price of 0 stands over its start button.
        Assert.Equal(BigInteger.Zero, Save.CostGold);
        Assert.False(panel.cost_obj.ActiveSelf);

        // Shown again, the offer keeps its range.
        panel.ClosePanel(null);
        SpecialEventMgr.Inst.OpenUIPanel();
        run.Game.Step(30);
        Assert.Equal((lower, upper), (Save.lowerlimit, Save.uplimit));
        BigInteger gold = run.Player.GetGold(-1);
        run.Click(panel.Event1Begin_btn);
        Assert.Equal(EventState.ES_SettlementIng, Save.eventState);
        // The start costs 0, so the gold stays the same.
        Assert.Equal(gold, run.Player.GetGold(-1));
        Assert.True(panel.event1Down && panel.downTime_obj.ActiveSelf);
        run.Game.Step();
        Assert.Equal(LanguageMgr.GetTranstion(52, 14) + ":" + GlobalMethod.Inst.TimeToString(Save.DisposeDownTime), panel.downTime_Text.Value);

        // The stars reach the top of the range: 100 %, the whole reward, doubled by the advert.
        run.Player.FindChapter(-1)!.mallStar = (int)upper;
        panel = Result(run);
        Assert.True(panel.result_obj.ActiveSelf && panel.ranking_obj.ActiveSelf && !panel.grade_obj.ActiveSelf);
        Assert.Equal("100%", panel.ranking_Text.Value);
        Assert.Equal(!freeAds, panel.adIcon_obj.ActiveSelf);
        // Read before the claim, so that the expected payment does not depend on what the claim
        // does to the save.
        var reward = Save.RewardRand;
        Assert.True(reward > 0);
        int points = run.Player.data.techSkillPoint;
        run.Ads.ShowMode = AdShowMode.Watch;
        run.Click(panel.Reward_btn);
        Assert.Equal(PlacementId.ad_spectEvent1, RewardedAdService.Inst.placement);
        // The reward is due after the advert has been watched, so the run covers its length and
        // one second more.
        run.Game.RunFor(run.Ads.WatchSeconds + 1f);
        Assert.Equal(points + (int)reward * AdsEventLeftPanel.Event1AdFactor, run.Player.data.techSkillPoint);
        Assert.Equal(EventState.ES_Over, Save.eventState);
        Assert.Equal(100, Save.curRandingPer);
        Assert.Null(run.Showing<AdsEventLeftPanel>());
    }

    [Fact]
    public void Event_two_starts_free_and_its_advert_claim_pays_triple_gold()
    {
        using var run = ServicesGame.Boot();
        var panel = Offer(run, SpecialEventType.ST_Event2);
        Assert.True(panel.event2Btns_obj.ActiveSelf && !panel.cost_obj.ActiveSelf);
        BigInteger gold = run.Player.GetGold(-1);
        run.Click(panel.awardPer2_btn);
        Assert.Equal(EventState.ES_SettlementIng, Save.eventState);
        Assert.Equal(BigInteger.Zero, Save.CostGold);
        Assert.Equal(gold, run.Player.GetGold(-1));

        // At the lower bound: grade C and one mall revenue, tripled.
        Save.lowerlimit = Save.uplimit = SoldierPrower.GetSoldierPrower() + 1;
        // Both bounds now lie one above the soldiers' power, so the power falls just short and
        // gets the lowest grade. In the next test they equal the power and the grade is S.
        panel = Result(run);
        Assert.Equal("C", panel.grade_Text.Value);
        var revenue = run.Player.GetShoppingMallRevenue(-1);
        Assert.Equal(revenue, Save.RewardRand);
        // Read again here because the first reading was taken before the event ran.
        gold = run.Player.GetGold(-1);
        run.Ads.ShowMode = AdShowMode.Watch;
        run.Click(panel.Reward_btn);
        Assert.Equal(PlacementId.ad_spectEvent2, RewardedAdService.Inst.placement);
        run.Game.RunFor(run.Ads.WatchSeconds + 1f);
        Assert.Equal(gold + revenue * AdsEventLeftPanel.Event2AdFactor, run.Player.GetGold(-1));
        Assert.Equal(EventState.ES_Over, Save.eventState);
    }

    [Fact]
    public void Event_two_met_at_equal_bounds_is_an_S_and_the_plain_claim_pays_the_full_reward()
    {
        using var run = ServicesGame.Boot();
        var panel = Offer(run, SpecialEventType.ST_Event2);
        run.Click(panel.awardPer2_btn);
        // Equal bounds leave a range of width 0, the case in which a share of the range would
        // divide by zero. The last assertion checks that no such error (除0) was logged.
        Save.lowerlimit = Save.uplimit = SoldierPrower.GetSoldierPrower();
        panel = Result(run);
        Assert.Equal("S", panel.grade_Text.Value);
        var full = SpecialEventRules.Event2Full(run.Player.GetShoppingMallRevenue(-1), SpecialEvent2_DataGetter.GetDataByIndex(0, -1)!.reward, 0f);
        Assert.Equal(full, Save.RewardRand);
        BigInteger gold = run.Player.GetGold(-1);
        run.Click(panel.Claim_btn);
        // The plain claim shows no advert, so the gold is compared right after the click, without
        // running on.
        Assert.Equal(gold + full, run.Player.GetGold(-1));
        Assert.DoesNotContain(run.Game.Errors, e => e == "除0");
    }
}
