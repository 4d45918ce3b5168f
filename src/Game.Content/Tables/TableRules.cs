namespace Game.Content.Tables;

/// <summary>
/// The rules that the table checks share. Each reports through <c>fail(table, row, message)</c>, with the row's
/// position in the table text counted from 0.
/// </summary>
public static class TableRules
{
    /// <summary>Row n must carry key n + 1.</summary>
    public static void KeysArePositions<T>(string table, IReadOnlyList<T> rows, Func<T, int> key, Action<string, int, string> fail)
    {
        for (int i = 0; i < rows.Count; i++)
            if (key(rows[i]) != i + 1) fail(table, i, $"key {key(rows[i])} should be {i + 1}, its position from 1");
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
    public static Dictionary<int, (int Start, int Count)> Runs<T>(string table, IReadOnlyList<T> rows, Func<T, int> key, Action<string, int, string> fail)
    {
        var runs = new Dictionary<int, (int Start, int Count)>();
        for (int i = 0; i < rows.Count; i++)
        {
            int k = key(rows[i]);
            if (i > 0 && key(rows[i - 1]) == k)
            {
                var run = runs[k];
                runs[k] = (run.Start, run.Count + 1);
            }
            else if (runs.ContainsKey(k)) fail(table, i, $"key {k} starts a second run; its rows must stand together");
            else runs[k] = (i, 1);
        }
        return runs;
    }

    /// <summary>Every key of <paramref name="keys"/> has one run of exactly <paramref name="count"/> rows.</summary>
    public static Dictionary<int, (int Start, int Count)> RunsOf<T>(string table, IReadOnlyList<T> rows, Func<T, int> key,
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

    public static void InRange(string table, int row, string column, double value, double min, double max, Action<string, int, string> fail)
    {
        if (value < min || value > max) fail(table, row, $"{column} {value} lies outside {min} to {max}");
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
        if (key is not { Length: 2 } || key[0] < 1 || key[1] < 1) fail(table, row, $"{column} is no text reference (group, position)");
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
