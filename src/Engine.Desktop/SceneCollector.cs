namespace Engine.Desktop;

/// <summary>
/// What the renderer draws from a world this frame, read from its <see cref="RenderRegistry"/> into reused
/// lists and put into drawing order.
/// </summary>
internal sealed class SceneCollector
{

    public List<Camera> Cameras { get; } = new();
    public List<Light> Lights { get; } = new();

    /// <summary>Active root screen canvases, in drawing order.</summary>
    public List<Canvas> Canvases { get; } = new();

    /// <summary>Active root canvases placed in the world, in drawing order.</summary>
    public List<Canvas> WorldCanvases { get; } = new();

    public void Collect(World world)
    {
        var registry = RenderRegistry.Of(world);
        Copy(registry.Cameras, Cameras);
        Copy(registry.Lights, Lights);
        Canvases.Clear();
        WorldCanvases.Clear();
        var canvases = registry.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsRootCanvas) (canvas.RenderMode == RenderMode.WorldSpace ? WorldCanvases : Canvases).Add(canvas);
        }
        // Equal keys keep the order of the scene tree, as a walk of it would give.
        StableSort.ByKey(Lights, static _ => 0f, TreeOrder);
        StableSort.ByKey(Cameras, static c => c.Depth, TreeOrder);
        StableSort.ByKey(Canvases, static c => c.SortingOrder, TreeOrder);
        StableSort.ByKey(WorldCanvases, static c => c.SortingOrder, TreeOrder);
    }

    /// <summary>The order of a depth-first walk of the loaded scenes.</summary>
    public static int TreeOrder(Component a, Component b) => HierarchyOrder.Compare(a.Transform, b.Transform);

    private static void Copy<T>(List<T> from, List<T> to)
    {
        to.Clear();
        for (int i = 0; i < from.Count; i++) to.Add(from[i]);
    }
}
