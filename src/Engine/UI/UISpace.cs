using System.Numerics;

namespace Engine;

/// <summary>
/// Conversions between screen pixels, canvas units and the local space of rectangles. Canvas space is the
/// local space of the root canvas: its origin is the lower-left corner of the screen.
/// </summary>
public static class UISpace
{
    /// <summary>The outermost canvas above <paramref name="t"/>, or null when it is not in a canvas.</summary>
    public static Canvas? RootCanvas(Transform t)
    {
        Canvas? found = null;
        for (var p = t; p is not null; p = p.Parent)
            if (p.SceneObject.GetComponent<Canvas>() is { } c) found = c;
        return found;
    }

    public static Vector2 ScreenToCanvas(Canvas canvas, Vector2 screen) => screen / canvas.ScaleFactor;

    public static Vector2 CanvasToScreen(Canvas canvas, Vector2 canvasPoint) => canvasPoint * canvas.ScaleFactor;

    /// <summary>The matrix from <paramref name="t"/>'s local space to the space of <paramref name="canvas"/>.</summary>
    public static Matrix4x4 LocalToCanvas(Transform t, Canvas canvas)
    {
        var m = Matrix4x4.Identity;
        for (var p = t; p is not null && !ReferenceEquals(p, canvas.Transform); p = p.Parent) m *= p.LocalMatrix;
        return m;
    }

    /// <summary>The screen point in the rectangle's plane, in its local space; false when it is not on a canvas or seen edge-on.</summary>
    public static bool ScreenToLocalPoint(RectTransform rt, Vector2 screen, out Vector2 local)
    {
        local = default;
        var canvas = RootCanvas(rt);
        if (canvas is null || !Matrix4x4.Invert(LocalToCanvas(rt, canvas), out var toLocal)) return false;
        return RayToPlane(new Vector3(ScreenToCanvas(canvas, screen), 0f), Vector3.UnitZ, toLocal, out local);
    }

    /// <summary>Where a point of the rectangle's local space shows on the screen, in pixels.</summary>
    public static Vector2 LocalToScreenPoint(RectTransform rt, Vector2 local)
    {
        var canvas = RootCanvas(rt);
        if (canvas is null) return local;
        var p = Vector3.Transform(new Vector3(local, 0f), LocalToCanvas(rt, canvas));
        return CanvasToScreen(canvas, new Vector2(p.X, p.Y));
    }

    /// <summary>The axis-aligned bounds of the rectangle in canvas units.</summary>
    public static RectangleF CanvasBounds(RectTransform rt)
    {
        var canvas = RootCanvas(rt);
        var m = canvas is null ? rt.LocalToWorldMatrix : LocalToCanvas(rt, canvas);
        return Bounds(rt.Rect, m);
    }

    /// <summary>The axis-aligned bounds of a rectangle carried through a matrix.</summary>
    public static RectangleF Bounds(RectangleF r, Matrix4x4 m)
    {
        var a = Vector3.Transform(new Vector3(r.X, r.Y, 0f), m);
        var b = Vector3.Transform(new Vector3(r.X + r.Width, r.Y, 0f), m);
        var c = Vector3.Transform(new Vector3(r.X, r.Y + r.Height, 0f), m);
        var d = Vector3.Transform(new Vector3(r.X + r.Width, r.Y + r.Height, 0f), m);
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new RectangleF(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>The overlap of two rectangles (empty, at the nearer edges, when they do not meet).</summary>
    public static RectangleF Intersect(RectangleF a, RectangleF b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.Width, b.X + b.Width), y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new RectangleF(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    /// <summary>Where a ray meets the z = 0 plane of a local space.</summary>
    internal static bool RayToPlane(Vector3 origin, Vector3 direction, Matrix4x4 toLocal, out Vector2 hit)
    {
        var o = Vector3.Transform(origin, toLocal);
        var d = Vector3.TransformNormal(direction, toLocal);
        if (MathF.Abs(d.Z) < 1e-6f)
        {
            hit = default;
            return false;
        }
        var h = o - d * (o.Z / d.Z);
        hit = new Vector2(h.X, h.Y);
        return true;
    }
}
