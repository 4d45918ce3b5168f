/*
 * Compares two transforms by lifting the deeper one to the other's depth, then climbing both until
 * they share a parent, where sibling order decides. EventSystem uses it to break ties between
 * canvases of equal sorting order.
 */
namespace Engine;

/// <summary>Orders transforms as a depth-first walk of the loaded scenes visits them (survivors last).</summary>
internal static class HierarchyOrder
{
    public static int Compare(Transform a, Transform b)
    {
        if (ReferenceEquals(a, b)) return 0;
        int da = Depth(a), db = Depth(b);
        Transform pa = a, pb = b;
        while (da > db) { pa = pa.Parent!; da--; }
        while (db > da) { pb = pb.Parent!; db--; }
        // One is an ancestor of the other, and the parent comes first.
        if (ReferenceEquals(pa, pb)) return Depth(a) < Depth(b) ? -1 : 1;
        while (!ReferenceEquals(pa.Parent, pb.Parent))
        {
            pa = pa.Parent!;
            pb = pb.Parent!;
        }
        // Two roots in different scenes have no common parent, so the scenes decide.
        if (pa.Parent is null)
        {
            var sa = pa.SceneObject.Scene;
            var sb = pb.SceneObject.Scene;
            if (!ReferenceEquals(sa, sb)) return SceneKey(sa).CompareTo(SceneKey(sb));
        }
        return pa.GetSiblingIndex().CompareTo(pb.GetSiblingIndex());
    }

    /// <summary>
    /// A negative build index sorts after all others.
    /// </summary>
    private static int SceneKey(Scene s) => s.BuildIndex < 0 ? int.MaxValue : s.BuildIndex;

    private static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }
}
