/*
 * Pins GlobalMethod's arithmetic on BigInteger money: scaling by a float factor, adding, dividing,
 * and drawing a random amount. Float operands are turned into whole thousandths, so results are
 * exact for huge amounts but cut toward zero. Input that cannot be computed gives zero and logs
 * one error, which the tests read from game.Errors of an empty TestGame.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.hub;

public class MoneyArithmeticTests
{
    /// <summary>
    /// The factor becomes an integer first: 1.5 is 1500, and 52804 * 1500 / 1000 = 79206. 0.0019 is
    /// cut to 1 thousandth, and 0.0004 to none.
    /// </summary>
    [Theory]
    [InlineData("52804", 1.5f, "79206")]
    [InlineData("1000", 0.0019f, "1")]
    [InlineData("1000", 0.7f, "700")]   // 0.7f is 0.69999999; its float product with 1000 rounds to 700.0, the double one is cut to 699
    [InlineData("999999", 0.0004f, "0")]
    [InlineData("1000", -0.5f, "-500")]
    [InlineData("1000000000000000000000000000000", 2.5f, "2500000000000000000000000000000")]
    public void Multiplication_takes_the_factor_in_whole_thousandths(string money, float factor, string expected) =>
        Assert.Equal(BigInteger.Parse(expected), GlobalMethod.Multiplication(BigInteger.Parse(money), factor));

    /// <summary>
    /// 10 and -2.5 become 10000 - 2500 = 7500 thousandths, which is cut to 7.
    /// </summary>
    [Theory]
    [InlineData("10", 2.5f, "12")]
    [InlineData("10", -2.5f, "7")]
    [InlineData("10", 0.9999f, "10")]
    public void AddOperation_adds_in_thousandths_and_truncates(string money, float amount, string expected) =>
        Assert.Equal(BigInteger.Parse(expected), GlobalMethod.AddOperation(BigInteger.Parse(money), amount));

    /// <summary>
    /// 1000 by 2.5 is 1000000 / 2500 = 400. A negative quotient is cut toward zero, so -7 by 2
    /// gives -3, not -4.
    /// </summary>
    [Theory]
    [InlineData("1000", 2.5f, "400")]
    [InlineData("7", 2f, "3")]
    [InlineData("-7", 2f, "-3")]
    public void DivisionMethod_divides_by_the_factor_in_thousandths(string money, float factor, string expected) =>
        Assert.Equal(BigInteger.Parse(expected), GlobalMethod.DivisionMethod(BigInteger.Parse(money), factor));

    /// <summary>
    /// -0.0009 is -0.9 thousandths, cut to 0, so a nonzero factor can still be a zero divisor.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.0004f)]
    [InlineData(-0.0009f)]
    public void DivisionMethod_by_a_factor_below_one_thousandth_logs_and_gives_zero(float factor)
    {
        using var game = TestGame.Empty();
        Assert.Equal(BigInteger.Zero, GlobalMethod.DivisionMethod(new BigInteger(1000), factor));
        Assert.Equal(new[] { "除0" }, game.Errors);
    }

    /// <summary>
    /// The divisor loses its fraction: 10 by 4.9 is 10 / 4 = 2.5. Scaling can cost digits too, as
    /// 11111111 by 1000 gives 11111 without the .111.
    /// </summary>
    [Theory]
    [InlineData("11111111", 1000f, 11111f)]
    [InlineData("10", 4.9f, 2.5f)]
    [InlineData("1", 3f, 1f / 3f)]
    [InlineData("1000000000000", 5f, 2e11f)]
    public void The_float_division_scales_both_values_until_the_number_fits(string money, float by, float expected)
    {
        using var game = TestGame.Empty();
        Assert.Equal(expected, GlobalMethod.DivisionMethod_getFloat(BigInteger.Parse(money), by), 3);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("5", 0f)]
    [InlineData("0", 0f)]
    [InlineData("5", 0.9f)]
    public void The_float_division_by_zero_logs_and_gives_zero_not_infinity(string money, float by)
    {
        using var game = TestGame.Empty();
        // 0.9 is cut to 0 here as well. Each of the two calls logs once, hence two errors.
        Assert.Equal(0f, GlobalMethod.DivisionMethod_getFloat(BigInteger.Parse(money), by));
        Assert.Equal(0f, GlobalMethod.DivisionMethod(BigInteger.Parse(money), new BigInteger(by)));
        Assert.Equal(new[] { "除0", "除0" }, game.Errors);
    }

    [Fact]
    public void The_float_division_logs_when_no_scale_fits()
    {
        using var game = TestGame.Empty();
        // 10^200 is far past the float range of about 3.4e38, and a divisor of 1 leaves nothing to
        // scale away.
        Assert.Equal(0f, GlobalMethod.DivisionMethod(BigInteger.Pow(10, 200), BigInteger.One));
        Assert.Equal(new[] { "计算有误" }, game.Errors);
    }

    [Fact]
    public void Random_money_stays_within_its_bounds_and_reaches_both()
    {
        using var game = TestGame.Empty();
        // A fixed seed keeps the draws repeatable. Both bounds are inclusive, so 10 to 20 holds 11
        // values.
        GameRandom.Seed(7);
        var seen = new HashSet<BigInteger>();
        for (int i = 0; i < 3000; i++)
        {
            var v = GlobalMethod.Range_BigInt(10, 20);
            Assert.InRange(v, 10, 20);
            seen.Add(v);
        }
        Assert.Equal(11, seen.Count);

        // 10^40 does not fit in a long, so the draw has to work on big integers throughout.
        var huge = BigInteger.Pow(10, 40);
        for (int i = 0; i < 200; i++) Assert.InRange(GlobalMethod.Range_BigInt(0, huge), BigInteger.Zero, huge);
        Assert.Equal(new BigInteger(5), GlobalMethod.Range_BigInt(5, 5));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Random_money_with_a_negative_bound_logs_and_gives_zero()
    {
        using var game = TestGame.Empty();
        Assert.Equal(BigInteger.Zero, GlobalMethod.Range_BigInt(-1, 5));
        Assert.Equal(new[] { "为负数" }, game.Errors);
    }
}
