/*
 * Checks the soldier card tab of the roster: the collection bar with its four reward boxes, the
 * card cells and the popup of a single card. Each test boots the home screen, writes cards
 * straight into the player's save, then opens the tab through OpenCards and clicks its buttons in
 * code. Payouts are measured as the difference in the player's gold and jewels before and after.
 * Cards go in before the tab is opened, since the tests rely on the tab being drawn from the save
 * at that point.
 */
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;

namespace Game.Tests.ui.heroes;

public sealed class SoldierRolePanelTests
{
    /// <summary>
    /// Goes through the roster panel and its soldier toggle, because the card tab is a part of that
    /// panel and not one shown by itself.
    /// </summary>
    private static SoldierRolePanel OpenCards()
    {
        UIMgr.Inst.ShowUI<HeroicRolePanel>();
        var roster = UIMgr.Inst.GetShowingUI<HeroicRolePanel>()!;
        roster.soldier_toggle.button.Click();
        return roster.soldierRolePanel;
    }

    /// <summary>
    /// Owns the first count rows of the card table. Their own rewards are marked as already
    /// received, so the take-all button's colour depends on the boxes alone. TryAdd leaves a card
    /// that is already owned as it is.
    /// </summary>
    private static void Own(int count)
    {
        var cards = PlayerDataMgr.Inst.GetAllSodilerSave();
        foreach (var row in SoldierCard_DataGetter.GetArray().Take(count)) cards.TryAdd(row.ID, new SoldierCardData(row.ID) { receiveAward = true });
    }

    [Fact]
    public void With_no_card_every_box_is_locked_take_all_is_grey_and_every_cell_is_covered()
    {
        var (game, _) = Boot();
        using var __ = game;
        var tab = OpenCards();
        Assert.Equal(0f, tab.collectionProg_img.FillAmount);
        Assert.All(tab.collectProgBoxLock_obj, l => Assert.True(l.ActiveSelf));
        Assert.Equal(ImgState.gray, tab.receive_Nbtn.imgState);
        var shown = tab.Car_List.Where(c => c.SceneObject.ActiveSelf).ToList();
        // The tab shows a cell for each row of the table, owned or not, so the count holds even
        // with an empty collection.
        Assert.Equal(SoldierCard_DataGetter.GetArray().Length, shown.Count);
        Assert.All(shown, c => Assert.True(c.unlock_obj.ActiveSelf && c.name_text.Value.StartsWith(SoldierCard_Tab.MissingOpen, StringComparison.Ordinal)));

        // With no card owned, the second box's bubble asks for its whole threshold, since 8 - 0 is
        // 8.
        tab.collectProgBox_Nbtn[1].button.Click();
        int need = CollectedRewards_DataGetter.GetDataByIndex(0)!.collectPrognum[1];
        Assert.True(tab.collectProgBG_obj.ActiveSelf);
        Assert.EndsWith($"<color=#00BE16>{need}</color>", tab.collectProgTips_Text.Value);
    }

