/// <summary>
/// The number labels already made, so that counters rolling every frame make no new text: values below 100,000 by
/// value (in blocks made on first use), larger ones by their digit count and first three digits, which is all a
/// label keeps. The first larger value makes the labels of every digit count and lead at once, so that money
/// growing through a magnitude, or into a new one, makes no text frame after frame.
/// </summary>
internal static class NumberTextCache
{
    private const int Block = 1024, Plain = 100_000, Leads = 900, MaxDigits = 19;
    private static readonly string?[]?[] s_plain = new string?[(Plain + Block - 1) / Block][];
    private static string[][]? s_short;

    /// <summary>The label of <paramref name="value"/> when it is cached or can be cached; null for negative values.</summary>
    public static string? Get(long value)
    {
        if (value < 0) return null;
        if (value < Plain)
        {
            var block = s_plain[value / Block] ??= new string?[Block];
            return block[value % Block] ??= Make(value);
        }
        int digits = 1;
        long lead = value;
        while (lead >= 1000) { lead /= 10; digits++; }
        digits += 2;
        return (s_short ??= AllGroups())[digits][lead - 100];
    }

    private static string[][] AllGroups()
    {
        var groups = new string[MaxDigits + 1][];
        for (int digits = 0; digits <= MaxDigits; digits++)
            groups[digits] = digits > 5 ? Group(digits) : Array.Empty<string>();
        return groups;
    }

    // The labels of every value with this many digits, by its first three.
    private static string[] Group(int digits)
    {
        long scale = 1;
        for (int d = 3; d < digits; d++) scale *= 10;
        var group = new string[Leads];
        // Leads past the largest long stand for no value and stay empty.
        for (int lead = 100; lead < 100 + Leads; lead++) group[lead - 100] = scale > long.MaxValue / lead ? "" : Make(lead * scale);
        return group;
    }

    private static string Make(long value) =>
        GlobalMethod.FormatNumber(value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
