using System.Reflection;

namespace Game.Content.Checks;

/// <summary>
/// Every table of the game, found by reflection over the getter classes (subclasses of the generic single and
/// chapter getters), so a new table needs no entry in any list.
/// </summary>
public static class TableCatalog
{
    private static IReadOnlyList<TableInfo>? s_all;

    public static IReadOnlyList<TableInfo> All => s_all ??= Find(typeof(TableDataBase<>).Assembly);

    public static IReadOnlyList<TableInfo> Find(Assembly assembly)
    {
        var tables = new List<TableInfo>();
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsAbstract || type.IsGenericTypeDefinition) continue;
            for (var b = type.BaseType; b is not null; b = b.BaseType)
            {
                if (!b.IsGenericType) continue;
                var def = b.GetGenericTypeDefinition();
                if (def == typeof(SingleTableGetter<,>))
                {
                    var args = b.GetGenericArguments();
                    tables.Add(new TableInfo(NameOf(args[0]), false, args[1], type, b.GetMethod("GetArray", Type.EmptyTypes)!));
                    break;
                }
                if (def == typeof(ChapterTableGetter<,,,>))
                {
                    var args = b.GetGenericArguments();
                    tables.Add(new TableInfo(NameOf(args[0]), true, args[3], type, b.GetMethod("GetArray", new[] { typeof(int) })!));
                    break;
                }
            }
        }
        tables.Sort((x, y) => string.CompareOrdinal(x.Name, y.Name));
        return tables;
    }

    /// <summary>The table name a data class gives its base (its constructor passes it).</summary>
    private static string NameOf(Type dataType)
    {
        var data = Activator.CreateInstance(dataType)!;
        return (string)dataType.GetProperty(nameof(TableDataBase<object>.TableName))!.GetValue(data)!;
    }
}