    [Theory]
    // Boxes open at 4, 8, 12 and 16 cards (16 fills the bar) and pay 50, 100, 200 and 400 jewels. Box 2's bubble
    // counts the cards still missing, 8 - n; on its eighth card it pays instead.
    [InlineData(3, "1111", false, 5)]
    [InlineData(4, "0111", true, 4)]
    [InlineData(7, "0111", true, 1)]
    [InlineData(8, "0011", true, 0)]
    public void The_bar_and_boxes_follow_the_cards_owned_on_each_threshold(int owned, string locks, bool anyDue, int missing)
    {
        var (game, _) = Boot();
        using var __ = game;
        Own(owned);
        var tab = OpenCards();
        // Compared to five decimals: 3 cards fill 3/16 of the bar, which is 0.1875.
        Assert.Equal(owned / 16f, tab.collectionProg_img.FillAmount, 5);
        Assert.Equal($" <color=#089835>{owned}</color>/16", tab.CollectionProgNum_Text.Value);
        // Turns the four locks into a string, '1' for locked, in box order. With 8 cards the first
        // two boxes are open, giving "0011".
        Assert.Equal(locks, string.Concat(tab.collectProgBoxLock_obj.Select(l => l.ActiveSelf ? '1' : '0')));
        Assert.Equal(anyDue ? ImgState.green : ImgState.gray, tab.receive_Nbtn.imgState);
        // Boxes 1 to 3 stand at 4/16, 8/16 and 12/16 of the bar.
        float width = tab.collectProgBar.Rect.Width;
        Assert.Equal(new[] { width / 4, width / 2, width * 3 / 4 },
            tab.collectProgBox_Nbtn.Take(3).Select(b => ((Engine.RectTransform)b.Transform).AnchoredPosition.X).ToArray());

        long jewels = PlayerDataMgr.Inst.GetJewel();
        tab.collectProgBox_Nbtn[1].button.Click();
        // With 7 cards one is missing, so the click only opens the bubble with 1 and X100 and the
        // jewels stay the same. With 8 cards the same click pays.
        if (missing > 0)
        {
            Assert.Equal(LanguageMgr.GetTranstion(49, 4) + $"<color=#00BE16>{missing}</color>", tab.collectProgTips_Text.Value);
            Assert.Equal("X100", tab.collectProgTipsNum_Text.Value);
            Assert.Equal(jewels, PlayerDataMgr.Inst.GetJewel());
        }
        else
        {
            Assert.Equal(jewels + 100, PlayerDataMgr.Inst.GetJewel());
            // With 8 cards box 1 is due as well, yet clicking box 2 marks only box 2 as received.
            Assert.Equal(new[] { false, true, false, false }, PlayerDataMgr.Inst.GetCardDataMsg().receiveProg);
        }
    }

    [Fact]
    public void Take_all_grants_every_due_box_once_and_a_taken_box_says_so()
    {
        var (game, _) = Boot();
        using var __ = game;
        var player = PlayerDataMgr.Inst;
        var boxes = CollectedRewards_DataGetter.GetDataByIndex(0)!;
        // Owning exactly the second threshold makes the first two boxes due and leaves the last
        // two locked.
        Own(boxes.collectPrognum[1]);
        var tab = OpenCards();
        var (gold, jewels) = (player.GetGold(-1), player.GetJewel());
        Assert.Equal(ImgState.green, tab.receive_Nbtn.imgState);

        tab.receive_Nbtn.button.Click();
        // The second click finds nothing due and must not pay again.
        tab.receive_Nbtn.button.Click();

        // The expected pay is summed from the table, where type 1 is gold and anything else is
        // counted as jewels. With boxes of 50 and 100 jewels that makes 150 jewels and no gold.
        long paidGold = 0, paidJewels = 0;
        for (int i = 0; i < 2; i++)
            if (boxes.collectProgChapterType[i] == 1) paidGold += boxes.collectProgChapterNum[i];
            else paidJewels += boxes.collectProgChapterNum[i];
        Assert.Equal((gold + paidGold, jewels + paidJewels), (player.GetGold(-1), player.GetJewel()));
        Assert.Equal(new[] { true, true, false, false }, player.GetCardDataMsg().receiveProg);
        Assert.Equal(ImgState.gray, tab.collectProgBox_Nbtn[0].imgState);
        Assert.Equal(ImgState.gray, tab.receive_Nbtn.imgState);

        tab.collectProgBox_Nbtn[0].button.Click();
        Assert.Equal(LanguageMgr.GetTranstion(49, 2), tab.collectProgTips_Text.Value);
    }

