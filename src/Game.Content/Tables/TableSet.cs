using Game.Content.Build;

namespace Game.Content.Tables;

/// <summary>Generated table texts by name, for the group checks of the tables; a fresh set can be changed to make a broken fixture.</summary>
public sealed class TableSet
{
    private readonly Dictionary<string, object> _texts;

    public TableSet(IEnumerable<TableText> texts) => _texts = texts.ToDictionary(t => t.Name, t => t.Content);

    /// <summary>A fresh copy of every table text the content build writes.</summary>
    public static TableSet Shipped() => new(ContentBuilder.CollectTables());

    /// <summary>The names of the texts <see cref="Shipped"/> holds.</summary>
    public static IEnumerable<string> ShippedNames() => ContentBuilder.CollectTables().Select(t => t.Name);

    /// <summary>The rows of a text; none when the set lacks it.</summary>
    public T[] Rows<T>(string name) => _texts.TryGetValue(name, out var content) && content is T[] rows ? rows : Array.Empty<T>();

    /// <summary>The content of a text (a row array), or nothing.</summary>
    public object? Content(string name) => _texts.GetValueOrDefault(name);

    public void Replace(string name, object content) => _texts[name] = content;

    /// <summary>This set with the given texts replaced (a broken fixture).</summary>
    public TableSet With(params (string Name, object Content)[] texts)
    {
        foreach (var (name, content) in texts) Replace(name, content);
        return this;
    }
}
