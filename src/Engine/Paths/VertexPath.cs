using System.Numerics;

namespace Engine;

/// <summary>
/// A drawn path sampled into points, each with its tangent, normal and time (0 at the start, 1 at the end by
/// length). A flat path lies in the XZ plane and has up = +Y.
/// </summary>
public sealed class VertexPath
{
    public VertexPath(IReadOnlyList<Vector3> points, bool isClosed, bool is3D = false)
    {
        if (points.Count == 0) throw new ArgumentException("A path needs at least one point.", nameof(points));
        IsClosed = isClosed;
        Is3D = is3D;
        int n = points.Count;
        Points = points.ToArray();
        Tangents = new Vector3[n];
        Normals = new Vector3[n];
        Times = new float[n];
        float total = 0f;
        var lengths = new float[n];
        for (int i = 1; i < n; i++) lengths[i] = total += Vector3.Distance(Points[i - 1], Points[i]);
        for (int i = 0; i < n; i++)
        {
            Times[i] = total > 0f ? lengths[i] / total : 0f;
            int next = i + 1 < n ? i + 1 : isClosed ? 0 : i;
            int prev = i > 0 ? i - 1 : isClosed ? n - 1 : i;
            var d = Points[next] - Points[prev];
            Tangents[i] = d.LengthSquared() > 0f ? Vector3.Normalize(d) : Vector3.UnitZ;
            var side = Vector3.Cross(Up, Tangents[i]);
            Normals[i] = side.LengthSquared() > 1e-8f ? Vector3.Normalize(side) : Vector3.UnitX;
        }
        var min = Points[0];
        var max = Points[0];
        foreach (var p in Points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        BoundsCenter = (min + max) / 2f;
        BoundsExtents = (max - min) / 2f;
    }

    public Vector3[] Points { get; }
    public Vector3[] Tangents { get; }
    public Vector3[] Normals { get; }
    public float[] Times { get; }
    public bool IsClosed { get; }
    /// <summary>The path leaves the XZ plane (its normals are then not simply sideways).</summary>
    public bool Is3D { get; }
    public Vector3 Up => Vector3.UnitY;
    public int NumPoints => Points.Length;
    public Vector3 BoundsCenter { get; }
    public Vector3 BoundsExtents { get; }
}