    [Fact]
    public void A_cards_own_reward_is_taken_once_from_its_popup_and_its_red_dot_goes()
    {
        var (game, _) = Boot();
        using var __ = game;
        var player = PlayerDataMgr.Inst;
        var row = SoldierCard_DataGetter.GetArray()[0];
        // Added without receiveAward, unlike the cards from Own, so this card's reward is still
        // waiting and its dot is lit.
        player.GetAllSodilerSave()[row.ID] = new SoldierCardData(row.ID);
        var tab = OpenCards();
        var cell = tab.Car_List.First(c => c.SceneObject.ActiveSelf);
        Assert.Same(row, cell.car_proper);
        Assert.True(cell.tips_obj.ActiveSelf);
        // An owned card shows its own soldier and identity; the next, not owned, stays covered.
        Assert.Equal(row.soldierIcon, cell.icon_img.Sprite?.Name);
        Assert.Equal($"roleJob_{row.IdentityType}", cell.job_img.Sprite?.Name);
        var other = tab.Car_List.First(c => c.SceneObject.ActiveSelf && c.car_proper.ID != row.ID);
        // unlock_obj is the cover over a card that is not owned: active means still locked.
        Assert.True(other.unlock_obj.ActiveSelf && !other.job_img.SceneObject.ActiveSelf);
        long jewels = player.GetJewel();

        cell.click_btn.button.Click();
        Assert.True(tab.carInfor.SceneObject.ActiveSelf);
        tab.carInfor.award_Nbtn.button.Click();
        // A second press on the same popup must leave the jewels at a single award.
        tab.carInfor.award_Nbtn.button.Click();

        Assert.Equal(jewels + row.awardNum, player.GetJewel());
        Assert.False(cell.tips_obj.ActiveSelf);
        Assert.True(tab.carInfor.award_done.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cards_details_left_open_go_with_the_card_tab_by_the_hero_tab_or_a_new_opening(bool reopen)
    {
        var (game, _) = Boot();
        using var __ = game;
        var row = SoldierCard_DataGetter.GetArray()[0];
        PlayerDataMgr.Inst.GetAllSodilerSave()[row.ID] = new SoldierCardData(row.ID);
        var tab = OpenCards();
        tab.Car_List.First(c => c.SceneObject.ActiveSelf).click_btn.button.Click();
        Assert.True(tab.carInfor.SceneObject.ActiveInHierarchy);
        var roster = UIMgr.Inst.GetShowingUI<HeroicRolePanel>()!;

        if (reopen)
        {
            // The close gets a second of game time to finish, so that the next ShowUI is a real
            // opening and not a call on a panel still closing.
            roster.close_btn.button.Click();
            game.RunFor(1f);
            UIMgr.Inst.ShowUI<HeroicRolePanel>();
        }
        else roster.hero_toggle.button.Click();

        // Asks for the state in the hierarchy, which is what the player sees: it is false both
        // when the popup itself is off and when a parent is.
        Assert.False(tab.carInfor.SceneObject.ActiveInHierarchy);
        Assert.True(roster.HeroicRolePanel_obj.ActiveInHierarchy);
    }

    [Fact]
    public void Choosing_the_card_tab_again_starts_its_list_at_the_top()
    {
        var (game, _) = Boot();
        using var __ = game;
        var tab = OpenCards();
        var start = tab.Content_Trans.AnchoredPosition;
        // Scrolls the list by moving its content directly. Leaving for the hero tab and coming
        // back must undo the offset.
        tab.Content_Trans.AnchoredPosition = start + new System.Numerics.Vector2(0f, 860f);
        var roster = UIMgr.Inst.GetShowingUI<HeroicRolePanel>()!;
        roster.hero_toggle.button.Click();
        roster.soldier_toggle.button.Click();
        Assert.Equal(start, tab.Content_Trans.AnchoredPosition);
    }

    [Fact]
    public void A_due_box_rocks_until_taken_and_owned_card_names_are_outlined_while_missing_ones_are_not()
    {
        var (game, _) = Boot();
        using var __ = game;
        var boxes = CollectedRewards_DataGetter.GetDataByIndex(0)!;
        Own(boxes.collectPrognum[0]);
        var tab = OpenCards();
        game.RunFor(0.2f);
        var first = tab.collectProgAnimat[0];
        Assert.True(Engine.Tween.IsTweening(first));
        // The tilt must still differ from zero when rounded to one decimal, so a tween that runs
        // without turning the box would fail.
        Assert.NotEqual(0f, first.LocalEulerAngles.Z, 1);
        Assert.False(Engine.Tween.IsTweening(tab.collectProgAnimat[1]));

        tab.collectProgBox_Nbtn[0].button.Click();
        Assert.False(Engine.Tween.IsTweening(first));
        // Stopping the tween in mid-swing would leave the box tilted, so taking the reward also
        // has to set it upright.
        Assert.Equal(0f, first.LocalEulerAngles.Z, 3);

        var shown = tab.Car_List.Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.All(shown, c => Assert.Equal(c.carData is not null, c.name_outline.Enabled));
        // These two checks make sure that both kinds of card are present. Without them the
        // comparison above could pass on one kind alone.
        Assert.Contains(shown, c => c.carData is null);
        Assert.Contains(shown, c => c.carData is not null);
    }
}
