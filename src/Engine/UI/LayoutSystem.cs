namespace Engine;

/// <summary>
/// Runs the layout of every enabled <see cref="LayoutController"/> after LateUpdate, before drawing: first the
/// horizontal axis of all of them, then the vertical one (a wrapped text's height needs its width).
/// </summary>
public sealed class LayoutSystem : IWorldSystem
{
    private static int s_lastPass;
    private readonly List<LayoutController> _controllers = new();

    /// <summary>Non-zero while a pass runs; sizes computed during one pass are cached for it.</summary>
    internal static int Pass { get; private set; }

    internal void Add(LayoutController c)
    {
        if (!_controllers.Contains(c)) _controllers.Add(c);
    }

    internal void Remove(LayoutController c) => _controllers.Remove(c);

    public void Tick(World world) => Run(_controllers);

    /// <summary>Lays out the subtree under <paramref name="root"/> now, so code can read sizes in the same frame.</summary>
    public static void ForceRebuild(RectTransform root) =>
        Run(new List<LayoutController>(root.GetComponentsInChildren<LayoutController>()));

    private static void Run(List<LayoutController> list)
    {
        if (list.Count == 0) return;
        foreach (var c in list) c.SortKey = Depth(c.Transform) * 2 + c.Order;
        for (int i = 1; i < list.Count; i++)
        {
            var c = list[i];
            int j = i - 1;
            while (j >= 0 && list[j].SortKey > c.SortKey)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = c;
        }
        for (int axis = 0; axis < 2; axis++)
        {
            Pass = ++s_lastPass;
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (!c.IsActiveAndEnabled || c.Transform is not RectTransform) continue;
                try { c.SetLayout(axis); }
                catch (Exception e) { Log.Exception(e, c.Name); }
            }
            Pass = 0;
        }
    }

    private static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }
}
