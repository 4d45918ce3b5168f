using Engine;

/// <summary>What the pointer is over: the topmost interface element under it, for closing pop-ups on a press elsewhere.</summary>
public static class PointerHits
{
    private static readonly List<RaycastResult> s_hits = new();

    /// <summary>Whether the topmost element under the pointer lies inside <paramref name="a"/> or <paramref name="b"/> (itself included).</summary>
    public static bool TopmostWithin(Transform a, Transform? b = null)
    {
        if (EventSystem.Current is not { } events) return false;
        events.RaycastAll(Input.MousePosition, s_hits);
        bool within = false;
        if (s_hits.Count > 0)
            for (var t = s_hits[0].SceneObject.Transform; t is not null && !within; t = t.Parent)
                within = t == a || t == b;
        s_hits.Clear();
        return within;
    }
}
