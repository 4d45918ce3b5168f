/*
 * Checks the figures derived from a chapter's saved state against sums worked out by hand. Tests
 * that need known numbers start the fixture on EconomyContent.Root; the others use the fixture's
 * default content and compare with the table rows themselves. The Room helper unlocks a room and
 * then overwrites its fields, so a revenue follows from the arguments written in the test. Calls
 * go through f.Mgr with -1 for the current chapter, and f.Chapter is the same state seen directly.
 */
using System.Numerics;

namespace Game.Tests.PlayerState;

/// <summary>The chapter's revenue per minute, customer flow, reviews, desks, rooms and combat rooms.</summary>
public class EconomyRecordTests
{
    /// <summary>
    /// Three rooms on the hand-made constants (1, 0.2, 0.5): seats 20,000 + 6,000 + 1,200, workers 700 + 161 + 40;
    /// odd rooms (1,100 gold a sale) pass through desks 0 and 1 (6 s together: ×10), room 2 (400) through desks 2 and 3
    /// (3 s: ×20), all times the flow level 3 × 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 2, 56601)]
    [InlineData(0, 0, 0, 0, 28101)]
    [InlineData(0, 0, 1, 0, 40101)]
    [InlineData(0, 3, 0, 0, 44601)]
    [InlineData(1, 1, 0, 0, 28101, 0f, 0f)]       // open desks whose times sum to nothing pass nothing on
    [InlineData(1, 0, 0, 0, 28101, float.Epsilon, 0f)]   // nor a time that rounding leaves a hair above nothing
    [InlineData(1, 0, 0, 0, 226101, 0.5f, 0f)]    // 0.5 s together: 28,101 + 1,100 x 120 x 1.5
    public void Revenue_pays_the_seats_the_workers_and_what_each_pair_of_desks_passes_on(int desk0, int desk1, int desk2, int desk3, int expected,
        float time0 = 2.5f, float time1 = 3.5f)
    {
        // Seats pay income x seats x 60 / time: 1000 x 2 x 10, 400 x 1 x 15 and 100 x 1 x 12. One
        // open desk is enough to open its pair, but both times count: with only desk 1 open, 1,100
        // x 10 x 1.5 = 16,500 is added to 28,101.
        using var f = new PlayerFixture(EconomyContent.Root);
        Room(f, 1, income: 1000, seats: 2, time: 6f, waiterLv: 10, forgeLv: 40, beds: 2, waiters: 1);
        Room(f, 2, income: 400, seats: 1, time: 4f, waiterLv: 1, forgeLv: 1, beds: 1, waiters: 1);
        Room(f, 3, income: 100, seats: 1, time: 5f, waiterLv: 1, forgeLv: 1, beds: 1, waiters: 1);
        var desks = f.Chapter.cashDeskSave;
        (desks[0].level, desks[0].CurTime, desks[1].level, desks[1].CurTime) = (desk0, time0, desk1, time1);
        (desks[2].level, desks[2].CurTime, desks[3].level, desks[3].CurTime) = (desk2, 1f, desk3, 2f);
        f.Chapter.customerFlowSave.lv = 3;

        Assert.Equal(new BigInteger(expected), f.Mgr.GetShoppingMallRevenue(-1));
    }

    [Fact]
    public void A_gold_reward_is_minutes_of_the_mall_revenue()
    {
        using var f = new PlayerFixture(EconomyContent.Root);
        Room(f, 1, income: 50, seats: 2, time: 6f, waiterLv: 0, forgeLv: 0, beds: 0, waiters: 0);
        // A new player's first desk is open, so it is closed here to leave the seats alone: 50 x 2
        // x 60 / 6 = 1000 a minute.
        f.Chapter.cashDeskSave[0].level = 0;
        Assert.Equal(new BigInteger(1000), f.Mgr.GetShoppingMallRevenue(-1));
        var msg = new AwardMsg();

        msg.SetAward(new[] { 1f, 30f }, 0);
        // The flag is set between the two calls, so slot 0 gets 30 x 1000 and slot 1 the same
        // raised by 1.5.
        f.Data.storeDataSave.freeAds = true;
        msg.SetAward(new[] { 1f, 30f }, 1);

        Assert.Equal(new BigInteger[] { 30000, 45000, 0 }, msg.awardCount);
        Assert.Equal(new[] { 1, 1, 0 }, msg.award_ID);
    }

    /// <summary>The flow's 7 customers a minute scaled by the good-review share: 125 % from 80 %, 90 % from 60 %, ... 50 % below 20 %, rounded up.</summary>
    [Theory]
    [InlineData(4, 5, 9)]
    [InlineData(5, 5, 9)]
    [InlineData(3, 5, 7)]
    [InlineData(2, 5, 6)]
    [InlineData(1, 5, 5)]
    [InlineData(1, 10, 4)]
    [InlineData(0, 0, 4)]
    public void Customers_a_minute_follow_the_share_of_good_reviews(int good, int reviews, int expected)
    {
        using var f = new PlayerFixture(EconomyContent.Root);
        // Good reviews come first. For 4 of 5, 7 x 1.25 = 8.75 rounds up to 9; with no reviews the
        // share counts as 0, so 7 x 0.5 = 3.5 gives 4.
        for (int i = 0; i < reviews; i++) f.Mgr.AddAppraiseSave(new AppraiseSave { id = i, goodReview = i < good }, -1);

        Assert.Equal(expected, f.Mgr.CalculateStudentsPerMinute(-1));
    }

