/*
 * Drives the street's three timed offers (gift, carriage, celebration) through a running
 * LivingStreet and checks their saved state, home page markers and scene objects. A test usually
 * edits the saved offers in the callback given to LivingStreet.Open, lets game time pass with Run,
 * then reads the result through the managers' Inst singletons. An offer goes from Over to Start
 * when it is shown; BeginDisposeIng then uses it, and it ends at Over again. OverTime counts the
 * wait up while OverDownTime counts the time on show down, so the tests place an offer just before
 * the moment they want to watch.
 */
using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>The touch adverts on the street: their cool-downs, their time on show, the carriage, the gift and the celebration.</summary>
public sealed class TouchAdTests
{
    /// <summary>
    /// Fetched from the manager at each use, so it gives the offers of the street that is open now;
    /// read it only after LivingStreet.Open.
    /// </summary>
    private static Dictionary<TouchAdType, TouchAdSave> Ads => PlayerDataMgr.Inst.GetAllTouchAdSaveList(-1)!;

    /// <summary>
    /// The enum's number doubles as the table index. The row is the table's own object: the
    /// celebration test writes to it and has to put the value back.
    /// </summary>
    private static TouchAds_PropertyBase Row(TouchAdType t) => TouchAds_DataGetter.GetDataByIndex((int)t, -1)!;

    /// <summary>
    /// The marker is found by position, so the children of TouchAd_trans must stand in the order of
    /// the enum's numbers.
    /// </summary>
    private static bool Marker(TouchAdType t) => UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>()!.TouchAd_trans.GetChild((int)t).SceneObject.ActiveSelf;

    private static Transform? Gift() => TouchAdMgr.Inst.zhengshuiguan;

    /// <summary>No other kind gets in the way: the carriage and the celebration wait far off.</summary>
    private static void OnlyReward(PlayerDataMgr p)
    {
        // Without the first-time flag an offer waits its usual cool-down, for the gift 300 s in
        // place of 120 s. A test that wants one kind sooner sets that kind's flag or OverTime
        // after this call.
        foreach (var s in p.GetAllTouchAdSaveList(-1)!.Values) s.frist = false;
    }

    [Theory]
    [InlineData(true, false, 120f)]
    [InlineData(true, true, 120f)]
    [InlineData(false, false, 300f)]
    [InlineData(false, true, 240f)]
    public void An_offer_waits_its_cool_down_first_then_the_usual_or_the_ads_free_one(bool first, bool adsFree, float cd)
    {
        // The gold reward of chapter 1 waits 120 s the first time, then 300 s, or 240 s without adverts.
        using var street = LivingStreet.Open(p =>
        {
            OnlyReward(p);
            p.GetStoreDataSave().freeAds = adsFree;
            var gift = p.GetAllTouchAdSaveList(-1)![TouchAdType.T_Reward];
            // Must follow OnlyReward, which has just cleared this flag on the gift too; in the
            // other order the first-time cases would wait the usual time and fail.
            gift.frist = first;
            // OverTime holds the seconds already waited. For a cool-down of 120 it starts at 115,
            // stands near 118 at the first examination and near 127 at the second, so only the
            // second one shows the offer.
            gift.OverTime = cd - 5f;
        });
        var save = Ads[TouchAdType.T_Reward];
        // The gift is examined every 9 s, first 3 s in: then 2 s short of its cool-down.
        street.Run(4f);
        Assert.Equal(TouchAdState.Over, save.touchAdState);
        street.Run(9f);

        Assert.Equal(TouchAdState.Start, save.touchAdState);
        // Showing the offer uses up the first-time flag, so the next wait is the usual one.
        Assert.False(save.frist);
        Assert.True(Marker(TouchAdType.T_Reward));
        Assert.True(Gift()!.SceneObject.ActiveSelf);
        Assert.True(Vector3.Distance(TouchAdMgr.RewardPosition, Gift()!.Position) < 0.01f);
        // Shown about a second ago, at the examination 12 s in.
        Assert.Equal(1f, Row(TouchAdType.T_Reward).time - save.OverDownTime, 0.2f);
        Assert.Equal("zhengshuiguan", Gift()!.SceneObject.Tag);
    }

