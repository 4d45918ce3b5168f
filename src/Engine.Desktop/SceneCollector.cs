namespace Engine.Desktop;

/// <summary>Gathers, once a frame and into reused lists, what the renderer draws from the loaded scenes.</summary>
internal sealed class SceneCollector
{
    public List<Camera> Cameras { get; } = new();
    public List<MeshRenderer> Renderers { get; } = new();
    public List<Light> Lights { get; } = new();

    /// <summary>Active root screen canvases, in drawing order.</summary>
    public List<Canvas> Canvases { get; } = new();

    /// <summary>Active root canvases placed in the world, in drawing order.</summary>
    public List<Canvas> WorldCanvases { get; } = new();

    public void Collect(World world)
    {
        Cameras.Clear();
        Renderers.Clear();
        Lights.Clear();
        Canvases.Clear();
        WorldCanvases.Clear();
        VisitRoots(world.ActiveScene);
        VisitRoots(world.Survivors);
        StableSort.ByKey(Cameras, static c => c.Depth);
        StableSort.ByKey(Canvases, static c => c.SortingOrder);
        StableSort.ByKey(WorldCanvases, static c => c.SortingOrder);
    }

    private void VisitRoots(Scene scene)
    {
        var roots = scene.RootObjects;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i], underCanvas: false);
    }

    private void Visit(SceneObject obj, bool underCanvas)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy) return;
        bool hasCanvas = false;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Camera camera when camera.IsActiveAndEnabled:
                    Cameras.Add(camera);
                    break;
                case MeshRenderer renderer when renderer.IsActiveAndEnabled && renderer.Mesh is not null:
                    Renderers.Add(renderer);
                    break;
                case Light light when light.IsActiveAndEnabled:
                    Lights.Add(light);
                    break;
                case Canvas canvas:
                    hasCanvas = true;
                    if (!underCanvas && canvas.IsActiveAndEnabled)
                        (canvas.RenderMode == RenderMode.WorldSpace ? WorldCanvases : Canvases).Add(canvas);
                    break;
            }
        }
        var t = obj.Transform;
        for (int i = 0; i < t.ChildCount; i++) Visit(t.GetChild(i).SceneObject, underCanvas || hasCanvas);
    }
}
