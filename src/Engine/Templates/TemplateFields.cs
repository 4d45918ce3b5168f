/*
 * Converts JSON values to the types of component members by reflection, and applies transform
 * settings. Check and Set share one converter: Check runs it without a resolver and drops the
 * result, while Set passes a resolver and stores the value. Convert calls itself through ReadList
 * and ReadRecord for nested values. The helpers report a bad value as a FormatException, which
 * knows no place; Check, Set and CheckTransform turn it into a TemplateException that names the
 * template, the object and the field.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Engine;

/// <summary>Sets component fields and transforms from template JSON, and checks them without building anything.</summary>
internal static class TemplateFields
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    private static readonly HashSet<string> s_transformKeys = new(StringComparer.Ordinal) { "position", "euler", "scale" };
    private static readonly HashSet<string> s_rectKeys = new(StringComparer.Ordinal) { "position", "euler", "scale", "anchorMin", "anchorMax", "pivot", "sizeDelta", "anchoredPosition" };

    public static void Check(string template, string where, Type component, string field, JsonElement value)
    {
        var type = MemberType(component, field)
            ?? throw new TemplateException(template, where, $"{component.Name} has no settable field \"{field}\"");
        try { Convert(type, value, resolve: null); }
        catch (FormatException e) { throw new TemplateException(template, where, $"{component.Name}.{field}: {e.Message}"); }
    }

    /// <summary>
    /// Relies on Check having accepted this field for the same class, so the member is known to
    /// exist and to be settable. The value can still fail here, when a reference or an asset is not
    /// found.
    /// </summary>
    public static void Set(string template, string where, Component component, string field, JsonElement value, Func<string, SceneObject?> resolve)
    {
        var member = (MemberInfo?)component.GetType().GetField(field, Public) ?? component.GetType().GetProperty(field, Public);
        object? converted;
        try { converted = Convert(MemberType(component.GetType(), field)!, value, resolve); }
        catch (FormatException e) { throw new TemplateException(template, where, $"{component.GetType().Name}.{field}: {e.Message}"); }
        if (member is FieldInfo f) f.SetValue(component, converted);
        else ((PropertyInfo)member!).SetValue(component, converted);
    }

    /// <summary>
    /// Null unless the member is public, per instance and writable from outside: a readonly field
    /// or a property with a private setter is refused. Names are case-sensitive.
    /// </summary>
    private static Type? MemberType(Type component, string name)
    {
        if (component.GetField(name, Public) is { IsInitOnly: false, IsLiteral: false } f) return f.FieldType;
        if (component.GetProperty(name, Public) is { CanWrite: true } p && p.SetMethod!.IsPublic) return p.PropertyType;
        return null;
    }

    /// <summary>The scene type a reference field (or its array or list elements) must point at; null for other fields.</summary>
    public static Type? ReferenceKind(Type component, string field)
    {
        var type = MemberType(component, field);
        if (type is null) return null;
        // A List<Text> or Text[] field gives Text, so the target of each element can be checked; a
        // string[] or a float gives null.
        if (type.IsArray) type = type.GetElementType()!;
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) type = type.GetGenericArguments()[0];
        return typeof(EngineObject).IsAssignableFrom(type) ? type : null;
    }

    /// <summary>The reference paths ("@a/b" without the "@") a value holds, at any depth.</summary>
    public static IEnumerable<string> References(JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.String when value.GetString() is { } s && s.StartsWith('@'):
                yield return s[1..];
                break;
            case JsonValueKind.Array:
                foreach (var e in value.EnumerateArray())
                    foreach (var r in References(e)) yield return r;
                break;
            case JsonValueKind.Object:
                foreach (var p in value.EnumerateObject())
                    foreach (var r in References(p.Value)) yield return r;
                break;
        }
    }

    /// <summary>The value for a member of <paramref name="type"/>; with no resolver it only checks the shape.</summary>
    private static object? Convert(Type type, JsonElement e, Func<string, SceneObject?>? resolve)
    {
        // Null fits classes and nullable values: a string or an int? accepts it, but for an int it
        // is an error.
        if (e.ValueKind == JsonValueKind.Null)
        {
            if (type.IsValueType && Nullable.GetUnderlyingType(type) is null) throw new FormatException($"null is no {type.Name}");
            return null;
        }
        // From here on an int? is read as an int; reflection wraps the value again when it is
        // stored.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The getters and enum calls throw different exceptions for a wrong kind, a fraction or a
        // number out of range. All become a FormatException, the only kind Check and Set
        // translate: 1.5 for an int gives "number 1.5 is no Int32".
        try
        {
            if (type == typeof(string)) return e.ValueKind == JsonValueKind.String ? e.GetString() : throw Bad(type, e);
            if (type == typeof(bool)) return e.GetBoolean();
            if (type == typeof(int)) return e.GetInt32();
            if (type == typeof(long)) return e.GetInt64();
            if (type == typeof(float)) return e.GetSingle();
            if (type == typeof(double)) return e.GetDouble();
            // Names must match in case: for LoadSceneMode, "Additive" works and "additive" fails.
            // A number is taken as the underlying value, so 1 also gives Additive.
            if (type.IsEnum) return e.ValueKind == JsonValueKind.String ? Enum.Parse(type, e.GetString()!, ignoreCase: false) : Enum.ToObject(type, e.GetInt32());
        }
        catch (Exception ex) when (ex is InvalidOperationException or FormatException or ArgumentException or OverflowException)
        {
            throw Bad(type, e);
        }
        if (type == typeof(Vector2)) { var v = Floats(e, 2); return new Vector2(v[0], v[1]); }
        if (type == typeof(Vector3)) { var v = Floats(e, 3); return new Vector3(v[0], v[1], v[2]); }
        if (type == typeof(Vector4)) { var v = Floats(e, 4); return new Vector4(v[0], v[1], v[2], v[3]); }
        if (type == typeof(RectOffset)) { var v = Floats(e, 4); return new RectOffset(v[0], v[1], v[2], v[3]); }
        if (type == typeof(Quaternion)) return EulerAngles.ToQuaternion(ReadVector3(e));
        if (type == typeof(Color)) return ReadColor(e);
        if (typeof(EngineObject).IsAssignableFrom(type)) return Reference(type, e, resolve);
        if (type.IsArray) return ReadList(type.GetElementType()!, e, resolve, asArray: true);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return ReadList(type.GetGenericArguments()[0], e, resolve, asArray: false);
        if (e.ValueKind == JsonValueKind.String) return Asset(type, e.GetString()!, resolve is null);
        if (e.ValueKind == JsonValueKind.Object && type.IsClass && type.GetConstructor(Type.EmptyTypes) is not null) return ReadRecord(type, e, resolve);
        throw Bad(type, e);
    }

    private static object? Reference(Type type, JsonElement e, Func<string, SceneObject?>? resolve)
    {
        var s = e.ValueKind == JsonValueKind.String ? e.GetString()! : throw Bad(type, e);
        if (!s.StartsWith('@')) throw new FormatException($"a reference is written \"@path\", not \"{s}\"");
        // A check ends here, since no objects exist yet; whether the path exists is left to
        // ObjectTemplate.CheckReferences.
        if (resolve is null) return null;
        var obj = resolve(s[1..]) ?? throw new FormatException($"no object at \"{s}\"");
        if (type == typeof(SceneObject)) return obj;
        if (typeof(Transform).IsAssignableFrom(type))
            return type.IsInstanceOfType(obj.Transform) ? obj.Transform : throw new FormatException($"\"{s}\" has no {type.Name}");
        return obj.GetComponent(type) ?? throw new FormatException($"\"{s}\" has no {type.Name} component");
    }

    /// <summary>The built-in meshes, which no bundle holds: "Primitive/Cube", "Primitive/Sphere", ...</summary>
    public const string PrimitivePrefix = "Primitive/";

    private static object? Asset(Type type, string key, bool checkOnly)
    {
        // Primitive names are verified even in a check, as they need no resolver: "Primitive/Cube"
        // parses to Cube, and an unknown shape fails at load.
        if (type == typeof(Mesh) && key.StartsWith(PrimitivePrefix, StringComparison.Ordinal))
            return Enum.TryParse<PrimitiveType>(key[PrimitivePrefix.Length..], out var shape)
                ? checkOnly ? null : PrimitiveMesh.Get(shape)
                : throw new FormatException($"\"{key}\" names no primitive mesh");
        // Other keys are not looked up in a check, so a template can be parsed before
        // AssetResolver is set; a missing asset shows only in Instantiate.
        if (checkOnly) return null;
        var resolver = ObjectTemplate.AssetResolver ?? throw new FormatException($"no asset resolver for {type.Name} \"{key}\"");
        return resolver(type, key) ?? throw new FormatException($"asset {type.Name} \"{key}\" not found");
    }

    private static object ReadList(Type element, JsonElement e, Func<string, SceneObject?>? resolve, bool asArray)
    {
        if (e.ValueKind != JsonValueKind.Array) throw Bad(element.MakeArrayType(), e);
        // The element type is known only at run time, so the list is made by reflection and filled
        // through the non-generic IList. An empty JSON array gives an empty list, not null.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        foreach (var item in e.EnumerateArray()) list.Add(Convert(element, item, resolve));
        if (!asArray) return list;
        var array = Array.CreateInstance(element, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    /// <summary>
    /// Members the JSON leaves out keep what the constructor gave them; if a key is repeated, the
    /// last one wins. The constructor and setters run during a check too, where references and
    /// assets arrive as null.
    /// </summary>
    private static object ReadRecord(Type type, JsonElement e, Func<string, SceneObject?>? resolve)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var p in e.EnumerateObject())
        {
            var memberType = MemberType(type, p.Name) ?? throw new FormatException($"{type.Name} has no settable field \"{p.Name}\"");
            var value = Convert(memberType, p.Value, resolve);
            if (type.GetField(p.Name, Public) is { } f) f.SetValue(record, value);
            else type.GetProperty(p.Name, Public)!.SetValue(record, value);
        }
        return record;
    }

    // Transforms -------------------------------------------------------------------

    public static void CheckTransform(string template, string where, JsonElement t, bool rect)
    {
        if (t.ValueKind != JsonValueKind.Object) throw new TemplateException(template, where, "\"transform\" is an object");
        var keys = rect ? s_rectKeys : s_transformKeys;
        foreach (var p in t.EnumerateObject())
        {
            if (!keys.Contains(p.Name)) throw new TemplateException(template, where, $"unknown transform key \"{p.Name}\"{(rect ? "" : " (rect keys need \"rect\": true)")}");
            // anchoredPosition takes 2 or 3 numbers, position, euler and scale exactly 3, and the
            // remaining rect keys exactly 2. ApplyTransform reads the values again and must use
            // the same counts.
            try { _ = p.Name == "anchoredPosition" ? Floats(p.Value, 2, 3) : p.Name is "position" or "euler" or "scale" ? Floats(p.Value, 3) : Floats(p.Value, 2); }
            catch (FormatException e) { throw new TemplateException(template, where, $"transform {p.Name}: {e.Message}"); }
        }
    }

    /// <summary>
    /// Expects JSON that CheckTransform has passed for the same kind of object. Keys left out leave
    /// the transform's value as it is; "position" is written after the rect values when both are
    /// given.
    /// </summary>
    public static void ApplyTransform(Transform t, JsonElement e)
    {
        if (t is RectTransform rt)
        {
            if (e.TryGetProperty("anchorMin", out var amin)) rt.AnchorMin = ReadVector2(amin);
            if (e.TryGetProperty("anchorMax", out var amax)) rt.AnchorMax = ReadVector2(amax);
            if (e.TryGetProperty("pivot", out var pv)) rt.Pivot = ReadVector2(pv);
            if (e.TryGetProperty("sizeDelta", out var sd)) rt.SizeDelta = ReadVector2(sd);
            if (e.TryGetProperty("anchoredPosition", out var ap))
            {
                var v = Floats(ap, 2, 3);
                // Without a third number z is 0: [10, 20] becomes (10, 20, 0).
                rt.AnchoredPosition3D = new Vector3(v[0], v[1], v.Length > 2 ? v[2] : 0f);
            }
        }
        if (e.TryGetProperty("position", out var pos)) t.LocalPosition = ReadVector3(pos);
        if (e.TryGetProperty("euler", out var eu)) t.LocalEulerAngles = ReadVector3(eu);
        if (e.TryGetProperty("scale", out var sc)) t.LocalScale = ReadVector3(sc);
    }

    public static Vector3 ReadVector3(JsonElement e)
    {
        var v = Floats(e, 3);
        return new Vector3(v[0], v[1], v[2]);
    }

    private static Vector2 ReadVector2(JsonElement e)
    {
        var v = Floats(e, 2);
        return new Vector2(v[0], v[1]);
    }

    private static Color ReadColor(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.String)
            return Color.TryParseHtml(e.GetString(), out var c) ? c : throw new FormatException($"\"{e.GetString()}\" is no colour (#RRGGBB or #RRGGBBAA)");
        var v = Floats(e, 3, 4);
        // Without a fourth number it is 1: [1, 0.5, 0] becomes (1, 0.5, 0, 1).
        return new Color(v[0], v[1], v[2], v.Length > 3 ? v[3] : 1f);
    }

    /// <summary>
    /// Without max the length must be exactly count; with it, callers read the result's Length to
    /// see how many came. Floats(e, 2, 3) on one number reports "expected 2 to 3 numbers, got 1".
    /// </summary>
    private static float[] Floats(JsonElement e, int count, int? max = null)
    {
        if (e.ValueKind != JsonValueKind.Array) throw new FormatException($"expected an array of {count} numbers");
        int n = e.GetArrayLength();
        if (n < count || n > (max ?? count)) throw new FormatException($"expected {(max is null ? count.ToString() : $"{count} to {max}")} numbers, got {n}");
        var result = new float[n];
        int i = 0;
        foreach (var item in e.EnumerateArray())
            result[i++] = item.ValueKind == JsonValueKind.Number ? item.GetSingle() : throw new FormatException("expected numbers");
        return result;
    }

    private static FormatException Bad(Type type, JsonElement e) => new($"{e.ValueKind.ToString().ToLowerInvariant()} {Trim(e)} is no {type.Name}");

    private static string Trim(JsonElement e)
    {
        // Keeps a large array or object out of the message: 100 characters become the first 40
        // plus "...".
        var raw = e.GetRawText();
        return raw.Length > 40 ? raw[..40] + "..." : raw;
    }
}
