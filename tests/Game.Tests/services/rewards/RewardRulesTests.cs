/*
 * Checks the reward rules mostly without their panels: offline revenue, the timed income boost,
 * the monthly card, the payment for boxes and the drawing of heroes. The revenue tests pass their
 * own constants and need no game; the others boot one, because the rules read the data tables and
 * the player's save. For boxes, ShopBoxes.Prepare takes the payment and gives the number to open,
 * BoxDraw.Draw puts that many heroes on the pending list, and GrantNext or GrantPending moves them
 * to the player. Tests that set a balance pass the difference from the current one, and dates are
 * handed in so that days can pass without waiting.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.services.rewards;

/// <summary>Offline revenue brackets, the income boost, the monthly card's term, box payments and box draws.</summary>
public sealed class RewardRulesTests
{
    /// <summary>
    /// Read with the cases below: the first hour pays at OfflineTimeRewards2, the second at 0.8,
    /// then four stretches of two hours at 0.6, 0.5, 0.4 and 0.3, and the time past 600 minutes at
    /// 0.2. OfflineMallCoe multiplies the sum for card holders, and OfflineTime is the cap in
    /// minutes without the card, which adds 480 to it.
    /// </summary>
    private static readonly AppConst_Property Rates = new()
    {
        OfflineTimeRewards2 = 1f,
        OfflineTimeRewards = new[] { 0.8f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f },
        OfflineMallCoe = 1.5f,
        OfflineTime = 120,
    };

    // Income of 10^20 a minute, so the sums only fit a big integer; the expected figures are in income-minutes.
    [Theory]
    [InlineData(0, false, 0f, "1")]        // the floor: one minute of income
    [InlineData(45, false, 0f, "45")]
    [InlineData(60, false, 0f, "60")]      // exactly one hour stays in the first bracket
    [InlineData(180, false, 0f, "108")]    // capped at 120: 60 + 0.8 x 60
    [InlineData(660, true, 0f, "486")]     // capped at 600: 60+48+72+60+48+36 = 324, x 1.5
    [InlineData(720, true, 60f, "504")]    // cap 660: 324 + 0.2 x 60 = 336, x 1.5
    [InlineData(120, false, 0f, "108")]    // exactly the plain cap: 60 + 0.8 x 60
    [InlineData(240, true, 0f, "270")]     // exactly a bracket's edge: 60 + 48 + 72 = 180, x 1.5
    [InlineData(600, true, 0f, "486")]     // exactly the card's cap
    [InlineData(200, false, 30.7f, "126")] // the technology's 30.7 minutes are cut to 30: cap 150, 60 + 48 + 0.6 x 30
    [InlineData(0, true, 0f, "1")]         // the floor also holds with the card
    public void Offline_revenue_pays_each_bracket_at_its_rate_up_to_the_cap(int minutes, bool card, float tech, string incomeMinutes)
    {
        // 10^20 is beyond a 64-bit integer, whose limit is near 9.2 x 10^18, and the comparison is
        // exact, so rounding through a float would show up.
        var income = BigInteger.Pow(10, 20);
        Assert.Equal(income * BigInteger.Parse(incomeMinutes), OfflineRevenue.Compute(income, minutes, card, tech, Rates));
    }

    // The plain cap is the constant the panel shows as the longest absence, whatever its value.
    [Theory]
    // plain minutes, minutes away, income-minutes paid
    [InlineData(90, 150, "84")]    // cap 90: 60 + 0.8 x 30
    [InlineData(240, 300, "180")]  // cap 240: 60 + 0.8 x 60 + 0.6 x 120 = 60 + 48 + 72
    public void The_plain_cap_is_the_constant_the_panel_shows(int plain, int minutes, string incomeMinutes)
    {
        // Builds a separate set of constants instead of changing Rates, which is static and shared
        // with the other revenue tests.
        var k = new AppConst_Property
        {
            OfflineTimeRewards2 = Rates.OfflineTimeRewards2, OfflineTimeRewards = Rates.OfflineTimeRewards,
            OfflineMallCoe = Rates.OfflineMallCoe, OfflineTime = plain,
        };
        var income = BigInteger.Pow(10, 20);
        // With no card and no technology nothing is added, so the cap must equal the constant
        // itself.
        Assert.Equal(plain, OfflineRevenue.Cap(false, 0f, k));
        Assert.Equal(income * BigInteger.Parse(incomeMinutes), OfflineRevenue.Compute(income, minutes, false, 0f, k));
    }

    // A small income shows where the thousandths are cut: once on each bracket's share, not on each minute.
    [Theory]
    // income a minute, minutes away, monthly card, gold
    [InlineData(3, 7, false, 21)]      // 3 x 7 at 1.0
    [InlineData(3, 67, false, 196)]    // 180 + 3 x (0.8 x 7 = 5.6) = 180 + 16 (16.8 cut); a minute at a time would give 7 x 2
    [InlineData(3, 67, true, 294)]     // 196 x 1.5
    [InlineData(3, 0, false, 3)]       // the floor
    public void Offline_revenue_cuts_each_brackets_share_once(int income, int minutes, bool card, int gold) =>
        Assert.Equal(new BigInteger(gold), OfflineRevenue.Compute(income, minutes, card, 0f, Rates));

    [Fact]
    public void The_boost_adds_its_minutes_caps_at_an_hour_and_restarts_after_running_out()
    {
        using var run = ServicesGame.Boot();
        var k = Const_DataGetter.Data!;
        var store = new StoreDataSave();
        var now = DataTimeHelp.Now();
        // A countdown can end a little below zero. The grant has to start again from zero, giving
        // 600 seconds and not 599.6.
        store.DoubleIncome_DownTime = -0.4f;
        // Each grant adds 10 minutes, up to an hour: the sixth reaches it, the seventh stays there.
        DoubleIncomeBoost.Grant(store, now, false, k);
        Assert.Equal(600f, store.DoubleIncome_DownTime);
        for (int i = 0; i < 5; i++) DoubleIncomeBoost.Grant(store, now, false, k);
        Assert.Equal((3600f, 3600), (store.DoubleIncome_DownTime, store.DoubleIncome_maxTime));
        // One second short of the hour, a further ten minutes are cut to the single second that
        // still fits.
        store.DoubleIncome_DownTime = 3599f;
        for (int i = 0; i < 5; i++) DoubleIncomeBoost.Grant(store, now, false, k);
        Assert.Equal((3600f, 3600), (store.DoubleIncome_DownTime, store.DoubleIncome_maxTime));
        // One grant, then five, then five more: those that hit the cap and added little or nothing
        // are counted as well.
        Assert.Equal(11, store.DoubleIncome_playAdsCount);

        // With the flag set the grant leaves the advert count alone, so it stays at 11 until the
        // next day's reset clears it.
        DoubleIncomeBoost.Grant(store, now, true, k);
        Assert.Equal(11, store.DoubleIncome_playAdsCount);
        DoubleIncomeBoost.DailyReset(store, now.AddDays(1));
        Assert.Equal(0, store.DoubleIncome_playAdsCount);
    }

    [Fact]
    public void After_the_sixth_advert_the_next_press_pays_jewels_and_grants_no_boost()
    {
        using var run = ServicesGame.Boot();
        var k = Const_DataGetter.Data!;
        var store = run.Player.GetStoreDataSave();
        var now = DataTimeHelp.Now();
        // The first press on a fresh store is granted without an advert. The loop then answers
        // five requests for one by calling Grant itself, which makes six grants before the jewel
        // reward is ready.
        Assert.Equal(DoubleIncomeBoost.Press.Granted, DoubleIncomeBoost.OnPress(store, now, run.Player, k));
        for (int i = 1; i < 6; i++)
        {
            Assert.Equal(DoubleIncomeBoost.Press.AskAdvert, DoubleIncomeBoost.OnPress(store, now, run.Player, k));
            DoubleIncomeBoost.Grant(store, now, false, k);
        }
        float left = store.DoubleIncome_DownTime;
        long jewels = run.Player.GetJewel();
        Assert.True(DoubleIncomeBoost.JewelRewardReady(store, false));
        Assert.Equal(DoubleIncomeBoost.Press.JewelReward, DoubleIncomeBoost.OnPress(store, now, run.Player, k));
        Assert.Equal(jewels + k.playAds5GetJewel, run.Player.GetJewel());
        // Paying the jewels clears the count and leaves the remaining time as it was, so the next
        // press starts a new round by asking for an advert.
        Assert.Equal((0, left), (store.DoubleIncome_playAdsCount, store.DoubleIncome_DownTime));
        Assert.Equal(DoubleIncomeBoost.Press.AskAdvert, DoubleIncomeBoost.OnPress(store, now, run.Player, k));
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(0, false)]
    public void An_ad_free_extension_charges_once_and_grants_once(long jewels, bool paid)
    {
        using var run = ServicesGame.Boot();
        var k = Const_DataGetter.Data!;
        var store = run.Player.GetStoreDataSave();
        store.freeAds = true;
        // Marks the first free press as used. Without it the press could be granted for nothing,
        // and the case with no jewels would not come up short.
        store.DoubleIncome_frist = true;
        store.DoubleIncome_DownTime = 100;
        run.Player.SetJewel(jewels - run.Player.GetJewel(), false);

        var press = DoubleIncomeBoost.OnPress(store, DataTimeHelp.Now(), run.Player, k);
        Assert.Equal(paid ? DoubleIncomeBoost.Press.Granted : DoubleIncomeBoost.Press.JewelsShort, press);
        Assert.Equal(paid ? jewels - k.haveFreeAdsDoubleUseJewel : jewels, run.Player.GetJewel());
        // The countdown is in seconds and the constant in minutes: 100 seconds left plus 10 x 60
        // gives 700. When the jewels fall short, both the balance and the time stay untouched.
        Assert.Equal(paid ? 100 + k.doubleIncomeTime * 60f : 100f, store.DoubleIncome_DownTime);
    }

    [Fact]
    public void A_card_purchase_grants_jewels_and_the_first_items_and_the_claim_is_due_the_next_day()
    {
        using var run = ServicesGame.Boot();
        var k = StoreConst_DataGetter.GetDataByIndex(0)!;
        var store = run.Player.GetStoreDataSave();
        int silver = run.Player.GetResNum(k.MonthCardDailyItemID2);
        var goods = ShopGoods.Grant(StoreType.S_MonthPass, pendJewels: true);

        // The immediate jewels come first under id 2, followed by the first day's two items.
        Assert.Equal(new[] { 2, k.MonthCardDailyItemID1, k.MonthCardDailyItemID2 }, goods.Select(g => g.Id));
        // With pendJewels set the jewels are looked for in PurchasedJewel and not in the spendable
        // balance. The immediate sum and the first day's jewels are added together there.
        Assert.Equal(k.MonthCardGetImmediately + k.MonthCardDailyItemCount1, run.Player.data.PurchasedJewel);
        Assert.Equal(silver + k.MonthCardDailyItemCount2, run.Player.GetResNum(k.MonthCardDailyItemID2));
        var now = DataTimeHelp.Now();
        Assert.False(MonthlyCardTerm.CheckAtChapterStart(store, now));
        // Due by calendar day and not after 24 hours: one minute past the next midnight is enough,
        // however late the card was bought. One of the 30 days is then used, which leaves 29.
        Assert.True(MonthlyCardTerm.CheckAtChapterStart(store, now.Date.AddDays(1).AddMinutes(1)));
        Assert.Equal(29, MonthlyCardTerm.DaysLeft(store, now.Date.AddDays(1).AddMinutes(1)));

        // 300 jewels at once and the first day's 100 jewels and one silver key.
        Assert.Equal((400, silver + 1), (run.Player.data.PurchasedJewel, run.Player.GetResNum(k.MonthCardDailyItemID2)));
        var started = store.monthlyCardTime;

        // A second card while the first runs: 300 jewels more, no first-day items, the start kept, 30 days added.
        Assert.Single(ShopGoods.Grant(StoreType.S_MonthPass, pendJewels: true));
        Assert.Equal((700, silver + 1), (run.Player.data.PurchasedJewel, run.Player.GetResNum(k.MonthCardDailyItemID2)));
        Assert.Equal(started, store.monthlyCardTime);
        Assert.Equal(60, store.monthlyCardMaxDay);
        // Day 45 lies beyond the first card's 30 days and within the joint 60, so it shows that
        // the second card extended the term.
        Assert.True(MonthlyCardTerm.Runs(store, now.AddDays(45)));
        // This check does more than answer: past the last day it also clears the monthlyCard flag,
        // which the next line reads.
        Assert.False(MonthlyCardTerm.CheckAtChapterStart(store, now.AddDays(61)));
        Assert.False(store.monthlyCard);
    }

    [Fact]
    public void Twelve_gold_keys_open_ten_boxes_then_two_and_then_jewels_pay()
    {
        using var run = ServicesGame.Boot();
        var k = StoreConst_DataGetter.GetDataByIndex(0)!;
        run.Player.SetResNum(12, 12 - run.Player.GetResNum(12), false);
        // Leaves jewels for exactly one gold box, so the third opening empties the balance and the
        // fourth has nothing to pay with.
        run.Player.SetJewel(k.GoldKeyPrice - run.Player.GetJewel(), false);
        var now = DataTimeHelp.Now();

        // One call spends up to ten keys, or as many as there are when fewer are held: 12 keys
        // give 10 boxes, then 2. Jewels are touched once the keys are gone, and they buy a single
        // box.
        Assert.Equal(ShopBoxes.Pay.Open, ShopBoxes.Prepare(ShopBoxes.Gold, false, now, out int first));
        Assert.Equal(ShopBoxes.Pay.Open, ShopBoxes.Prepare(ShopBoxes.Gold, false, now, out int second));
        Assert.Equal((10, 2, 0), (first, second, run.Player.GetResNum(12)));
        Assert.Equal(ShopBoxes.Pay.Open, ShopBoxes.Prepare(ShopBoxes.Gold, false, now, out int third));
        Assert.Equal((1, 0L), (third, run.Player.GetJewel()));
        Assert.Equal(ShopBoxes.Pay.JewelsShort, ShopBoxes.Prepare(ShopBoxes.Gold, true, now, out _));
    }

    [Fact]
    public void The_free_blue_box_restarts_its_cycle_and_keeps_the_keys()
    {
        using var run = ServicesGame.Boot();
        var k = StoreConst_DataGetter.GetDataByIndex(0)!;
        var store = run.Player.GetStoreDataSave();
        var now = DataTimeHelp.Now();
        // An hour past the free period, so the next blue box is free. The advert count is put at
        // its limit as well, to show that the free opening sets it back to zero.
        store.openBox1FeeTime = now.AddHours(-k.BronzeFreeTime - 1);
        store.openBox1Num = k.BronzeWatchAdCount;
        run.Player.SetResNum(10, 3 - run.Player.GetResNum(10), false);

        Assert.Equal(ShopBoxes.Pay.Open, ShopBoxes.Prepare(ShopBoxes.Blue, false, now, out int free));
        // Free comes before keys: one box opens, the cycle starts at this moment and the three
        // keys are still there. The next call, with the full wait ahead, spends all three.
        Assert.Equal((1, now, 0, 3), (free, store.openBox1FeeTime, store.openBox1Num, run.Player.GetResNum(10)));
        Assert.Equal(k.BronzeFreeTime * 3600, ShopBoxes.BlueSecondsLeft(store, now, k));
        Assert.Equal(ShopBoxes.Pay.Open, ShopBoxes.Prepare(ShopBoxes.Blue, false, now, out int keyed));
        Assert.Equal((3, 0), (keyed, run.Player.GetResNum(10)));
        Assert.Equal(ShopBoxes.Pay.AskAdvert, ShopBoxes.Prepare(ShopBoxes.Blue, false, now, out _));
        store.freeAds = true;
        // Owning freedom from adverts turns the request into an immediate opening, which still
        // counts as one of the cycle's advert boxes.
        Assert.Equal(ShopBoxes.Pay.Open, ShopBoxes.Prepare(ShopBoxes.Blue, false, now, out _));
        Assert.Equal(1, store.openBox1Num);
    }

    [Fact]
    public void A_seeded_ten_box_draw_is_repeatable_and_every_hero_waits_pending_until_granted()
    {
        using var run = ServicesGame.Boot();
        // Hero 1 is owned beforehand, so its draws come back as not new and the count of new
        // heroes below leaves it out. Draws of 1, 4, 4 and 7 would hold two new ones.
        run.Player.AddHeroicRoleSave(1, 1);
        // Seeds, draws and then empties the pending list. Left in place, those heroes would be
        // granted at the start of the next draw, and the same seed would then report them as
        // owned.
        List<(int Id, bool New)> DrawSeeded()
        {
            GameRandom.Seed(77);
            var draws = BoxDraw.Draw(ShopBoxes.Gold, 10, tutorial: false);
            run.Player.GetTempHeroicRoleIdSave().Clear();
            return draws;
        }
        var once = DrawSeeded();
        Assert.Equal(once, DrawSeeded());
        Assert.Equal(10, once.Count);
        var gold = Box_DataGetter.GetDataByIndex(2)!.MustId;
        Assert.All(once, d => Assert.Contains(HeroicRole_DataGetter.GetDataByID(d.Id)!.gradeType, gold));
        // A hero is new only on its first draw of the opening.
        Assert.Equal(once.Where(d => d.Id != 1).Select(d => d.Id).Distinct().Count(), once.Count(d => d.New));

        // Repeats the same draw a third time but leaves it pending, so the list can be compared in
        // order with the earlier result and then granted.
        GameRandom.Seed(77);
        BoxDraw.Draw(ShopBoxes.Gold, 10, tutorial: false);
        Assert.Equal(once.Select(d => d.Id), run.Player.GetTempHeroicRoleIdSave());
        int pieces = run.Player.GetAllHeroicRoleSave().Values.Sum(h => h.Pieces) + run.Player.GetAllHeroicRoleSave().Count;
        BoxDraw.GrantPending();
        Assert.Empty(run.Player.GetTempHeroicRoleIdSave());
        // Each grant adds one record or one piece, so ten draws raise the sum by ten however many
        // were duplicates.
        Assert.Equal(pieces + 10, run.Player.GetAllHeroicRoleSave().Values.Sum(h => h.Pieces) + run.Player.GetAllHeroicRoleSave().Count);
    }

    [Theory]
    // Grades 1, 2, 3 with these weights: r in 0 .. total - 1 takes the first grade whose running sum is above r.
    [InlineData(new[] { 1, 1, 1 }, new[] { 1, 2, 3 })]   // r 0, 1, 2 -> grades 1, 2, 3
    [InlineData(new[] { 1, 0, 1 }, new[] { 1, 3 })]      // r 1 passes grade 2's empty share: sums 1, 1, 2
    [InlineData(new[] { 0, 0, 5 }, new[] { 3 })]
    public void A_box_draws_each_grade_by_its_share_of_the_weights(int[] odds, int[] grades)
    {
        using var run = ServicesGame.Boot();
        run.Player.AddHeroicRoleSave(1, 1);
        var row = Box_DataGetter.GetDataByIndex(ShopBoxes.Purple - 1)!;
        // Keeps the row's own grades and weights. The row belongs to the table the game reads, so
        // the finally block puts them back even when an assertion fails.
        var (ids, probs) = (row.MustId, row.MustProb);
        try
        {
            (row.MustId, row.MustProb) = (new[] { 1, 2, 3 }, odds);
            GameRandom.Seed(5);
            // Sixty draws from a fixed seed give the same grades on every run. They are reduced to
            // the distinct ones, so the check is about which grades can appear and not how often.
            var seen = Enumerable.Range(0, 60).Select(_ => HeroicRole_DataGetter.GetDataByID(BoxDraw.CheckBoxWeight(ShopBoxes.Purple))!.gradeType).ToHashSet();
            Assert.Equal(grades, seen.Order());
        }
        finally { (row.MustId, row.MustProb) = (ids, probs); }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 10)]
    public void Without_heroes_only_the_tutorial_box_gives_hero_one_alone(bool tutorial, int drawn)
    {
        using var run = ServicesGame.Boot();
        // Empties the player's heroes, the condition under which the first draw is hero 1 and new,
        // with or without the tutorial.
        run.Player.GetAllHeroicRoleSave().Clear();
        var draws = BoxDraw.Draw(ShopBoxes.Blue, 10, tutorial);
        // The tutorial cuts the ten boxes asked for to one. Without it the ten are drawn, with
        // hero 1 in front.
        Assert.Equal(drawn, draws.Count);
        Assert.Equal((1, true), draws[0]);
    }

    [Fact]
    public void Heroes_pending_when_the_game_stops_are_granted_at_the_next_opening()
    {
        using var run = ServicesGame.Boot();
        run.Player.AddHeroicRoleSave(1, 1);
        var draws = BoxDraw.Draw(ShopBoxes.Gold, 10, tutorial: false);
        for (int i = 0; i < 3; i++) BoxDraw.GrantNext();
        run.Player.SaveData();
        // The save may still be on its way to disk. Waiting for it ensures that the restarted game
        // reads the state with three heroes granted and seven pending.
        BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        using var next = run.Restart();
        var left = draws.Skip(3).Select(d => d.Id).ToList();
        Assert.Equal(left, next.Player.GetTempHeroicRoleIdSave());
        // An unowned hero counts as -1, because its first grant makes a record with 0 pieces.
        // Drawn twice among the leftovers, it ends at -1 + 2 = 1 piece, so one formula fits owned
        // and new heroes.
        var before = left.Distinct().ToDictionary(id => id, id => next.Player.GetHeroicRoleSave(id)?.Pieces ?? -1);
        // Starting another opening grants the leftovers first. The hero from this blue box stays
        // pending itself, so it does not disturb the piece counts compared below.
        BoxDraw.Draw(ShopBoxes.Blue, 1, tutorial: false);
        foreach (var id in before.Keys)
            Assert.Equal(before[id] + left.Count(x => x == id), next.Player.GetHeroicRoleSave(id)!.Pieces);
    }
}
