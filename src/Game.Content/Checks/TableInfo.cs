using System.Reflection;

namespace Game.Content.Checks;

/// <summary>One table of the game as its getter class declares it: name, kind, row type and access to its rows.</summary>
public sealed class TableInfo
{
    private readonly Func<Array>? _single;
    private readonly Func<int, Array>? _chapter;

    internal TableInfo(string name, bool isChapter, Type rowType, Type getterType, MethodInfo getArray)
    {
        Name = name;
        IsChapter = isChapter;
        RowType = rowType;
        GetterType = getterType;
        // Delegates rather than MethodInfo.Invoke: a second invoke would compile a stub for each getter.
        if (isChapter) _chapter = getArray.CreateDelegate<Func<int, Array>>();
        else _single = getArray.CreateDelegate<Func<Array>>();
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
    public Array Rows(int chapter) => _chapter is not null ? _chapter(chapter) : _single!();
}
