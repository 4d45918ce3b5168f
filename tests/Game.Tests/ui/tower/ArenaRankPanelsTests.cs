/*
 * Tests the arena's ranking list, the player's fixed entry beside it, the offered opponents and
 * the challenge result, by clicking and stepping a TowerScreen. PlaceAt prepares a rank by editing
 * scores in the live ranking and having GlobalMethod re-rank it, so it needs a TowerScreen to
 * exist first. Tests of a result set matchRobotData before the result is shown, because the
 * outcome and points passed along do not name the opponent. The fixed entry is checked apart from
 * the list's rows, since after a challenge it keeps the old rank until the result is confirmed.
 */
using Engine;
using Vexlor;

namespace Game.Tests.ui.tower;

/// <summary>The arena's ranking screen, its opponents and the result of a challenge, through the frame loop.</summary>
public sealed class ArenaRankPanelsTests
{
    /// <summary>
    /// Read afresh at each use, so it gives the list as it stands after a re-ranking. Its entries
    /// are the live ones: a score written here is what the game ranks by.
    /// </summary>
    private static List<ArenaRobotData> Ranking => TowerScreen.Player.data.arenaRankData.arenaRobotDataList!;

    private static ArenaRobotData Me => GlobalMethod.Inst.PlayerArenaData!;

    /// <summary>Gives the player the points that rank them at <paramref name="rank"/> and re-ranks the list.</summary>
    private static void PlaceAt(int rank)
    {
        // Sorted without the player, so others[k] is the robot at rank k + 1 among robots. The
        // list is a copy, and its order holds while the scores are changed below.
        var others = Ranking.Where(e => !e.isPlayer).OrderByDescending(e => e.robotScore).ToList();
        // For rank 7 the player gets one point more than others[6], which leaves six robots above.
        // If others[5] and others[6] both have 500, the player gets 501 and the loop below lifts
        // others[5] to 502. A rank past the last robot has nobody to beat, so the player goes one
        // point below the last.
        Me.robotScore = rank > others.Count ? others[^1].robotScore - 1 : others[rank - 1].robotScore + 1;
        // Those meant to stay above are lifted clear of a tie.
        for (int i = 0; i < rank - 1; i++) others[i].robotScore = Math.Max(others[i].robotScore, Me.robotScore + 1);
        GlobalMethod.Inst.UpdatePlayerArenaLevel();
        // Stops a test at once if the setup missed the rank, before a panel is blamed for it.
        Assert.Equal(rank, Me.robotLevel);
    }

    /// <summary>
    /// An unreadable colour code throws, so a mistyped expectation cannot pass as some default
    /// colour.
    /// </summary>
    private static Color Hex(string hex) => Color.TryParseHtml(hex, out var c) ? c : throw new ArgumentException(hex);

    /// <summary>
    /// In the third case both amounts are zero: the sign and colour follow the outcome and not the
    /// amount, so a defeat still reads "-0" and "+0". The last argument says whether the figure's
    /// Idle loops, which it does only on a defeat.
    /// </summary>
    [Theory]
    // A victory: the player's gain green with "+", the opponent's loss red with "-"; a defeat the reverse.
    [InlineData(true, 28, 9, "+28", "#5CFF41", "-9", "#FF3C3C", "Victory", false)]
    [InlineData(false, 12, 7, "-12", "#FF3C3C", "+7", "#5CFF41", "Fall", true)]
    [InlineData(false, 0, 0, "-0", "#FF3C3C", "+0", "#5CFF41", "Fall", true)]
    public void The_result_colours_each_sides_points_by_the_outcome_and_names_both_sides(bool won, int player, int robot,
        string left, string leftColour, string right, string rightColour, string skin, bool loops)
    {
        using var s = new TowerScreen();
        var opponent = GlobalMethod.Inst.GetMatchItemList()[0];
        // Must precede opening the panel, whose right-hand name and icon are expected to come from
        // this entry.
        GlobalMethod.Inst.matchRobotData = opponent;
        TowerScreen.Player.data.playerInfoData!.playerName = "Tester";
        var panel = s.Open<Arena_SuccessPanel>(new Arena_SuccessPanelData(won, player, robot));

        Assert.Equal(left, panel.LeftScore_Text.Value);
        Assert.Equal(Hex(leftColour), panel.LeftScore_Text.Color);
        Assert.Equal(right, panel.RightScore_Text.Value);
        Assert.Equal(Hex(rightColour), panel.RightScore_Text.Color);
        Assert.Equal("Tester", panel.LeftName_Text.Value);
        Assert.Equal(opponent.robotName, panel.Right_Text.Value);
        Assert.Same(GlobalMethod.Inst.LoadHeroIcon(76, opponent.iconID), panel.RightHeroIcon_img.Sprite);
        Assert.Same(GlobalMethod.Inst.LoadHeroIcon(76, TowerScreen.Player.data.playerInfoData!.playerIconID), panel.LeftHeroIcon_img.Sprite);
        var figure = panel.spineHelp.skeletonGraphic!;
        Assert.Equal(skin, figure.Skin);
        Assert.Equal("Idle", figure.CurrentAnimation?.Name);
        Assert.Equal(loops, figure.IsLooping);
        // The skin and animation names could be right on a figure with nothing to draw, so its
        // layers are checked too.
        Assert.True(figure.LayerCount > 0);
    }

