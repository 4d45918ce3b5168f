using Engine;

/// <summary>
/// The static access point of a chapter table: one text per chapter ("Name_1", "Name_2"), each loaded on
/// its first use. Every operation takes the chapter last; -1 is the player's current chapter.
/// An unknown chapter logs "找不到数据" and gives nothing (no row, length 0, an empty array).
/// </summary>
public abstract class ChapterTableGetter<TData1, TData2, TBase, TRow>
    where TData1 : TBase, new()
    where TData2 : TBase, new()
    where TBase : TableDataBase<TRow>
    where TRow : class
{
    private static TData1? s_data1;
    private static TData2? s_data2;

    protected static TData1 M_1_Data => TableTexts.LoadOnce<TData1, TRow>(ref s_data1, "_1", static () => s_data1 = null);

    protected static TData2 M_2_Data => TableTexts.LoadOnce<TData2, TRow>(ref s_data2, "_2", static () => s_data2 = null);

    public static TBase? GetData(int chapterID)
    {
        if (chapterID == -1) chapterID = PlayerDataMgr.Inst.data.moduleRequest.curChapterID;
        if (chapterID == 2) return M_2_Data;
        if (chapterID == 1) return M_1_Data;
        Log.Error("找不到数据");
        return null;
    }

    public static TRow? GetDataByIndex(int index, int chapterID) => GetData(chapterID)?.GetDataByIndex(index);

    public static int GetArrayLenth(int chapterID) => GetData(chapterID)?.ArrayLenth ?? 0;

    public static TRow[] GetArray(int chapterID) => GetData(chapterID)?.DataArray ?? Array.Empty<TRow>();
}
