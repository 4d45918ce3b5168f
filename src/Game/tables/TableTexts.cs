/// <summary>Loads table texts through the asset manager and remembers every loaded table so a new run can forget them.</summary>
public static class TableTexts
{
    private static readonly List<Action> s_resets = new();

    public static TRow[]? Load<TRow>(string textName) where TRow : class =>
        AssetMgr.Inst.GetExcleData<TRow[]>(textName);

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
    }
}
