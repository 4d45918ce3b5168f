using System.Numerics;
using Engine;

/// <summary>Keeps a label that hangs in the world (a bubble, a bar, a timer) inside the screen the camera draws.</summary>
public static class OnScreen
{
    /// <summary>Share of the screen's width kept clear at its sides and bottom.</summary>
    public const float EdgeShare = 0.01f;

    /// <summary>Share of the screen's height kept clear at its top, where the currency bar stands.</summary>
    public const float TopShare = 0.12f;

    /// <summary>
    /// Slides <paramref name="moved"/> in the plane of <paramref name="shown"/> (a rectangle under it) just far
    /// enough for that rectangle to lie inside the screen, short of its edges; a rectangle wider or taller than the
    /// room lines up with the room's left or top. Nothing happens while the rectangle is behind the camera.
    /// </summary>
    public static void Keep(Transform moved, RectTransform shown, Camera? camera)
    {
        if (camera is null || Screen.Width <= 0 || Screen.Height <= 0) return;
        var r = shown.Rect;
        var origin = shown.TransformPoint(new Vector3(r.X, r.Y, 0f));
        var across = shown.TransformPoint(new Vector3(r.X + r.Width, r.Y, 0f)) - origin;
        var up = shown.TransformPoint(new Vector3(r.X, r.Y + r.Height, 0f)) - origin;
        var p0 = camera.WorldToScreenPoint(origin);
        var p1 = camera.WorldToScreenPoint(origin + across);
        var p2 = camera.WorldToScreenPoint(origin + up);
        var p3 = camera.WorldToScreenPoint(origin + across + up);
        if (p0.Z <= 0f || p1.Z <= 0f || p2.Z <= 0f || p3.Z <= 0f) return;
        float left = Min(p0.X, p1.X, p2.X, p3.X), right = Max(p0.X, p1.X, p2.X, p3.X);
        float bottom = Min(p0.Y, p1.Y, p2.Y, p3.Y), top = Max(p0.Y, p1.Y, p2.Y, p3.Y);
        var shift = new Vector2(
            Into(left, right, Screen.Width * EdgeShare, Screen.Width * (1f - EdgeShare), fromLow: true),
            Into(bottom, top, Screen.Height * EdgeShare, Screen.Height * (1f - TopShare), fromLow: false));
        if (shift == Vector2.Zero) return;
        // The screen steps of one rectangle width and one height, solved for the world step that gives the shift.
        var sx = new Vector2(p1.X - p0.X, p1.Y - p0.Y);
        var sy = new Vector2(p2.X - p0.X, p2.Y - p0.Y);
        float det = sx.X * sy.Y - sx.Y * sy.X;
        if (MathF.Abs(det) < 1e-4f) return;
        float a = (shift.X * sy.Y - shift.Y * sy.X) / det, b = (sx.X * shift.Y - sx.Y * shift.X) / det;
        moved.Position += a * across + b * up;
    }

    /// <summary>How far to move a span so it lies within [low, high]; one too long lines up with low or high.</summary>
    private static float Into(float from, float to, float low, float high, bool fromLow)
    {
        if (to - from > high - low) return fromLow ? low - from : high - to;
        if (from < low) return low - from;
        if (to > high) return high - to;
        return 0f;
    }

    private static float Min(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));

    private static float Max(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));
}
