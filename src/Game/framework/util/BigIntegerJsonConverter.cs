using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>
/// Money in JSON. Read: a string of decimal digits with an optional leading minus sign, or an integer number
/// (within the 64-bit range for table texts; of any size for the game's own data files); a fraction, an
/// exponent or any other form is an error. Written as a string (table texts) or as a bare number (data files).
/// </summary>
public sealed class BigIntegerJsonConverter : JsonConverter<BigInteger>
{
    private readonly bool _numbers;

    /// <param name="numbers">Write bare numbers and read integer numbers of any size.</param>
    public BigIntegerJsonConverter(bool numbers) => _numbers = numbers;

    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (TryReadTableValue(ref reader, out var money)) return money;
        if (reader.TokenType == JsonTokenType.String) throw new JsonException($"'{reader.GetString()}' is not a decimal integer.");
        if (reader.TokenType == JsonTokenType.Number)
        {
            var raw = System.Text.Encoding.ASCII.GetString(reader.HasValueSequence ? System.Buffers.BuffersExtensions.ToArray(reader.ValueSequence) : reader.ValueSpan.ToArray());
            if (_numbers && IsDecimal(raw)) return BigInteger.Parse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            throw new JsonException($"The number {raw} is not an integer in the 64-bit range; give big amounts as strings of digits.");
        }
        throw new JsonException($"Expected an integer or a string of digits, found {reader.TokenType}.");
    }

    /// <summary>The forms both readers take: a string of decimal digits, or an integer number in the 64-bit range.</summary>
    public static bool TryReadTableValue(ref Utf8JsonReader reader, out BigInteger value)
    {
        value = default;
        if (reader.TokenType == JsonTokenType.Number)
        {
            if (!reader.TryGetInt64(out long number)) return false;
            value = number;
            return true;
        }
        if (reader.TokenType != JsonTokenType.String) return false;
        var text = reader.GetString()!;
        if (!IsDecimal(text)) return false;
        value = BigInteger.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        return true;
    }

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (_numbers) writer.WriteRawValue(text, skipInputValidation: true);
        else writer.WriteStringValue(text);
    }

    private static bool IsDecimal(string s)
    {
        int start = s.Length > 0 && s[0] == '-' ? 1 : 0;
        if (s.Length == start) return false;
        for (int i = start; i < s.Length; i++)
            if (s[i] is < '0' or > '9') return false;
        return true;
    }
}
