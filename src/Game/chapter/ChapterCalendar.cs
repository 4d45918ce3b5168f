using System.Numerics;
using Engine;

/// <summary>The resets of a chapter load that depend on the calendar.</summary>
public static class ChapterCalendar
{
    public const int MonthSeconds = 2_592_000;
    public const int DaySeconds = 86_400;
    public const int PassTaskCount = 10;

    private static readonly int[] RetentionDays = { 2, 3, 4, 5, 6, 7, 14 };

    /// <summary>Counts the day of this load from the day of the previous one and reports the retention days.</summary>
    public static void Retention(PlayerData data, DateTime now)
    {
        int n = (int)(now - data.playGameDay).TotalDays + 1;
        if (Array.IndexOf(RetentionDays, n) >= 0)
        {
            Log.Info("存留打点-" + n);
            GlobalMethod.FireBaseSendEvent("Retention_" + n);
        }
        data.playGameDay = now.Date.AddSeconds(1);
    }

    public static void MonthlyCard(StoreDataSave store, DateTime now)
    {
        if (MonthlyCardTerm.CheckAtChapterStart(store, now)) Vexlor.UIMgr.Inst.ShowUI<MonthlyCardReceiveAwardPanel>(null);
    }

    public static void PassSeason(StoreDataSave store, DateTime now)
    {
        if (PassSeasonLeft(store, now) > 0) return;
        store.PassReceiveLv = new (bool, bool)[GatePass_DataGetter.GetArrayLenth()];
        store.buyPass = false;
        store.PassLv = 1;
        store.PassExp = 0;
        store.BeginPassTime = now.Date;
        store.PassTaskResetTime = now.AddDays(-1);
    }

    /// <summary>A new calendar date resets the ten daily pass tasks: the log-in task is done at once. True when it reset.</summary>
    public static bool DailyPassTasks(StoreDataSave store, DateTime now, BigInteger revenue)
    {
        if (store.PassTaskResetTime.Date == now.Date && store.PassTaskNum?.Length == PassTaskCount && store.PassTaskState?.Length == PassTaskCount) return false;
        store.PassTaskResetTime = now;
        store.PassTaskNum = new BigInteger[PassTaskCount];
        store.PassTaskNum[PassTaskCount - 1] = 1;
        store.PassTaskNum_target = new BigInteger[PassTaskCount];
        for (int i = 0; i < PassTaskCount; i++)
        {
            int target = GatePassTask_DataGetter.GetDataByIndex(i)?.TaskTargetUnm ?? 0;
            store.PassTaskNum_target[i] = i == 0 ? revenue * target : target;
        }
        store.PassTaskState = new TaskState[PassTaskCount];
        store.PassTaskState[PassTaskCount - 1] = TaskState.E_UnReceive;
        return true;
    }

    /// <summary>Seconds of the pass season left at <paramref name="now"/>; 0 or less once it is over.</summary>
    public static long PassSeasonLeft(StoreDataSave store, DateTime now)
    {
        int days = GatePassConst_DataGetter.GetDataByIndex(0)?.durationDay ?? int.MaxValue / DaySeconds;
        return (long)days * DaySeconds - DataTimeHelp.TimeDuration(now, store.BeginPassTime, int.MaxValue);
    }

    /// <summary>The lottery resets when the year, the month or the day of month is later, each compared by itself.</summary>
    public static bool LotteryDue(DateTime last, DateTime now) => now.Year > last.Year || now.Month > last.Month || now.Day > last.Day;

    /// <summary>Writes each hero's room of the current chapter into the loaded room rows.</summary>
    public static void HeroRooms()
    {
        int chapter = PlayerDataMgr.Inst.GetGameChaperId();
        foreach (var hero in HeroicRole_DataGetter.GetArray())
        {
            int room = chapter == 1 ? hero.roomId1 : chapter == 2 ? hero.roomId2 : 0;
            if (room > 0 && ShopRoomBasic_DataGetter.GetDataByIndex(room - 1, chapter) is { } row) row.HeroicRole = hero.ID;
        }
    }
}
