/*
 * Drives the task panel on a booted game and checks the saved task data, the widgets and the
 * player's jewels together. Most panel tests put the save in a chosen phase with Init, open the
 * panel, write slots as claimable with Finish, call SetTaskUI to redraw, then invoke the slot
 * buttons and, where the phase has to end, OpenBox. Finish touches only the save, so the redraw
 * has to come before the button is read or invoked. The tests of wording and icons skip the panel
 * and call TaskText and TaskItem directly.
 */
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.chapter.PanelProbe;

namespace Game.Tests.ui.chapter;

public sealed class TaskPanelTests
{
    /// <summary>
    /// Opening draws the save as it stands, so a test that needs a certain phase calls Init first.
    /// The game must already be booted, because UIMgr.Inst is used straight away.
    /// </summary>
    private static TaskPanel Open()
    {
        UIMgr.Inst.ShowUI<TaskPanel>();
        return UIMgr.Inst.GetShowingUI<TaskPanel>()!;
    }

    /// <summary>Makes slot <paramref name="slot"/> claimable, as a check that found it done would.</summary>
    private static void Finish(TaskDataSave save, int slot) => save.state[slot] = (int)TaskState.E_UnReceive;

    [Fact]
    public void In_a_five_task_phase_claims_bring_tasks_four_and_five_then_empty_the_slot_and_the_box_opens_only_when_all_are_claimed()
    {
        var (game, _) = Boot();
        using var __ = game;
        var save = PlayerDataMgr.Inst.GetTaskData(-1)!;
        const int phase = 8;
        // Guards the table: the indices 3 and 4, the text 3/5 and the fill 0.6 below hold only
        // while phase 8 has five rows.
        Assert.Equal(5, Task_DataGetter.GetArray(-1).Count(r => r.TaskPhaseId == phase));
        save.Init(phase);
        var panel = Open();
        // taskIndex holds a task's place within the phase, counted from zero, while taskId holds
        // its kind and turns negative once the slot is empty.
        Assert.Equal(new[] { 0, 1, 2 }, save.taskIndex);
        Assert.Equal(L(1, 16), panel.Slot(0).taskBtn_text.Value);
        Assert.Same(panel.Slot(0).task_Btn, panel.GetBtn_Guide(0));

        for (int i = 0; i < 3; i++) Finish(save, i);
        panel.SetTaskUI();
        Assert.Equal(L(8, 8), panel.Slot(1).taskBtn_text.Value);
        // Read just before the click, so the difference is the reward of this one claim.
        long jewels = PlayerDataMgr.Inst.GetJewel();
        panel.Slot(0).task_Btn.onClick.Invoke();
        // Slots 0 to 2 already hold indices 0 to 2, so the first claim brings in 3 and the second
        // brings 4. The third finds nothing left, and its slot empties.
        Assert.Equal(3, save.taskIndex[0]);
        Assert.Equal(jewels + TaskManager.TaskRow(phase, 0)!.RewarDiamond, PlayerDataMgr.Inst.GetJewel());
        Assert.Contains("task_1_8_0", game.Logs.Select(l => l.Message));
        panel.Slot(1).task_Btn.onClick.Invoke();
        Assert.Equal(4, save.taskIndex[1]);
        panel.Slot(2).task_Btn.onClick.Invoke();
        Assert.True(save.taskId[2] < 0);
        Assert.False(panel.Slot(2).SceneObject.ActiveSelf);
        // Only claimed tasks count: 3 of 5 gives a fill of 0.6, and the label moves to 0.6 of
        // BarWidth. The two tasks still in slots add nothing.
        Assert.Equal("3/5", panel.Bar_Text.Value);
        Assert.Equal(0.6f, panel.ConditionIdFill_img.FillAmount, 3);
        Assert.Equal(0.6f * TaskPanel.BarWidth, panel.RewardDescBg_trans.AnchoredPosition.X, 2);

        // The box previews its reward while slots remain; a press on the preview or the box keeps it, one elsewhere closes it.
        game.RunFor(0.5f);
        Press(game, panel.boxSpine_btn.Transform);
        Assert.True(panel.showBoxTips && panel.boxDec_obj.ActiveSelf);
        // With two tasks unclaimed, a press on the box must not move the phase on.
        Assert.Equal(phase, save.phase);
        Press(game, panel.boxDec_obj.Transform);
        Assert.True(panel.boxDec_obj.ActiveSelf);
        // The title lies outside both the box and its preview, so it serves as the press
        // elsewhere.
        Press(game, panel.Title_Text.Transform);
        Assert.False(panel.showBoxTips || panel.boxDec_obj.ActiveSelf);

        // Slots 0 and 1 now hold the tasks with indices 3 and 4. Slot 2 is empty and must not be
        // marked.
        Finish(save, 0);
        Finish(save, 1);
        panel.SetTaskUI();
        panel.Slot(0).task_Btn.onClick.Invoke();
        panel.Slot(1).task_Btn.onClick.Invoke();
        Assert.Equal("5/5", panel.Bar_Text.Value);
        // Phases count from one and table rows from zero, so phase 8 is read from row 7.
        var reward = TaskPhase_DataGetter.GetDataByIndex(phase - 1, -1)!;
        Assert.True(panel.boxSpine.SceneObject.ActiveSelf && !panel.box_CImg.SceneObject.ActiveSelf);
        var box = panel.boxSpine.skeletonGraphic!;
        Assert.Equal(reward.boxLevel == 1 ? "yellow_Box" : "blue_Box", box.Skin);
        Assert.True(box.CurrentAnimation?.Name == "Idle" && box.IsLooping);
        long before = PlayerDataMgr.Inst.GetJewel();
        panel.OpenBox();
        Assert.Equal(phase + 1, save.phase);
        Assert.Equal(0, save.accompNum);
        // RewardId and RewarNum run in parallel: the place of id 2, the jewels, in the first gives
        // their amount in the second. The check that follows stops a table without jewels from
        // indexing at -1.
        int jewelIndex = Array.IndexOf(reward.RewardId, 2);
        Assert.True(jewelIndex >= 0);
        Assert.Equal(before + reward.RewarNum[jewelIndex], PlayerDataMgr.Inst.GetJewel());
        // Errors that begin with this prefix are tolerated, and any other error logged during the
        // run fails the test.
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_count_label_rides_the_bars_end_over_the_track_and_clear_of_the_chest_from_none_to_all_claimed(bool all)
    {
        var (game, _) = Boot();
        using var __ = game;
        var panel = Open();
        var save = panel.taskSave!;
        // Sets the claimed count directly, so both ends of the bar are reached without playing
        // through a phase.
        save.accompNum = all ? panel.maxTaskNum : 0;
        panel.SetTaskUI();
        game.Step();
        var label = ScreenBox(panel.RewardDescBg_trans);
        var track = ScreenBox(panel.ConditionIdFill_img.Transform.Parent!);
        // The fill ends at the track's left edge when none are claimed and at its right edge when
        // all are.
        float end = track.Left + track.Width * (all ? 1f : 0f);
        Assert.InRange(end, label.Left - 0.5f, label.Right + 0.5f);
        // Together with the check above, these limits pin the label inside the track: its left
        // edge within 0.5 of the track's left at none, its right edge within 0.5 of the track's
        // right at all.
        Assert.InRange(label.Left, track.Left - 0.5f, track.Right);
        Assert.InRange(label.Right, track.Left, track.Right + 0.5f);
        var chest = ScreenBox(panel.boxSpine_btn.Transform);
        Assert.True(label.Right <= chest.Left + 0.5f, $"the label ends at {label.Right}, the chest starts at {chest.Left}");
    }

    [Fact]
    public void A_claim_plays_the_success_animation_before_the_next_task_moves_down_and_an_emptied_slot_plays_the_end()
    {
        var (game, _) = Boot();
        using var __ = game;
        var save = PlayerDataMgr.Inst.GetTaskData(-1)!;
        save.Init(8);
        var panel = Open();
        for (int i = 0; i < 3; i++) Finish(save, i);
        panel.SetTaskUI();
        var cell = panel.Slot(0);
        // The sibling index is the cell's place in the list. It must stay the same while the
        // success clip plays and become the last one afterwards.
        int place = cell.Transform.GetSiblingIndex();
        cell.task_Btn.onClick.Invoke();
        Assert.Equal(TaskItem.SuccessClip, cell.taskSuccAnimat!.CurrentClip);
        // The button is locked during the clip, so a second press cannot claim the task that has
        // just moved in.
        Assert.False(cell.task_Btn.button.Interactable);
        Assert.Equal(place, cell.Transform.GetSiblingIndex());
        game.RunFor(0.25f);
        Assert.True(cell.itemBG_Alpha!.Alpha < 1f);

        // Brings the total to 0.75 s, by which time the clip is over and the cell is unlocked,
        // opaque and last in the list.
        game.RunFor(0.5f);
        Assert.True(cell.task_Btn.button.Interactable);
        Assert.Equal(cell.Transform.Parent!.ChildCount - 1, cell.Transform.GetSiblingIndex());
        Assert.Equal(1f, cell.itemBG_Alpha.Alpha);

        // Task 5 is the phase's last: the third slot has none to bring.
        var last = panel.Slot(1);
        last.task_Btn.onClick.Invoke();
        var emptied = panel.Slot(2);
        emptied.task_Btn.onClick.Invoke();
        Assert.True(save.taskId[2] < 0);
        Assert.Equal(TaskItem.EndClip, emptied.taskSuccAnimat!.CurrentClip);
    }

    [Fact]
    public void After_the_last_phase_only_the_all_done_line_shows_and_the_box_grants_nothing_more()
    {
        var (game, _) = Boot();
        using var __ = game;
        var save = PlayerDataMgr.Inst.GetTaskData(-1)!;
        save.Init(9);
        var panel = Open();
        // A round claims up to three tasks, so five rounds clear a phase of up to fifteen. Rounds
        // after the slots are empty only redraw.
        for (int round = 0; round < 5; round++)
        {
            for (int i = 0; i < 3; i++)
                if (save.taskId[i] > 0) Finish(save, i);
            panel.SetTaskUI();
            for (int i = 0; i < 3; i++)
                if (save.taskId[i] > 0) panel.Slot(i).task_Btn.onClick.Invoke();
        }
        panel.OpenBox();
        // Phase 9 is the last, so opening its box stores -1 instead of 10. A further OpenBox must
        // leave both that marker and the jewels alone.
        Assert.Equal(-1, save.phase);
        Assert.True(panel.TaskOver_Text.SceneObject.ActiveSelf);
        Assert.False(panel.list_obj.ActiveSelf || panel.RewardGoldbg_obj.ActiveSelf || panel.boxSpine_btn.SceneObject.ActiveSelf);
        Assert.Equal(1f, panel.ConditionIdFill_img.FillAmount);

        long jewels = PlayerDataMgr.Inst.GetJewel();
        panel.OpenBox();
        Assert.Equal(jewels, PlayerDataMgr.Inst.GetJewel());
        Assert.Equal(-1, save.phase);
    }

    [Fact]
    public void Going_to_a_task_closes_the_panel_and_leaves_the_hint_for_the_panel_that_does_it()
    {
        var (game, _) = Boot();
        using var __ = game;
        var save = PlayerDataMgr.Inst.GetTaskData(-1)!;
        save.Init(1);
        var panel = Open();
        // Finds the slot by kind, so the test does not depend on the order of tasks in phase 1.
        int slot = Array.IndexOf(save.taskId, (int)TaskType.UpRoomLv);
        Assert.True(slot >= 0);
        // The slot was not marked with Finish, so the button that would claim a finished task
        // leads to the task instead.
        panel.Slot(slot).task_Btn.onClick.Invoke();
        Assert.False(UIMgr.Inst.CheckUIIsShow<TaskPanel>());
        Assert.Equal(TaskType.UpRoomLv, TaskManager.Inst.taskTipsType);
        Assert.Equal(slot, TaskManager.Inst.taskIdIndex);
        Assert.Equal("ShopRoomPanel", TaskManager.Inst.taskTipsByteStr);
    }

    [Theory]
    [InlineData(TaskType.UpRoomLv, 39)]
    [InlineData(TaskType.UpRoomLv, 3)]
    [InlineData(TaskType.gold, 5000)]
    [InlineData(TaskType.killBoss, 2)]
    public void A_task_count_reads_as_counted_even_past_its_target(TaskType kind, long done)
    {
        using var game = Game.Tests.Support.TestGame.Boot();
        var row = Task_DataGetter.GetArray(-1).First(r => r.TypeID == (int)kind);
        // A boss task is always measured against 1, whatever its row says; the other kinds use the
        // first ConditionNum. The count is not capped, so two bosses killed read as 2 over 1.
        string target = kind == TaskType.killBoss ? "1" : row.ConditionNum[0].ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(GlobalMethod.NumberExtension(done) + "/" + target, TaskText.For(row, (int)kind, done)!.Value.Progress);
    }

    [Theory]
    // room, target time level, progress shown
    [InlineData(1, 6, "5.48s/5.35s")]   // room 1: 6 s less 0.13 s for each of 5 levels = 5.35 s; its time now 5.48 s
    [InlineData(1, 1, "5.48s/6s")]      // the first level is the room's own 6 s
    [InlineData(2, 10, "0s/4.99s")]     // room 2, not built: 6.25 s less 0.14 s x 9 = 4.99 s
    public void A_shopping_time_task_shows_the_room_s_time_over_the_target_level_s_time(int room, long level, string progress)
    {
        using var game = Game.Tests.Support.TestGame.Boot();
        var player = PlayerDataMgr.Inst;
        // Room 2 has no save yet, which is why its current time reads 0s in the third case.
        Assert.Null(player.GetShopRoom_key(2, -1));
        player.GetShopRoom_key(1, -1)!.CurTime = 5.48f;
        // In this kind of row ConditionId names the room and ConditionNum the target level. The
        // count of 0 passed to For does not appear in the text, which comes from the room's time.
        var row = new Task_PropertyBase { TypeID = (int)TaskType.UpRoomTime, ConditionId = new[] { room }, ConditionNum = new[] { level } };

        var (shown, desc) = TaskText.For(row, (int)TaskType.UpRoomTime, 0)!.Value;
        Assert.Equal(progress, shown);
        Assert.Contains("<color=#317F19>" + progress.Split('/')[1] + "</color>", desc, StringComparison.Ordinal);
    }

    [Fact]
    public void The_next_phase_cells_come_back_still_after_the_last_claims_played_their_end()
    {
        var (game, _) = Boot();
        using var __ = game;
        var save = PlayerDataMgr.Inst.GetTaskData(-1)!;
        save.Init(8);
        var panel = Open();
        // Claims until no slot holds a task. The 0.2 s pause is shorter than the clip, still
        // fading at 0.25 s in the claim test, so the box opens on cells caught in mid-animation.
        while (save.taskId.Any(id => id > 0))
        {
            for (int i = 0; i < 3; i++)
                if (save.taskId[i] > 0) Finish(save, i);
            panel.SetTaskUI();
            for (int i = 0; i < 3; i++)
                if (save.taskId[i] > 0) panel.Slot(i).task_Btn.onClick.Invoke();
            game.RunFor(0.2f);
        }
        panel.OpenBox();
        Assert.Equal(9, save.phase);
        // The cells are reused for phase 9, so a clip, alpha or offset left over from phase 8
        // would show here.
        game.RunFor(0.1f);
        for (int i = 0; i < 3; i++)
        {
            var cell = panel.Slot(i);
            Assert.True(cell.SceneObject.ActiveSelf);
            Assert.False(cell.taskSuccAnimat!.IsPlaying);
            Assert.Equal(1f, cell.itemBG_Alpha!.Alpha);
            Assert.Equal(System.Numerics.Vector3.Zero, cell.itemBG!.LocalPosition);
        }
    }

    [Theory]
    [InlineData(7, "2", "1")]     // 7 / 3 = 2, 7 mod 3 = 1
    [InlineData(2, null, "2")]
    [InlineData(3, "1", "0")]     // the first count above 2: 3 / 3 = 1, 3 mod 3 = 0
    public void The_star_up_count_names_whole_stars_and_steps(long n, string? whole, string steps)
    {
        using var game = Game.Tests.Support.TestGame.Boot();
        string star = L(36, 6);
        // Below three steps the whole-star part is left out. From three on both parts are written,
        // even when no steps remain: 3 gives 1 and 0, each followed by the star word.
        string expected = whole is null ? steps + star : whole + star + steps + star;
        Assert.Equal("<color=#317F19>" + expected + "</color>", TaskText.StarCount(n));
    }

    /// <summary>
    /// Kinds may share an icon: 1 and 6 both give 0, 7 and 9 both give 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(9, 1)]
    [InlineData(11, 2)]
    [InlineData(14, 3)]
    [InlineData(15, 4)]
    [InlineData(17, 5)]
    [InlineData(18, 6)]
    public void Each_kind_of_task_has_its_icon(int kind, int icon) => Assert.Equal(icon, TaskItem.IconOf(kind));
}
