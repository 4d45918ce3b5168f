using System.Text.Encodings.Web;
using System.Text.Json;
using System.Reflection;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Engine;

/// <summary>
/// The game's JSON reader and writer. Members map to public fields and properties by their exact names; members
/// that match nothing are skipped (<see cref="Strict"/> refuses them); integer fields refuse fractions and values
/// beyond their range; floats take integers; money (<c>BigInteger</c>) comes from strings of digits or integer
/// numbers; dictionaries with integer keys read decimal member names; the literal null reads as nothing.
/// </summary>
public static class GameJson
{
    /// <summary>Table texts and language data: money written as strings of digits.</summary>
    public static readonly JsonSerializerOptions Tables = Create(moneyAsNumbers: false, strict: false);

    /// <summary>As <see cref="Tables"/>, but a member that matches no field is an error (the data check).</summary>
    public static readonly JsonSerializerOptions Strict = Create(moneyAsNumbers: false, strict: true);

    /// <summary>The game's own data files (<see cref="JsonSerializ"/>): money written as bare numbers of any size.</summary>
    public static readonly JsonSerializerOptions Files = Create(moneyAsNumbers: true, strict: false);

    /// <summary>Parses UTF-8 JSON (a byte-order mark is skipped); JSON errors are <see cref="JsonException"/>s.</summary>
    public static T? Parse<T>(ReadOnlySpan<byte> utf8, JsonSerializerOptions? options = null)
    {
        if (utf8.Length >= 3 && utf8[0] == 0xEF && utf8[1] == 0xBB && utf8[2] == 0xBF) utf8 = utf8[3..];
        options ??= Tables;
        if (Plain(utf8, typeof(T), options) is T plain) return plain;
        return JsonSerializer.Deserialize<T>(utf8, options);
    }

    public static object? Parse(ReadOnlySpan<byte> utf8, Type type, JsonSerializerOptions? options = null)
    {
        if (utf8.Length >= 3 && utf8[0] == 0xEF && utf8[1] == 0xBB && utf8[2] == 0xBF) utf8 = utf8[3..];
        options ??= Tables;
        return Plain(utf8, type, options) ?? JsonSerializer.Deserialize(utf8, type, options);
    }

    /// <summary>
    /// A table or record text read by the reader the build wrote for its type, skipping the serializer's set-up for
    /// the type (most of a cold first load); nothing when that reader does not take the text, which the serializer
    /// then reads, errors and all. Both table options read what the plain reader takes alike.
    /// </summary>
    private static object? Plain(ReadOnlySpan<byte> utf8, Type type, JsonSerializerOptions options) =>
        options == Tables || options == Strict ? FastJsonReaders.TryRead(type, utf8) : null;

    public static T? Parse<T>(string text, JsonSerializerOptions? options = null) =>
        JsonSerializer.Deserialize<T>(text, options ?? Tables);

    /// <summary>UTF-8 JSON of an object, by its runtime type.</summary>
    public static byte[] ToUtf8(object value, JsonSerializerOptions? options = null) =>
        JsonSerializer.SerializeToUtf8Bytes(value, value.GetType(), options ?? Tables);

    public static string ToText(object value, JsonSerializerOptions? options = null) =>
        TextAsset.DecodeUtf8(ToUtf8(value, options));

    /// <summary>
    /// Reads and writes members through reflection instead of the serializer's generated accessors: every table
    /// has its own row class, read once per run, so compiling accessors for each of them costs more start-up time
    /// than reflection costs per value (measured on 96 texts of 71 tables of 40 rows: a cold first load of 308 ms
    /// with generated accessors, 126 ms with these).
    /// </summary>
    private static void ReflectionAccessors(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        foreach (var property in info.Properties)
        {
            switch (property.AttributeProvider)
            {
                case FieldInfo field:
                    if (property.Get is not null) property.Get = field.GetValue;
                    if (property.Set is not null) property.Set = field.SetValue;
                    break;
                case PropertyInfo member:
                    if (property.Get is not null) property.Get = member.GetValue;
                    if (property.Set is not null) property.Set = member.SetValue;
                    break;
            }
        }
        var type = info.Type;
        if (info.CreateObject is not null && !type.IsValueType && type.GetConstructor(Type.EmptyTypes) is not null)
            info.CreateObject = () => Activator.CreateInstance(type)!;
    }

    private static JsonSerializerOptions Create(bool moneyAsNumbers, bool strict)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNamingPolicy = null,
            DictionaryKeyPolicy = null,
            PropertyNameCaseInsensitive = false,
            NumberHandling = JsonNumberHandling.Strict,
            ReadCommentHandling = JsonCommentHandling.Disallow,
            AllowTrailingCommas = false,
            UnmappedMemberHandling = strict ? JsonUnmappedMemberHandling.Disallow : JsonUnmappedMemberHandling.Skip,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            WriteIndented = false,
            TypeInfoResolver = JsonTypeInfoResolver.Combine(new TableRowResolver(),
                new DefaultJsonTypeInfoResolver { Modifiers = { ReflectionAccessors } }),
        };
        options.Converters.Add(new BigIntegerJsonConverter(moneyAsNumbers));
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
