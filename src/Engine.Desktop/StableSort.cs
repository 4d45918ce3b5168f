namespace Engine.Desktop;

/// <summary>Insertion sort of short lists: stable, so equal keys keep their order, and free of allocations.</summary>
internal static class StableSort
{
    public static void ByKey<T>(List<T> list, Func<T, float> key)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            float k = key(item);
            int j = i - 1;
            while (j >= 0 && key(list[j]) > k)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
