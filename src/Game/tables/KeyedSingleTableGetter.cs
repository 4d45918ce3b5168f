/// <summary>The access point of a single table with a key column.</summary>
public abstract class KeyedSingleTableGetter<TData, TRow> : SingleTableGetter<TData, TRow>
    where TData : KeyedTableDataBase<TRow>, new()
    where TRow : class
{
    public static TRow? GetDataByID(int id) => M_Data.GetDataByID(id);

    public static TRow? GetDataBySameID(int id, int lev) => M_Data.GetDataBySameID(id, lev);
}
