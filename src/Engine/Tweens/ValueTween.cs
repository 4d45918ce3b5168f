using System.Numerics;

namespace Engine;

/// <summary>
/// Drives one property from its value at the start to an end value. The shape decides the way between:
/// a straight blend, a quaternion turn, hops along the up axis, or a path through points. A mask limits the
/// tween to some components (one axis, the alpha), leaving the others as they are.
/// </summary>
internal sealed class ValueTween : TweenCore
{
    internal enum Shape { Lerp, Slerp, Jump, Path }

    private float _pathLength;

    internal TweenBinding? Binding;
    internal Delegate? Getter;
    internal Delegate? Setter;
    internal Vector4 From;
    internal Vector4 To;
    internal bool HasFrom;
    internal Vector4 Mask = Vector4.One;
    internal bool Masked;
    internal Shape Kind;
    internal float JumpPower;
    internal int JumpCount;
    internal Vector3[]? Path;
    internal PathType PathType;

    internal override void Reset()
    {
        base.Reset();
        Binding = null;
        Getter = Setter = null;
        From = To = Vector4.Zero;
        HasFrom = Masked = false;
        Mask = Vector4.One;
        Kind = Shape.Lerp;
        JumpPower = 0f;
        JumpCount = 0;
        Path = null;
        PathType = PathType.Linear;
        _pathLength = 0f;
    }

    protected override void Begin()
    {
        if (Binding is null) return;
        if (!HasFrom) From = Binding.Get(this);
        if (Kind == Shape.Path) MeasurePath();
    }

    protected override void Apply(float e)
    {
        if (Binding is null || (Target is EngineObject o && o.IsDestroyed)) return;
        var v = Kind switch
        {
            Shape.Slerp => Slerp(e),
            Shape.Jump => JumpAt(e),
            Shape.Path => new Vector4(PathAt(e), 0f),
            _ => From + (To - From) * e,
        };
        if (Masked)
        {
            var current = Binding.Get(this);
            v = current + (v - current) * Mask;
        }
        Binding.Set(this, v);
    }

    private Vector4 Slerp(float e)
    {
        var q = Quaternion.Slerp(new Quaternion(From.X, From.Y, From.Z, From.W), new Quaternion(To.X, To.Y, To.Z, To.W), e);
        return new Vector4(q.X, q.Y, q.Z, q.W);
    }

    /// <summary>Hops of <see cref="JumpPower"/> height, each a parabola, over the straight way to the end.</summary>
    private Vector4 JumpAt(float e)
    {
        var v = From + (To - From) * e;
        float hops = Math.Clamp(e, 0f, 1f) * Math.Max(1, JumpCount);
        float g = hops - MathF.Floor(hops);
        if (e >= 1f) g = 0f;
        v.Y += JumpPower * 4f * g * (1f - g);
        return v;
    }

    // The path starts at the start value; Path holds the points after it.
    private Vector3 Point(int i) => i == 0 ? new Vector3(From.X, From.Y, From.Z) : Path![Math.Min(i, Path.Length) - 1];

    private void MeasurePath()
    {
        _pathLength = 0f;
        for (int i = 0; i < (Path?.Length ?? 0); i++) _pathLength += Vector3.Distance(Point(i), Point(i + 1));
    }

    /// <summary>The point at a share of the path's length, so the speed is even across segments.</summary>
    private Vector3 PathAt(float e)
    {
        int segments = Path?.Length ?? 0;
        if (segments == 0 || _pathLength <= 0f) return Point(segments);
        // Paths are a handful of points: walking the segments each step beats keeping a table per pooled tween.
        float d = Math.Clamp(e, 0f, 1f) * _pathLength;
        int s = 0;
        float length = Vector3.Distance(Point(0), Point(1));
        while (s < segments - 1 && d > length)
        {
            d -= length;
            s++;
            length = Vector3.Distance(Point(s), Point(s + 1));
        }
        float u = length > 0f ? Math.Clamp(d / length, 0f, 1f) : 1f;
        if (PathType == PathType.Linear) return Vector3.Lerp(Point(s), Point(s + 1), u);
        var p0 = Point(Math.Max(0, s - 1));
        var p1 = Point(s);
        var p2 = Point(s + 1);
        var p3 = Point(Math.Min(segments, s + 2));
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u * u + (3f * p1 - p0 - 3f * p2 + p3) * u * u * u);
    }
}
