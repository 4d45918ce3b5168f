namespace Engine;

/// <summary>One version of a round shape's mesh and how far its outline can fall inside the shape, as a fraction of the radius.</summary>
public readonly record struct MeshDetail(Mesh Mesh, float OutlineError);
