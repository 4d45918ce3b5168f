namespace Engine;

/// <summary>
/// A component that rewrites the mesh of the graphic on its object whenever that mesh is built. A text's mesh
/// is a triangle list of six vertices per glyph: top-left, top-right, bottom-right, bottom-right, bottom-left,
/// top-left. The list may be changed in place, vertices added included.
/// </summary>
public interface IMeshModifier
{
    void ModifyMesh(List<UIVertex> verts);
}
