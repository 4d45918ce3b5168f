/// <summary>
/// The static access point of a single table: its text (named after the table) loads on first use and is kept.
/// A table's getter derives from this, so <c>BGM_DataGetter.GetDataByIndex(0)</c> reads the BGM table.
/// </summary>
public abstract class SingleTableGetter<TData, TRow>
    where TData : TableDataBase<TRow>, new()
    where TRow : class
{
    private static TData? s_data;

    protected static TData M_Data => TableTexts.LoadOnce<TData, TRow>(ref s_data, "", static () => s_data = null);

    public static TData GetData() => M_Data;

    public static TRow? GetDataByIndex(int index) => M_Data.GetDataByIndex(index);

    public static int GetArrayLenth() => M_Data.ArrayLenth;

    public static TRow[] GetArray() => M_Data.DataArray;
}
