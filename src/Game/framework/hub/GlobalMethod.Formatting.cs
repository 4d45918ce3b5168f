using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>Number labels, money arithmetic in thousandths and duration texts.</summary>
public sealed partial class GlobalMethod
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>Unit letters by unit index; every index from 10 on reads "N".</summary>
    public static readonly string[] NumStrUnit = BuildUnits();

    /// <summary>Looks up a language text by group and position (counted from 1); the empty text when there is none.</summary>
    public static Func<int, int, string> LanguageText { get; set; } = ShippedText;

    private static string ShippedText(int group, int position) => LanguageMgr.GetTranstion(group, position);

    private static string[] BuildUnits()
    {
        var units = new string[22];
        string[] named = { "", "K", "M", "B", "T", "q", "Q", "s", "S", "o" };
        for (int i = 0; i < units.Length; i++) units[i] = i < named.Length ? named[i] : "N";
        return units;
    }

    public static string NumberExtension(int _num) => NumberExtension((long)_num);

    public static string NumberExtension(long _num) =>
        NumberTextCache.Get(_num) ?? WithUnit(ComputeIndex(_num.ToString(Inv), out int unitIndex), unitIndex);

    public static string NumberExtension(BigInteger _num) => _num >= 0 && _num <= long.MaxValue
        ? NumberExtension((long)_num)
        : WithUnit(ComputeIndex(_num.ToString(Inv), out int unitIndex), unitIndex);

    /// <summary>The label of a digit text: shortened, with its unit.</summary>
    internal static string FormatNumber(string digits) => WithUnit(ComputeIndex(digits, out int unitIndex), unitIndex);

    /// <summary>Like <see cref="NumberExtension(BigInteger)"/>, but an all-zero fraction is dropped (1M, not 1.00M).</summary>
    public static string NumberExtension_waitOpen(BigInteger _num) =>
        WithUnit(ComputeIndex_waitOpen(_num.ToString(Inv), out int unitIndex), unitIndex);

    /// <summary>Shortens a digit text to at most three digits (cut, not rounded) and gives the unit index.</summary>
    public static string ComputeIndex(string _str, out int unitIndex) => Shorten(_str, dropZeroFraction: false, out unitIndex);

    public static string ComputeIndex_waitOpen(string _str, out int unitIndex) => Shorten(_str, dropZeroFraction: true, out unitIndex);

    private static string WithUnit(string digits, int unitIndex) => digits + NumStrUnit[Math.Min(unitIndex, NumStrUnit.Length - 1)];

    private static string Shorten(string s, bool dropZeroFraction, out int unitIndex)
    {
        // The sign is kept apart so that it does not count as a digit.
        if (s.StartsWith('-')) return "-" + Shorten(s[1..], dropZeroFraction, out unitIndex);

        unitIndex = 0;
        int length = s.Length;
        if (length <= 5) return length >= 4 ? s.Insert(length - 3, ",") : s;

        int b = length - 3;
        int whole = b % 3;
        unitIndex = 1 + b / 3 - (whole == 0 ? 1 : 0);
        string kept = s[..3];
        if (whole == 0) return kept;
        if (dropZeroFraction && s.AsSpan(whole).IndexOfAnyExcept('0') < 0) return kept[..whole];
        return kept.Insert(whole, ".");
    }

    /// <summary>A factor as a whole number of thousandths, truncated toward zero.</summary>
    private static int Thousandfold(float factor) => (int)(float)(factor * 1000f);

    public static BigInteger Multiplication(BigInteger multip1, float multip2) => multip1 * Thousandfold(multip2) / 1000;

    public static BigInteger AddOperation(BigInteger ad1, float ad2) => (ad1 * 1000 + Thousandfold(ad2)) / 1000;

    /// <summary><paramref name="divisor"/> ÷ <paramref name="dividend"/>; 0 when the dividend has no whole thousandth.</summary>
    public static BigInteger DivisionMethod(BigInteger divisor, float dividend)
    {
        int thousandths = Thousandfold(dividend);
        if (thousandths == 0)
        {
            Log.Error("除0");
            return 0;
        }
        return divisor * 1000 / thousandths;
    }

    /// <summary><paramref name="divisor"/> ÷ the whole part of <paramref name="dividend"/>, as a float.</summary>
    public static float DivisionMethod_getFloat(BigInteger divisor, float dividend)
    {
        if (!float.IsFinite(dividend))
        {
            Log.Error("计算有误");
            return 0f;
        }
        return DivisionMethod(divisor, new BigInteger(dividend));
    }

    /// <summary>
    /// <paramref name="divisor"/> ÷ <paramref name="dividend"/> as a float: both are scaled down by the first power
    /// of ten that brings the divisor to 100000 or below, so the division fits a float.
    /// </summary>
    public static float DivisionMethod(BigInteger divisor, BigInteger dividend)
    {
        if (dividend.IsZero)
        {
            Log.Error("除0");
            return 0f;
        }
        BigInteger scale = BigInteger.One;
        for (int i = 0; i < 102; i++, scale *= 10)
        {
            var scaledDivisor = divisor / scale;
            if (scaledDivisor > 100000) continue;
            var scaledDividend = dividend / scale;
            // A dividend far below the divisor scales down to 0; divide it unscaled rather than give infinity.
            if (scaledDividend.IsZero) return (float)((double)divisor / (double)dividend);
            return (float)scaledDivisor / (float)scaledDividend;
        }
        Log.Error("计算有误");
        return 0f;
    }

    /// <summary>A random value in [min, max]: min plus up to nine random steps, each below max − min.</summary>
    public static BigInteger Range_BigInt(BigInteger min, BigInteger max)
    {
        if (min < 0 || max < 0)
        {
            Log.Error("为负数");
            return 0;
        }
        var span = max - min;
        int step = span < int.MaxValue ? (int)span : int.MaxValue;
        int steps = GameRandom.Range(0, 10);
        var value = min;
        for (int i = 0; i < steps; i++)
        {
            int d = GameRandom.Range(0, step);
            if (value + d > max) return value;
            value += d;
        }
        return value;
    }

    /// <summary>mm:ss below 3660 seconds (so 3600 reads 60:00), else hh:mm:ss with unlimited hours.</summary>
    public string TimeToString(int time) =>
        time is >= 0 and < ClockTextsCached ? s_clockTexts[time] ??= ClockText(time) : ClockText(time);

    // Countdowns redraw every second: the texts under an hour are made once each.
    private const int ClockTextsCached = 3660;
    private static readonly string?[] s_clockTexts = new string?[ClockTextsCached];

    private static string ClockText(int time) =>
        time < 3660
            ? string.Format(Inv, "{0:D2}:{1:D2}", time / 60, time % 60)
            : string.Format(Inv, "{0:D2}:{1:D2}:{2:D2}", time / 3600, time / 60 % 60, time % 60);

    public string TimeToString(float time) => TimeToString((int)time);

    /// <summary>A worded duration: minutes below 3660 seconds, else hours and minutes; seconds are dropped.</summary>
    public string TimeToString2(int time) =>
        time < 3660
            ? string.Format(Inv, "{0}{1}", time / 60, LanguageText(1, 2))
            : string.Format(Inv, "{0}{1}{2}{3}", time / 3600, LanguageText(1, 1), time / 60 % 60, LanguageText(1, 2));
}
