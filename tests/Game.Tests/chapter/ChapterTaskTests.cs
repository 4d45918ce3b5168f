/*
 * Checks the chapter's tasks against one booted street that xunit builds once for the class and
 * shares between its cases. Give rewrites the first row of phase 1, restarts the save and runs a
 * check; a case then changes the player's state through Set, or reports amounts directly, and
 * reads the slot's state and count back from the save. Rows, rooms, desks and heroes keep their
 * changes from one case to the next, so a case has to set the values it depends on before it calls
 * Give.
 */
using System.Numerics;
using Quaternion = System.Numerics.Quaternion;
using Engine;
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>One booted street shared by the cases of the task-kind table; each case rewrites slot 0's row.</summary>
public sealed class TaskStreetFixture : IDisposable
{
    public TaskStreetFixture() => Street = LivingStreet.Open();

    internal LivingStreet Street { get; }

    public void Dispose() => Street.Dispose();
}

/// <summary>The chapter's task list: kinds read from the state, the counted kinds and the way to a task.</summary>
public sealed class ChapterTaskTests : IClassFixture<TaskStreetFixture>
{
    private readonly LivingStreet _street;

    public ChapterTaskTests(TaskStreetFixture fixture) => _street = fixture.Street;

    private static PlayerDataMgr Player => PlayerDataMgr.Inst;

    /// <summary>Phase 1 with its first row turned into the given task; the slot starts running with no progress.</summary>
    private static TaskDataSave Give(TaskType kind, int id, long target)
    {
        // The row is changed in place, so the new kind stays in the table until the next Give
        // overwrites it.
        var row = TaskManager.TaskRow(1, 0)!;
        row.TypeID = (int)kind;
        row.ConditionId = new[] { id };
        row.ConditionNum = new[] { target };
        var save = Player.GetTaskData(-1)!;
        save.Init(1);
        // Checks at once, so a goal already met would finish the task here; callers must put the
        // state below the goal first.
        TaskManager.Inst.CheckTask();
        return save;
    }

    private static ShopRoomSave Room(int id)
    {
        // Unlocks only a missing room, so levels set on an open one are kept.
        if (Player.GetShopRoom_key(id, -1) is null) Player.UnlockRoom(id, -1);
        return Player.GetShopRoom_key(id, -1)!;
    }

    private static HeroicRoleSave Hero(int id)
    {
        var heroes = Player.GetAllHeroicRoleSave();
        // A missing hero is added to the player's own dictionary at level 1; an existing one comes
        // back with whatever level and stars earlier cases left.
        if (!heroes.TryGetValue(id, out var hero)) heroes[id] = hero = new HeroicRoleSave { id = id, Level = 1 };
        return hero;
    }

    private static void Set(string how, bool done)
    {
        // Added to a goal value this gives the goal itself or one less: room level 10 + 0 = 10
        // when done, 10 - 1 = 9 when not.
        int step = done ? 0 : -1;
        switch (how)
        {
            // A room is not locked again when done is false, so the case needs room 3 still locked
            // at its start; no other case here opens it.
            case "build": if (done) Room(3); break;
            case "roomLevel": Room(1).roomLevel = 10 + step; break;
            case "roomTime": Room(1).CurTimeLv = 6 + step; break;
            case "seats": Room(1).sitLv = 2 + step; break;
            case "forge": Room(2).forgeLv = 10 + step; break;
            case "waiters": Room(2).waiterLv = 10 + step; break;
            // Desks are indexed from 0 but named from 1 in the task row: id 2 is index 1 here, and
            // id 1 is index 0 below.
            case "openDesk": Player.GetCashDesk_Index(1, -1)!.level = done ? 1 : 0; break;
            case "deskLevel": Player.GetCashDesk_Index(0, -1)!.level = 5 + step; break;
            // Level 5 overshoots the goal of 3 and the table expects 3 to be shown, so the
            // progress is capped at the target.
            case "flow": Player.GetCustomerFlowSave(-1)!.lv = done ? 5 : 2; break;
            case "boss":
                var c = Player.FindChapter(-1)!;
                // Only the first part of the pair moves, 2 to 3 for a goal of 3; the task shows
                // this as 0 or 1, not as the room number.
                c.curMonsterRoomIndex = c.curMonsterRoomIndex with { Item1 = done ? 3 : 2 };
                break;
            // Hero 1 stays at the goal while hero 2 crosses it, so the number of heroes that
            // qualify goes from 1 to 2.
            case "heroLevel": Hero(1).Level = 20; Hero(2).Level = 20 + step; break;
            case "heroStar": Hero(1).starLv = 4; Hero(2).starLv = 4 + step; break;
            case "tower": GlobalMethod.Inst.PlayerRankData!.floorLevel = 5 + step; break;
            case "techUnlock": Player.GetTechSkillSave().skillList[TaskTech] = done ? 1 : 0; break;
            // The level must go beyond the target: at the target the task keeps running.
            case "techLevel": Player.GetTechSkillSave().skillList[TaskTech] = done ? 4 : 3; break;
        }
    }

