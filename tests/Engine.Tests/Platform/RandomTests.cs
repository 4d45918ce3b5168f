namespace Engine.Tests.Platform;

public class RandomTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Integer_ranges_exclude_the_upper_bound_and_collapse_when_equal(bool seeded)
    {
        var r = seeded ? new RandomStream(3) : new RandomStream();
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++) seen.Add(r.Range(2, 5));
        Assert.Equal(new HashSet<int> { 2, 3, 4 }, seen);
        Assert.Equal(7, r.Range(7, 7));
        for (int i = 0; i < 1000; i++) Assert.InRange(r.Range(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
    }

    [Fact]
    public void Float_ranges_stay_within_both_bounds_and_a_seed_repeats_the_stream()
    {
        var a = new RandomStream(42);
        var b = new RandomStream(42);
        for (int i = 0; i < 1000; i++)
        {
            float x = a.Range(-1f, 1f);
            Assert.InRange(x, -1f, 1f);
            Assert.Equal(x, b.Range(-1f, 1f));
        }
    }

    /// <summary>Saved replays and seeded tests depend on a seed giving the framework generator's sequence.</summary>
    [Fact]
    public void A_seeded_stream_draws_the_framework_generators_sequence()
    {
        var stream = new RandomStream(48);
        var framework = new Random(48);
        for (int i = 0; i < 100; i++)
        {
            Assert.Equal(framework.Next(10, 1000), stream.Range(10, 1000));
            // A float is one of 2^24 + 1 steps from min to max.
            Assert.Equal((float)(-0.5f + 1f * (framework.Next(0, (1 << 24) + 1) / (double)(1 << 24))), stream.Range(-0.5f, 0.5f));
        }
    }

    /// <summary>The unseeded generator: every tenth of the range and every die face about equally often, draws not repeating.</summary>
    [Fact]
    public void An_unseeded_stream_spreads_its_draws_evenly()
    {
        var r = new RandomStream();
        const int draws = 100_000;
        var tenths = new int[10];
        var faces = new int[6];
        var distinct = new HashSet<float>();
        for (int i = 0; i < draws; i++)
        {
            float x = r.Range(0f, 1f);
            Assert.InRange(x, 0f, 1f);
            tenths[Math.Min(9, (int)(x * 10))]++;
            faces[r.Range(0, 6)]++;
            if (i < 1000) distinct.Add(x);
        }
        // Chi-square far beyond any fair generator's (9 and 5 degrees of freedom, p below 1e-6).
        Assert.True(ChiSquare(tenths, draws) < 45, string.Join(",", tenths));
        Assert.True(ChiSquare(faces, draws) < 36, string.Join(",", faces));
        Assert.True(distinct.Count > 990);
        var unit = r.InsideUnitCircle;
        Assert.True(unit.Length() <= 1f);
    }

    private static double ChiSquare(int[] counts, int total)
    {
        double expected = (double)total / counts.Length;
        return counts.Sum(c => (c - expected) * (c - expected) / expected);
    }
}
