/*
 * Pins how GlobalMethod shortens numbers for display: up to five digits are grouped with commas,
 * and longer ones keep three leading digits and a unit letter. NumberExtension is the usual form,
 * with overloads for BigInteger, long and int that must agree; NumberExtension_waitOpen also drops
 * an empty fraction. ComputeIndex supplies the shortened digits and the unit's index.
 * Cultures.AssertEverywhere guards the texts against culture settings.
 */
using System.Numerics;
using Game.Tests.Support;

namespace Game.Tests.framework.hub;

public class NumberFormattingTests
{
    private const string SixtySevenDigits = "1234567890123456789012345678901234567890123456789012345678901234567";

    /// <summary>
    /// Digits are cut, so 1999999 is 1.99M. Past the largest unit the letter stays N while the
    /// digits still move in groups of three, so 10^33 reads 1.00N, not 1000N.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("7", "7")]
    [InlineData("999", "999")]
    [InlineData("1000", "1,000")]
    [InlineData("52804", "52,804")]
    [InlineData("99999", "99,999")]
    [InlineData("100000", "100K")]
    [InlineData("111111", "111K")]
    [InlineData("999999", "999K")]
    [InlineData("1000000", "1.00M")]
    [InlineData("1111111", "1.11M")]
    [InlineData("1999999", "1.99M")]
    [InlineData("11111111", "11.1M")]
    [InlineData("111111111", "111M")]
    [InlineData("1111111111", "1.11B")]
    [InlineData("2147483647", "2.14B")]
    [InlineData("1000000000000", "1.00T")]
    [InlineData("1000000000000000", "1.00q")]
    [InlineData("1000000000000000000", "1.00Q")]
    [InlineData("9223372036854775807", "9.22Q")]
    [InlineData("1000000000000000000000", "1.00s")]
    [InlineData("1000000000000000000000000", "1.00S")]
    [InlineData("1000000000000000000000000000", "1.00o")]
    [InlineData("1000000000000000000000000000000", "1.00N")]
    [InlineData("1000000000000000000000000000000000", "1.00N")]
    [InlineData(SixtySevenDigits, "1.23N")]
    [InlineData("-52804", "-52,804")]
    [InlineData("-1000000", "-1.00M")]
    public void Numbers_keep_three_digits_cut_not_rounded_with_a_unit(string digits, string expected)
    {
        var value = BigInteger.Parse(digits);
        Cultures.AssertEverywhere(expected, () => GlobalMethod.NumberExtension(value));
        // The narrower overloads are tried only when the value fits, since the cast from
        // BigInteger throws on overflow.
        if (value >= long.MinValue && value <= long.MaxValue)
            Cultures.AssertEverywhere(expected, () => GlobalMethod.NumberExtension((long)value));
        if (value >= int.MinValue && value <= int.MaxValue)
            Cultures.AssertEverywhere(expected, () => GlobalMethod.NumberExtension((int)value));
    }

    /// <summary>
    /// The fraction goes only when all the digits behind it are zero, not just the shown ones:
    /// 1000000 is 1M, but 1000011 is 1.00M.
    /// </summary>
    [Theory]
    [InlineData("52804", "52,804")]
    [InlineData("100000", "100K")]
    [InlineData("1000000", "1M")]
    [InlineData("1110000", "1.11M")]
    [InlineData("1000011", "1.00M")]
    [InlineData("10000000", "10M")]
    [InlineData("10000001", "10.0M")]
    [InlineData("11111111", "11.1M")]
    [InlineData("100000000", "100M")]
    [InlineData("1000000000000000000000000000000", "1N")]
    [InlineData(SixtySevenDigits, "1.23N")]
    public void The_open_variant_drops_an_all_zero_fraction(string digits, string expected) =>
        Cultures.AssertEverywhere(expected, () => GlobalMethod.NumberExtension_waitOpen(BigInteger.Parse(digits)));

    [Fact]
    public void The_shortening_reports_the_unit_index_past_the_table()
    {
        Assert.Equal("1.23", GlobalMethod.ComputeIndex(SixtySevenDigits, out int unitIndex));
        // 67 digits give (67 - 1) / 3 = 22, one past the last index, 21. Callers of ComputeIndex
        // must allow for that before indexing NumStrUnit.
        Assert.Equal(22, unitIndex);
        Assert.Equal(22, GlobalMethod.NumStrUnit.Length);
        Assert.Equal("1,000", GlobalMethod.ComputeIndex("1000", out unitIndex));
        Assert.Equal(0, unitIndex);
    }

    [Fact]
    public void Once_a_large_value_is_shown_a_value_of_any_larger_magnitude_makes_no_new_label()
    {
        // This first large value pays for whatever is set up once, so it must come before the
        // measurement.
        GlobalMethod.NumberExtension(123_456L);
        // Six digits to the nineteen of the largest long.
        var values = new long[14];
        values[0] = 987_654L;
        // Stops at 987654 * 10^12, which has 18 digits; one more factor of ten would overflow a
        // long.
        for (int k = 1; k < 13; k++) values[k] = values[k - 1] * 10;
        values[13] = long.MaxValue;
        var labels = new string[values.Length];

        // Counts this thread's allocations alone, so tests on other threads do not disturb it.
        // Both arrays are created before this point.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int k = 0; k < values.Length; k++) labels[k] = GlobalMethod.NumberExtension(values[k]);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The texts are compared after the measurement because ToString and FormatNumber may
        // allocate.
        for (int k = 0; k < values.Length; k++)
            Assert.Equal(GlobalMethod.FormatNumber(values[k].ToString(System.Globalization.CultureInfo.InvariantCulture)), labels[k]);
    }
}
