using System.Globalization;

namespace Game.Tests.Support;

/// <summary>Checks that a text comes out the same whatever the current culture is.</summary>
public static class Cultures
{
    // Decimal commas in both; Swedish also writes the minus sign as U+2212.
    private static readonly string[] Others = { "de-DE", "sv-SE" };

    public static void AssertEverywhere(string expected, Func<string> format)
    {
        Assert.Equal(expected, format());
        var saved = CultureInfo.CurrentCulture;
        try
        {
            foreach (var name in Others)
            {
                CultureInfo.CurrentCulture = new CultureInfo(name);
                Assert.Equal(expected, format());
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
