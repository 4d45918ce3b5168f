/// <summary>The access point of a chapter table with a key column.</summary>
public abstract class KeyedChapterTableGetter<TData1, TData2, TBase, TRow> : ChapterTableGetter<TData1, TData2, TBase, TRow>
    where TData1 : TBase, new()
    where TData2 : TBase, new()
    where TBase : KeyedTableDataBase<TRow>
    where TRow : class
{
    public static TRow? GetDataByID(int id, int chapterID) => GetData(chapterID)?.GetDataByID(id);

    public static TRow? GetDataBySameID(int id, int lev, int chapterID) => GetData(chapterID)?.GetDataBySameID(id, lev);
}