    /// <summary>
    /// Serves both as the id in the task row and as the key Set writes in the skill list; the two
    /// must match.
    /// </summary>
    private const int TaskTech = 1002;

    /// <summary>
    /// The columns are kind, id, target, the key for Set, and the progress shown before and after.
    /// The id column is not always an id: for upHeroic and upStar it is how many heroes must reach
    /// the target, and for toweerFoor it is the floor to reach, with a target of 0. unlockTech
    /// shows 0 even once it is done.
    /// </summary>
    [Theory]
    [InlineData(TaskType.buildRomm, 3, 1, "build", 0, 1)]
    [InlineData(TaskType.UpRoomLv, 1, 10, "roomLevel", 9, 10)]
    [InlineData(TaskType.UpRoomTime, 1, 6, "roomTime", 5, 6)]
    [InlineData(TaskType.UpRoomSit, 1, 2, "seats", 1, 2)]
    [InlineData(TaskType.UpRoomForg, 2, 10, "forge", 9, 10)]
    [InlineData(TaskType.UpRoomWiter, 2, 10, "waiters", 9, 10)]
    [InlineData(TaskType.unlockCask, 2, 1, "openDesk", 0, 1)]
    [InlineData(TaskType.upCask, 1, 5, "deskLevel", 4, 5)]
    [InlineData(TaskType.upCustomer, 0, 3, "flow", 2, 3)]
    [InlineData(TaskType.killBoss, 0, 3, "boss", 0, 1)]
    [InlineData(TaskType.upHeroic, 2, 20, "heroLevel", 1, 2)]
    [InlineData(TaskType.upStar, 2, 4, "heroStar", 1, 2)]
    [InlineData(TaskType.toweerFoor, 5, 0, "tower", 4, 5)]
    [InlineData(TaskType.unlockTech, TaskTech, 1, "techUnlock", 0, 0)]
    [InlineData(TaskType.upTechnical, TaskTech, 3, "techLevel", 3, 4)]
    public void A_task_read_from_the_state_stays_running_short_of_its_goal_and_is_done_within_one_check_of_reaching_it(
        TaskType kind, int id, long target, string how, long shownBefore, long shownAfter)
    {
        // Set writes to the rank data without a null check, so it has to exist before the tower
        // case begins.
        if (kind == TaskType.toweerFoor && GlobalMethod.Inst.PlayerRankData is null) Player.data.towerRankData.InitTowerRobotList();
        Set(how, done: false);
        var save = Give(kind, id, target);
        _street.Run(1f);
        Assert.Equal((int)TaskState.E_being, save.state[0]);
        Assert.Equal(shownBefore, (long)save.completionNum[0]);

        Set(how, done: true);
        // One full interval holds a check wherever the timer stands; the extra 0.05 s covers the
        // rounding to whole frames.
        _street.Run(TaskManager.CheckInterval + 0.05f);
        Assert.Equal((int)TaskState.E_UnReceive, save.state[0]);
        Assert.Equal(shownAfter, (long)save.completionNum[0]);
        // A done task is checked no more: going back below the goal leaves it claimable.
        Set(how, done: false);
        _street.Run(1f);
        Assert.Equal((int)TaskState.E_UnReceive, save.state[0]);
    }

    [Fact]
    public void A_task_on_a_locked_room_shows_no_progress_and_keeps_running()
    {
        // The case rests on room 6 being locked on the shared street, so no other case may unlock
        // it.
        Assert.Null(Player.GetShopRoom_key(6, -1));
        var save = Give(TaskType.UpRoomLv, 6, 10);
        _street.Run(1f);
        Assert.Equal((int)TaskState.E_being, save.state[0]);
        Assert.Equal(BigInteger.Zero, save.completionNum[0]);
    }

    [Fact]
    public void Kills_count_one_by_one_and_the_fiftieth_finishes_the_task_at_once()
    {
        var save = Give(TaskType.killMonster, 0, 50);
        var tasks = TaskManager.Inst;
        for (int i = 0; i < 49; i++) tasks.AddCompletionNum(TaskType.killMonster, 1);
        // Gold must not count for a kill task: were it added, 49 + 1000 would pass the goal of 50.
        tasks.AddCompletionNum(TaskType.gold, 1000);
        Assert.Equal((int)TaskState.E_being, save.state[0]);
        Assert.Equal(49, (int)save.completionNum[0]);
        tasks.AddCompletionNum(TaskType.killMonster, 1);
        // No frame has run since the last kill, so AddCompletionNum itself finishes the task, not
        // the timed check.
        Assert.Equal((int)TaskState.E_UnReceive, save.state[0]);
        tasks.AddCompletionNum(TaskType.killMonster, 1);
        Assert.Equal(50, (int)save.completionNum[0]);
    }

