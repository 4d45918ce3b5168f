/*
 * Pins the texts that GlobalMethod and DataTimeHelp make from a number of seconds. Fractions of a
 * second are cut, and hours run past 24 unless the format has a day part. TimeToString2 takes its
 * unit words from the GlobalMethod.LanguageText delegate, so those tests set it before the call.
 */
using Game.Tests.Support;

namespace Game.Tests.framework.hub;

public class TimeTextTests
{
    /// <summary>
    /// Hours appear only from 61 minutes on: 3659 s is still 60:59, and 3660 s turns into 01:01:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(65, "01:05")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "60:00")]
    [InlineData(3659, "60:59")]
    [InlineData(3660, "01:01:00")]
    [InlineData(90000, "25:00:00")]
    [InlineData(360000, "100:00:00")]
    public void TimeToString_reads_minutes_below_3660_seconds_then_hours(int seconds, string expected)
    {
        using var game = TestGame.Empty();
        Cultures.AssertEverywhere(expected, () => GlobalMethod.Inst.TimeToString(seconds));
        // Adding 0.9 must not round up: 3659.9 stays 60:59 and does not reach the hour form.
        Cultures.AssertEverywhere(expected, () => GlobalMethod.Inst.TimeToString(seconds + 0.9f));
    }

    /// <summary>
    /// The same limit of 3660 s applies: 3659 s is 60m. 7325 s is 2 h, 2 min and 5 s, and the 5 s
    /// are lost.
    /// </summary>
    [Theory]
    [InlineData(59, "0m")]
    [InlineData(3659, "60m")]
    [InlineData(3660, "1h1m")]
    [InlineData(7325, "2h2m")]
    public void TimeToString2_words_hours_and_minutes_and_drops_seconds(int seconds, string expected)
    {
        using var game = TestGame.Empty();
        GlobalMethod.LanguageText = (group, position) => group == 1 && position == 1 ? "h" : "m";
        Cultures.AssertEverywhere(expected, () => GlobalMethod.Inst.TimeToString2(seconds));
    }

    [Fact]
    public void TimeToString2_takes_its_words_from_group_1()
    {
        using var game = TestGame.Empty();
        // The stub echoes its arguments, so the text shows which entry was asked for: position 1
        // for hours, 2 for minutes.
        GlobalMethod.LanguageText = (group, position) => $"<{group},{position}>";
        Assert.Equal("2<1,1>2<1,2>", GlobalMethod.Inst.TimeToString2(7325));
        Assert.Equal("5<1,2>", GlobalMethod.Inst.TimeToString2(300));
    }

    /// <summary>
    /// Without hours only the remainder is shown: 3725 - 3600 = 125 s gives 02:05. Negative time
    /// reads as zero.
    /// </summary>
    [Theory]
    [InlineData(3725f, true, "01:02:05")]
    [InlineData(93784f, true, "26:03:04")]
    [InlineData(36000f, true, "10:00:00")]
    [InlineData(0f, true, "00:00:00")]
    [InlineData(3725f, false, "02:05")]
    [InlineData(59.9f, false, "00:59")]
    [InlineData(-3725f, true, "00:00:00")]
    public void CoverNumberToTimer_gives_total_hours_or_leaves_them_out(float seconds, bool haveHour, string expected) =>
        Cultures.AssertEverywhere(expected, () => DataTimeHelp.CoverNumberToTimer(seconds, haveHour));

    /// <summary>
    /// 93784 s is one day (86400) plus 7384 s, or 02:03:04. The shorter form cuts at the hour, so
    /// 10:59:59 reads 10.
    /// </summary>
    [Theory]
    [InlineData(93784, "1D:02:03:04", "1D:02")]
    [InlineData(90000, "1D:01:00:00", "1D:01")]
    [InlineData(59, "0D:00:00:59", "0D:00")]
    [InlineData(864000 + 39599, "10D:10:59:59", "10D:10")]
    // A time run out past zero is drawn as zero, never "-236D:0-11:0-54:0-46".
    [InlineData(-(236 * 86400 + 11 * 3600 + 54 * 60 + 46), "0D:00:00:00", "0D:00")]
    [InlineData(-1, "0D:00:00:00", "0D:00")]
    public void The_day_timers_lead_with_unpadded_days(int seconds, string dayTimer, string dayHours)
    {
        Cultures.AssertEverywhere(dayTimer, () => DataTimeHelp.CoverNumberToDayTimer(seconds));
        Cultures.AssertEverywhere(dayHours, () => DataTimeHelp.CoverNumberToDay_Hours(seconds));
    }
}
