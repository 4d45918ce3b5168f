/*
 * Checks four panels (the arena's reward preview, reward claim and rules, and the game-complete
 * congratulation) by opening, clicking and stepping them through a TowerScreen that each test
 * creates and disposes. Expected values are computed in the test from the reward data,
 * GlobalMethod and the player's current rank, so no test fixes a rank or a number of rows. Cells
 * turns a list's children into row components for the preview test. Panels are opened again within
 * a test to show what outlives a close and what is rebuilt.
 */
using Engine;
using Vexlor;

namespace Game.Tests.ui.tower;

/// <summary>The arena's reward preview and rules, and the game-complete congratulation.</summary>
public sealed class ArenaAndCompletePanelsTests
{
    [Fact]
    public void The_reward_preview_lists_every_bracket_on_both_tabs_and_switches_the_players_rewards_and_countdown()
    {
        using var s = new TowerScreen();
        var panel = s.Open<Arena_RewardPriviewPanel>(new Arena_RewardPriviewPanelData());
        int rows = Arena_DailyReward_DataGetter.GetArrayLenth();
        var daily = Cells(panel.DailyMiddleRobotList_Trans);
        Assert.Equal(rows, daily.Count);
        Assert.Equal(rows, Cells(panel.SeasonMiddleRobotList_Trans).Count);
        // Row i of the data is matched to cell i, so the cells must stand in data order. The
        // special background is on for indexes 0 to 2 and off from index 3.
        for (int i = 0; i < rows; i++)
        {
            var row = Arena_DailyReward_DataGetter.GetDataByIndex(i)!;
            Assert.Equal(GlobalMethod.BracketLabel(row.Rank), daily[i].rankLevelText.Value);
            Assert.Equal(i < 3, daily[i].levelBGType.SceneObject.ActiveSelf);
        }

        // The bracket is found from the player's present rank and reused below for the season tab,
        // so the rank must not change during the test.
        int rank = GlobalMethod.Inst.PlayerArenaData!.robotLevel;
        var bracket = GlobalMethod.RewardBracket(rank)!;
        Assert.Equal("N0." + rank, panel.RankLevel_Text.Value);
        Assert.Equal(GlobalMethod.BracketRewards(bracket, true).Count, panel.playerRewardItemList.Count);
        Assert.Equal(DataTimeHelp.CoverNumberToTimer(TowerScreen.Player.data.arenaRankData.DailyRewardTime, true), panel.RewardTime_Text.Value);

        // Switching tabs swaps the visible list and also the source of the player's rewards (false
        // asks for the season's) and of the countdown, which now reads the season time in the day
        // format.
        s.Click(panel.SeasonHide_btn);
        s.Game.RunFor(0.15f);
        Assert.False(panel.ShowDailyReward);
        Assert.True(panel.SeasonMiddleRobotList_Trans.SceneObject.ActiveSelf);
        Assert.False(panel.DailyMiddleRobotList_Trans.SceneObject.ActiveSelf);
        Assert.Equal(GlobalMethod.BracketRewards(bracket, false).Count, panel.playerRewardItemList.Count);
        Assert.Equal(DataTimeHelp.CoverNumberToDayTimer(TowerScreen.Player.data.arenaRankData.CompetitionSeasonTime), panel.RewardTime_Text.Value);
        Assert.Equal(LanguageMgr.GetTranstion(44, 5), panel.TodayRewardDesc_Text.Value);

        // The chosen tab survives closing; the lists are not built again.
        s.Click(panel.Close_Btn);
        s.Game.Step(15);
        panel = s.Open<Arena_RewardPriviewPanel>();
        Assert.False(panel.ShowDailyReward);
        // Building the lists a second time on top of the first would give twice as many rows here.
        Assert.Equal(rows, Cells(panel.DailyMiddleRobotList_Trans).Count);

        var rules = s.Open<Arena_DescPanel>();
        Assert.Equal(LanguageMgr.GetTranstion(44, 9), rules.Rule1_Text.Value);
        s.Click(rules.Close_btn);
        Assert.False(TowerScreen.Showing<Arena_DescPanel>());
    }

