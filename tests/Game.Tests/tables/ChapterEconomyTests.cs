/*
 * Finds the BigInteger fields of the shipped tables by reflection and requires amounts from 0 up
 * to, but not including, 10^13. MoneyOf serves twice: it selects the tables that become test cases
 * and supplies their amounts.
 */
using System.Numerics;
using System.Reflection;
using Game.Content.Tables;

namespace Game.Tests.Tables;

/// <summary>The size of the numbers in the generated tables (the pace of play is the economy run's, in chapter/).</summary>
public sealed class ChapterEconomyTests
{
    public static TheoryData<string> MoneyTables => new(TableSet.ShippedNames().Where(n => MoneyOf(n).Any()));

    [Theory]
    [MemberData(nameof(MoneyTables))]
    public void GoldAmountsStayWithinSaneSizes(string table)
    {
        var amounts = MoneyOf(table).ToList();

        Assert.All(amounts, a => Assert.True(a >= 0 && a < BigInteger.Pow(10, 13), $"{table} holds {a}"));
    }

    /// <summary>
    /// Content that is not an array yields nothing, and a null BigInteger[] field matches neither
    /// pattern, so it is skipped.
    /// </summary>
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