    [Fact]
    public void A_shown_offer_runs_out_while_another_stands_still_under_its_open_panel()
    {
        using var street = LivingStreet.Open(OnlyReward);
        var mgr = TouchAdMgr.Inst;
        var gift = Ads[TouchAdType.T_Reward];
        var party = Ads[TouchAdType.T_Celebration];
        foreach (var s in new[] { gift, party })
        {
            s.touchAdState = TouchAdState.Start;
            s.StartTime = DataTimeHelp.Now();
            // Two seconds left against a run of three: an offer that counts down must lapse, and
            // one that is held must still read exactly 2.
            s.OverDownTime = 2f;
        }
        UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>()!.StartAdEvent((int)TouchAdType.T_Celebration);
        // Only the gift is held; the celebration goes on counting, which shows that a pause
        // reaches one kind and not the whole manager.
        mgr.PauseEvent(TouchAdType.T_Reward, true);
        street.Run(3f);

        Assert.Equal(TouchAdState.Start, gift.touchAdState);
        Assert.Equal(2f, gift.OverDownTime);
        Assert.Equal(TouchAdState.Over, party.touchAdState);
        Assert.False(Marker(TouchAdType.T_Celebration));
        // The new wait starts from zero when the offer lapses: 3 s run less 2 s on show leaves
        // about 1 s.
        Assert.True(party.OverTime < 1.1f);

        mgr.PauseEvent(TouchAdType.T_Reward, false);
        // The gift kept its full 2 s through the pause, so 2.1 s is just enough to end it.
        street.Run(2.1f);
        Assert.Equal(TouchAdState.Over, gift.touchAdState);
    }

    [Fact]
    public void An_offer_on_show_when_the_game_closed_shows_again_at_the_next_start_and_a_lapsed_one_is_over()
    {
        using var street = LivingStreet.Open(p =>
        {
            OnlyReward(p);
            var ads = p.GetAllTouchAdSaveList(-1)!;
            foreach (var t in new[] { TouchAdType.T_Reward, TouchAdType.T_AddCustomer })
            {
                ads[t].touchAdState = TouchAdState.Start;
                ads[t].StartTime = DataTimeHelp.Now().AddSeconds(-10);
                // A comparison with NaN is false, so the check on the remaining time further down
                // also fails if the NaN was carried over instead of replaced.
                ads[t].OverDownTime = float.NaN;
            }
            ads[TouchAdType.T_Celebration].touchAdState = TouchAdState.Start;
            // A stamp missing from the save reads as the year 1.
            ads[TouchAdType.T_Celebration].StartTime = default;
        });
        Assert.Equal(TouchAdState.Over, Ads[TouchAdType.T_Celebration].touchAdState);
        Assert.True(Marker(TouchAdType.T_Reward));
        Assert.True(Gift()!.SceneObject.ActiveSelf);
        // A damaged remaining time counts no longer than the offer's own time.
        Assert.True(Ads[TouchAdType.T_Reward].OverDownTime <= Row(TouchAdType.T_Reward).time);

        // The carriage comes back up its road, and its marker shows when it stands.
        var car = TouchAdMgr.Inst.bus!;
        Assert.False(Standing(car));
        Assert.True(RunUntil(street, () => Standing(car), 30f));
        Assert.True(Marker(TouchAdType.T_AddCustomer));
        Assert.Equal("mache", car.SceneObject.Tag);
    }

    /// <summary>
    /// 59 s leaves one second of the 60 and 60 s leaves none. The saved remaining time is 30 s in
    /// both cases, so the age of StartTime decides and not OverDownTime.
    /// </summary>
    [Theory]
    [InlineData(59, TouchAdState.Start)]
    [InlineData(60, TouchAdState.Over)]
    public void A_gift_shown_when_the_game_closed_comes_back_only_within_its_60_s_on_show(int secondsAgo, TouchAdState state)
    {
        using var street = LivingStreet.Open(p =>
        {
            OnlyReward(p);
            var gift = p.GetAllTouchAdSaveList(-1)![TouchAdType.T_Reward];
            (gift.touchAdState, gift.StartTime, gift.OverDownTime) = (TouchAdState.Start, DataTimeHelp.Now().AddSeconds(-secondsAgo), 30f);
        });
        Assert.Equal(state, Ads[TouchAdType.T_Reward].touchAdState);
    }

