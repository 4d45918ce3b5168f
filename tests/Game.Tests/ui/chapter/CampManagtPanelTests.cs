/*
 * Checks the camp management panel at two levels. The theories call static helpers of the
 * statistics and review parts with plain numbers and need no running game. The two facts boot a
 * game, write player data through the shared managers, open the panel and read back the texts and
 * object states a player would see. In both of them data must be written before the panel opens,
 * or the tab must be selected again afterwards, since the assertions read what was last drawn. Tab
 * 1 holds the buildings, tab 2 the statistics and tab 3 the reviews.
 */
using System.Numerics;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.chapter.PanelProbe;

namespace Game.Tests.ui.chapter;

public sealed class CampManagtPanelTests
{
    private static CampManagtPanel Open()
    {
        UIMgr.Inst.ShowUI<CampManagtPanel>();
        return UIMgr.Inst.GetShowingUI<CampManagtPanel>()!;
    }

    /// <summary>
    /// Expected values are positions of the highest and the lowest cell. A tie keeps the earlier
    /// position, so 100 and 100 give (0, 0). Null cells are skipped but still count as positions:
    /// null, 40, null, 10 gives (1, 3), not (0, 1).
    /// </summary>
    public static TheoryData<long?[], int, int> MarkerCases => new()
    {
        { new long?[] { 100, 100 }, 0, 0 },
        { new long?[] { 100, 300, 50 }, 1, 2 },
        { new long?[] { 0, 0, 0 }, 0, 0 },
        { new long?[] { null, 40, null, 10 }, 1, 3 },
    };

    [Theory]
    [MemberData(nameof(MarkerCases))]
    public void The_highest_and_lowest_revenue_markers_go_to_the_first_strictly_better_cell(long?[] earnings, int high, int low) =>
        Assert.Equal((high, low), DataPanel.Markers(earnings.Select(e => e is null ? (BigInteger?)null : e.Value).ToList()));

    /// <summary>
    /// Pins both edges of the middle band: 59 is still gray, 60 and 80 are both ornge, and 81 is
    /// green.
    /// </summary>
    [Theory]
    [InlineData(59f, ImgState.gray)]
    [InlineData(60f, ImgState.ornge)]
    [InlineData(80f, ImgState.ornge)]
    [InlineData(81f, ImgState.green)]
    public void The_customer_rate_follows_the_good_reviews(float percent, ImgState look) => Assert.Equal(look, DataPanel.RateLook(percent));

    /// <summary>
    /// At a capacity of 10, six used is still green and seven is the first ornge; only a full 10 of
    /// 10 turns gray. A capacity of zero counts as full, so 0 of 0 must give gray without failing
    /// on a division.
    /// </summary>
    [Theory]
    [InlineData(6, 10, ImgState.green)]
    [InlineData(7, 10, ImgState.ornge)]
    [InlineData(9, 10, ImgState.ornge)]
    [InlineData(10, 10, ImgState.gray)]
    [InlineData(0, 0, ImgState.gray)]
    public void Seats_and_queues_turn_yellow_then_grey_as_they_fill(int used, int capacity, ImgState look) => Assert.Equal(look, DataPanel.UseLook(used, capacity));

    [Theory]
    [InlineData(0, ImgState.green)]
    [InlineData(2, ImgState.ornge)]
    [InlineData(3, ImgState.gray)]
    public void Lost_customers_turn_the_indicator_yellow_then_grey(int lost, ImgState look) => Assert.Equal(look, DataPanel.LostLook(lost));

    /// <summary>
    /// The percentage is cut, not rounded: 2 of 3 is 66.67 and shows 66. With no reviews there is
    /// nothing to divide by, and the share is taken as 100.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 66)]
    [InlineData(0, 0, 100)]
    [InlineData(1, 1, 100)]
    public void The_review_share_is_the_whole_percent_of_good_reviews(int good, int all, int percent) => Assert.Equal(percent, AppraisePanel.GoodPercent(good, all));

