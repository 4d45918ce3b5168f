using Engine;

/// <summary>Small search helpers of the battle.</summary>
public static class SetHeroicAnimatEvent
{
    /// <summary>The index of the first element that is <paramref name="trans"/>, or -1.</summary>
    public static int GetIndex(IReadOnlyList<Transform?> array, Transform? trans)
    {
        for (int i = 0; i < array.Count; i++)
            if (array[i] == trans) return i;
        return -1;
    }
}