    [Fact]
    public void A_full_review_list_drops_its_oldest_so_the_share_follows_the_latest_reviews()
    {
        using var f = new PlayerFixture();
        for (int i = 0; i < 50; i++) f.Mgr.AddAppraiseSave(new AppraiseSave { id = i, goodReview = false }, -1);
        Assert.Equal(0f, f.Mgr.GetApplauseRate(-1));

        // The list holds 50, so these push out the bad ones one by one and leave ids 50 to 99.
        for (int i = 50; i < 100; i++) f.Mgr.AddAppraiseSave(new AppraiseSave { id = i, goodReview = true }, -1);

        var list = f.Mgr.GetAppraiseSaveList(-1)!;
        Assert.Equal(Enumerable.Range(50, 50), list.Select(a => a.id));
        Assert.Equal(1f, f.Mgr.GetApplauseRate(-1));

        // A missing list reads as a share of 0 and is replaced by a new one, so this read also
        // changes the save.
        f.Chapter.AppraiseSaveList = null!;
        Assert.Equal(0f, f.Mgr.GetApplauseRate(-1));
        Assert.NotNull(f.Chapter.AppraiseSaveList);
    }

    [Fact]
    public void The_flow_speed_up_shortens_the_wait_between_customers_and_a_flow_level_sets_it_anew()
    {
        using var f = new PlayerFixture(EconomyContent.Root);
        var flow = f.Mgr.GetCustomerFlowSave(-1)!;
        Assert.Equal(60f / 7, flow.generateAiTime, 4);

        f.Mgr.AddSpeedEvent(1, -1);

        Assert.Equal((1, 300f), (flow.curAddSpeedId, flow.downTime));
        // The speed-up is applied when the wait is read; with 25 % off, 8.571 seconds become about
        // 6.429.
        Assert.Equal(60f / 7 * 0.75f, f.Mgr.GetGenerateAiTime(-1), 4);

        f.Mgr.UpCustomerFlowLv(-1);

        Assert.Equal((2, 5f), (flow.lv, flow.generateAiTime));
        // An id of -1 stands for no speed-up, which leaves the plain 60 / 12 = 5 seconds.
        flow.curAddSpeedId = -1;
        Assert.Equal(5f, f.Mgr.GetGenerateAiTime(-1));
        // Level 2 brings 12 a minute, halved because there are no reviews.
        Assert.Equal(6, f.Mgr.CalculateStudentsPerMinute(-1));
        Assert.False(f.Mgr.CheckAddSpeed(-1));
    }

    [Fact]
    public void A_desk_asked_for_beyond_the_list_is_added_locked_with_the_ones_before_it()
    {
        using var f = new PlayerFixture();
        f.Chapter.cashDeskSave.RemoveRange(4, 2);

        // The index counts from 0 and four desks remain, so asking for index 6 must add ids 5, 6
        // and 7.
        var desk = f.Mgr.GetCashDesk_Index(6, -1)!;

        Assert.Equal(new[] { (1, 1), (2, 0), (3, 0), (4, 0), (5, 0), (6, 0), (7, 0) }, f.Chapter.cashDeskSave.Select(d => (d.id, d.level)));
        Assert.Same(f.Chapter.cashDeskSave[6], desk);
        Assert.Equal(CashCheckUpgrade_DataGetter.GetDataByID(5)!.UpBaseGold, f.Chapter.cashDeskSave[4].upRoomGold);
        Assert.Null(f.Mgr.GetCashDesk_Index(-1, -1));
        // The player has no chapter 2, so the result is null and not a desk of the current
        // chapter.
        Assert.Null(f.Mgr.GetCashDesk_Index(0, 2));
    }