    [Fact]
    public void The_list_is_built_ten_rows_at_once_then_one_a_frame_and_closes_only_when_complete()
    {
        using var s = new TowerScreen();
        // Shown through the UI manager with no frame stepped before the count, which must see only
        // what the showing itself builds.
        TowerScreen.Ui.ShowUI<Arena_MainPanel>();
        var panel = TowerScreen.Ui.GetShowingUI<Arena_MainPanel>()!;
        // Ten rows, and the routine's first, before any frame has run.
        Assert.Equal(Arena_MainPanel.FirstRows + 1, panel.MiddleRobotList_Trans.ChildCount);
        Assert.False(panel.initFinish);
        // Five frames add about five rows to the first eleven, so the list is still incomplete and
        // the close click must be ignored.
        s.Game.Step(5);
        s.Click(panel.Close_Btn);
        Assert.True(TowerScreen.Showing<Arena_MainPanel>());
        // Together with the five frames above this makes 45, enough for the remaining rows at one
        // a frame. Other tests step 45 frames at once to get a complete list.
        s.Game.Step(40);
        Assert.True(panel.initFinish);
        Assert.Equal(Arena_MainPanel.ShownRows, panel.MiddleRobotList_Trans.ChildCount);
        s.Click(panel.Close_Btn);
        Assert.False(TowerScreen.Showing<Arena_MainPanel>());
    }

    [Fact]
    public void Rows_carry_badges_outlines_backgrounds_and_avatars_and_the_fixed_entry_its_own_badge()
    {
        using var s = new TowerScreen();
        // Rank 7 lies outside the top three, which have badges of their own, yet is near enough
        // the top to have a row in the list.
        PlaceAt(7);
        var panel = s.Open<Arena_MainPanel>();
        s.Game.Step(45);
        panel.FlashAllItem();
        // Children are taken in order, so rows[i] shows rank i + 1.
        var rows = Enumerable.Range(0, panel.MiddleRobotList_Trans.ChildCount)
            .Select(i => panel.MiddleRobotList_Trans.GetChild(i).SceneObject.GetComponent<Arena_Main_Item>()!).ToList();
        var hub = GlobalMethod.Inst;

        // Ranks 1 and 3 are expected to carry their number in the badge. Below them the player's
        // row uses Arena_4 and a robot's Arena_5, and the fixed entry further down uses the
        // player's badge in its big form.
        Assert.Equal("Arena_1", rows[0].PlayerBadge);
        Assert.Equal(Hex("#8E2E2E"), rows[0].LevelOutLine.Color);
        Assert.Equal("Arena_3", rows[2].PlayerBadge);
        Assert.Equal(Hex("#956338"), rows[2].LevelOutLine.Color);
        // The player's own row in the list (rank 7) and a robot's (rank 8).
        var mine = rows[6];
        Assert.Equal("Arena_4", mine.PlayerBadge);
        Assert.True(mine.PlayerMainBG!.ActiveSelf);
        Assert.False(mine.RobotMainBG!.ActiveSelf);
        Assert.Equal(hub.anenaItemPlayerNameColor, mine.NameText.Color);
        var robot = rows[7];
        Assert.Equal("Arena_5", robot.PlayerBadge);
        Assert.False(robot.PlayerMainBG!.ActiveSelf);
        Assert.True(robot.RobotFirePowerBG_Obj!.ActiveSelf);
        Assert.Equal(Hex("#231036"), robot.LevelOutLine.Color);
        Assert.Equal(Hex("#3F5183"), robot.NameText.Color);
        // Index 7 is rank 8 only because PlaceAt had the list re-ranked before the panel opened.
        Assert.Same(hub.LoadHeroIcon(76, Ranking[7].iconID), robot.HeroIcon.Sprite);
        Assert.NotNull(robot.PlayerLevelBGType.Sprite);

        Assert.Equal("Arena_4_big", panel.PlayerItem.PlayerBadge);
        Assert.Equal("7", panel.PlayerItem.LevelText.Value);
        Assert.Equal(GlobalMethod.NumberExtension(Me.robotScore), panel.PlayerItem.ScoreText.Value);
        Assert.Equal(TowerScreen.Player.data.playerInfoData!.playerName, panel.PlayerItem.NameText.Value);
    }

