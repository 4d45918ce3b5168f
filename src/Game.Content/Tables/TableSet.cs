namespace Game.Content.Tables;

/// <summary>Generated table texts by name, for the data checks; a fresh set can be changed to make a broken fixture.</summary>
public sealed class TableSet
{
    private readonly Dictionary<string, object> _texts;

    public TableSet(IEnumerable<TableText> texts) => _texts = texts.ToDictionary(t => t.Name, t => t.Content);

    /// <summary>A fresh copy of every table these generators write: the shop, flow, map, task, sound, technology and touch-advert tables.</summary>
    public static TableSet Shipped() => new(Generators().SelectMany(g => g.Generate()));

    /// <summary>The names of the texts <see cref="Shipped"/> holds.</summary>
    public static IEnumerable<string> ShippedNames() => Generators().SelectMany(g => g.Generate()).Select(t => t.Name);

    private static ITableGenerator[] Generators() => new ITableGenerator[]
    {
        new ShopTables(), new FlowTables(), new MapTables(), new TaskTables(), new SoundTables(), new TechTables(), new TouchAdsTables(),
    };

    /// <summary>The rows of a text; none when the set lacks it.</summary>
    public T[] Rows<T>(string name) => _texts.TryGetValue(name, out var content) && content is T[] rows ? rows : Array.Empty<T>();

    /// <summary>The content of a text (a row array), or nothing.</summary>
    public object? Content(string name) => _texts.GetValueOrDefault(name);

    public void Replace(string name, object content) => _texts[name] = content;
}