    [Fact]
    public void The_claim_and_the_preview_draw_each_reward_with_the_same_cell_frame_and_icon_at_their_own_sizes()
    {
        using var s = new TowerScreen();
        var arena = TowerScreen.Player.data.arenaRankData;
        arena.CanGetDailyReward = true;
        int rank = GlobalMethod.Inst.PlayerArenaData!.robotLevel;
        var rewards = GlobalMethod.BracketRewards(GlobalMethod.RewardBracket(rank)!, true);
        // With no rewards the loop below would run zero times and prove nothing.
        Assert.NotEmpty(rewards);
        var claim = s.Open<Arena_GetRewadPanel>(new Arena_GetRewadPanelData(true));
        // Comparing the ids as sequences fixes both the number and the order of the claim's cells,
        // which lets the loop pair them with the rewards by index.
        Assert.Equal(rewards.Select(r => r.id), claim.smallItemList.Select(c => c.RewardId));
        var preview = s.Open<Arena_RewardPriviewPanel>(new Arena_RewardPriviewPanelData());
        var mine = preview.playerRewardItemList.Select(o => o.GetComponent<Arena_RewardPriview_SmallItem>()!).ToList();
        var hub = GlobalMethod.Inst;
        for (int i = 0; i < rewards.Count; i++)
        {
            var (id, amount) = rewards[i];
            int quality = CurrentMoney_DataGetter.GetDataByID(id)!.Quality;
            // Same asks for the very same sprite object, not an equal one. Both panels pass the
            // reward's quality, but the claim's frame is looked up with 104 and the preview's with
            // 84.
            Assert.Same(hub.LoadCellType(104, quality), claim.smallItemList[i].cellBgType.Sprite);
            Assert.Same(hub.LoadCellType(84, quality), mine[i].cellBgType.Sprite);
            // Two nulls would also pass Same, so the frame's presence is asserted separately.
            Assert.NotNull(mine[i].cellBgType.Sprite);
            Assert.Same(hub.LoadCurrentIcon(id), claim.smallItemList[i].rewardIcon.Sprite);
            Assert.Same(claim.smallItemList[i].rewardIcon.Sprite, mine[i].rewardIcon.Sprite);
            Assert.Equal(amount.ToString(System.Globalization.CultureInfo.InvariantCulture), claim.smallItemList[i].amountText.Value);
        }

        Assert.Equal(LanguageMgr.GetTranstion(8, 8), claim.Confirm_Text.Value);
        Assert.Equal(LanguageMgr.GetTranstion(1, 25), claim.GetReward_Text.Value);
        Assert.Null(claim.LayoutParent_Trans.Parent!.Find("TitleBar/Close"));

        // A second showing rebuilds the cells instead of piling them up.
        s.Click(claim.Confirm_btn);
        s.Game.Step(15);
        claim = s.Open<Arena_GetRewadPanel>(new Arena_GetRewadPanelData(true));
        Assert.Equal(rewards.Count, claim.smallItemList.Count);
        s.Game.Step();
        // The parent holds one child besides the reward cells. With 3 rewards that makes 4
        // children, while cells left over from the first showing would make 7.
        Assert.Equal(rewards.Count + 1, claim.LayoutParent_Trans.ChildCount);
    }

    /// <summary>
    /// Collects the active children that carry the row component, in child order. Inactive children
    /// and those without the component are skipped, so an index here can differ from the child
    /// index.
    /// </summary>
    private static List<Arena_RewardPriview_BigItem> Cells(Transform list)
    {
        var cells = new List<Arena_RewardPriview_BigItem>();
        for (int i = 0; i < list.ChildCount; i++)
            if (list.GetChild(i).SceneObject is { ActiveSelf: true } o && o.GetComponent<Arena_RewardPriview_BigItem>() is { } c) cells.Add(c);
        return cells;
    }

    [Fact]
    public void The_game_complete_figure_opens_then_idles_at_every_showing_and_the_background_closes_like_confirm()
    {
        using var s = new TowerScreen(openModes: false);
        var panel = s.Open<GameCompletePanel>();
        Assert.Equal("Open", panel.Animation);
        // The extra 0.1 s carries the clock past the end of the opening, so the change to Idle has
        // happened when it is read.
        s.Game.RunFor(GameCompletePanel.OpenSeconds + 0.1f);
        Assert.Equal("Idle", panel.Animation);
        s.Click(panel.confirm_btn);
        Assert.False(TowerScreen.Showing<GameCompletePanel>());
        s.Game.Step(15);

        // The first showing ended in Idle, so reading Open again proves that the animation
        // restarts with each showing.
        panel = s.Open<GameCompletePanel>();
        Assert.Equal("Open", panel.Animation);
        // Below the card, on the dimmed background.
        s.Click(panel.closeBG_btn, new System.Numerics.Vector2(0f, -((RectTransform)panel.closeBG_btn.Transform).Rect.Height * 0.4f));
        Assert.False(TowerScreen.Showing<GameCompletePanel>());
    }
}
