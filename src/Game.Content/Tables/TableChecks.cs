namespace Game.Content.Tables;

/// <summary>Rules several tables share, reported as (table text, row, message).</summary>
public static class TableChecks
{
    /// <summary>The resource IDs of the currencies.</summary>
    public static readonly int[] Resources = { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 16 };

    public static void NotEmpty<T>(string table, T[] rows, Action<string, int, string> fail)
    {
        if (rows.Length == 0) fail(table, -1, "has no rows");
    }

    /// <summary>Row i has key i + 1: the table is read both by key and by position.</summary>
    public static void KeysByPosition<T>(string table, T[] rows, Func<T, int> key, Action<string, int, string> fail)
    {
        NotEmpty(table, rows, fail);
        for (int i = 0; i < rows.Length; i++)
            if (key(rows[i]) != i + 1) fail(table, i, $"key {key(rows[i])} stands at position {i}, expected {i + 1}");
    }

    /// <summary>Every key's rows stand in one run of consecutive rows; gives the runs in table order.</summary>
    public static List<(int Key, int First, int Count)> Runs<T>(string table, T[] rows, Func<T, int> key, Action<string, int, string> fail)
    {
        NotEmpty(table, rows, fail);
        var runs = new List<(int Key, int First, int Count)>();
        for (int i = 0; i < rows.Length; i++)
        {
            int k = key(rows[i]);
            if (runs.Count > 0 && runs[^1].Key == k) runs[^1] = (k, runs[^1].First, runs[^1].Count + 1);
            else if (runs.Any(r => r.Key == k)) fail(table, i, $"key {k} starts a second run; only the first run is read");
            else runs.Add((k, i, 1));
        }
        return runs;
    }

    /// <summary>A text reference: a language group and a position counted from 1.</summary>
    public static void Text(string table, int row, string column, int[]? text, Action<string, int, string> fail)
    {
        if (text is not { Length: 2 } || text[0] <= 0 || text[1] < 1)
            fail(table, row, $"{column} is no text reference (group, position from 1)");
    }

    public static void Resource(string table, int row, string column, int id, Action<string, int, string> fail)
    {
        if (!Resources.Contains(id)) fail(table, row, $"{column} {id} is no resource");
    }

    public static void Ascending(string table, int row, string column, int[]? values, int min, int max, Action<string, int, string> fail)
    {
        if (values == null || values.Length == 0) { fail(table, row, $"{column} is empty"); return; }
        for (int i = 0; i < values.Length; i++)
            if (values[i] < min || values[i] > max || (i > 0 && values[i] <= values[i - 1]))
                fail(table, row, $"{column} must rise within {min} to {max}");
    }
}