    [Fact]
    public void A_carriage_whose_offer_runs_out_on_its_way_turns_back_without_a_marker()
    {
        using var street = LivingStreet.Open(p =>
        {
            OnlyReward(p);
            var offer = p.GetAllTouchAdSaveList(-1)![TouchAdType.T_AddCustomer];
            (offer.touchAdState, offer.StartTime, offer.OverDownTime) = (TouchAdState.Start, DataTimeHelp.Now(), 1f);
        });
        // Kept in a local because the manager's bus turns null once the carriage has gone, while
        // the test still has to look at the object.
        var car = TouchAdMgr.Inst.bus!;
        // Just past the one second the offer had left, and too soon for the carriage to have
        // reached its stop.
        street.Run(1.2f);
        Assert.Equal(TouchAdState.Over, Ads[TouchAdType.T_AddCustomer].touchAdState);
        Assert.False(Standing(car));

        Assert.True(RunUntil(street, () => !car.SceneObject.ActiveSelf, 40f));
        Assert.False(Marker(TouchAdType.T_AddCustomer));
        Assert.Null(TouchAdMgr.Inst.bus);
    }

    /// <summary>
    /// With no customers to bring, the offer skips inProgress and is over as soon as it is used.
    /// </summary>
    [Theory]
    [InlineData(3, TouchAdState.inProgress)]
    [InlineData(0, TouchAdState.Over)]
    public void A_watched_carriage_brings_its_customers_three_seconds_apart_then_drives_away(int count, TouchAdState afterPress)
    {
        var (street, carriage, car) = StandingCarriage();
        // The helper hands over an open street, so closing it falls to the test that called it.
        using var _ = street;
        // Counted before the offer is used, so that only the customers it brings enter the
        // difference.
        int before = Extras();
        carriage.surplusConsumersCount = count;

        TouchAdMgr.Inst.BeginDisposeIng(TouchAdType.T_AddCustomer);
        Assert.False(Marker(TouchAdType.T_AddCustomer));
        Assert.Equal(afterPress, carriage.touchAdState);
        // The first customer comes at the press and the others follow 3 s apart: for 3 that is at
        // 0, 3 and 6 s, and 9.5 s also covers the gap after the last one.
        street.Run(3f * count + 0.5f);

        Assert.Equal(count, Extras() - before);
        Assert.Equal(TouchAdState.Over, carriage.touchAdState);
        Assert.False(Standing(car));
        Assert.True(RunUntil(street, () => !car.SceneObject.ActiveSelf, 30f));
        Assert.Null(TouchAdMgr.Inst.bus);
    }

    [Fact]
    public void A_damaged_carriage_count_brings_no_more_than_the_panel_could_ever_offer()
    {
        var (street, carriage, _) = StandingCarriage();
        using var _ = street;
        carriage.surplusConsumersCount = int.MaxValue;

        TouchAdMgr.Inst.BeginDisposeIng(TouchAdType.T_AddCustomer);

        // Held at the most the panel offers, 12; the first customer is already on the way.
        Assert.Equal(11, carriage.surplusConsumersCount);
    }

    /// <summary>A street whose carriage offer is on show, with the carriage standing at its stop.</summary>
    private static (LivingStreet street, TouchAdSave carriage, CarAi car) StandingCarriage()
    {
        var street = LivingStreet.Open(p =>
        {
            OnlyReward(p);
            LivingStreet.SpawnEvery(p, 1000f);
            // The 90 s left on show outlast the 30 s allowed for the drive, so the offer can't
            // lapse before the carriage stands.
            var offer = p.GetAllTouchAdSaveList(-1)![TouchAdType.T_AddCustomer];
            (offer.touchAdState, offer.StartTime, offer.OverDownTime) = (TouchAdState.Start, DataTimeHelp.Now(), 90f);
        });
        var mgr = TouchAdMgr.Inst;
        // Asserted here so that a carriage that never arrives fails at the set-up. The bus is read
        // afresh at each check because it can be null.
        Assert.True(RunUntil(street, () => mgr.bus is { } b && Standing(b), 30f));
        return (street, Ads[TouchAdType.T_AddCustomer], mgr.bus!);
    }

