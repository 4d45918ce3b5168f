/*
 * Covers the player's profile and the features and prompts that GlobalMethod opens around it. Each
 * test boots a full TestGame, edits the save through Data, calls the GlobalMethod handler directly
 * and then looks at the saved data or at the panels recorded in ShownPanels. The handlers read the
 * save as they run, so it must be set up before the call.
 */
using System.Globalization;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.hub;

public class ProfileTests
{
    private static PlayerData Data => PlayerDataMgr.Inst.data;

    [Fact]
    public void A_new_player_gets_head_icon_1003_and_a_name_ending_in_eight_digits_below_89999999()
    {
        using var game = TestGame.Boot();
        Assert.Equal(1003, Data.playerInfoData!.playerIconID);
        // Draws 500 names besides the one given at boot, since a single random name could miss a
        // bad ending.
        foreach (var name in Enumerable.Range(0, 500).Select(_ => GlobalMethod.GetPlayerName()).Append(Data.playerInfoData.playerName))
        {
            var digits = name[^8..];
            // NumberStyles.None refuses signs and spaces, so all eight characters must be digits.
            Assert.True(int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int number), name);
            Assert.InRange(number, 81000000, 89999998);
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Name_and_icon_changes_reach_only_the_rank_lists_that_are_open(bool arenaActive, bool towerOpen)
    {
        using var game = TestGame.Boot();
        var arenaEntry = new ArenaRobotData { isPlayer = true, robotName = "old", iconID = 1 };
        var towerEntry = new TowerRobotRankData { isPlayer = true, name = "old", iconID = 1 };
        Data.arenaRankData.ArenaRankActive = arenaActive;
        // A robot stands ahead of the player in each list, so the entry must be found by isPlayer
        // and not by position.
        Data.arenaRankData.arenaRobotDataList = new() { new ArenaRobotData { robotName = "robot" }, arenaEntry };
        Data.towerRankData.towerRankSystemOpen = towerOpen;
        Data.towerRankData.robotRankData = new() { new TowerRobotRankData { name = "robot" }, towerEntry };

        // The name handler takes no argument and picks the name up from the save, so it is set
        // first; the icon id is passed in.
        Data.playerInfoData!.playerName = "Ada";
        GlobalMethod.Inst.OnPlayerNameChange();
        GlobalMethod.Inst.OnPlayerIconChange(1005);

        // A closed list keeps its old entry, and the four cases show that neither flag affects the
        // other list.
        Assert.Equal(arenaActive ? ("Ada", 1005) : ("old", 1), (arenaEntry.robotName, arenaEntry.iconID));
        Assert.Equal(towerOpen ? ("Ada", 1005) : ("old", 1), (towerEntry.name, towerEntry.iconID));
    }

    [Theory]
    [InlineData(1, new string[0], false)]
    [InlineData(3, new[] { "ArenaUnlockTipsPanel", "InAppviewPanel" }, false)]
    [InlineData(4, new[] { "ArenaUnlockTipsPanel" }, false)]
    [InlineData(5, new[] { "ArenaUnlockTipsPanel" }, true)]
    public void Unlocking_a_room_opens_the_feature_whose_room_it_is_with_its_notice(int room, string[] panels, bool towerOpens)
    {
        using var game = TestGame.Boot();
        var constants = Const_DataGetter.Data!;
        // The rows above rely on these room numbers. If the constants change, this fails first and
        // shows that the rows need updating.
        Assert.Equal((3, 4, 5), (constants.TechnologyOpens, constants.HeroUnlockRoomCount, constants.TowerUnlockRoomCount));

        GlobalMethod.Inst.OnShopUnlock(room);

        // The order of the panels counts: in room 3 the unlock notice comes before the review
        // prompt.
        Assert.Equal(panels, ShownPanels.All().Select(r => r.Panel.Name));
        Assert.Equal(towerOpens, Data.towerRankData.towerRankSystemOpen);
        Assert.Equal(room == constants.TechnologyOpens ? 1 : 0, PlayerDataMgr.Inst.GetTechSkillSave().techPointlv);
    }

    [Fact]
    public void The_review_prompt_is_not_offered_again_after_a_refusal_in_this_run_or_three_in_all()
    {
        using var game = TestGame.Boot();
        var review = Data.playerInappReviewData!;
        review.isCancle = true;
        GlobalMethod.Inst.ShowInAppReview();
        // Clearing the flag leaves the refusal count as the only thing that can block the second
        // call.
        review.isCancle = false;
        review.cancleTime = 3;
        GlobalMethod.Inst.ShowInAppReview();
        Assert.Empty(ShownPanels.All());
        Assert.Contains("显示好评失败，玩家本次登录已拒绝，本次登录不再显示评价", game.Logs.Select(l => l.Message));
        Assert.Contains("显示好评失败，玩家已经决绝超过3次，不再显示评价", game.Logs.Select(l => l.Message));

        // Two refusals are one below the limit, so the prompt appears again.
        review.cancleTime = 2;
        GlobalMethod.Inst.ShowInAppReview();
        Assert.Equal("InAppviewPanel", Assert.Single(ShownPanels.All()).Panel.Name);
    }
}