    [Fact]
    public void Gold_earned_counts_by_its_full_amount_also_from_rewards_and_gold_spent_counts_nothing()
    {
        // The starting gold is given before the task begins, so it is not counted as earned.
        Player.SetGold(100000, false, -1);
        var save = Give(TaskType.gold, 0, 5000);
        Player.SetGold(-50000, false, -1);
        Player.CheckGold(1000, true);
        Assert.Equal(BigInteger.Zero, save.completionNum[0]);
        // 3000 + 1999 = 4999 leaves the task one short, and the single gold below finishes it.
        // SetGold counts with its flag true as well as false.
        Player.SetResNum((int)RestId.gold, 3000, true);
        Player.SetGold(1999, true, -1);
        Assert.Equal(4999, (int)save.completionNum[0]);
        Assert.Equal((int)TaskState.E_being, save.state[0]);
        Player.SetGold(1, false, -1);
        Assert.Equal((int)TaskState.E_UnReceive, save.state[0]);
    }

    [Fact]
    public void Going_to_a_room_task_or_a_desk_task_puts_the_marker_at_its_place_and_the_hint_survives_a_chapter_load()
    {
        var save = Give(TaskType.UpRoomSit, 2, 2);
        TaskManager.Inst.ToComplete(save.taskIndex[0]);
        var marker = Marker();
        // Room 2 of the task is anchor 1, as anchors count from 0.
        var anchor = EffectMgr.LookAnchor("LookShopRoomPos", 1)!;
        Assert.Equal(anchor.Position, marker.Position);
        // A quaternion and its negative are the same turn, so the size of the dot product is
        // compared, not its sign.
        Assert.True(MathF.Abs(Quaternion.Dot(EulerAngles.ToQuaternion(TaskManager.MarkerTurn), marker.Rotation)) > 0.9999f);

        Give(TaskType.upCask, 5, 3);
        var camera = CarmerMgr.Inst.MainCamera!.Transform.Position;
        TaskManager.Inst.ToComplete(0);
        // The room's marker may still be standing, so it is left out of the search.
        var desk = Marker(except: marker);
        Assert.Equal(CashDeskMgr.Inst.room[4].Transform.Position with { Y = TaskManager.DeskMarkerHeight }, desk.Position);
        _street.Run(0.5f);
        Assert.NotEqual(camera, CarmerMgr.Inst.MainCamera!.Transform.Position);

        TaskManager.Inst.taskTipsType = TaskType.upCask;
        TaskManager.Inst.taskIdIndex = 2;
        SceneManager.LoadScene("Chapter_1");
        _street.Run(0.1f);
        Assert.Equal(TaskType.upCask, TaskManager.Inst.taskTipsType);
        Assert.Equal(2, TaskManager.Inst.taskIdIndex);
    }

    [Theory]
    [InlineData(TaskType.killMonster, false)]
    [InlineData(TaskType.killBoss, true)]
    public void Going_to_a_fight_task_points_at_where_the_attacked_rooms_mobs_or_boss_stand(TaskType kind, bool boss)
    {
        var path = CombatMgr.Inst.curCombatRoom!.monsterPosPath!;
        // With equal positions both cases would pass whichever one the task chose.
        Assert.NotEqual(path.monsterPos.mobs, path.monsterPos.boss);
        Give(kind, 0, 50);
        // The pool may not exist before the first marker. The list is copied because ToComplete
        // changes it.
        var before = PoolMgr.Inst.poolItemDic.TryGetValue(TaskManager.MarkerName, out var pool) ? pool.spwanedList.ToList() : new();
        TaskManager.Inst.ToComplete(0);
        var marker = PoolMgr.Inst.poolItemDic[TaskManager.MarkerName].spwanedList
            .Last(t => EngineObject.Exists(t) && t.SceneObject.ActiveSelf && !before.Contains(t));
        Assert.Equal(boss ? path.monsterPos.boss : path.monsterPos.mobs, marker.Position);
    }

    private static Transform Marker(Transform? except = null)
    {
        var pool = PoolMgr.Inst.poolItemDic[TaskManager.MarkerName];
        // Exists comes first so that SceneObject is not read on a destroyed marker. Last throws
        // when nothing matches, which fails the test.
        return pool.spwanedList.Last(t => EngineObject.Exists(t) && t.SceneObject.ActiveSelf && !ReferenceEquals(t, except));
    }
}
