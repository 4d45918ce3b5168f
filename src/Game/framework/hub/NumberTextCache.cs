/// <summary>
/// The number labels already made, so that counters rolling every frame make no new text: values below 100,000 by
/// value (in blocks made on first use), larger ones by their shown digits and unit, which is all a label keeps.
/// </summary>
internal static class NumberTextCache
{
    private const int Block = 1024, Plain = 100_000;
    private static readonly string?[]?[] s_plain = new string?[(Plain + Block - 1) / Block][];
    private static readonly Dictionary<int, string> s_short = new();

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
        int key = digits * 1000 + (int)lead;
        if (!s_short.TryGetValue(key, out var text)) s_short[key] = text = Make(value);
        return text;
    }

    private static string Make(long value) =>
        GlobalMethod.FormatNumber(value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
