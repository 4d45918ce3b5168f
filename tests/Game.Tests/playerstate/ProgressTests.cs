/*
 * Checks how PlayerDataMgr moves a new player's progress: task slots, technology levels, guide
 * steps, lottery draws, special events, touch adverts and the ids of opponents. Each test builds a
 * PlayerFixture, writes the starting state straight into the save objects, calls the manager and
 * reads the same objects back. The chapter argument -1 addresses the current chapter. The manager,
 * the technology bonuses and the guide switch are static state, so a test that changes the switch
 * has to restore it.
 */
using Vexlor;

namespace Game.Tests.PlayerState;

/// <summary>Task slots and phases, technology levels, guide steps, the lottery, special events and touch adverts.</summary>
public class ProgressTests
{
    [Fact]
    public void A_finished_slot_moves_past_every_position_another_slot_holds()
    {
        using var f = new PlayerFixture();
        var task = f.Mgr.GetTaskData(-1)!;
        // Slot 1 leaves position 1. Positions 2 and 3 belong to slots 2 and 0, so the first free
        // one is 4.
        task.taskIndex = new[] { 3, 1, 2 };

        f.Mgr.GoToNextTask(1, -1);

        // Positions count from 0 and the Task column from 1, so position 4 of phase 1 is task 5.
        var row = Task_DataGetter.GetDataBySameID(1, 4, -1)!;
        Assert.Equal(5, row.Task);
        Assert.Equal((4, row.TypeID, (int)TaskState.E_being, 1), (task.taskIndex[1], task.taskId[1], task.state[1], task.accompNum));
        Assert.Equal(0, task.completionNum[1]);
    }

    [Fact]
    public void A_phase_that_has_run_out_ends_the_slot_and_the_next_phase_starts_from_its_first_three_tasks()
    {
        using var f = new PlayerFixture();
        var task = f.Mgr.GetTaskData(-1)!;
        // An ended slot is marked by id -1 with state E_Over. With slot 0 in that state, finishing
        // slot 1 ends it too instead of giving it another task.
        task.taskId[0] = -1;
        task.state[0] = (int)TaskState.E_Over;

        f.Mgr.GoToNextTask(1, -1);
        Assert.Equal((-1, (int)TaskState.E_Over), (task.taskId[1], task.state[1]));

        int tasks = Task_DataGetter.GetArray(-1).Count(r => r.TaskPhaseId == 1);
        // The ids are made valid again so that no slot reads as ended. The slots then hold the
        // last three positions: of 20 tasks, 17, 18 and 19. Slot 0 finds both later ones taken and
        // nothing after them, so it ends.
        task.taskId = new[] { 2, 2, 2 };
        task.taskIndex = new[] { tasks - 3, tasks - 2, tasks - 1 };
        f.Mgr.GoToNextTask(0, -1);
        Assert.Equal((-1, -1, (int)TaskState.E_Over), (task.taskId[0], task.taskIndex[0], task.state[0]));

        // The new phase fills the slots from positions 0 to 2 and sets the finished count back to
        // 0.
        f.Mgr.GoToNextTaskPhase(-1);
        var first = Task_DataGetter.GetArray(-1).Where(r => r.TaskPhaseId == 2).Take(3).Select(r => r.TypeID);
        Assert.Equal((2, 0), (task.phase, task.accompNum));
        Assert.Equal(first, task.taskId);
        Assert.Equal(new[] { 0, 1, 2 }, task.taskIndex);
    }

    [Fact]
    public void A_technology_level_publishes_the_bonus_of_its_row_and_unlocking_sets_it_back_to_level_1()
    {
        using var f = new PlayerFixture();
        int id = TechUpInterface_DataGetter.GetDataByIndex(0)!.ID;
        // The bonus is stored by the kind named in the row, not by technology id, so the kind is
        // looked up first.
        var kind = (TechType)TechLevelConfig_DataGetter.GetDataBySameID(id, 1)!.BuffTepy;
        f.Data.techSkillSave.skillList[id] = 2;

        f.Mgr.UpTechSkill(id);
        Assert.Equal((3, TechLevelConfig_DataGetter.GetDataBySameID(id, 3)!.BuffEffect), (f.Mgr.GetTechSkillLv(id), TechManage.GetSkillBonusCount(kind)));

        f.Mgr.UnlockTechSkill(id);
        Assert.Equal((1, TechLevelConfig_DataGetter.GetDataBySameID(id, 1)!.BuffEffect), (f.Mgr.GetTechSkillLv(id), TechManage.GetSkillBonusCount(kind)));
        Assert.True(TechManage.GetSkillBonusCount(kind) > 0);

        // Asking for an id the list lacks returns 0 and also adds the id to the list, so this read
        // changes the save.
        Assert.Equal(0, f.Mgr.GetTechSkillLv(4242));
        Assert.True(f.Data.techSkillSave.skillList.ContainsKey(4242));
        // The rows of a technology start at level 0, so the top level is one less than their
        // number: 11 rows end at level 10.
        int top = TechLevelConfig_DataGetter.GetArray().Count(r => r.ID == id) - 1;
        // A copy is needed, because the live dictionary would be compared with itself and match
        // whatever the calls did.
        var before = TechSkillEff.skillEffList.ToDictionary(p => p.Key, p => p.Value);
        f.Mgr.UnlockTechSkill(4242);
        f.Data.techSkillSave.skillList[id] = top;
        f.Mgr.UpTechSkill(id);
        Assert.Equal(before, TechSkillEff.skillEffList);
        Assert.Equal(2, f.Game.Errors.Count());
    }

