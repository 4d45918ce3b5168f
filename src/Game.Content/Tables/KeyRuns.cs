using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Game.Content.Tables;

/// <summary>The runs of a table's keys in table order, also found by key.</summary>
public sealed class KeyRuns : IReadOnlyList<KeyRun>
{
    private readonly List<KeyRun> _runs = new();
    private readonly Dictionary<int, int> _byKey = new();

    public int Count => _runs.Count;

    public KeyRun this[int position] => _runs[position];

    /// <summary>The run of <paramref name="key"/>, or an empty run when the key has none.</summary>
    public KeyRun Of(int key) => _byKey.TryGetValue(key, out int at) ? _runs[at] : new KeyRun(key, -1, 0);

    public bool TryGetValue(int key, [MaybeNullWhen(false)] out KeyRun run)
    {
        bool found = _byKey.TryGetValue(key, out int at);
        run = found ? _runs[at] : default;
        return found;
    }

    public bool Contains(int key) => _byKey.ContainsKey(key);

    /// <summary>Adds row <paramref name="row"/> of <paramref name="key"/>; false when the key already ended its run.</summary>
    internal bool Add(int key, int row)
    {
        if (_runs.Count > 0 && _runs[^1].Key == key)
        {
            _runs[^1] = _runs[^1] with { Count = _runs[^1].Count + 1 };
            return true;
        }
        if (_byKey.ContainsKey(key)) return false;
        _byKey[key] = _runs.Count;
        _runs.Add(new KeyRun(key, row, 1));
        return true;
    }

    public IEnumerator<KeyRun> GetEnumerator() => _runs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