    [Fact]
    public void A_rank_of_1000_or_more_shows_999_in_the_fixed_entry_plain_and_after_the_result_is_confirmed()
    {
        using var s = new TowerScreen();
        // The list's length counts the player too, so this rank is one past the last robot and
        // takes PlaceAt's last-place branch.
        PlaceAt(Ranking.Count);
        // A precondition on the data: with fewer than 1000 entries the cap at 999 would not be
        // exercised.
        Assert.True(Me.robotLevel >= 1000);
        var panel = s.Open<Arena_MainPanel>();
        Assert.Equal("999", panel.PlayerItem.LevelText.Value);

        TowerScreen.Ui.HideUI<Arena_MainPanel>();
        s.Game.Step(15);
        GlobalMethod.Inst.matchRobotData = GlobalMethod.Inst.GetMatchItemList()[0];
        GlobalMethod.Inst.OnChallengeFinish(false, 3, 2);
        s.Game.Step(15);
        s.Click(TowerScreen.Ui.GetShowingUI<Arena_SuccessPanel>()!.Confirm_Btn);
        // One second outlasts the entry's 0.75 s roll, so the text read next is the final one and
        // must still be capped.
        s.Game.RunFor(1f);
        Assert.Equal("999", panel.PlayerItem.LevelText.Value);
    }

    [Fact]
    public void After_a_challenge_the_fixed_entry_changes_only_by_rolling_when_the_result_is_confirmed()
    {
        using var s = new TowerScreen();
        PlaceAt(300);
        var panel = s.Open<Arena_MainPanel>();
        s.Game.Step(45);
        // The starting value, against which the waiting and rolling entry is compared below.
        Assert.Equal("300", panel.PlayerItem.LevelText.Value);

        // The battle hides the panel; a win lifts the player to rank 200, the panel comes back with its record and the entry waits.
        TowerScreen.Ui.HideUI<Arena_MainPanel>();
        s.Game.Step(15);
        GlobalMethod.Inst.matchRobotData = GlobalMethod.Inst.GetMatchItemList()[0];
        // The rank is moved directly while the panel is hidden. The points given to
        // OnChallengeFinish are not relied on to reach 200.
        PlaceAt(200);
        GlobalMethod.Inst.OnChallengeFinish(true, 40, 20);
        s.Game.Step(15);
        Assert.Equal("300", panel.PlayerItem.LevelText.Value);
        // Another re-ranking must not refresh the entry early, although the player's rank in the
        // data is already 200.
        GlobalMethod.Inst.UpdatePlayerArenaLevel();
        Assert.Equal("300", panel.PlayerItem.LevelText.Value);

        s.Click(TowerScreen.Ui.GetShowingUI<Arena_SuccessPanel>()!.Confirm_Btn);
        Assert.False(TowerScreen.Showing<Arena_SuccessPanel>());
        // Linear over 0.75 s: about halfway the rank stands between the two.
        s.Game.RunFor(0.35f);
        int midway = int.Parse(panel.PlayerItem.LevelText.Value, System.Globalization.CultureInfo.InvariantCulture);
        // After 0.35 of 0.75 s a linear roll from 300 to 200 stands near 253. Both ends are left
        // out of the range, so an entry that has not started or has already jumped to the end
        // fails.
        Assert.InRange(midway, 201, 299);
        // Brings the total to 0.85 s, past the end of the roll.
        s.Game.RunFor(0.5f);
        Assert.Equal("200", panel.PlayerItem.LevelText.Value);
        Assert.Equal(GlobalMethod.NumberExtension(Me.robotScore), panel.PlayerItem.ScoreText.Value);
    }

