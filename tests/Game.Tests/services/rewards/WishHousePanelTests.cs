/*
 * Drives the wish house on a booted game, from the tap on the house to the gifts in the player's
 * balance. House prepares a running event and a visible building, Open taps it and returns the
 * panel, and each test then clicks and compares balances. Expected amounts come from the panel's
 * own award message and from balances read before the grant, so the drawn gifts need not be known
 * in advance. House must run before Open, and both work on the shared WishHouseOpenBtn.Inst and
 * SpecialEventMgr.Inst.
 */
using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.services.rewards;

/// <summary>The wish house: the draw, the pick or all three after an advert, each granted once, opened by every tap while its event runs.</summary>
public sealed class WishHousePanelTests
{
    /// <summary>A wish-house event runs and the house stands in the street, its last wish long ago.</summary>
    private static WishHouseOpenBtn House(ServicesGame run)
    {
        run.ToStreet();
        // A day is far beyond the 1200-second cool-down, so the house is not waiting when it is
        // shown.
        run.Player.FindChapter(-1)!.AugurTime = DataTimeHelp.Now().AddDays(-1);
        var wish = run.Player.GetSpecialEventSave(-1)!;
        (wish.eventType, wish.eventState, wish.waitDisposeTime) = (SpecialEventType.ST_Event3, EventState.ES_Start, 600f);
        var house = WishHouseOpenBtn.Inst;
        // The house has to start hidden, or the visibility checked after Show would prove nothing.
        Assert.False(house.SceneObject.ActiveSelf);
        house.Show();
        Assert.True(house.model_Obj!.ActiveSelf);
        Assert.Equal(nameof(TagType.Augur), house.model_Obj.Tag);
        return house;
    }

    [Theory]
    [InlineData(1199, true, 1f)]     // the 20-minute cool-down has a second to go
    [InlineData(1200, false, -1f)]   // over on its second: the house opens
    public void The_house_opens_again_20_minutes_after_the_last_wish(int secondsAgo, bool waiting, float left)
    {
        using var run = ServicesGame.Boot();
        var house = House(run);
        // Counted back from the game's clock after House has set its own time, so ComputeTime sees
        // exactly the given age: 1200 - 1199 leaves 1 second of waiting, while 1200 leaves none
        // and the timer reads -1.
        run.Player.FindChapter(-1)!.AugurTime = run.Game.Clock.Now.AddSeconds(-secondsAgo);

        house.ComputeTime();

        Assert.Equal((waiting, left, !waiting), (house.isBeginDownTime, house.downTime, house.model_Obj!.ActiveSelf));
    }

    private static WishHousePanel Open(ServicesGame run, WishHouseOpenBtn house)
    {
        house.OpenWishHouseUI();
        run.Game.Step(5);
        var panel = run.Showing<WishHousePanel>();
        // If the panel did not open, the errors the game logged become the failure message.
        Assert.True(panel is not null, string.Join("\n", run.Game.Errors));
        Assert.True(SpecialEventMgr.Inst.isPause);
        return panel!;
    }

    /// <summary>Every slot's amount as the player holds it now.</summary>
    private static BigInteger[] Held(ServicesGame run, WishHousePanel panel) => panel.awardMsgAr.award_ID.Select(id => Held(run, id)).ToArray();

    private static BigInteger Held(ServicesGame run, int id) => id == (int)RestId.gold ? run.Player.GetGold(-1) : run.Player.GetResNum(id);

    [Fact]
    public void Closing_before_a_pick_grants_nothing_and_after_a_pick_grants_that_gift_alone()
    {
        using var run = ServicesGame.Boot();
        var house = House(run);
        var panel = Open(run, house);
        // Taken with the panel open and nothing picked, so the comparison after closing covers all
        // the offered gifts.
        var before = Held(run, panel);
        run.Click(panel.close_Btn);
        Assert.Null(run.Showing<WishHousePanel>());
        Assert.Equal(before, Held(run, panel));
        Assert.True(house.SceneObject.ActiveSelf);
        Assert.False(SpecialEventMgr.Inst.isPause);

        panel = Open(run, house);
        run.Click(panel.chooseGiftList[2]);
        Assert.True(panel.openBox);
        var gifts = panel.awardMsgAr;
        int id = gifts.award_ID[2];
        // Read after the pick, so the final sum also shows that the pick itself has not paid yet;
        // the grant must come later.
        var held = Held(run, id);
        // Clicks during the opening are ignored.
        run.Click(panel.chooseGiftList[0]);
        run.Click(panel.close_Btn);
        run.Click(panel.OpenPlayAdBtn.button);
        Assert.NotNull(run.Showing<WishHousePanel>());
        Assert.Equal(2, panel.curChoose);
        Assert.Null(((SimulatedAdKit)Kits.Ads).ShowingUnit);

        // The opening has to finish within the bound of 180 before the close button is tried
        // again.
        Assert.True(run.Game.Host.RunUntil(() => panel.ChooseOver_obj.ActiveSelf, 60 * 3));
        Assert.Equal(GiftItem.PickedScale, panel.OpenAwardList[2].Transform.LocalScale.X, 3);
        Assert.Equal(1f, panel.OpenAwardList[0].Transform.LocalScale.X, 3);
        run.Click(panel.close_Btn);
        Assert.Null(run.Showing<WishHousePanel>());
        // Only slot 2's amount may be added. If another slot had drawn the same id, paying that
        // one too would break this sum.
        Assert.Equal(held + gifts.awardCount[2], Held(run, id));
        Assert.False(house.SceneObject.ActiveSelf);

    }

