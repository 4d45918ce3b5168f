using System.Numerics;
using Engine;

/// <summary>
/// The ranges, results and rewards of the two advert events: event 1 (mall stars, paid in technology points) and
/// event 2 (soldier power, paid in gold and graded C, B, A, S).
/// </summary>
public static class SpecialEventRules
{
    public const int GradeC = 0, GradeB = 1, GradeA = 2, GradeS = 3;

    /// <summary>A whole number from [range[0], range[1]).</summary>
    public static int Draw(int[]? range) =>
        range is { Length: 2 } && range[1] > range[0] ? GameRandom.Range(range[0], range[1]) : range is { Length: > 0 } ? range[0] : 0;

    /// <summary>The target range around <paramref name="now"/>: the lower bound never below 0.</summary>
    public static (BigInteger Lower, BigInteger Upper) RollRange(BigInteger now, int[]? lower, int[]? upper) =>
        (BigInteger.Max(now - Draw(lower), 0), now + Draw(upper));

    // Event 1 ---------------------------------------------------------------------------------------------------

    /// <summary>How far into the range the stars came, 1 to 100 (1 also for an empty range).</summary>
    public static int Event1Percent(int stars, int lower, int upper)
    {
        if (upper == lower) return 1;
        float q = (float)(stars - lower) / (upper - lower) * 100f;
        if (!float.IsFinite(q) || q <= 1f) return 1;
        return Math.Min(100, (int)q);
    }

    /// <summary>
    /// The technology points of event 1: 0.3 to 1 of the full reward across the range, the advert-free factor on
    /// top, then held between half the full reward and the full reward.
    /// </summary>
    public static BigInteger Event1Reward(int productivity, float reward, int stars, int lower, int upper, float freeAdsFactor)
    {
        float f = upper == lower ? 0f : (float)(stars - lower) / (upper - lower);
        var value = GlobalMethod.Multiplication(productivity, reward * (f * 0.7f + 0.3f));
        if (freeAdsFactor > 0f) value = GlobalMethod.Multiplication(value, freeAdsFactor);
        int floor = (int)GlobalMethod.Multiplication(productivity, reward * 0.5f);
        int ceiling = (int)GlobalMethod.Multiplication(productivity, reward);
        return Math.Clamp((int)BigInteger.Clamp(value, int.MinValue, int.MaxValue), floor, Math.Max(floor, ceiling));
    }

    /// <summary>The reward shown with the event 1 offer: the full reward with the technology bonus.</summary>
    public static BigInteger Event1Preview(int productivity, float reward, float skillBonusPercent, float freeAdsFactor)
    {
        BigInteger value = (int)((1f + 0.01f * skillBonusPercent) * productivity * reward);
        return freeAdsFactor > 0f ? GlobalMethod.Multiplication(value, freeAdsFactor) : value;
    }

    // Event 2 ---------------------------------------------------------------------------------------------------

    /// <summary>
    /// How far into the range the power came, as a share of the range. A range with equal bounds is met or not:
    /// 1 at or above the bound, else 0.
    /// </summary>
    public static float Event2Share(BigInteger power, BigInteger lower, BigInteger upper) =>
        upper <= lower ? (power >= upper ? 1f : 0f) : GlobalMethod.DivisionMethod(power - lower, upper - lower);

    /// <summary>The grade: C below the second entry of C's band, B below B's, A below A's, else S.</summary>
    public static int Event2Grade(float share, int[]? c, int[]? b, int[]? a)
    {
        int v = (int)(100f * share);
        if (v < Second(c)) return GradeC;
        if (v < Second(b)) return GradeB;
        if (v < Second(a)) return GradeA;
        return GradeS;
    }

    private static int Second(int[]? band) => band is { Length: > 1 } ? band[1] : int.MinValue;

    /// <summary>The gold of event 2: the full reward times the share, at most the full reward, at least one mall revenue.</summary>
    public static BigInteger Event2Reward(BigInteger full, BigInteger revenue, float share)
    {
        var value = GlobalMethod.Multiplication(full, share);
        if (value > full) return full;
        return value < revenue ? revenue : value;
    }

    /// <summary>The full reward of event 2: mall revenue times the table's factor, and the advert-free factor.</summary>
    public static BigInteger Event2Full(BigInteger revenue, float reward, float freeAdsFactor)
    {
        var value = GlobalMethod.Multiplication(revenue, reward);
        return freeAdsFactor > 0f ? GlobalMethod.Multiplication(value, freeAdsFactor) : value;
    }
}
