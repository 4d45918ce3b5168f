using System.Globalization;

/// <summary>What a warrior gains of one attribute from an amount of room combat, as the rising number shows it.</summary>
public static class SoldierInfoText
{
    /// <summary>
    /// <paramref name="combat"/> × <paramref name="factor"/> for attribute <paramref name="id"/>: 1 a whole number,
    /// 2 and 3 a number (two decimals below 1), 4 to 9 a percentage with two decimals; other ids nothing.
    /// </summary>
    public static string Format(float combat, int id, float factor)
    {
        float v = combat * factor;
        var c = CultureInfo.InvariantCulture;
        return id switch
        {
            1 => ((int)v).ToString(c),
            2 or 3 => v < 1f ? v.ToString("0.00", c) : ((int)v).ToString(c),
            >= 4 and <= 9 => v.ToString("0.00", c) + "%",
            _ => "",
        };
    }
}