    [Fact]
    public void Right_after_a_wish_a_new_wish_house_event_opens_its_panel_from_the_house_and_from_the_event_button()
    {
        using var run = ServicesGame.Boot();
        var house = House(run);
        // Records a wish, so the cool-down would apply; the event set up below must open the house
        // all the same.
        run.Player.SetLastAugurTime(-1);
        var wish = run.Player.GetSpecialEventSave(-1)!;
        (wish.eventType, wish.eventState, wish.waitDisposeTime) = (SpecialEventType.ST_Event3, EventState.ES_Start, 600f);
        house.Show();

        Assert.True(house.model_Obj!.ActiveSelf);
        var panel = Open(run, house);
        run.Click(panel.close_Btn);
        Assert.Null(run.Showing<WishHousePanel>());

        SpecialEventMgr.Inst.OpenUIPanel();
        run.Game.Step(5);
        Assert.NotNull(run.Showing<WishHousePanel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_advert_grants_all_three_gifts_once_before_or_after_the_pick(bool picked)
    {
        using var run = ServicesGame.Boot();
        var house = House(run);
        var panel = Open(run, house);
        // The picked case waits for the opening to end, because the advert button is ignored until
        // then.
        if (picked)
        {
            run.Click(panel.chooseGiftList[1]);
            Assert.True(run.Game.Host.RunUntil(() => panel.ChooseOver_obj.ActiveSelf, 60 * 3));
        }
        var gifts = panel.awardMsgAr;
        // Summed by id, since two slots may hold the same gift: with 10 held and counts of 3 and
        // 4, the entry goes from 10 to 13 to 17. The balance serves only as the start value of a
        // new id.
        var expected = new Dictionary<int, BigInteger>();
        for (int s = 0; s < 3; s++)
            expected[gifts.award_ID[s]] = expected.GetValueOrDefault(gifts.award_ID[s], Held(run, gifts.award_ID[s])) + gifts.awardCount[s];

        run.Click(panel.OpenPlayAdBtn.button);
        Assert.True(run.Game.Host.RunUntil(() => run.Showing<WishHousePanel>() is null, 60 * 8));
        foreach (var (id, amount) in expected) Assert.Equal(amount, Held(run, id));
        // A reward arriving again finds the wishes taken.
        panel.ClooseAd();
        foreach (var (id, amount) in expected) Assert.Equal(amount, Held(run, id));
        // The clock is not stepped after the panel closes, so the recorded wish time must equal it
        // exactly.
        Assert.Equal(run.Game.Clock.Now, run.Player.GetLastAugurTime(-1));
        Assert.False(house.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Gifts_are_drawn_only_from_rows_the_chapter_has_reached_and_gold_pays_the_mall_revenue_times_its_factor()
    {
        using var run = ServicesGame.Boot();
        var house = House(run);
        var panel = Open(run, house);
        var rows = Augur_DataGetter.GetArray(-1);
        // The table's last gift waits for a later chapter.
        var later = rows[^1];
        // The draw reads this same row, so the change takes effect there; the old value is kept
        // for the finally block, which restores it even when an assertion fails.
        int from = later.Precondition;
        later.Precondition = run.Player.GetGameChaperId() + 1;
        try
        {
            var revenue = run.Player.GetShoppingMallRevenue(-1);
            // Chapter 1's gold gifts pay 2 and 4 mall revenues.
            var golds = new[] { revenue * 2, revenue * 4 };
            var seen = new HashSet<int>();
            // Sixty draws of three slots give 180 gifts, enough to expect at least four different
            // ids below.
            for (int draw = 0; draw < 60; draw++)
            {
                panel.InitChooseGift();
                for (int s = 0; s < 3; s++)
                {
                    int id = panel.awardMsgAr.award_ID[s];
                    seen.Add(id);
                    // Compares ids, not rows, so it holds only while no reachable row awards the
                    // same id as the last one.
                    Assert.NotEqual((int)later.Award[0], id);
                    if (id == (int)RestId.gold) Assert.Contains(panel.awardMsgAr.awardCount[s], golds);
                }
            }
            Assert.True(seen.Count >= 4);
        }
        finally { later.Precondition = from; }
    }
}
