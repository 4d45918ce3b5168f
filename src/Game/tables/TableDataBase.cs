using Engine;

/// <summary>
/// The rows of one loaded table text with the lookups by position and by column. Lookups that miss log the
/// table's name and fall back to row 0; an empty table (a text that was missing) gives nothing.
/// </summary>
public abstract class TableDataBase<TRow> where TRow : class
{
    public TRow[] DataArray = Array.Empty<TRow>();
    public int ArrayLenth;

    protected TableDataBase(string tableName) => TableName = tableName;

    /// <summary>The table's name without a chapter suffix, as the error texts show it.</summary>
    public string TableName { get; }

    /// <summary>Takes the rows of a loaded text (none when it was missing).</summary>
    public void Load(TRow[]? rows)
    {
        DataArray = rows ?? Array.Empty<TRow>();
        ArrayLenth = DataArray.Length;
    }

    public TRow? GetDataByIndex(int _index)
    {
        if (_index >= 0 && _index < ArrayLenth) return DataArray[_index];
        Log.Error("表格：" + TableName + " 中下标越界： " + _index);
        return Fallback();
    }

    protected TRow? Fallback() => ArrayLenth > 0 ? DataArray[0] : null;

    /// <summary>A new list of one column's values in row order.</summary>
    protected List<TValue> Column<TValue>(Func<TRow, TValue> column)
    {
        var list = new List<TValue>(ArrayLenth);
        for (int i = 0; i < ArrayLenth; i++) list.Add(column(DataArray[i]));
        return list;
    }
}
