using System.Numerics;
using System.Text.Json;

/// <summary>
/// The short way through a record or row text, used by the readers the build writes for them: plain values of the
/// expected kinds only. Anything else (an unknown or repeated member, an escaped name, null where a value belongs, a
/// value of another kind, a malformed text) gives nothing, and the caller reads the text with the serializer, so a
/// damaged text fails as it always did. Where a value is taken, it is the value the serializer's converter reads.
/// </summary>
public static class FastJson
{
    /// <summary>The rows of a text that is one array of objects, or nothing.</summary>
    public static T[]? Rows<T>(ReadOnlySpan<byte> utf8, FastJsonRecord<T> read) where T : class
    {
        try
        {
            var reader = new Utf8JsonReader(utf8);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray) return null;
            var rows = new List<T>();
            while (reader.Read() && reader.TokenType == JsonTokenType.StartObject)
            {
                if (read(ref reader) is not { } row) return null;
                rows.Add(row);
            }
            return reader.TokenType == JsonTokenType.EndArray && !reader.Read() ? rows.ToArray() : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException) { return null; }
    }

    /// <summary>A text that is one object, or nothing.</summary>
    public static T? One<T>(ReadOnlySpan<byte> utf8, FastJsonRecord<T> read) where T : class
    {
        try
        {
            var reader = new Utf8JsonReader(utf8);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            return read(ref reader) is { } record && !reader.Read() ? record : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException) { return null; }
    }

    /// <summary>
    /// Steps from a member's name to its value; false at the end of the object (<paramref name="end"/> set) or at a
    /// name the generated reader cannot compare as it stands.
    /// </summary>
    public static bool NextMember(ref Utf8JsonReader reader, out ReadOnlySpan<byte> name, out bool end)
    {
        name = default;
        end = false;
        if (!reader.Read()) return false;
        if (reader.TokenType == JsonTokenType.EndObject)
        {
            end = true;
            return false;
        }
        if (reader.TokenType != JsonTokenType.PropertyName || reader.ValueIsEscaped || reader.HasValueSequence) return false;
        name = reader.ValueSpan;
        return reader.Read();
    }

    /// <summary>Marks member <paramref name="index"/> as read; false when it was read before.</summary>
    public static bool First(ref ulong seen, int index)
    {
        ulong bit = 1UL << index;
        if ((seen & bit) != 0) return false;
        seen |= bit;
        return true;
    }

    public static bool Int(ref Utf8JsonReader reader, out int value)
    {
        value = 0;
        return reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out value);
    }

    public static bool Long(ref Utf8JsonReader reader, out long value)
    {
        value = 0;
        return reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out value);
    }

    public static bool Float(ref Utf8JsonReader reader, out float value)
    {
        value = 0;
        return reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out value);
    }

    public static bool Bool(ref Utf8JsonReader reader, out bool value)
    {
        value = reader.TokenType == JsonTokenType.True;
        return reader.TokenType is JsonTokenType.True or JsonTokenType.False;
    }

    public static bool Text(ref Utf8JsonReader reader, out string? value)
    {
        value = null;
        if (reader.TokenType == JsonTokenType.Null) return true;
        if (reader.TokenType != JsonTokenType.String) return false;
        value = reader.GetString();
        return true;
    }

    /// <summary>Money as a table text gives it (<see cref="BigIntegerJsonConverter.TryReadTableValue"/>).</summary>
    public static bool Money(ref Utf8JsonReader reader, out BigInteger value) => BigIntegerJsonConverter.TryReadTableValue(ref reader, out value);

    /// <summary>An enum by the exact name of one of its members, as the string-enum converter reads one.</summary>
    public static bool EnumName<TEnum>(ref Utf8JsonReader reader, out TEnum value) where TEnum : struct, Enum
    {
        value = default;
        if (reader.TokenType != JsonTokenType.String || reader.ValueIsEscaped || reader.HasValueSequence) return false;
        var span = reader.ValueSpan;
        if (span.Length == 0 || !char.IsAsciiLetter((char)span[0])) return false;
        foreach (byte b in span)
            if (!char.IsAsciiLetterOrDigit((char)b) && b != (byte)'_') return false;
        return Enum.TryParse(reader.GetString(), ignoreCase: false, out value);
    }

    /// <summary>An array of values (or null), each read by <paramref name="element"/>.</summary>
    public static bool Array<T>(ref Utf8JsonReader reader, out T[]? value, FastJsonValue<T> element)
    {
        value = null;
        if (reader.TokenType == JsonTokenType.Null) return true;
        if (reader.TokenType != JsonTokenType.StartArray) return false;
        int count = 0;
        var probe = reader;
        while (probe.Read() && probe.TokenType is JsonTokenType.Number or JsonTokenType.String) count++;
        if (probe.TokenType != JsonTokenType.EndArray) return false;
        var items = new T[count];
        for (int i = 0; i < count; i++)
            if (!reader.Read() || !element(ref reader, out items[i])) return false;
        reader.Read();
        value = items;
        return true;
    }

    /// <summary>A list of strings (or null); a null item is not taken.</summary>
    public static bool TextList(ref Utf8JsonReader reader, out List<string>? value)
    {
        value = null;
        if (reader.TokenType == JsonTokenType.Null) return true;
        if (reader.TokenType != JsonTokenType.StartArray) return false;
        var items = new List<string>();
        while (reader.Read() && reader.TokenType == JsonTokenType.String) items.Add(reader.GetString()!);
        if (reader.TokenType != JsonTokenType.EndArray) return false;
        value = items;
        return true;
    }
}
