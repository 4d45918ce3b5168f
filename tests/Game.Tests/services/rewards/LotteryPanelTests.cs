/*
 * Drives the lottery wheel from button to prize and checks the draw on its own. A press spends a
 * spin and stores the prize's id as pending in the save; the wheel then turns for a fixed time,
 * and a tap on the result pays the prize and clears the id. That stored id is what lets a spin
 * interrupted by a quit be paid at the next start, and clearing it is what stops a second payment.
 * Tests reset the day's count before opening the panel, because the count decides between the free
 * spin and the advert. The last test needs no game, as it hands its own rows to the draw.
 */
using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.services.rewards;

/// <summary>The lottery wheel: the free first spin, the advert spins by weight, the prize granted once, even across a quit.</summary>
public sealed class LotteryPanelTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the reloaded save and not the one from
    /// before the quit.
    /// </summary>
    private static LotterySave Save => PlayerDataMgr.Inst.GetLotteryDataSave();

    /// <summary>The lottery opened on the street; the first spin's prize is made jewels, which the street does not earn meanwhile.</summary>
    private static LotteryPanel Open(ServicesGame run)
    {
        run.ToStreet();
        // Prize ids start at 1 and table indexes at 0, hence the minus one. The row is changed
        // before the panel opens, so the panel is built with the jewel prize.
        Lottery_DataGetter.GetDataByIndex(LotteryPanel.FirstSpinId - 1, -1)!.rewardType = (int)RestId.jewel;
        UIMgr.Inst.ShowUI<LotteryPanel>();
        run.Game.Step(30);
        return run.Showing<LotteryPanel>()!;
    }

    /// <summary>
    /// Gold is kept apart from the other resources and has its own getter; both results widen to
    /// BigInteger, so tests can compare them without regard to the type.
    /// </summary>
    private static BigInteger Held(int type) => type == (int)RestId.gold ? PlayerDataMgr.Inst.GetGold(-1) : PlayerDataMgr.Inst.GetResNum(type);

    /// <summary>The wheel's angle in 0 .. 360.</summary>
    private static float Angle(LotteryPanel panel) => ((panel.WheelAngle % 360f) + 360f) % 360f;

    [Fact]
    public void The_first_spin_of_the_day_is_free_lands_on_prize_five_and_its_tap_grants_it_once()
    {
        using var run = ServicesGame.Boot();
        run.Player.ResetLotteryTimes();
        var panel = Open(run);
        int daily = Const_DataGetter.Data!.lotteyEveryDayCount;
        Assert.Equal(LotteryPanel.SectorCount, panel.ItemArr.Length);
        Assert.Equal(LanguageMgr.GetTranstion(1, 11), panel.Lottery_Text.Value);
        Assert.False(panel.adIcon_obj.ActiveSelf);
        var prize = panel.ItemArr[LotteryPanel.FirstSpinId - 1];
        int type = prize.rewardArr_proper!.rewardType;
        BigInteger held = Held(type);
        // Noted so that an unchanged placement after the press shows that no advert was asked for.
        var placement = RewardedAdService.Inst.placement;

        run.Click(panel.Lottery_Nbtn.button);
        Assert.True(panel.playRota);
        Assert.Equal(placement, RewardedAdService.Inst.placement);
        // The spin is spent and the prize fixed as soon as the wheel starts, well before anything
        // is paid.
        Assert.Equal(daily - 1, Save.LotteryCount);
        Assert.Equal(LotteryPanel.FirstSpinId, Save.PendingId);
        // While it turns neither the spin button nor the background does anything.
        run.Click(panel.Shadow_btn);
        Assert.NotNull(run.Showing<LotteryPanel>());
        // The 0.2 seconds beyond the spin let the wheel stop and the result overlay appear.
        run.Game.RunFor(LotteryPanel.SpinSeconds + 0.2f);
        Assert.False(panel.playRota);
        Assert.True(panel.RewardEffPanel_Btn.SceneObject.ActiveSelf);
        Assert.Equal(prize.num.Value, panel.rewardNum_Text.Value);
        // Prize 1 rests at angle 0 and each later prize one item_rangle further. The wheel may
        // stop up to a third of a sector to either side, which is short of the half that would
        // reach a neighbour; 0.01 allows for float rounding.
        float target = panel.item_rangle * (LotteryPanel.FirstSpinId - 1);
        Assert.InRange(Angle(panel), target - panel.item_rangle / 3f - 0.01f, target + panel.item_rangle / 3f + 0.01f);
        // The overlay only announces the prize; the balance moves with the tap below.
        Assert.Equal(held, Held(type));

        run.Click(panel.RewardEffPanel_Btn);
        Assert.Equal(held + prize.rewardNum, Held(type));
        Assert.Equal(0, Save.PendingId);
        Assert.Null(run.Showing<LotteryPanel>());
        // With the pending id cleared there is nothing to grant, so the call reports false and the
        // balance stays as the tap left it.
        Assert.False(LotteryPrize.GrantPending(Save, false));
        Assert.Equal(held + prize.rewardNum, Held(type));
    }

    [Fact]
    public void A_later_spin_needs_a_watched_advert_and_none_is_left_after_the_days_count()
    {
        using var run = ServicesGame.Boot();
        run.Player.ResetLotteryTimes();
        // Moves the count off its daily reset, so the panel treats the free spin as used and shows
        // the advert icon and text.
        run.Player.SetLotteryTimes(-1);
        var panel = Open(run);
        Assert.True(panel.adIcon_obj.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(1, 10), panel.Lottery_Text.Value);
        int left = Save.LotteryCount;

        // A skipped advert still sets the placement, but must neither cost a spin nor turn the
        // wheel.
        run.Ads.ShowMode = AdShowMode.Skip;
        run.Click(panel.Lottery_Nbtn.button);
        Assert.Equal(PlacementId.ad_lottery, RewardedAdService.Inst.placement);
        run.Game.RunFor(run.Ads.WatchSeconds + 1f);
        Assert.Equal((left, false), (Save.LotteryCount, panel.playRota));

        run.Ads.ShowMode = AdShowMode.Watch;
        run.Click(panel.Lottery_Nbtn.button);
        // The press only starts the advert. The wheel turns, and the spin is spent, once the watch
        // time has run out.
        Assert.False(panel.playRota);
        run.Game.RunFor(run.Ads.WatchSeconds + 0.5f);
        Assert.True(panel.playRota);
        Assert.Equal(left - 1, Save.LotteryCount);
        // This prize is drawn at random, so only its range can be checked.
        Assert.InRange(Save.PendingId, 1, LotteryPanel.SectorCount);

        // With no spin left the button only tips.
        run.Game.RunFor(LotteryPanel.SpinSeconds);
        // Taking the prize closes the panel, which is then opened afresh with the count at 0.
        run.Click(panel.RewardEffPanel_Btn);
        Save.LotteryCount = 0;
        panel = Open(run);
        run.Click(panel.Lottery_Nbtn.button);
        Assert.Contains(LanguageMgr.GetTranstion(2, 7), run.Tips());
        Assert.False(panel.playRota);
    }

    [Fact]
    public void A_spin_cut_off_by_a_quit_is_granted_at_the_next_start_and_only_once()
    {
        using var run = ServicesGame.Boot();
        run.Player.ResetLotteryTimes();
        var panel = Open(run);
        var prize = panel.ItemArr[LotteryPanel.FirstSpinId - 1];
        int type = prize.rewardArr_proper!.rewardType;
        // Copied now, because the panel and its items belong to the game that is about to end.
        BigInteger amount = prize.rewardNum;
        run.Click(panel.Lottery_Nbtn.button);
        // One second is part of the spin only, so the quit comes before the result can be tapped.
        run.Game.RunFor(1f);
        BigInteger held = Held(type);
        // No save is asked for here: the pending id must reach the disk by the game's own writes,
        // and the restart must not read the file before they are done.
        BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));

        using var next = run.Restart();
        next.ToStreet();
        // Reaching the street pays the pending prize without the panel. The interrupted spin stays
        // spent, so the count is one below the day's full number.
        Assert.Equal(held + amount, Held(type));
        Assert.Equal(0, Save.PendingId);
        Assert.Equal(Const_DataGetter.Data!.lotteyEveryDayCount - 1, Save.LotteryCount);
        // Stores the cleared id. Without this write the third start could load the old pending id
        // and pay again.
        next.Player.SaveData();
        BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));

        using var third = next.Restart();
        third.ToStreet();
        Assert.Equal(held + amount, Held(type));
    }

    [Fact]
    public void A_draw_with_no_eligible_row_turns_to_the_first_sector_and_grants_its_prize()
    {
        using var run = ServicesGame.Boot();
        run.Player.ResetLotteryTimes();
        run.Player.SetLotteryTimes(-1);
        // With adverts removed the press starts the spin at once, so the draw's outcome can be
        // checked without waiting.
        run.Player.GetStoreDataSave().freeAds = true;
        // Jewels, which the street does not earn while the wheel turns.
        Lottery_DataGetter.GetDataByIndex(0, -1)!.rewardType = (int)RestId.jewel;
        var panel = Open(run);
        // Every prize already won: nothing is eligible.
        Save.LotteryHasRewardList.AddRange(Enumerable.Range(1, LotteryPanel.SectorCount));
        int left = Save.LotteryCount;
        var first = panel.ItemArr[0];
        int type = first.rewardArr_proper!.rewardType;
        BigInteger held = Held(type);

        run.Click(panel.Lottery_Nbtn.button);
        Assert.Contains(run.Game.Errors, e => e.StartsWith("没有随机到", StringComparison.Ordinal));
        // The draw itself reports -1, yet the spin is spent and the first item's id is stored as
        // pending, so the player still gets a prize.
        Assert.Equal(-1, panel.rollID);
        Assert.Equal((left - 1, first.rewardID), (Save.LotteryCount, Save.PendingId));
        run.Game.RunFor(LotteryPanel.SpinSeconds + 0.2f);
        float angle = Angle(panel);
        // The first sector lies across the point where the angle wraps: a stop at -5 degrees reads
        // as 355. Both ends of the circle therefore count, where a single range would reject half
        // of the valid stops.
        Assert.True(angle <= panel.item_rangle / 3f + 0.01f || angle >= 360f - panel.item_rangle / 3f - 0.01f, angle.ToString());
        Assert.Equal(first.num.Value, panel.rewardNum_Text.Value);
        run.Click(panel.RewardEffPanel_Btn);
        Assert.Equal(held + first.rewardNum, Held(type));
        // The lookup finds no item for this value and answers null, with 0 in its out argument.
        Assert.Null(LotteryPanel.GetDataById(panel.ItemArr, LotteryPanel.SectorCount, out int none));
        Assert.Equal(0, none);
    }

    [Theory]
    // Chapter 1's cells 1 and 5 pay 2 and 3 mall revenues of gold; with remove-ads x 1.5 (3 and 4.5, cut to whole
    // gold). Cell 2 pays its plain 20 of resource 2 either way.
    [InlineData(false, 4, 6)]
    [InlineData(true, 6, 9)]
    public void Gold_cells_pay_revenues_times_their_factor_and_remove_ads_adds_half(bool freeAds, int halves1, int halves5)
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        run.Player.ResetLotteryTimes();
        run.Player.GetStoreDataSave().freeAds = freeAds;
        // Shown directly, since Open would turn the first spin's row into jewels and this test
        // needs the table's own prizes.
        UIMgr.Inst.ShowUI<LotteryPanel>();
        run.Game.Step(2);
        var panel = run.Showing<LotteryPanel>()!;
        var revenue = run.Player.GetShoppingMallRevenue(-1);
        // With a revenue of 0 the gold comparisons below would hold whatever the factors were.
        Assert.True(revenue > 1);
        var (one, two, five) = (panel.ItemArr[0], panel.ItemArr[1], panel.ItemArr[4]);
        // Factors are given in half revenues to stay whole: 9 halves are 4.5 revenues. Multiplying
        // before the integer division drops only the final fraction, so a revenue of 101 gives 909
        // / 2 = 454.
        Assert.Equal((revenue * halves1 / 2, revenue * halves5 / 2), (one.rewardNum, five.rewardNum));
        Assert.Equal("×" + GlobalMethod.NumberExtension(revenue * halves5 / 2), five.num.Value);
        Assert.Equal((2, new BigInteger(20), "×20"), (two.rewardArr_proper!.rewardType, two.rewardNum, two.num.Value));
    }

    [Theory]
    [InlineData(0, 2)]     // 0 takes the first eligible row, though it weighs nothing
    [InlineData(1, 3)]
    [InlineData(30, 3)]
    [InlineData(31, 5)]    // row 4 never wins: its type is negative; row 6 is excluded
    [InlineData(50, 5)]    // the total takes the last row of any weight
    [InlineData(51, -1)]
    public void The_draw_walks_the_eligible_rows_summing_their_weights(int r, int id)
    {
        // Rows 2, 3, 5 and 7 are eligible, with running sums 0, 30, 50 and 50. The draw returns
        // the first whose sum is at least r: 30 still gives row 3, 31 passes on to row 5, and 51
        // exceeds the total and gives -1. Row 7 adds nothing, so row 5 has always reached the sum
        // before it.
        var rows = new[] { (10, -1), (0, 1), (30, 2), (40, -1), (20, 1), (25, 1), (0, 2) }
            .Select((w, i) => new Lottery_PropertyBase { ID = i + 1, rewardPropor = w.Item1, rewardType = w.Item2, rewardNum = 1, icon = "-1" }).ToArray();
        Assert.Equal(id, LotteryPanel.GetRanId(rows, new List<int> { 6 }, r));
    }
}
