using System.Collections;
using System.Reflection;
using Engine;
using MessagePack;

/// <summary>
/// Mends a loaded tree so that damage which still parsed (an old file has no checksum) cannot crash the frame
/// loop: every record field declared non-nullable that came back empty gets the value a new record holds, a
/// chapter that came back empty is made new, and empty entries of other maps and lists are dropped. Fields a new record itself leaves empty
/// stay empty, since the game makes those on first use.
/// </summary>
public static class SaveTreeRepair
{
    private static readonly Dictionary<Type, (FieldInfo Field, bool NotNull)[]> s_fields = new();
    private static readonly NullabilityInfoContext s_nullability = new();

    /// <summary>Mends the tree in place; gives the paths of what was mended.</summary>
    public static List<string> Repair(PlayerData tree)
    {
        var mended = new List<string>();
        Walk(tree, nameof(PlayerData), () => Quietly(() =>
        {
            var fresh = new PlayerData();
            fresh.Init();
            return fresh;
        }), mended);
        return mended;
    }

    private static void Walk(object record, string path, Func<object?> makeFresh, List<string> mended)
    {
        object? fresh = null;
        bool freshMade = false;
        object? Fresh()
        {
            if (!freshMade) (fresh, freshMade) = (makeFresh(), true);
            return fresh;
        }

        foreach (var (field, notNull) in FieldsOf(record.GetType()))
        {
            if (field.FieldType.IsPrimitive || field.FieldType.IsEnum) continue;
            var value = field.GetValue(record);
            string at = path + "." + field.Name;
            if (value is null)
            {
                if (!notNull) continue;
                var fallback = field.FieldType == typeof(string) ? "" : Copy(field.FieldType, Fresh() is { } f ? field.GetValue(f) : null);
                if (fallback is null) continue;
                field.SetValue(record, fallback);
                mended.Add(at);
                continue;
            }
            WalkValue(value, at, mended);
        }
    }

    private static void WalkValue(object value, string path, List<string> mended)
    {
        if (IsRecord(value.GetType()))
        {
            Walk(value, path, () => MakeLike(value), mended);
            return;
        }
        if (value is IDictionary map)
        {
            var valueType = value.GetType().GetGenericArguments()[1];
            foreach (var key in map.Keys.Cast<object>().ToList())
            {
                string at = $"{path}[{key}]";
                var entry = map[key];
                if (entry is null && valueType == typeof(ChapterData) && key is int chapter)
                {
                    map[key] = Quietly(() => new ChapterData(chapter));
                    mended.Add(at);
                    continue;
                }
                if (entry is null)
                {
                    if (valueType.IsValueType) continue;
                    map.Remove(key);
                    mended.Add(at);
                    continue;
                }
                if (entry is ChapterData chapterRecord && key is int number) Walk(chapterRecord, at, () => Quietly(() => new ChapterData(number)), mended);
                else WalkValue(entry, at, mended);
            }
            return;
        }
        if (value is IList list && !value.GetType().IsArray)
        {
            for (int i = list.Count - 1; i >= 0; i--)
            {
                if (list[i] is null)
                {
                    list.RemoveAt(i);
                    mended.Add($"{path}[{i}]");
                }
                else WalkValue(list[i]!, $"{path}[{i}]", mended);
            }
            return;
        }
        if (value is Array items)
            for (int i = 0; i < items.Length; i++)
                if (items.GetValue(i) is { } item && IsRecord(item.GetType())) WalkValue(item, $"{path}[{i}]", mended);
    }

    /// <summary>A new record of the same type, made by its game constructor with the record's own values for the parameters that name its fields.</summary>
    private static object? MakeLike(object record)
    {
        var type = record.GetType();
        var ctor = type.GetConstructors()
            .Where(c => c.GetCustomAttribute<SerializationConstructorAttribute>() is null)
            .OrderByDescending(c => c.GetParameters().Length)
            .FirstOrDefault();
        if (ctor is null) return null;
        var args = ctor.GetParameters().Select(p =>
        {
            var field = type.GetField(p.Name ?? "", BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
            var value = field?.GetValue(record);
            return value is not null && p.ParameterType.IsInstanceOfType(value) ? value : Activator.CreateInstance(p.ParameterType);
        }).ToArray();
        return Quietly(() => ctor.Invoke(args));
    }

    // A value taken from a new record is copied, so that no two places of the tree share an object.
    private static object? Copy(Type type, object? value) =>
        value is null ? null : MessagePackSerializer.Deserialize(type, MessagePackSerializer.Serialize(type, value, SaveResolver.Options), SaveResolver.Options);

    // Making a record reads tables and may log; neither belongs to the load's own messages.
    private static T? Quietly<T>(Func<T> make) where T : class
    {
        bool was = Log.Muted;
        Log.Muted = true;
        try { return make(); }
        catch (Exception) { return null; }
        finally { Log.Muted = was; }
    }

    private static bool IsRecord(Type t) => t.IsClass && t != typeof(string) && t.GetCustomAttribute<MessagePackObjectAttribute>() is not null;

    private static (FieldInfo Field, bool NotNull)[] FieldsOf(Type type)
    {
        lock (s_fields)
        {
            if (!s_fields.TryGetValue(type, out var fields))
                s_fields[type] = fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(f => !f.IsInitOnly && f.GetCustomAttribute<IgnoreMemberAttribute>() is null)
                    .Select(f => (f, s_nullability.Create(f).WriteState == NullabilityState.NotNull)).ToArray();
            return fields;
        }
    }
}
