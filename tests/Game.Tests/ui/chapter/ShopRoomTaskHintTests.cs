/*
 * Checks the light that marks an upgrade button after the player follows a task. GoTo writes the
 * chosen task into the save and TaskManager, and must run before Show opens the panel, which reads
 * that hint. TipsMgr.Custom_img then holds the hinted button's image. Buying the upgrade, closing
 * the panel or opening a page that cannot show the hint resets the task kind to None.
 */
using Engine;
using Vexlor;

namespace Game.Tests.ui.chapter;

/// <summary>The task hint: a flowing light on the level-up button of the task the player chose to go to.</summary>
public sealed class ShopRoomTaskHintTests
{
    /// <summary>Points slot 0 at the first task of the kind in the table, as the task cell's "go" does; gives its room id.</summary>
    private static int GoTo(TaskType kind)
    {
        var rows = Task_DataGetter.GetArray(-1);
        // Rows without a ConditionId are passed over because its first entry is returned as the
        // room id.
        var row = rows.First(r => r.TypeID == (int)kind && r.ConditionId is { Length: > 0 });
        var save = PlayerDataMgr.Inst.GetTaskData(-1)!;
        save.phase = row.TaskPhaseId;
        // The index counts within the phase, not the whole table: the third row of a phase is
        // stored as 2.
        save.taskIndex[0] = rows.Where(r => r.TaskPhaseId == row.TaskPhaseId).ToList().IndexOf(row);
        TaskManager.Inst.taskTipsType = kind;
        TaskManager.Inst.taskIdIndex = 0;
        return row.ConditionId[0];
    }

    /// <summary>
    /// UnlockRoom takes the room id from 1, while the panel data takes an index from 0.
    /// </summary>
    private static ShopRoomPanel Show(int roomId, bool roomPage)
    {
        PlayerDataMgr.Inst.UnlockRoom(roomId, -1);
        UIMgr.Inst.ShowUI<ShopRoomPanel>(new ShopRoomPanelData(roomId - 1, roomPage));
        return UIMgr.Inst.GetShowingUI<ShopRoomPanel>()!;
    }

    /// <summary>
    /// Gives null once the hint image is cleared, so tests fetch the light while it shows and keep
    /// the reference.
    /// </summary>
    private static Transform? Light() => TipsMgr.Inst.Custom_img?.Transform.Find("Light");

    [Theory]
    [InlineData(TaskType.UpRoomLv, true)]
    [InlineData(TaskType.UpRoomTime, true)]
    [InlineData(TaskType.UpRoomSit, true)]
    [InlineData(TaskType.UpRoomForg, false)]
    [InlineData(TaskType.UpRoomWiter, false)]
    public void The_light_runs_over_the_hinted_button_until_that_upgrade_is_bought(TaskType kind, bool roomPage)
    {
        var (game, _) = HomeScreen.Boot();
        using var __ = game;
        int roomId = GoTo(kind);
        var panel = Show(roomId, roomPage);
        var button = kind switch
        {
            TaskType.UpRoomLv => panel.UpRoom_Nbtn,
            TaskType.UpRoomTime => panel.UpTime_Nbtn,
            TaskType.UpRoomSit => panel.UpSit_Nbtn,
            TaskType.UpRoomForg => panel.UpFroge_Nbtn,
            _ => panel.UpWaiter_Nbtn,
        };
        Assert.Same(button.image, TipsMgr.Inst.Custom_img);
        var light = Light()!;
        Assert.True(light.SceneObject.ActiveInHierarchy);
        var streak = light.SceneObject.GetComponent<TaskHintLight>()!.streak!;
        // The sum of both anchors follows the streak's middle, so a change over 0.2 s proves that
        // it moves sideways.
        float before = streak.AnchorMin.X + streak.AnchorMax.X;
        game.RunFor(0.2f);
        Assert.NotEqual(before, streak.AnchorMin.X + streak.AnchorMax.X);

        // Plenty of gold and stars, so that neither can refuse the purchase for any of the five
        // kinds.
        RoomScreen.SetGold(1_000_000_000);
        RoomScreen.SetStars(100_000);
        button.onClick.Invoke();
        Assert.False(light.SceneObject.ActiveInHierarchy);
        Assert.Null(TipsMgr.Inst.Custom_img);
        Assert.Equal(TaskType.None, TaskManager.Inst.taskTipsType);
    }

    [Theory]
    // a worker task on the room page; a room task of another room
    [InlineData(TaskType.UpRoomForg, true, false)]
    [InlineData(TaskType.UpRoomLv, true, true)]
    public void A_hint_the_page_cannot_show_goes_and_does_not_come_back(TaskType kind, bool roomPage, bool otherRoom)
    {
        var (game, _) = HomeScreen.Boot();
        using var __ = game;
        int roomId = GoTo(kind);
        // Steps to a different id within 1 to 8: 3 becomes 4, and 8 wraps to 1.
        Show(otherRoom ? roomId % 8 + 1 : roomId, roomPage);
        Assert.Null(TipsMgr.Inst.Custom_img);
        Assert.Equal(TaskType.None, TaskManager.Inst.taskTipsType);
    }

    [Fact]
    public void Closing_the_panel_takes_the_light_away()
    {
        var (game, _) = HomeScreen.Boot();
        using var __ = game;
        Show(GoTo(TaskType.UpRoomSit), roomPage: true);
        // Taken before the panel is hidden, since the hint may no longer lead to it afterwards.
        var light = Light()!;
        UIMgr.Inst.HideUI<ShopRoomPanel>();
        Assert.False(light.SceneObject.ActiveInHierarchy);
        Assert.Equal(TaskType.None, TaskManager.Inst.taskTipsType);
    }
}
