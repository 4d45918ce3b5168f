namespace Engine.Tests.Platform;

public class RandomTests
{
    [Fact]
    public void Integer_ranges_exclude_the_upper_bound_and_collapse_when_equal()
    {
        var r = new RandomStream(3);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++) seen.Add(r.Range(2, 5));
        Assert.Equal(new HashSet<int> { 2, 3, 4 }, seen);
        Assert.Equal(7, r.Range(7, 7));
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
}
