/*
 * Exercises the battle-pass counters in the store save, which gold changes and direct AddTaskNum
 * calls feed. The first test removes the unlock room, resets the day, shows that nothing counts,
 * then buys the room and drives two tasks to their targets. The second calls the daily reset with
 * a fixed time and several last-reset times. Both read the same save object the game writes to, so
 * counts and states are compared without reloading.
 */
using System.Numerics;
using Game.Tests.Support;

namespace Game.Tests.Chapter;

/// <summary>The daily battle-pass tasks: counting behind the unlock room, the cap at the target, and the daily reset.</summary>
public sealed class PassTaskTests
{
    private static PlayerDataMgr Player => PlayerDataMgr.Inst;

    private static int Target(PassTaskType task) => GatePassTask_DataGetter.GetDataByIndex((int)task)!.TaskTargetUnm;

    /// <summary>
    /// Taking the room's entry out of the save makes it count as not bought, whatever the booted
    /// game had unlocked.
    /// </summary>
    private static void Lock(int room) => Player.GetAllShopRoomData(-1)!.Remove(room);

    [Fact]
    public void Nothing_counts_before_the_unlock_room_stands_and_afterwards_gold_counts_up_to_exactly_the_target()
    {
        using var game = TestGame.Boot();
        game.Step(260);
        int room = GatePassConst_DataGetter.GetDataByIndex(0)!.unlockRoomId;
        Lock(room);
        var store = Player.GetStoreDataSave();
        // Passing tomorrow as the current time forces a reset, so gold earned during the 260 steps
        // cannot disturb the zero counts expected below.
        ChapterCalendar.DailyPassTasks(store, DataTimeHelp.Now().AddDays(1), BigInteger.One);
        int gold = Target(PassTaskType.gold);

        // Twice the target would fill the task if it counted, so the zero below can only come from
        // the locked room.
        Player.SetGold(gold * 2, false, -1);
        PassTaskMgr.Inst.AddTaskNum(PassTaskType.skillMonster, 5);
        Assert.Equal(BigInteger.Zero, store.PassTaskNum[(int)PassTaskType.gold]);
        Assert.Equal(BigInteger.Zero, store.PassTaskNum[(int)PassTaskType.skillMonster]);

        Player.UnlockRoom(room, -1);
        // Buying the room gives no credit for gold earned earlier; counting starts from here.
        Assert.Equal(BigInteger.Zero, store.PassTaskNum[(int)PassTaskType.gold]);
        // SetGold adds its amount to the purse, and only gains count. With a target of 100, +50
        // counts 50, -100 leaves it at 50, and +100 would make 150 but stops at 100 and turns the
        // task claimable.
        Player.SetGold(gold / 2, false, -1);
        Player.SetGold(-gold, false, -1);
        Assert.Equal(gold / 2, (int)store.PassTaskNum[(int)PassTaskType.gold]);
        Assert.Equal(TaskState.E_being, store.PassTaskState[(int)PassTaskType.gold]);
        Player.SetGold(gold, false, -1);
        Assert.Equal(gold, (int)store.PassTaskNum[(int)PassTaskType.gold]);
        Assert.Equal(TaskState.E_UnReceive, store.PassTaskState[(int)PassTaskType.gold]);
        Player.SetGold(gold, false, -1);
        Assert.Equal(gold, (int)store.PassTaskNum[(int)PassTaskType.gold]);

        int kills = Target(PassTaskType.skillMonster);
        // One short of the target must still be in progress; the single call after the loop is
        // what flips the state.
        for (int i = 0; i < kills - 1; i++) PassTaskMgr.Inst.AddTaskNum(PassTaskType.skillMonster, 1);
        Assert.Equal(TaskState.E_being, store.PassTaskState[(int)PassTaskType.skillMonster]);
        PassTaskMgr.Inst.AddTaskNum(PassTaskType.skillMonster, 1);
        Assert.Equal(TaskState.E_UnReceive, store.PassTaskState[(int)PassTaskType.skillMonster]);
    }

    public static TheoryData<string, bool> Days => new()
    {
        { "same day", false },
        { "same day and month a year before", true },
        { "the evening before, a few minutes ago", true },
        { "a month before on the same day", true },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void The_daily_reset_comes_with_every_new_calendar_date(string last, bool resets)
    {
        using var game = TestGame.Boot();
        game.Step(3);
        var store = Player.GetStoreDataSave();
        // Five past midnight puts "ten minutes ago" at 23:55 on 13 March, a new date despite the
        // short gap, while "same day" is 00:00:36. The year and month rows catch a comparison of
        // only the day and month, or only the day.
        var now = new DateTime(2026, 3, 14, 0, 5, 0);
        store.PassTaskResetTime = last switch
        {
            "same day" => now.Date.AddHours(0.01),
            "same day and month a year before" => now.AddYears(-1),
            "the evening before, a few minutes ago" => now.AddMinutes(-10),
            _ => now.AddMonths(-1),
        };
        store.PassTaskNum[0] = 7;
        // Both tasks start as finished, so a reset and a skipped reset leave different states to
        // tell apart.
        store.PassTaskState[0] = TaskState.E_finish;
        store.PassTaskState[9] = TaskState.E_finish;

        Assert.Equal(resets, ChapterCalendar.DailyPassTasks(store, now, 3));
        Assert.Equal(resets ? BigInteger.Zero : 7, store.PassTaskNum[0]);
        Assert.Equal(resets ? TaskState.E_being : TaskState.E_finish, store.PassTaskState[0]);
        // The log-in task is done and claimable at once.
        Assert.Equal(resets ? TaskState.E_UnReceive : TaskState.E_finish, store.PassTaskState[9]);
        // Task 9's count is not set up above, so it is known only after a reset, which puts it at
        // one.
        if (resets) Assert.Equal(BigInteger.One, store.PassTaskNum[9]);
    }
}
