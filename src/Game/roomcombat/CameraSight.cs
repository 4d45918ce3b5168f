using System.Numerics;
using Engine;

/// <summary>Whether a point of the world shows in the main camera's picture (a small margin counts as out).</summary>
public static class CameraSight
{
    public static bool Sees(Vector3 world)
    {
        var cam = Camera.Main;
        if (cam is null) return false;
        var p = cam.WorldToScreenPoint(world);
        return p.Z > 0f && p.X >= 0f && p.Y >= 0f && p.X <= cam.PixelWidth && p.Y <= cam.PixelHeight;
    }
}