    [Fact]
    public void The_celebration_cuts_running_and_new_shopping_times_speeds_the_waiters_and_ends_after_its_length()
    {
        using var street = LivingStreet.Open(p => LivingStreet.SpawnEvery(p, 1f));
        var bubbles = new List<AiBubble>();
        Assert.True(RunUntil(street, () =>
        {
            // Only timers with more than 1.5 s left are taken: one already under the celebration's
            // 1 s would pass the later check without having been cut.
            bubbles = SceneObject.FindObjectsOfType<AiBubble>().Where(b => b.m_CDing && b.Cur_CDDownTime > 1.5f && IsShopping(b)).ToList();
            return bubbles.Count > 0;
        }, 60f));
        var waiter = ShopRoomMgr.Inst.room[0].waitList[0].aiBase_Move!;
        float walk = waiter.MoveSpeed;
        var row = Row(TouchAdType.T_Celebration);
        float length = row.RweardNumCoe[0];
        // Shortens the celebration to 3 s in the shared table row; the finally block restores the
        // length even when an assertion fails.
        row.RweardNumCoe[0] = 3f;
        try
        {
            var party = Ads[TouchAdType.T_Celebration];
            party.touchAdState = TouchAdState.Start;
            TouchAdMgr.Inst.BeginDisposeIng(TouchAdType.T_Celebration);
            street.Game.Step();

            // The celebration's shopping time is 1 s and its waiters walk 1.5 times as fast.
            Assert.All(bubbles, b => Assert.True(b.Cur_CDDownTime <= 1f));
            Assert.Equal(walk * 1.5f, waiter.MoveSpeed, 3);
            Assert.True(PlayerDataMgr.Inst.CheckUpRevenue(-1));
            Assert.True(UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>()!.UpSpeed_obj.ActiveSelf);
            // Timers started meanwhile (a pooled timer may come back for another customer) run the celebration's time.
            var running = SceneObject.FindObjectsOfType<AiBubble>().Where(b => b.m_CDing).ToDictionary(b => b, b => b.aiLogic);
            var started = new HashSet<AiBubble>();
            // These frames have to fit inside the 3 s celebration, and the one second run after
            // them has to carry past its end.
            for (int f = 0; f < 150; f++)
            {
                street.Game.Step();
                foreach (var b in SceneObject.FindObjectsOfType<AiBubble>())
                    if (b.m_CDing && (!running.TryGetValue(b, out var ai) || ai != b.aiLogic)) started.Add(b);
            }
            // Assert.All passes on an empty set, so without this line the next check could succeed
            // with no new timer seen.
            Assert.NotEmpty(started);
            Assert.All(started, b => Assert.Equal(1f, b.m_TimeCD));
            street.Run(1f);

            Assert.Equal(TouchAdState.Over, party.touchAdState);
            Assert.False(UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>()!.UpSpeed_obj.ActiveSelf);
            Assert.Equal(walk, waiter.MoveSpeed, 3);
        }
        finally { row.RweardNumCoe[0] = length; }
    }

    /// <summary>
    /// The number picks a case: 0 empties the busy room's line, -1 leaves it one short of the
    /// threshold, and 1 fills it exactly to the threshold, because Math.Min(0, 1) adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void The_celebration_is_offered_only_when_enough_rooms_have_a_line(int moreThanNeeded, bool offered)
    {
        using var street = LivingStreet.Open(p =>
        {
            var row = Row(TouchAdType.T_Celebration);
            OnlyReward(p);
            LivingStreet.SpawnEvery(p, 1000f);
            p.UnlockRoom(2, -1);
            var party = p.GetAllTouchAdSaveList(-1)![TouchAdType.T_Celebration];
            party.frist = true;
            // The wait is already over by a second, so the examination turns on the lines alone.
            party.OverTime = row.FirstCD + 1f;
        });
        var row = Row(TouchAdType.T_Celebration);
        // Half the two rooms must hold the threshold; -1 leaves the busy room one short.
        var rooms = ShopRoomMgr.Inst.room;
        rooms[0].FirstLine!.QueueCount_cur = moreThanNeeded == 0 ? 0 : (int)row.TouchAdsProb2 + Math.Min(0, moreThanNeeded);
        rooms[1].FirstLine!.QueueCount_cur = 0;
        // One busy room of two is 50 %, so the offered case can only hold while the table asks for
        // no more than that.
        Assert.True(row.TouchAdsProb1 <= 50f);
        // The celebration is examined third, 9 s in.
        street.Run(9.2f);
        Assert.Equal(offered ? TouchAdState.Start : TouchAdState.Over, Ads[TouchAdType.T_Celebration].touchAdState);
    }

