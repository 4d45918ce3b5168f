using System.Numerics;
using Game.Tests.PlayerState;
using Xunit.Abstractions;

namespace Game.Tests.Chapter;

/// <summary>Chapter 1 on the shipped tables, played greedily for two simulated hours on the game's own economy rules.</summary>
public sealed class EconomyRunTests
{
    private readonly ITestOutputHelper _out;

    public EconomyRunTests(ITestOutputHelper output) => _out = output;

    [Fact]
    public void A_greedy_player_opens_all_eight_rooms_of_chapter_one_in_about_two_hours()
    {
        using var f = new PlayerFixture();
        var street = new GreedyStreet(f.Mgr);

        street.Run(minutes: 120);

        foreach (var line in street.Timeline) _out.WriteLine(line);
        _out.WriteLine($"ended at minute {street.Seconds / 60.0:F1} after {street.Purchases} purchases; revenue up to {street.MaxRevenue}/min, prices up to {street.MaxPrice}");
        Assert.DoesNotContain(double.NaN, street.UnlockMinutes);
        // Each room takes longer to reach than the one before, and the last comes late in the two hours, not within minutes.
        for (int r = 2; r < 8; r++) Assert.True(street.UnlockMinutes[r] - street.UnlockMinutes[r - 1] > street.UnlockMinutes[1] - street.UnlockMinutes[0]);
        Assert.InRange(street.UnlockMinutes[^1], 60, 120);

        var c = f.Chapter;
        Assert.InRange(c.mallStar, 0, 100_000);
        Assert.All(c.shopRoomSave.Values, room =>
        {
            Assert.True(room.CurTime > 0 && room.forgeTime > 0 && float.IsFinite(room.curCombatNum) && float.IsFinite(room.waiterMoveSpeed));
            Assert.True(room.curIncome > 0 && room.upRoomGold < BigInteger.Pow(10, 15));
            Assert.InRange(room.sitLv, 1, room.goodsShelfNum.Length);
        });
        Assert.True(street.MaxRevenue < BigInteger.Pow(10, 13) && street.MaxPrice < BigInteger.Pow(10, 15));
        Assert.Empty(f.Game.Errors);
    }
}