    [Fact]
    public void The_building_tab_counts_the_built_rooms_offers_the_next_one_while_its_monsters_are_beaten_and_unlocking_closes_the_panel()
    {
        var (game, _) = Boot();
        // The using declaration disposes the booted game at the end of the test, even when an
        // assertion throws.
        using var __ = game;
        Unlock(2, 3);
        var chapter = PlayerDataMgr.Inst.FindChapter(-1)!;
        // With progress at room 3, the fourth room is not yet offered and the fifth names its own
        // shop in a different text, so this one state covers both kinds of locked cell.
        chapter.curMonsterRoomIndex = (3, 0, 1, 0);
        var panel = Open();
        int rows = ShopRoomBasic_DataGetter.GetArrayLenth(-1);
        Assert.Equal(L(10, 18) + "3/" + rows, panel.down_Text.Value);
        var fourth = panel.buildingList[3];
        Assert.Equal(L(10, 19), fourth.desc_Text.Value);
        Assert.True(fourth.lock_obj.ActiveSelf && !fourth.unlock_Nbtn.SceneObject.ActiveSelf);
        var fifth = panel.buildingList[4];
        Assert.Equal(L(10, 20, LanguageMgr.GetTranstion(ShopRoomBasic_DataGetter.GetDataByID(5, -1)!.ShopNameID)), fifth.desc_Text.Value);
        Assert.True(panel.buildingList[0].built_obj.ActiveSelf);

        // Writing the field does not redraw the open panel. Leaving the building tab and returning
        // does, and it reuses the same cell object, which is why the earlier reference can be
        // checked again.
        chapter.curMonsterRoomIndex = (4, 0, 1, 0);
        panel.SelectTab(2);
        panel.SelectTab(1);
        Assert.False(fourth.lock_obj.ActiveSelf);
        Assert.True(fourth.unlock_Nbtn.SceneObject.ActiveSelf);
        var row = ShopRoomBasic_DataGetter.GetDataByID(4, -1)!;
        Assert.Equal(GlobalMethod.NumberExtension(row.CostGold), fourth.gold_Text.Value);
        Assert.Equal(row.RequireLv > 0, fourth.star_obj.ActiveSelf);

        // Stars are set to exactly the requirement, so the missing single gold is the only thing
        // that can refuse the first click.
        SetStars(row.RequireLv);
        SetGold(row.CostGold - 1);
        fourth.unlock_Nbtn.onClick.Invoke();
        Assert.Null(PlayerDataMgr.Inst.GetShopRoom_key(4, -1));
        Assert.True(UIMgr.Inst.CheckUIIsShow<CampManagtPanel>());
        SetGold(row.CostGold);
        fourth.unlock_Nbtn.onClick.Invoke();
        Assert.NotNull(PlayerDataMgr.Inst.GetShopRoom_key(4, -1));
        // Stars are a threshold, not a price: the required amount is still held after the unlock,
        // and the room's own stars come on top.
        Assert.Equal(row.RequireLv + row.unlockAddStar, PlayerDataMgr.Inst.GetMallStar(-1));
        Assert.False(UIMgr.Inst.CheckUIIsShow<CampManagtPanel>());
    }

    [Fact]
    public void The_statistics_list_the_built_rooms_and_the_reviews_come_newest_first_with_the_bubble_switch()
    {
        var (game, _) = Boot();
        using var __ = game;
        Unlock(2);
        var reviews = PlayerDataMgr.Inst.GetAppraiseSaveList(-1)!;
        var kinds = Appraise2_DataGetter.GetArray(-1);
        // The list returned here is the one the panel reads, so emptying it first leaves exactly
        // the three reviews added below, oldest to newest.
        reviews.Clear();
        reviews.Add(new AppraiseSave { id = kinds[0].ID, index = 0, goodReview = true });
        reviews.Add(new AppraiseSave { id = kinds[0].ID, index = 0, goodReview = false });
        reviews.Add(new AppraiseSave { id = kinds[^1].ID, index = 0, goodReview = true });
        var panel = Open();
        panel.SelectTab(2);
        // Only active cells are counted, because the item list can also hold hidden ones.
        Assert.Equal(2, panel.dataPanel.itemList.Count(c => c.SceneObject.ActiveSelf));
        Assert.Equal(GlobalMethod.NumberExtension(PlayerDataMgr.Inst.GetShoppingMallRevenue(-1)) + "/" + L(1, 2), panel.dataPanel.income_Text.Value);
        Assert.Equal("0", panel.dataPanel.dataNum4_Text.Value);
        Assert.Equal(ImgState.green, panel.dataPanel.data4_Nbtn.imgState);
        var cell = panel.dataPanel.itemList[0];
        Assert.Equal((L(10, 14), L(1, 40)), (cell.revenueTitle_Text.Value, cell.revenueLabel_Text.Value));

        panel.SelectTab(3);
        var shown = panel.appraisePanel.itemList.Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.Equal(3, shown.Count);
        // The review added last comes first, so the newest one, of the last kind, is at position
        // 0, the bad one is in the middle and the oldest at position 2.
        Assert.Same(Appraise2_DataGetter.GetDataBySameID(kinds[^1].ID, 0, -1), shown[0].appraise2_Proper);
        // Each review shows its reviewer's picture.
        Assert.Equal(Appraise2_DataGetter.GetDataBySameID(kinds[^1].ID, 0, -1)!.icon, shown[0].icon_img.Sprite?.Name);
        Assert.Equal(Appraise2_DataGetter.GetDataBySameID(kinds[0].ID, 0, -1)!.icon, shown[2].icon_img.Sprite?.Name);
        Assert.Equal(ImgState.gray, shown[1].appraise_Nbtn.imgState);
        Assert.Equal(L(10, 17) + "66%", panel.appraisePanel.GoodReviews_Text.Value);
        // The text shows the cut 66, while the bar is filled with the exact two thirds.
        Assert.Equal(2 / 3f, panel.appraisePanel.goodReviewsFill_img.FillAmount, 3);

        Assert.True(panel.appraisePanel.DialogueD2_obj.ActiveSelf);
        panel.appraisePanel.DialogueDisplay_Btn.onClick.Invoke();
        Assert.False(PlayerDataMgr.Inst.data.DialogueDisplay);
        Assert.True(panel.appraisePanel.DialogueD1_obj.ActiveSelf && !panel.appraisePanel.DialogueD2_obj.ActiveSelf);
        // Error lines that begin with the current-language message are tolerated; a line with
        // another beginning fails the test.
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }
}
