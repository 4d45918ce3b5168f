using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

/// <summary>
/// JSON metadata of the table rows, made from their public fields and nothing else. A row class is plain data (public
/// fields, no attributes, a parameterless constructor), so the general reader's search for attributes, constructors
/// and nullability on each of some seventy row classes is the larger part of a cold first load and can be skipped.
/// Values still read through the reader's own converters, so every table rule of <see cref="GameJson"/> holds.
/// </summary>
public sealed class TableRowResolver : IJsonTypeInfoResolver
{
    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        if (!IsRow(type)) return null;
        var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        info.CreateObject = () => Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var property = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
            property.Get = field.GetValue;
            property.Set = field.SetValue;
            info.Properties.Add(property);
        }
        return info;
    }

    /// <summary>A table row: a sealed class of the global namespace named "..._PropertyBase".</summary>
    public static bool IsRow(Type type) =>
        type is { IsClass: true, IsSealed: true, Namespace: null } && type.Name.EndsWith("_PropertyBase", StringComparison.Ordinal);
}
