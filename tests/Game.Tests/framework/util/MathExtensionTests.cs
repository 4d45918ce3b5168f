/*
 * Covers rounding to decimals, choosing an index by weight, and writing byte counts as text. The
 * weighted choice is tested by statistics: many draws from a seeded GameRandom are counted and
 * compared with each weight's share. A draw outside the weights has to log an error and give -1.
 */
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.util;

public class MathExtensionTests
{
    /// <summary>
    /// Rounding goes by the digits a float shows, not by its exact binary value. 2.675f is stored
    /// slightly below 2.675, yet it counts as a tie and goes to the even 2.68; 1.005f is a tie too
    /// and goes to 1.00.
    /// </summary>
    [Theory]
    [InlineData(2.675f, 2, 2.68f)]
    [InlineData(0.125f, 2, 0.12f)]
    [InlineData(1.005f, 2, 1.0f)]
    [InlineData(-2.675f, 2, -2.68f)]
    [InlineData(2.5f, 0, 2f)]
    [InlineData(3.5f, 0, 4f)]
    [InlineData(1.23456f, 3, 1.235f)]
    public void ConvertTwoDecimal_rounds_the_shown_digits_ties_to_even(float value, int decimals, float expected) =>
        Assert.Equal(expected, MathExtension.ConvertTwoDecimal(value, decimals));

    [Theory]
    [InlineData(2.675, 2.68f)]
    [InlineData(0.125, 0.12f)]
    [InlineData(1.005, 1.0f)]
    public void ConvertTwoDecimal_of_a_double_keeps_two_decimals(double value, float expected) =>
        Assert.Equal(expected, MathExtension.ConvertTwoDecimal(value));

    /// <summary>
    /// A decimal ends near 7.9e28 and has no NaN or infinity, so converting these values would
    /// throw. They must come back unrounded instead.
    /// </summary>
    [Fact]
    public void ConvertTwoDecimal_passes_values_a_decimal_cannot_hold()
    {
        Assert.True(float.IsNaN(MathExtension.ConvertTwoDecimal(float.NaN, 2)));
        Assert.Equal(float.PositiveInfinity, MathExtension.ConvertTwoDecimal(float.PositiveInfinity, 2));
        Assert.Equal(1e30f, MathExtension.ConvertTwoDecimal(1e30f, 2));
        Assert.Equal(1e29f, MathExtension.ConvertTwoDecimal(1e29));
    }

    [Theory]
    [InlineData(new[] { 3, 5 })]
    [InlineData(new[] { 1, 1 })]
    [InlineData(new[] { 1, 1, 1 })]
    [InlineData(new[] { 0, 5 })]
    [InlineData(new[] { 4, 0, 2, 2 })]
    public void Weighted_choice_comes_in_proportion_to_each_weight(int[] weights)
    {
        using var game = TestGame.Empty();
        const int draws = 8000;
        int total = weights.Sum();
        // Runs the array form with -1 as total and the list form with the real sum. Both must give
        // the same proportions.
        foreach (var pick in new Func<int>[] { () => MathExtension.GetIndexByWeight(weights, -1), () => MathExtension.GetIndexByWeight(weights.ToList(), total) })
        {
            // Seeding again for each form makes the counts repeatable and starts both from the
            // same random sequence.
            GameRandom.Seed(99);
            var counts = new int[weights.Length];
            for (int i = 0; i < draws; i++) counts[pick()]++;
            for (int i = 0; i < weights.Length; i++)
            {
                // For weights 3 and 5 the first index is expected 8000 * 3 / 8 = 3000 times, so
                // 2750 to 3250 passes. The standard deviation is at most about 45, which puts the
                // limit more than five deviations away.
                double expected = draws * (double)weights[i] / total;
                Assert.InRange(counts[i], expected - 250, expected + 250);
                // The range alone would let a zero weight come up as many as 250 times, so its
                // absence is checked separately.
                Assert.Equal(weights[i] > 0, counts[i] > 0);
            }
        }
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(new[] { 0, 0 }, -1)]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 1, 1 }, 1000)]
    public void Weighted_choice_outside_the_weights_logs_and_gives_minus_one(int[] weights, int totalWeight)
    {
        using var game = TestGame.Empty();
        GameRandom.Seed(3);
        int misses = 0;
        // With weights 1 and 1 but a total of 1000, a draw may still land on an index now and
        // then. The test therefore counts the misses and asks for exactly one error for each.
        for (int i = 0; i < 50; i++)
            if (MathExtension.GetIndexByWeight(weights, totalWeight) == -1) misses++;
        Assert.True(misses > 0);
        Assert.Equal(misses, game.Errors.Count());
        Assert.All(game.Errors, e => Assert.Equal("权值范围计算错误！", e));
    }

    /// <summary>
    /// Below 1024 the count stays whole; from there on it is divided down and shown with two
    /// decimals, as in 1536 / 1024 = 1.50 KB. long.MaxValue is one byte short of 8 EB and rounds up
    /// to 8.00.
    /// </summary>
    [Theory]
    [InlineData(0L, "0 Bytes")]
    [InlineData(512L, "512 Bytes")]
    [InlineData(1023L, "1023 Bytes")]
    [InlineData(1024L, "1.00 KB")]
    [InlineData(1536L, "1.50 KB")]
    [InlineData(1048576L, "1.00 MB")]
    [InlineData(1073741824L, "1.00 GB")]
    [InlineData(1610612736L, "1.50 GB")]
    [InlineData(1L << 40, "1.00 TB")]
    [InlineData(1L << 50, "1.00 PB")]
    [InlineData(1L << 60, "1.00 EB")]
    [InlineData(long.MaxValue, "8.00 EB")]
    public void Byte_counts_read_in_the_largest_unit_below_1024(long bytes, string expected) =>
        Cultures.AssertEverywhere(expected, () => MathExtension.CoverByteToUnit(bytes));
}
