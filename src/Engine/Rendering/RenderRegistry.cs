using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// What a world has to draw, kept up to date as components are enabled and disabled, so that a frame needs
/// no walk of the scene tree. Lists are in the order the components were enabled.
/// </summary>
public sealed class RenderRegistry
{
    private static readonly ConditionalWeakTable<World, RenderRegistry> s_worlds = new();

    public List<MeshRenderer> Renderers { get; } = new();
    public List<Camera> Cameras { get; } = new();
    public List<Light> Lights { get; } = new();
    public List<Canvas> Canvases { get; } = new();

    /// <summary>Enabled renderers that asked to be told of their next change and changed since (see <see cref="MeshRenderer.ReportChange"/>); the reader empties it.</summary>
    internal List<MeshRenderer> Changed { get; } = new();

    /// <summary>Counts every add and remove, so readers can tell that the lists changed.</summary>
    public int Version { get; private set; }

    public static RenderRegistry Of(World world) => s_worlds.GetValue(world, static _ => new RenderRegistry());

    internal static void Add<T>(T component, Func<RenderRegistry, List<T>> list) where T : Component
    {
        var registry = Of(component.SceneObject.World);
        list(registry).Add(component);
        registry.Version++;
    }

    internal static void Remove<T>(T component, Func<RenderRegistry, List<T>> list) where T : Component
    {
        var registry = Of(component.SceneObject.World);
        // By reference: objects on their way out compare equal to each other.
        var items = list(registry);
        for (int i = 0; i < items.Count; i++)
        {
            if (!ReferenceEquals(items[i], component)) continue;
            items.RemoveAt(i);
            registry.Version++;
            return;
        }
    }
}
