/*
 * Boots the game to its home screen, writes player state straight into the save data and checks
 * which marker objects of the home page are active. The state has to be in place before
 * RefreshOnce, because the markers are read right after it with no frame stepped between. The last
 * test leaves RefreshOnce out and lets game time pass instead, which shows that the page refreshes
 * by itself. Thresholds come from the config tables, so the cases are given as offsets from a
 * price or a limit and survive a change of the tables.
 */
using static Game.Tests.ui.chapter.HomeScreen;

namespace Game.Tests.ui.chapter;

public sealed class HomeRedDotTests
{
    private static PlayerDataMgr Player => PlayerDataMgr.Inst;

    // Pieces relative to the star-up price, and whether the hero is at its top star.
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(-1, false, false)]
    [InlineData(5, true, false)]
    public void The_hero_dot_lights_for_a_hero_waiting_for_its_star_with_enough_pieces(int piecesOverPrice, bool topStar, bool lit)
    {
        var (game, home) = Boot();
        // The using declaration disposes the game when the test ends, also when an assertion
        // throws.
        using var _ = game;
        Unlock(Constants.TechnologyOpens, Constants.HeroUnlockRoomCount);
        var row = HeroicRole_DataGetter.GetArray()[0];
        Player.AddHeroicRoleSave(row.ID, 1);
        var hero = Player.GetHeroicRoleSave(row.ID)!;
        hero.starLv = topStar ? row.maxLevel : 0;
        // The level is the one needed for the next star: at star 0 it is advNeedLv * 1, so only
        // pieces or the top star can hold the hero back.
        hero.Level = row.advNeedLv * (hero.starLv + 1);
        // The price is read from the star 0 row in the top-star case too. That case has 5 pieces
        // to spare, so its dark dot comes from the top star and not from a shortage.
        hero.Pieces = (HeroicLevel_DataGetter.GetDataBySameID(row.ID, 0)?.UpStar ?? 0) + piecesOverPrice;
        // The largest int keeps a lack of this currency from deciding the result.
        Player.data.heroExpGold = int.MaxValue;
        home.RefreshOnce();
        Assert.Equal(lit, home.CardTips_obj.ActiveSelf);
        Assert.False(home.CarShadow_obj.ActiveSelf);
    }

    // The first row not yet learnt decides: its stars and its first level's points.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, -1, false)]
    [InlineData(-1, 0, false)]
    public void The_technology_dot_follows_the_first_row_that_can_be_learnt(int starsOver, int pointsOver, bool lit)
    {
        var (game, home) = Boot();
        using var _ = game;
        Unlock(Constants.TechnologyOpens);
        var first = TechUpInterface_DataGetter.GetArray()[0];
        // Offset 0 meets the need exactly and must light the dot, so the limit is inclusive; -1 on
        // either the stars or the points is enough to darken it.
        Player.FindChapter(-1)!.mallStar = first.needMallStar + starsOver;
        // An unlearnt technology pays the price in its level 0 row.
        Player.data.techSkillPoint = TechLevelConfig_DataGetter.GetDataBySameID(first.ID, 0)!.UpNeedNum + pointsOver;
        home.RefreshOnce();
        Assert.Equal(lit, home.TechtreeUpIcon_obj.ActiveSelf);
        Assert.False(home.TechtreeShadow_obj.ActiveSelf);
    }

    [Fact]
    public void A_learnt_technology_lights_the_dot_while_its_next_level_is_affordable_and_not_past_its_top()
    {
        var (game, home) = Boot();
        using var _ = game;
        Unlock(Constants.TechnologyOpens);
        var first = TechUpInterface_DataGetter.GetArray()[0];
        // With level 1 learnt, the stars and points that count are those of the row for level 1,
        // read below.
        Player.GetTechSkillSave().skillList[first.ID] = 1;
        var next = TechLevelConfig_DataGetter.GetDataBySameID(first.ID, 1)!;
        Player.FindChapter(-1)!.mallStar = next.needMallStar;
        Player.data.techSkillPoint = next.UpNeedNum;
        home.RefreshOnce();
        Assert.True(home.TechtreeUpIcon_obj.ActiveSelf);
        Player.GetTechSkillSave().skillList[first.ID] = first.MaxLevel;
        Player.data.techSkillPoint = 0;
        home.RefreshOnce();
        Assert.False(home.TechtreeUpIcon_obj.ActiveSelf);
    }

    // Days since the gift pack was taken, seconds since the free bronze box (free again after 4 hours).
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(0, 14399, false)]
    [InlineData(0, 14400, true)]
    public void The_shop_dot_shows_an_untaken_daily_gift_or_a_free_box_due_again(int giftDaysAgo, int boxSecondsAgo, bool lit)
    {
        var (game, home) = Boot();
        using var _ = game;
        var store = Player.GetStoreDataSave();
        var now = DataTimeHelp.Now();
        store.DailyGiftPack = now.AddDays(-giftDaysAgo);
        // Four hours are 4 * 3600 = 14400 seconds: at 14399 the box is still waiting, at 14400 it
        // is due.
        store.openBox1FeeTime = now.AddSeconds(-boxSecondsAgo);
        home.RefreshOnce();
        Assert.Equal(lit, home.JewelShopTips_obj.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_pass_dot_shows_a_claimable_task_unless_the_pass_is_at_its_last_level(bool lastLevel, bool lit)
    {
        var (game, home) = Boot();
        using var _ = game;
        var store = Player.GetStoreDataSave();
        store.PassTaskState = new[] { TaskState.E_being, TaskState.E_UnReceive };
        // The number of rows in the pass table serves as its last level. The claimable task stays
        // in place in both cases, so only the level puts the dot out.
        store.PassLv = lastLevel ? GatePass_DataGetter.GetArrayLenth() : 1;
        home.RefreshOnce();
        Assert.Equal(lit, home.GatePassTips_obj.ActiveSelf);
        // The two button icons swap with the dot, so exactly one of them is active.
        Assert.Equal(lit, home.GatePassBtnIcon2_trans.SceneObject.ActiveSelf);
        Assert.Equal(!lit, home.GatePassBtnIcon_trans.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_refresh_runs_every_second_for_the_task_dot_double_income_and_lottery_count()
    {
        var (game, home) = Boot();
        using var _ = game;
        var store = Player.GetStoreDataSave();
        store.DoubleIncome_DownTime = 0f;
        // Slightly more than one second, so that the refresh made every second falls inside the
        // run.
        game.RunFor(1.05f);
        Assert.True(home.DoubleInTips_obj.ActiveSelf);
        Assert.False(home.doubleTime_Text.Transform.Parent!.SceneObject.ActiveSelf);

        // After about 1.05 seconds some 64.45 remain, which reads as 01:04. Comparing only "01:0"
        // leaves room for a rounding or refresh step of a second.
        store.DoubleIncome_DownTime = 65.5f;
        Player.GetTaskData(-1)!.state[0] = (int)TaskState.E_UnReceive;
        game.RunFor(1.05f);
        Assert.False(home.DoubleInTips_obj.ActiveSelf);
        Assert.StartsWith("01:0", home.doubleTime_Text.Value);
        Assert.True(home.TaskTips_obj.ActiveSelf);
        Assert.False(home.TaskTips2_obj.ActiveSelf);
        Assert.Equal($"{Player.GetLotteryDataSave().LotteryCount}/{Constants.lotteyEveryDayCount}", home.LotterNum_Text.Value);
    }
}
