namespace Game.Content.Tables;

/// <summary>
/// The rules that the table checks share. Each reports through <c>fail(table, row, message)</c>, with the row's
/// position in the table text counted from 0 (-1 for the table as a whole).
/// </summary>
public static class TableRules
{
    /// <summary>The resource IDs of the currencies; each needs a currency row.</summary>
    public static readonly int[] Resources = { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 16 };

    /// <summary>An empty table makes every lookup fall back to a row that is not there.</summary>
    public static void NotEmpty<T>(string table, IReadOnlyList<T> rows, Action<string, int, string> fail)
    {
        if (rows.Count == 0) fail(table, -1, "has no rows");
    }

    /// <summary>Row n must carry key n + 1: the table is read both by key and by position.</summary>
    public static void KeysArePositions<T>(string table, IReadOnlyList<T> rows, Func<T, int> key, Action<string, int, string> fail)
    {
        NotEmpty(table, rows, fail);
        for (int i = 0; i < rows.Count; i++)
            if (key(rows[i]) != i + 1) fail(table, i, $"key {key(rows[i])} stands at position {i}, expected {i + 1}");
    }

    public static void AtLeastRows<T>(string table, IReadOnlyList<T> rows, int count, Action<string, int, string> fail)
    {
        if (rows.Count < count) fail(table, rows.Count - 1, $"has {rows.Count} rows, needs at least {count}");
    }

    public static void ExactRows<T>(string table, IReadOnlyList<T> rows, int count, Action<string, int, string> fail)
    {
        if (rows.Count != count) fail(table, rows.Count - 1, $"has {rows.Count} rows, needs {count}");
    }

    /// <summary>
    /// The consecutive runs of each key, in table order; a key met again after another key is reported, since
    /// the lookup by key and position reaches only a key's first run.
    /// </summary>
    public static KeyRuns Runs<T>(string table, IReadOnlyList<T> rows, Func<T, int> key, Action<string, int, string> fail)
    {
        NotEmpty(table, rows, fail);
        var runs = new KeyRuns();
        for (int i = 0; i < rows.Count; i++)
            if (!runs.Add(key(rows[i]), i)) fail(table, i, $"key {key(rows[i])} starts a second run; its rows must stand together");
        return runs;
    }

    /// <summary>Every key of <paramref name="keys"/> has one run of exactly <paramref name="count"/> rows.</summary>
    public static KeyRuns RunsOf<T>(string table, IReadOnlyList<T> rows, Func<T, int> key,
        IEnumerable<int> keys, int count, Action<string, int, string> fail)
    {
        var runs = Runs(table, rows, key, fail);
        foreach (int k in keys)
        {
            if (!runs.TryGetValue(k, out var run)) fail(table, rows.Count - 1, $"has no rows for key {k}");
            else if (run.Count != count) fail(table, run.Start, $"key {k} has {run.Count} rows, needs {count}");
        }
        return runs;
    }

    public static void Known(string table, int row, string column, int id, ICollection<int> ids, Action<string, int, string> fail)
    {
        if (!ids.Contains(id)) fail(table, row, $"{column} {id} names no row of its table");
    }

    public static void Resource(string table, int row, string column, int id, Action<string, int, string> fail)
    {
        if (!Resources.Contains(id)) fail(table, row, $"{column} {id} is no resource");
    }

    public static void InRange(string table, int row, string column, double value, double min, double max, Action<string, int, string> fail)
    {
        if (value < min || value > max) fail(table, row, $"{column} {value} lies outside {min} to {max}");
    }

    /// <summary>Values that rise strictly from element to element, all within <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static void Ascending(string table, int row, string column, int[]? values, int min, int max, Action<string, int, string> fail)
    {
        if (values == null || values.Length == 0) { fail(table, row, $"{column} is empty"); return; }
        for (int i = 0; i < values.Length; i++)
            if (values[i] < min || values[i] > max || (i > 0 && values[i] <= values[i - 1]))
                fail(table, row, $"{column} must rise within {min} to {max}");
    }

    public static void Length(string table, int row, string column, Array? values, int length, Action<string, int, string> fail)
    {
        int actual = values?.Length ?? -1;
        if (actual != length) fail(table, row, $"{column} has {(actual < 0 ? "no array" : actual + " elements")}, needs {length}");
    }

    /// <summary>A text reference: (group, position from 1), or a single element where the column allows an absent text.</summary>
    public static void Text(string table, int row, string column, int[]? key, Action<string, int, string> fail, bool mayBeAbsent = false)
    {
        if (mayBeAbsent && key is { Length: 1 }) return;
        if (key is not { Length: 2 } || key[0] < 1 || key[1] < 1) fail(table, row, $"{column} is no text reference (group, position from 1)");
    }

    /// <summary>
    /// A reward or price: 0 is an empty slot, an ID at or above <paramref name="weaponFrom"/> a weapon, any other
    /// ID a resource with a currency row.
    /// </summary>
    public static void Reward(string table, int row, string column, int id, ICollection<int> currencies, ICollection<int> weapons,
        Action<string, int, string> fail, int weaponFrom = 1000)
    {
        if (id == 0) return;
        if (id >= weaponFrom) Known(table, row, column, id, weapons, fail);
        else Known(table, row, column, id, currencies, fail);
    }

    /// <summary>A reward pair (ID, amount) with a positive amount in a used slot.</summary>
    public static void RewardPair(string table, int row, string column, int[]? pair, ICollection<int> currencies, ICollection<int> weapons,
        Action<string, int, string> fail)
    {
        Length(table, row, column, pair, 2, fail);
        if (pair is not { Length: 2 }) return;
        Reward(table, row, column, pair[0], currencies, weapons, fail);
        if (pair[0] != 0 && pair[1] <= 0) fail(table, row, $"{column} gives {pair[1]} of resource {pair[0]}");
    }
}
