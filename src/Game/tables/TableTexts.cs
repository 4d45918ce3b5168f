/// <summary>Loads table texts through the asset manager and remembers every loaded table so a new run can forget them.</summary>
public static class TableTexts
{
    private static readonly List<Action> s_resets = new();

    public static TRow[]? Load<TRow>(string textName) where TRow : class =>
        AssetMgr.Inst.GetExcleData<TRow[]>(textName);

    /// <summary>The table object in <paramref name="slot"/>, created and filled from its text on first use.</summary>
    internal static TData LoadOnce<TData, TRow>(ref TData? slot, string suffix, Action reset)
        where TData : TableDataBase<TRow>, new()
        where TRow : class
    {
        if (slot is not null) return slot;
        // Stored before the text is read, so a failed load leaves an empty table rather than retrying each call.
        var data = new TData();
        slot = data;
        lock (s_resets) s_resets.Add(reset);
        data.Load(Load<TRow>(data.TableName + suffix));
        return data;
    }

    /// <summary>Drops every loaded table; the next use of each reads its text again.</summary>
    public static void ResetAll()
    {
        lock (s_resets)
        {
            foreach (var reset in s_resets) reset();
            s_resets.Clear();
        }
    }
}
