/*
 * Holds triangle geometry and computes its axis-aligned bounds once, in the constructor. The
 * arrays are kept, not copied, so later writes to them show here but leave the bounds as they
 * were.
 */
using System.Numerics;

namespace Engine;

/// <summary>Triangles with per-vertex normals, in the object's local space.</summary>
public sealed class Mesh : DeviceAsset
{
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, int[] triangles)
    {
        if (vertices.Length != normals.Length) throw new ArgumentException("Every vertex needs a normal.");
        Name = name;
        Vertices = vertices;
        Normals = normals;
        Triangles = triangles;
        // Starts inside out so that the first vertex replaces both: (1,2,3) and (-1,5,0) give min
        // (-1,2,0) and max (1,5,3).
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        BoundsMin = vertices.Length == 0 ? Vector3.Zero : min;
        BoundsMax = vertices.Length == 0 ? Vector3.Zero : max;
    }

    public string Name { get; }
    public Vector3[] Vertices { get; }
    public Vector3[] Normals { get; }
    public int[] Triangles { get; }
    public Vector3 BoundsMin { get; }
    public Vector3 BoundsMax { get; }
}