    [Fact]
    public void A_bought_room_starts_from_its_rows_and_opens_its_hero_skill_when_the_hero_is_owned()
    {
        using var f = new PlayerFixture();
        int hero = ShopRoomBasic_DataGetter.GetDataByID(3, -1)!.HeroicRole;
        // The hero must be owned before the room is unlocked, since unlocking copies roomSkillLv
        // into skillLv[4]; room 2 gets 0 there.
        f.Data.HeroicRoleSaveDic[hero] = new HeroicRoleSave(hero, 0) { roomSkillLv = 3 };
        var first = f.Chapter.shopRoomSave[1];

        f.Mgr.UnlockRoom(1, -1);
        f.Mgr.UnlockRoom(2, -1);
        f.Mgr.UnlockRoom(3, -1);
        f.Mgr.UnlockRoom(4, 2);

        // Unlocking a room already held must keep the same object, or its progress would be lost.
        Assert.Same(first, f.Chapter.shopRoomSave[1]);
        Assert.Equal((0, 3), (f.Chapter.shopRoomSave[2].skillLv[4], f.Chapter.shopRoomSave[3].skillLv[4]));
        var basic = ShopRoomBasic_DataGetter.GetDataByID(3, -1)!;
        var room = f.Mgr.GetShopRoom_key(3, -1)!;
        Assert.Equal((basic.IncomeBase, basic.BasicCost, (float)basic.CombatBase), (room.curIncome, room.upRoomGold, room.curCombatNum));
        Assert.Equal(Forge_DataGetter.GetDataByID(3, -1)!.maskTimeBase, room.forgeTime);
        Assert.Null(f.Mgr.GetShopRoom_key(4, 2));

        first.curCombatNum = 10.9f;
        f.Chapter.shopRoomSave[2].curCombatNum = 5.5f;
        room.curCombatNum = 0.99f;
        // Each room's combat is cut before adding: 10 + 5 + 0 = 15, where cutting the sum of 17.39
        // would give 17.
        Assert.Equal(new BigInteger(15), f.Mgr.GetShopAllCombat(-1));
    }

    [Fact]
    public void A_shopping_time_level_sets_its_price_and_time_from_the_room_row()
    {
        using var f = new PlayerFixture();
        var room = f.Chapter.shopRoomSave[1];
        var row = ShopRoomTime_DataGetter.GetDataByID(1, -1)!;

        f.Mgr.UpdateShopRoomTime(1, -1);
        f.Mgr.UpdateShopRoomTime(1, -1);
        // The seat call takes 0 for the room that the time calls name as 1.
        f.Mgr.UpdateShopRoomSit(0, -1);

        Assert.Equal(3, room.CurTimeLv);
        // Two calls raise level 1 to 3. The price uses the new level, 3, while the time below is
        // reduced by the level less one, 2 steps.
        Assert.Equal(row.BasicStudyCost + GlobalMethod.Multiplication(3 * row.Increase, row.IncreaseRate + 1), room.upTimeGold);
        Assert.Equal((float)Math.Round((decimal)(row.StudyTime - 2 * row.ReduceTime), 2), room.CurTime);
        // Guards against a row with no reduction, for which the formula above would hold without
        // the time ever falling.
        Assert.True(room.CurTime < row.StudyTime);
        Assert.Equal((2, 4), (room.sitLv, room.sitNum));
    }

    [Fact]
    public void Combat_rooms_count_monsters_levels_and_rooms_until_the_last_boss()
    {
        using var f = new PlayerFixture();
        f.Mgr.SetCurCamabtRoomMonsterNum(-1);
        f.Mgr.SetCurCamabtRoomMonsterNum(-1);
        f.Mgr.SetCurCamabtRoomMonsterLevel(-1);
        Assert.Equal((0, 2, 2, 2), (f.Mgr.GetCurCamabtRoomIndex(-1), f.Mgr.GetCurCamabtRoomMonsterNum(-1), f.Mgr.GetCurCamabtRoomMonsterLevel(-1), f.Chapter.CurCamabtLevel));

        // Moving on resets the monster count to 0 and the monster level to 1, but CurCamabtLevel
        // keeps running: 2 + 8 = 10.
        for (int room = 1; room <= 8; room++) f.Mgr.SetNextCamabtRoom(-1);
        Assert.Equal((8, 0, 1, 10), (f.Mgr.GetCurCamabtRoomIndex(-1), f.Mgr.GetCurCamabtRoomMonsterNum(-1), f.Mgr.GetCurCamabtRoomMonsterLevel(-1), f.Chapter.CurCamabtLevel));
        Assert.False(f.Mgr.GetLasBossIsDie(1));

        // Index 8 is the last room, so it takes this ninth move to mark the boss as dead.
        f.Mgr.SetNextCamabtRoom(-1);
        Assert.True(f.Mgr.GetLasBossIsDie(1));
        // Here -1 is not read as the current chapter; the real chapter id has to be passed.
        Assert.False(f.Mgr.GetLasBossIsDie(-1));
        Assert.False(f.Mgr.GetLasBossIsDie(2));
    }

    /// <summary>
    /// The seats argument goes into sitLv, which is the number the revenue multiplies by. Room 1
    /// exists from the start, so for it the unlock does nothing and only the overwrite counts.
    /// </summary>
    private static void Room(PlayerFixture f, int id, BigInteger income, int seats, float time, int waiterLv, int forgeLv, int beds, int waiters)
    {
        f.Mgr.UnlockRoom(id, -1);
        var r = f.Chapter.shopRoomSave[id];
        (r.curIncome, r.sitLv, r.CurTime, r.waiterLv, r.forgeLv, r.forgeBedNum, r.waiterNum) = (income, seats, time, waiterLv, forgeLv, beds, waiters);
    }
}
