using System.Globalization;
using System.Text;
using Engine;
using Vexlor;

/// <summary>The game's clock and the clock texts of countdowns.</summary>
public static class DataTimeHelp
{
    private const int SecondsPerDay = 86400;

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;
    private static readonly StringBuilder timerSB = new(10);
    private static readonly StringBuilder dayTimerSB = new(14);

    /// <summary>The current time for every date rule: device time in debug builds, else the tamper-resistant clock.</summary>
    public static DateTime Now() => GameConfig.IsDebugModel() ? Kits.DeviceClock.Now : UnbiasedTimeMgr.Inst.Now();

    public static bool IsSameDate(DateTime lastRecordDate) => Now().Date == lastRecordDate.Date;

    /// <summary>Whole seconds between the two times, either order, clamped to [0, MaxSecond].</summary>
    public static int TimeDuration(DateTime dateTime1, DateTime dateTime2, int MaxSecond)
    {
        double seconds = Math.Min(Math.Abs((dateTime1 - dateTime2).TotalSeconds), MaxSecond);
        return seconds > 0 ? (int)seconds : 0;
    }

    /// <summary>Seconds until midnight, 1 to 86400.</summary>
    public static int GetCurrdayLeftSecond() => GetCurrdayLeftSecond(Now());

    internal static int GetCurrdayLeftSecond(DateTime now) => SecondsPerDay - TimeDuration(now, now.Date, int.MaxValue);

    /// <summary>hh:mm:ss with the total hours, or mm:ss without hours; a time gone below zero reads as zero, as in the two below.</summary>
    public static string CoverNumberToTimer(float Number, bool haveHour)
    {
        int total = Math.Max(0, (int)Number);
        timerSB.Clear();
        if (haveHour) AppendPadded(timerSB, total / 3600).Append(':');
        AppendPadded(timerSB, total / 60 % 60).Append(':');
        AppendPadded(timerSB, total % 60);
        return timerSB.ToString();
    }

    /// <summary>Days, "D", then hh:mm:ss.</summary>
    public static string CoverNumberToDayTimer(int Number)
    {
        Number = Math.Max(0, Number);
        AppendDays(Number);
        AppendPadded(dayTimerSB, Number % SecondsPerDay / 3600).Append(':');
        AppendPadded(dayTimerSB, Number / 60 % 60).Append(':');
        AppendPadded(dayTimerSB, Number % 60);
        return dayTimerSB.ToString();
    }

    /// <summary>Days, "D", then the hours of the day.</summary>
    public static string CoverNumberToDay_Hours(int Number)
    {
        Number = Math.Max(0, Number);
        AppendDays(Number);
        AppendPadded(dayTimerSB, Number % SecondsPerDay / 3600);
        return dayTimerSB.ToString();
    }

    private static void AppendDays(int seconds)
    {
        dayTimerSB.Clear();
        dayTimerSB.Append(Inv, $"{seconds / SecondsPerDay}D:");
    }

    private static StringBuilder AppendPadded(StringBuilder sb, int value)
    {
        if (value <= 9) sb.Append('0');
        return sb.Append(Inv, $"{value}");
    }
}
