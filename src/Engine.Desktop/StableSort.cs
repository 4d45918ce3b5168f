namespace Engine.Desktop;

/// <summary>Insertion sort of short lists: stable, free of allocations, and quick on lists that are nearly in order.</summary>
internal static class StableSort
{
    /// <summary>By key; equal keys by <paramref name="tie"/>, or in their present order without one.</summary>
    public static void ByKey<T>(List<T> list, Func<T, float> key, Comparison<T>? tie = null)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            float k = key(item);
            int j = i - 1;
            while (j >= 0 && After(list[j], key(list[j]), item, k, tie))
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }

    private static bool After<T>(T a, float ka, T b, float kb, Comparison<T>? tie) =>
        ka > kb || (ka == kb && tie is not null && tie(a, b) > 0);
}
