using Engine;

/// <summary>A table whose first column is a key: lookups by ID and by ID and repetition.</summary>
public abstract class KeyedTableDataBase<TRow> : TableDataBase<TRow> where TRow : class
{
    protected KeyedTableDataBase(string tableName) : base(tableName) { }

    protected abstract int KeyOf(TRow row);

    /// <summary>The first row whose key is <paramref name="_id"/>.</summary>
    public TRow? GetDataByID(int _id)
    {
        for (int i = 0; i < ArrayLenth; i++)
            if (KeyOf(DataArray[i]) == _id) return DataArray[i];
        Log.Error("表格：" + TableName + " 中找不到ID： " + _id);
        return Fallback();
    }

    /// <summary>Row <paramref name="_lev"/> (from 0) of the first run of consecutive rows whose key is <paramref name="_id"/>.</summary>
    public TRow? GetDataBySameID(int _id, int _lev)
    {
        int count = 0;
        bool previousMatched = false;
        for (int i = 0; i < ArrayLenth; i++)
        {
            bool match = KeyOf(DataArray[i]) == _id;
            if (match)
            {
                if (count == _lev) return DataArray[i];
                count++;
            }
            else if (previousMatched) break;
            previousMatched = match;
        }
        Log.Error("表格：" + TableName + " 中找不到ID： " + _id + "_lev:" + _lev);
        return Fallback();
    }
}
