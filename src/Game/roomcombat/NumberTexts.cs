using System.Numerics;

/// <summary>
/// Short number texts made once and kept: fights show the same few numbers again and again, so a hit allocates
/// nothing once its number has been seen.
/// </summary>
public static class NumberTexts
{
    private const int Limit = 8192;
    private static readonly Dictionary<long, string> s_texts = new();

    /// <summary>The number in the game's short format, with <paramref name="prefix"/> before it ("" , "+" or "-").</summary>
    public static string Of(long value, char prefix = '\0')
    {
        // Plain counts are kept by the label cache, which holds every value without growing a table per value.
        if (prefix == '\0' && value >= 0) return GlobalMethod.NumberExtension(value);
        long key = value * 4 + prefix switch { '+' => 1, '-' => 2, _ => 0 };
        if (s_texts.TryGetValue(key, out var text)) return text;
        text = GlobalMethod.NumberExtension(value);
        if (prefix != '\0') text = prefix + text;
        if (s_texts.Count < Limit) s_texts[key] = text;
        return text;
    }

    public static string Of(BigInteger value, char prefix = '\0') =>
        value >= long.MinValue / 8 && value <= long.MaxValue / 8 ? Of((long)value, prefix) : prefix == '\0' ? GlobalMethod.NumberExtension(value) : prefix + GlobalMethod.NumberExtension(value);
}
