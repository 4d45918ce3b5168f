/*
 * Checks the attribute texts, shares and units that `AIGenerator` works out from plain numbers,
 * with no street opened.
 */
namespace Game.Tests.Chapter;

/// <summary>The attribute texts of the shop-room panel: whole numbers, small values with decimals, percentages.</summary>
public sealed class SoldierInfoTextTests
{
    [Theory]
    [InlineData(200f, 1, 0.5f, "100")]
    [InlineData(1f, 2, 0.456f, "0.46")]
    [InlineData(10f, 3, 0.5f, "5")]
    [InlineData(3f, 5, 0.125f, "0.38%")]
    [InlineData(3f, 12, 0.5f, "")]
    public void A_combat_value_gives_its_attribute_text(float combat, int id, float prop, string text)
    {
        // The text comes from combat times share: 3 x 0.125 = 0.375 reads "0.38%" for id 5, while
        // id 12 gives an empty text.
        Support.Cultures.AssertEverywhere(text, () => AIGenerator.SetSoldierInfo_First(combat, id, prop));
    }

    [Fact]
    public void The_combat_share_and_unit_of_an_attribute_pair()
    {
        Assert.Equal(25, AIGenerator.GetSoldierInfo_First(50f, new[] { 2f, 0.5f }));
        // Only the first number of the pair differs from the line above, and it alone turns 25
        // into 0.
        Assert.Equal(0, AIGenerator.GetSoldierInfo_First(50f, new[] { 10f, 0.5f }));
        Assert.Equal("%", AIGenerator.GetSoldierInfo_unit(7));
        Assert.Equal("", AIGenerator.GetSoldierInfo_unit(1));
    }
}