    [Theory]
    // rooms of two with an empty line, stocked shelves of the ten seats, offered
    [InlineData(1, 0, true)]   // 1 / 2 = 0.5: exactly the 50 % of empty lines
    [InlineData(0, 6, false)]  // 6 / 10 = 0.6: the 60 % of stocked seats must be passed, not reached
    [InlineData(0, 7, true)]   // 7 / 10 = 0.7
    public void The_carriage_comes_when_half_the_lines_are_empty_or_more_than_60_percent_of_the_seats_are_stocked(int emptyLines, int stocked, bool offered)
    {
        using var street = LivingStreet.Open(p =>
        {
            var row = Row(TouchAdType.T_AddCustomer);
            OnlyReward(p);
            LivingStreet.SpawnEvery(p, 1000f);
            p.UnlockRoom(2, -1);
            // Five seats in each of the two rooms make the ten seats that the inline data counts
            // on.
            foreach (var id in new[] { 1, 2 }) p.GetShopRoom_key(id, -1)!.sitLv = 5;
            var carriage = p.GetAllTouchAdSaveList(-1)![TouchAdType.T_AddCustomer];
            carriage.frist = true;
            carriage.OverTime = row.FirstCD + 1f;
        });
        var row = Row(TouchAdType.T_AddCustomer);
        // The expected outcomes were worked out for these two percentages; a changed table fails
        // here rather than in a puzzling case below.
        Assert.Equal((50f, 60f), (row.TouchAdsProb1, row.TouchAdsProb2));
        // The carriage is examined second, 6 s in: the lines and shelves are laid out just before.
        street.Run(5.8f);
        var rooms = ShopRoomMgr.Inst.room;
        for (int r = 0; r < 2; r++)
        {
            rooms[r].FirstLine!.QueueCount_cur = r < emptyLines ? 0 : 1;
            var shelves = rooms[r].goodsShelfNum_Save!;
            Assert.True(shelves.Length >= 5);
            // Cleared over its whole length, so goods left beyond the first five places can't add
            // to the stocked seats.
            Array.Clear(shelves);
            // Numbers the ten seats across both rooms as r * 5 + i: 7 stocked seats are all five
            // of the first room and two of the second.
            for (int i = 0; i < 5; i++) shelves[i] = r * 5 + i < stocked ? 1 : 0;
        }
        // Brings the run to 6.2 s, just past the examination, leaving the street little time to
        // change the layout.
        street.Run(0.4f);
        Assert.Equal(offered ? TouchAdState.Start : TouchAdState.Over, Ads[TouchAdType.T_AddCustomer].touchAdState);
    }

    /// <summary>
    /// A room without a path array counts as having no shoppers, because the null result is not
    /// equal to true.
    /// </summary>
    private static bool IsShopping(AiBubble b) =>
        b.aiLogic is { } ai && ShopRoomMgr.Inst.room.Any(r => r.roomPathArr?.StudyingList.Contains(ai) == true);

    /// <summary>
    /// A car is driving for as long as it has a next point; one that has reached its stop has none.
    /// </summary>
    private static bool Standing(CarAi car) => car.m_nextPoint is null;

    private static int Extras() => AIGenerator.Inst.allAi.Count(a => a.superSoider);

    /// <summary>
    /// Looks before each quarter second and once more at the end, so it can stop up to 0.25 s after
    /// the condition came true. It returns false on a timeout and fails nothing itself, so callers
    /// assert the result.
    /// </summary>
    private static bool RunUntil(LivingStreet street, Func<bool> done, float seconds)
    {
        for (float t = 0f; t < seconds; t += 0.25f)
        {
            if (done()) return true;
            street.Run(0.25f);
        }
        return done();
    }
}