    [Fact]
    public void Offered_opponents_show_avatars_rank_badges_and_short_points()
    {
        using var s = new TowerScreen();
        var offer = GlobalMethod.Inst.GetMatchItemList();
        // Written into the offered entry before the panel opens, so the cell has to read this same
        // entry to show it.
        offer[0].robotScore = 1234567;
        var panel = s.Open<Arena_SelectMatchPanel>();
        var cell = panel.MiddleRobotList_Trans.GetChild(0).SceneObject.GetComponent<Arena_Match_Item>()!;
        // Three digits, cut, and the unit: 1,234,567 is 1.23 of the second unit.
        Assert.Equal("1.23" + GlobalMethod.NumStrUnit[2], cell.Score_Text.Value);
        Assert.Same(GlobalMethod.Inst.LoadHeroIcon(76, offer[0].iconID), cell.HeroIcon.Sprite);
        // A robot at rank 2 is expected with Arena_2 and one at rank 50 with Arena_5. Arena_4 is
        // left out because the player is not offered as an opponent.
        var expected = offer[0].robotLevel <= 3 ? "Arena_" + offer[0].robotLevel : "Arena_5";
        Assert.Same(AssetMgr.Inst.LoadTexture("ArenaRankIconType", expected), cell.PlayerLevelBGType.Sprite);
    }

    [Fact]
    public void The_refresh_cannot_be_touched_in_its_cool_down_and_a_cell_never_offers_the_player()
    {
        using var s = new TowerScreen();
        // Clears the stored refresh time so that the button starts out of its cool-down.
        PlayerDataMgr.Inst.data.arenaRankData.matchFlashTime = 0;
        var panel = s.Open<Arena_SelectMatchPanel>();
        Assert.True(panel.Flash_Btn.button.Interactable);
        s.Click(panel.Flash_Btn);
        // A copy taken after the first refresh, so a second refresh could not alter it and would
        // show up in the comparison.
        var offer = GlobalMethod.Inst.GetMatchItemList().ToList();
        Assert.Equal(ImgState.gray, panel.Flash_Btn.imgState);
        Assert.False(panel.Flash_Btn.button.Interactable);
        s.Click(panel.Flash_Btn);
        Assert.Equal(offer, GlobalMethod.Inst.GetMatchItemList());

        var cell = panel.MiddleRobotList_Trans.GetChild(0).SceneObject.GetComponent<Arena_Match_Item>()!;
        // Keeps the cell's robot and texts by value, to prove that the refused Init below leaves
        // them alone.
        var shown = (cell.Robot, cell.Name_Text.Value, cell.Rank_Text.Value);
        cell.Init(GlobalMethod.Inst.PlayerArenaData!, _ => { });
        Assert.Equal(shown, (cell.Robot, cell.Name_Text.Value, cell.Rank_Text.Value));
        Assert.Contains("BUG：找到了玩家自己", s.Game.Errors);
        // Null is handled differently from the player's own entry: the cell drops its robot where
        // before it kept it, and a different error is logged.
        cell.Init(null, _ => { });
        Assert.Null(cell.Robot);
        Assert.Contains("BUG：找不到对应的机器人等级", s.Game.Errors);
    }
}
