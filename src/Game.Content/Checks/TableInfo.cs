using System.Reflection;

namespace Game.Content.Checks;

/// <summary>One table of the game as its getter class declares it: name, kind, row type and access to its rows.</summary>
public sealed class TableInfo
{
    private readonly MethodInfo _getArray;

    internal TableInfo(string name, bool isChapter, Type rowType, Type getterType, MethodInfo getArray)
    {
        Name = name;
        IsChapter = isChapter;
        RowType = rowType;
        GetterType = getterType;
        _getArray = getArray;
    }

    /// <summary>The table's name ("BGM", "ShopRoomStage").</summary>
    public string Name { get; }

    /// <summary>A chapter table has the texts "Name_1" and "Name_2".</summary>
    public bool IsChapter { get; }

    public Type RowType { get; }
    public Type GetterType { get; }

    /// <summary>The names of the table's texts with the chapter of each (0 for a single table).</summary>
    public IEnumerable<(string Text, int Chapter)> Texts =>
        IsChapter ? new[] { (Name + "_1", 1), (Name + "_2", 2) } : new[] { (Name, 0) };

    /// <summary>The rows through the getter, loading the text on first use (chapter ignored for a single table).</summary>
    public Array Rows(int chapter) =>
        (Array)_getArray.Invoke(null, IsChapter ? new object[] { chapter } : Array.Empty<object>())!;
}
