using System.Numerics;
using System.Reflection;
using Game.Content.Tables;
using Xunit.Abstractions;

namespace Game.Tests.tables;

/// <summary>A greedy player's chapters on the generated tables: the pace of the room unlocks and the size of the numbers.</summary>
public sealed class ChapterEconomyTests
{
    private readonly ITestOutputHelper _out;

    public ChapterEconomyTests(ITestOutputHelper output) => _out = output;

    private GreedyChapterPlayer Play(int chapter, double minutes)
    {
        var player = new GreedyChapterPlayer(ChapterEconomy.For(chapter));
        player.Run(minutes);
        foreach (var line in player.Log) _out.WriteLine(line);
        return player;
    }

    [Fact]
    public void GreedyPlayerBuysAllRoomsOfChapterOneInAboutTwoHours()
    {
        var p = Play(1, 240);

        Assert.DoesNotContain(double.NaN, p.UnlockMinutes);
        Assert.InRange(p.UnlockMinutes[^1], 90, 150);
        Assert.InRange(p.UnlockMinutes[1], 1, 8);
        // Each room takes longer to reach than the one before.
        for (int r = 2; r < 8; r++)
            Assert.True(p.UnlockMinutes[r] - p.UnlockMinutes[r - 1] > p.UnlockMinutes[r - 1] - p.UnlockMinutes[r - 2],
                $"room {r + 1} comes sooner after room {r} than room {r} after room {r - 1}");
    }

    [Fact]
    public void ChapterTwoTakesLongerButIsNoDeadEnd()
    {
        var one = Play(1, 240);
        var two = Play(2, 400);

        Assert.DoesNotContain(double.NaN, two.UnlockMinutes);
        Assert.InRange(two.UnlockMinutes[^1], one.UnlockMinutes[^1] * 1.2, 240);
        Assert.True(two.MaxIncomePerMinute > 10 * one.MaxIncomePerMinute, "chapter 2 pays in bigger numbers");
    }

    public static TheoryData<string> MoneyTables => new(TableSet.ShippedNames().Where(n => MoneyOf(n).Any()));

    [Theory]
    [MemberData(nameof(MoneyTables))]
    public void GoldAmountsStayWithinSaneSizes(string table)
    {
        var amounts = MoneyOf(table).ToList();

        Assert.All(amounts, a => Assert.True(a >= 0 && a < BigInteger.Pow(10, 13), $"{table} holds {a}"));
    }

    private static IEnumerable<BigInteger> MoneyOf(string table)
    {
        if (TableSet.Shipped().Content(table) is not Array rows) yield break;
        foreach (var row in rows)
            foreach (var field in row!.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (field.GetValue(row) is BigInteger one) yield return one;
                else if (field.GetValue(row) is BigInteger[] many) foreach (var m in many) yield return m;
            }
    }
}
