namespace Engine.Desktop;

/// <summary>Moving primitives of one mesh and material that a camera sees this frame: one buffer and effect set-up for all.</summary>
internal sealed class DynamicGroup
{
    public DynamicGroup(Mesh mesh, MaterialKey key)
    {
        Mesh = mesh;
        Key = key;
    }

    public Mesh Mesh { get; }
    public MaterialKey Key { get; }
    public List<RendererTrack> Members { get; } = new();
}
