using System.Text.Json;
using Engine;

/// <summary>Loads table texts through the asset manager and remembers every loaded table so a new run can forget them.</summary>
public static class TableTexts
{
    private static readonly List<Action> s_resets = new();
    private static readonly List<string> s_damaged = new();

    /// <summary>The tables whose text was missing or unreadable since the last <see cref="ResetAll"/>, in the order met.</summary>
    public static IReadOnlyList<string> Damaged
    {
        get
        {
            lock (s_damaged) return s_damaged.ToArray();
        }
    }

    /// <summary>
    /// The rows of a table text, or nothing: a missing or unreadable text is logged with the table's name
    /// (the loader logs a missing one) and the table stays empty, so its lookups give nothing.
    /// </summary>
    public static TRow[]? Load<TRow>(string textName) where TRow : class
    {
        TRow[]? rows;
        try { rows = AssetMgr.Inst.GetExcleData<TRow[]>(textName); }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error("表格：" + textName + " 读取失败，按空表处理：" + AssetMgr.Inst.ExcleSource(textName) + "：" + Printable.Excerpt(e.Message));
            NoteDamaged(textName);
            return null;
        }
        if (rows is null)
        {
            NoteDamaged(textName);
            return null;
        }
        if (Array.IndexOf(rows, null) is int hole and >= 0)
        {
            Log.Error("表格：" + textName + " 第 " + hole + " 行为空，按空表处理");
            NoteDamaged(textName);
            return null;
        }
        return rows;
    }

    internal static void NoteDamaged(string textName)
    {
        lock (s_damaged)
            if (!s_damaged.Contains(textName)) s_damaged.Add(textName);
    }

    /// <summary>The table object in <paramref name="slot"/>, created and filled from its text on first use.</summary>
    internal static TData LoadOnce<TData, TRow>(ref TData? slot, string suffix, Action reset)
        where TData : TableDataBase<TRow>, new()
        where TRow : class
    {
        if (slot is not null) return slot;
        // Stored before the text is read, so a failed load leaves an empty table rather than retrying each call.
        var data = new TData();
        slot = data;
        Loaded(reset);
        data.Load(Load<TRow>(data.TableName + suffix));
        return data;
    }

    internal static void Loaded(Action reset)
    {
        lock (s_resets) s_resets.Add(reset);
    }

    /// <summary>Drops every loaded table; the next use of each reads its text again.</summary>
    public static void ResetAll()
    {
        lock (s_resets)
        {
            foreach (var reset in s_resets) reset();
            s_resets.Clear();
        }
        lock (s_damaged) s_damaged.Clear();
    }
}
