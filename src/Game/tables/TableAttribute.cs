/// <summary>
/// Marks a table's row class <c>Name_PropertyBase</c>: the build writes the table's data classes, its column lists
/// and its getter <c>Name_DataGetter</c> (see Game.Tables.Generator).
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TableAttribute : Attribute
{
    /// <summary>One text per chapter ("Name_1", "Name_2") instead of one text.</summary>
    public bool Chapter { get; init; }

    /// <summary>The int column that lookups by ID read; none for a table read only by position.</summary>
    public string? Key { get; init; }
}