    [Fact]
    public void Bonuses_rebuilt_at_chapter_start_give_0_for_a_technology_at_level_0()
    {
        using var f = new PlayerFixture();
        var list = f.Data.techSkillSave.skillList;
        int[] ids = list.Keys.Take(2).ToArray();
        list[ids[1]] = 2;
        // A leftover bonus is planted so that the rebuild starts from a dictionary that already
        // holds a value.
        TechSkillEff.skillEffList[TechType.skill5] = 99f;

        TechManage.InitSkillBonus();

        var first = (TechType)TechLevelConfig_DataGetter.GetDataBySameID(ids[0], 0)!.BuffTepy;
        var second = TechLevelConfig_DataGetter.GetDataBySameID(ids[1], 2)!;
        Assert.True(TechSkillEff.skillEffList.ContainsKey(first));
        Assert.Equal(0f, TechManage.GetSkillBonusCount(first));
        Assert.Equal(second.BuffEffect, TechManage.GetSkillBonusCount((TechType)second.BuffTepy));
        // One entry for each technology: a leftover kind, or two technologies sharing a kind,
        // would break the equality.
        Assert.Equal(list.Count, TechSkillEff.skillEffList.Count);
    }

    [Fact]
    public void Guide_steps_start_undone_and_all_count_as_done_with_the_tutorial_switched_off()
    {
        // The inner scope disposes the first player before the second is created, as both live in
        // the same static manager.
        using (var f = new PlayerFixture())
        {
            Assert.Equal(1, f.Mgr.GetCurGuideRate());
            Assert.True(f.Mgr.IsOnGuide());
            Assert.False(f.Mgr.CheckGuideRate(GuideStep.unlockTower));
            Assert.False(f.Mgr.CheckGuideRate(GuideStep.UpdateShopRoom));
            // The order counts here: steps 100 to 107 come first, then 2, then 0.
            Assert.Equal(Enumerable.Range(100, 8).Append(2).Append(0), f.Mgr.GetGuideRateDic().Keys);
            f.Mgr.SetCurGuideRate(GuideStep.guideOver_2, 2);
            Assert.False(f.Mgr.IsOnGuide());
        }
        try
        {
            using var f = new PlayerFixture();
            InputTestMgr.Inst.isCloseGuide = true;
            Assert.Equal(4, f.Mgr.GetCurGuideRate());
            Assert.False(f.Mgr.IsOnGuide());
            Assert.True(f.Mgr.CheckGuideRate(GuideStep.ChallengeBoss));
            // GuideTask still reads as undone with the switch on, so callers cannot take the
            // switch to cover each step.
            Assert.False(f.Mgr.CheckGuideRate(GuideStep.GuideTask));
        }
        finally
        {
            // The switch outlives the fixture; left on, it would turn the tutorial off for tests
            // that run later.
            InputTestMgr.Inst.isCloseGuide = false;
        }
    }

    /// <summary>
    /// 3 - 5 stops at 0, 1 + 10 stops at the daily 3, and 1 + 1 gives 2 untouched.
    /// </summary>
    [Theory]
    [InlineData(3, -5, 0)]
    [InlineData(1, 10, 3)]
    [InlineData(1, 1, 2)]
    public void Lottery_draws_stay_within_zero_and_the_daily_count(int left, int add, int expected)
    {
        using var f = new PlayerFixture();
        // The cases are written for three draws a day, so a changed table fails here first.
        Assert.Equal(3, Const_DataGetter.Data!.lotteyEveryDayCount);
        var lottery = f.Mgr.GetLotteryDataSave();
        (lottery.LotteryCount, lottery.LotteryTime) = (left, default);

        f.Mgr.SetLotteryTimes(add);

        Assert.Equal(expected, lottery.LotteryCount);
        Assert.NotEqual(default, f.Mgr.GetLotteryTime());
        lottery.LotteryHasRewardList.Add(5);
        f.Mgr.ResetLotteryTimes();
        Assert.Equal((3, 0), (lottery.LotteryCount, f.Mgr.GetLotteryHasRewardList().Count));
    }

