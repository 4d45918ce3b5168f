using Engine;

/// <summary>Random picks, shuffles, weighted choice, merging and searching over lists, arrays and dictionaries.</summary>
public static class CollectionExtention
{
    /// <summary>A random element; the default when the list is empty.</summary>
    public static T? GetRandomItem<T>(this List<T> list) =>
        list.Count == 0 ? default : list[GameRandom.Range(0, list.Count)];

    /// <summary><paramref name="count"/> elements from distinct positions, in random order.</summary>
    public static List<T> GetRandomItemList<T>(this List<T> list, int count)
    {
        if (count > list.Count)
        {
            Log.Error("拿取的个数大于数组长度");
            count = list.Count;
        }
        return RandomList(new List<T>(list)).GetRange(0, count);
    }

    /// <summary>A new list of the elements in random order (each inserted at a random place); the input is unchanged.</summary>
    public static List<T> RandomList<T>(this List<T> list)
    {
        var result = new List<T>(list.Count);
        foreach (var item in list) result.Insert(GameRandom.Range(0, result.Count + 1), item);
        return result;
    }

    /// <summary>Shuffles in place: each position in turn swaps with a random one.</summary>
    public static T[] RandomArray<T>(this T[] numArray)
    {
        for (int i = 0; i < numArray.Length; i++)
        {
            int j = GameRandom.Range(0, numArray.Length);
            (numArray[i], numArray[j]) = (numArray[j], numArray[i]);
        }
        return numArray;
    }

    /// <summary>A key chosen with probability by its weight; the default key when no weight is positive.</summary>
    public static TKey? GetRandomWithPower<TKey>(this Dictionary<TKey, int> powersDict) where TKey : notnull
    {
        var keys = new List<TKey>(powersDict.Count);
        var weights = new List<int>(powersDict.Count);
        foreach (var (key, weight) in powersDict)
        {
            keys.Add(key);
            weights.Add(weight);
        }
        int index = MathExtension.GetIndexByWeight(weights, -1);
        return index < 0 ? default : keys[index];
    }

    /// <summary>
    /// The union of <paramref name="dictionary"/> and each further one in turn. A pair present in both is kept once;
    /// a key with two different values throws, as adding a duplicate key does.
    /// </summary>
    public static Dictionary<TKey, TValue> Merge<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, params Dictionary<TKey, TValue>[] dictionaries)
        where TKey : notnull
    {
        var current = dictionary;
        foreach (var next in dictionaries)
        {
            var merged = new Dictionary<TKey, TValue>(current, current.Comparer);
            ICollection<KeyValuePair<TKey, TValue>> pairs = current;
            foreach (var pair in next)
                if (!pairs.Contains(pair)) merged.Add(pair.Key, pair.Value);
            current = merged;
        }
        return current;
    }

    /// <summary>Adds every pair; a key already present takes the new value only when <paramref name="isOverride"/> is set.</summary>
    public static void AddRange<TKey, TValue>(this Dictionary<TKey, TValue> dict, Dictionary<TKey, TValue> addInDict, bool isOverride)
        where TKey : notnull
    {
        foreach (var (key, value) in addInDict)
            if (isOverride || !dict.ContainsKey(key)) dict[key] = value;
    }

    public static T[] ForEach<T>(this T[] selfArray, Action<T> action)
    {
        foreach (var item in selfArray) action(item);
        return selfArray;
    }

    /// <summary>The first matching pair in enumeration order, or with <paramref name="firstOrEnd"/> false the last; the default pair when none matches.</summary>
    public static KeyValuePair<TKey, TValue> Find<TKey, TValue>(this Dictionary<TKey, TValue> selfDict, Func<KeyValuePair<TKey, TValue>, bool> func, bool firstOrEnd)
        where TKey : notnull
    {
        KeyValuePair<TKey, TValue> found = default;
        foreach (var pair in selfDict)
        {
            if (!func(pair)) continue;
            if (firstOrEnd) return pair;
            found = pair;
        }
        return found;
    }

    public static Dictionary<TKey, TValue> FindAll<TKey, TValue>(this Dictionary<TKey, TValue> selfDict, Func<KeyValuePair<TKey, TValue>, bool> func)
        where TKey : notnull
    {
        var result = new Dictionary<TKey, TValue>(selfDict.Comparer);
        foreach (var pair in selfDict)
            if (func(pair)) result.Add(pair.Key, pair.Value);
        return result;
    }
}
