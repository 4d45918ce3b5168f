using System.Numerics;

namespace Game.Tests.services.rewards;

/// <summary>The results and rewards of the two advert events, as tables of cases.</summary>
public sealed class SpecialEventRulesTests
{
    private static readonly int[] C = { 0, 25 }, B = { 25, 50 }, A = { 50, 75 };

    [Theory]
    [InlineData(10, 10, 20, 1)]    // at the lower bound
    [InlineData(11, 10, 20, 10)]
    [InlineData(15, 10, 20, 50)]
    [InlineData(20, 10, 20, 100)]  // at the upper bound
    [InlineData(25, 10, 20, 100)]  // above it: capped
    [InlineData(5, 10, 20, 1)]     // below the range
    [InlineData(10, 10, 10, 1)]    // an empty range
    [InlineData(12, 10, 10, 1)]
    public void Event_one_scores_how_far_into_the_range_the_stars_came(int stars, int lower, int upper, int percent) =>
        Assert.Equal(percent, SpecialEventRules.Event1Percent(stars, lower, upper));

    [Theory]
    [InlineData(20, 10, 20, 0f, 300)]   // at the upper bound: base x reward
    [InlineData(10, 10, 20, 0f, 150)]   // at the lower bound 0.3 of it, raised to the floor of half
    [InlineData(18, 10, 20, 0f, 258)]   // 3 x (0.3 + 0.7 x 0.8) = 2.58
    [InlineData(12, 10, 20, 0f, 150)]   // 3 x (0.3 + 0.7 x 0.2) = 1.32, raised to the floor
    [InlineData(30, 10, 20, 0f, 300)]   // above the range: held at the ceiling
    [InlineData(18, 10, 20, 1.5f, 300)] // the advert-free factor, then the ceiling
    [InlineData(15, 10, 10, 0f, 150)]   // an empty range pays the floor
    public void Event_one_pays_between_half_and_the_whole_reward(int stars, int lower, int upper, float freeAds, int paid) =>
        Assert.Equal(new BigInteger(paid), SpecialEventRules.Event1Reward(100, 3f, stars, lower, upper, freeAds));

    [Theory]
    [InlineData(100, 100, 200, 0, 500)]    // share 0: grade C, at least one revenue
    [InlineData(124, 100, 200, 0, 500)]    // just under B
    [InlineData(125, 100, 200, 1, 500)]
    [InlineData(150, 100, 200, 2, 1000)]
    [InlineData(175, 100, 200, 3, 1500)]
    [InlineData(200, 100, 200, 3, 2000)]   // the whole range: the full reward
    [InlineData(260, 100, 200, 3, 2000)]   // beyond it: never above the full reward
    [InlineData(50, 100, 200, 0, 500)]     // below the range
    [InlineData(150, 150, 150, 3, 2000)]   // equal bounds, met: S and the full reward
    [InlineData(149, 150, 150, 0, 500)]    // equal bounds, missed: C and one revenue
    public void Event_two_grades_and_pays_by_the_share_of_the_range(int power, int lower, int upper, int grade, int paid)
    {
        float share = SpecialEventRules.Event2Share(power, lower, upper);
        Assert.Equal(grade, SpecialEventRules.Event2Grade(share, C, B, A));
        var full = SpecialEventRules.Event2Full(100, 20f, 0f);
        Assert.Equal(new BigInteger(paid), SpecialEventRules.Event2Reward(full, 500, share));
    }

    [Fact]
    public void Event_one_pays_in_proportion_inside_the_range() =>
        // Halfway: 2 x (0.3 + 0.7 x 0.5) = 1.3 of the productivity 100, cut to whole thousandths of the factor.
        Assert.Equal(new BigInteger(130), SpecialEventRules.Event1Reward(100, 2f, 15, 10, 20, 0f));

    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(1, 20, 0f)]
    [InlineData(0, 30, 1f)]
    [InlineData(2, 50, 0.5f / 0.6f)]
    [InlineData(4, 100, 1f)]
    public void Event_one_fills_its_five_stars_by_the_result(int star, int percent, float fill) =>
        Assert.Equal(fill, AdsEventLeftPanel.StarFill(star, percent), 3);

    [Fact]
    public void A_range_is_drawn_around_the_value_and_never_starts_below_zero()
    {
        var (lower, upper) = SpecialEventRules.RollRange(3, new[] { 5, 6 }, new[] { 7, 8 });
        Assert.Equal((BigInteger.Zero, new BigInteger(10)), (lower, upper));
    }
}