    /// <summary>
    /// The turn runs 1, 2, 3 and back to 1. With a single room, kind 1 is passed over and 3 leads
    /// to 2; ST_Start leads to 1 once there are two rooms.
    /// </summary>
    [Theory]
    [InlineData(SpecialEventType.ST_Event3, 1, SpecialEventType.ST_Event2)]
    [InlineData(SpecialEventType.ST_Event3, 2, SpecialEventType.ST_Event1)]
    [InlineData(SpecialEventType.ST_Start, 2, SpecialEventType.ST_Event1)]
    [InlineData(SpecialEventType.ST_Event1, 1, SpecialEventType.ST_Event2)]
    [InlineData(SpecialEventType.ST_Event2, 1, SpecialEventType.ST_Event3)]
    public void Special_events_take_turns_and_the_first_kind_needs_two_rooms(SpecialEventType from, int rooms, SpecialEventType to)
    {
        using var f = new PlayerFixture();
        // A new player already owns room 1, so buying starts at 2 and the one-room cases buy
        // nothing.
        for (int id = 2; id <= rooms; id++) f.Mgr.UnlockRoom(id, -1);
        var save = f.Mgr.GetSpecialEventSave(-1)!;
        (save.eventType, save.RewardRand) = (from, 500);

        f.Mgr.ChangeSpecialEvent(-1);

        Assert.Equal((to, -1), (save.eventType, (int)save.RewardRand));
        // Chapter 7 does not exist. The change and the lookup after it log one error each, which
        // makes the two expected below.
        f.Mgr.ChangeSpecialEvent(7);
        Assert.Null(f.Mgr.GetSpecialEventSave(7));
        Assert.Equal(new[] { "为获取事件信息", "为获取事件信息" }, f.Game.Errors);
    }

    [Fact]
    public void A_chapter_without_touch_adverts_gets_one_of_each_kind_and_the_celebration_raises_revenue_while_it_runs()
    {
        using var f = new PlayerFixture();
        f.Chapter.touchAdSave = null!;

        var ads = f.Mgr.GetAllTouchAdSaveList(-1)!;

        Assert.Equal(new[] { TouchAdType.T_Reward, TouchAdType.T_AddCustomer, TouchAdType.T_Celebration }, ads.Keys);
        Assert.False(f.Mgr.CheckUpRevenue(-1));
        ads[TouchAdType.T_Celebration].touchAdState = TouchAdState.inProgress;
        Assert.True(f.Mgr.CheckUpRevenue(-1));
        // The adverts are created once and kept. A list rebuilt on each call would lose the
        // running celebration.
        Assert.Same(ads, f.Mgr.GetAllTouchAdSaveList(-1));
        Assert.Null(f.Mgr.GetAllTouchAdSaveList(5));
        Assert.Equal(new[] { "未找到点触广告:5" }, f.Game.Errors);
    }

    [Fact]
    public void Asking_whether_the_celebration_runs_allocates_nothing_once_the_adverts_exist()
    {
        using var f = new PlayerFixture();
        // The first call creates the adverts, so it must come before the measurement starts.
        f.Mgr.CheckUpRevenue(-1);

        // The counter covers this thread only, so allocations on other threads do not disturb it.
        // Over 100 calls even one small object per call shows.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) f.Mgr.CheckUpRevenue(-1);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Opponent_ids_are_drawn_from_the_tables_ranges()
    {
        using var f = new PlayerFixture();
        var heads = SoldierCard_DataGetter.GetData().GetheadIDProptyList();
        int heroes = HeroicRole_DataGetter.GetArrayLenth();
        // The hero and third ids must each appear at least once, so the number of draws has to
        // stay large against the number of heroes. Soldier ids need only belong to the table's
        // list.
        var drawn = Enumerable.Range(0, 300).Select(_ => (f.Mgr.GetHeroID(), f.Mgr.GetSoldierID(), f.Mgr.GetDefauID())).ToList();

        Assert.Equal(Enumerable.Range(1, heroes), drawn.Select(d => d.Item1).Distinct().Order());
        Assert.All(drawn, d => Assert.Contains(d.Item2, heads));
        Assert.Equal(new[] { 1001, 1002, 1003 }, drawn.Select(d => d.Item3).Distinct().Order());
    }
}
