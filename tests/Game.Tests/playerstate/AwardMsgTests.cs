/*
 * Checks how a two-number reward becomes an id and a whole amount in one slot of AwardMsg, and how
 * GoldAward prices a gold reward. GoldAward works from its arguments alone, so those cases need no
 * fixture.
 */
using System.Numerics;

namespace Game.Tests.PlayerState;

public class AwardMsgTests
{
    [Theory]
    [InlineData(2f, 50.9f, 2, 50)]
    [InlineData(9.7f, 3.2f, 9, 3)]
    [InlineData(10f, 0.4f, 10, 0)]
    [InlineData(2f, float.NaN, 2, 0)]
    public void A_reward_other_than_gold_is_its_amount_cut_toward_zero(float id, float amount, int expectedId, int expectedAmount)
    {
        using var f = new PlayerFixture();
        var msg = new AwardMsg();
        msg.SetAward(new[] { id, amount }, 2);
        Assert.Equal((expectedId, new BigInteger(expectedAmount)), (msg.award_ID[2], msg.awardCount[2]));
        Assert.Equal((0, BigInteger.Zero), (msg.award_ID[0], msg.awardCount[0]));
    }

    /// <summary>
    /// The product is cut once after the minutes and again after the advert factor: 1000 x 0.0009 =
    /// 0.9 is already 0 before 1.5 applies, where a single cut of 1.35 would give 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 30f, false, 30000)]
    [InlineData(1000, 30f, true, 45000)]
    [InlineData(1000, 0.0009f, true, 0)]
    [InlineData(7, 2.5f, false, 17)]       // 17.5 cut
    [InlineData(7, 2.5f, true, 25)]        // 17 x 1.5 = 25.5 cut; one product of 7 x 3.75 would give 26
    public void A_gold_reward_is_minutes_of_the_mall_revenue_raised_for_the_advert_free(int revenue, float minutes, bool freeAds, int expected) =>
        Assert.Equal(new BigInteger(expected), AwardMsg.GoldAward(revenue, minutes, freeAds, 1.5f));
}
