using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

/// <summary>
/// The save files' resolver. It builds formatters only for the game's own save records and the values they hold
/// (primitives, strings, big integers, date-times as local ticks with their kind, enums, arrays, lists,
/// dictionaries, value tuples, nullables); any other type has no formatter, so a file cannot name what is built.
/// </summary>
public sealed class SaveResolver : IFormatterResolver
{
    public static readonly SaveResolver Instance = new();

    public static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard
        .WithResolver(Instance)
        .WithSecurity(MessagePackSecurity.UntrustedData);

    private static readonly IFormatterResolver Inner = CompositeResolver.Create(
        new IMessagePackFormatter[] { LocalTicksDateTimeFormatter.Instance }, new IFormatterResolver[] { StandardResolver.Instance });

    private SaveResolver() { }

    public IMessagePackFormatter<T>? GetFormatter<T>() => Cache<T>.Formatter;

    private static class Cache<T>
    {
        public static readonly IMessagePackFormatter<T>? Formatter = IsAllowed(typeof(T)) ? Inner.GetFormatter<T>() : null;
    }

    internal static bool IsAllowed(Type t)
    {
        if (t.IsPrimitive || t == typeof(string) || t == typeof(BigInteger) || t == typeof(DateTime)) return true;
        if (t.IsEnum) return t.Assembly == typeof(SaveResolver).Assembly;
        if (t.IsArray) return t.GetArrayRank() == 1 && IsAllowed(t.GetElementType()!);
        if (t.IsGenericType)
        {
            var def = t.GetGenericTypeDefinition();
            bool container = def == typeof(List<>) || def == typeof(Dictionary<,>) || def == typeof(Nullable<>)
                || (t.IsValueType && typeof(ITuple).IsAssignableFrom(t) && def.Namespace == "System" && def.Name.StartsWith("ValueTuple", StringComparison.Ordinal));
            return container && t.GetGenericArguments().All(IsAllowed);
        }
        return t.IsClass && t.Assembly == typeof(SaveResolver).Assembly && t.GetCustomAttribute<MessagePackObjectAttribute>() is not null;
    }
}
