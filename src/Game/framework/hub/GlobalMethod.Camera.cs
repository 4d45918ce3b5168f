using System.Numerics;
using Engine;

public sealed partial class GlobalMethod
{
    /// <summary>
    /// Stand-in until the camera helpers land: puts a canvas element, anchored at the lower-left corner, over
    /// the point where the main camera sees a world position.
    /// </summary>
    public static void SetScreenPos(Vector3 targetPos, RectTransform img)
    {
        var cam = Camera.Main;
        var canvas = UISpace.RootCanvas(img);
        if (cam is null || canvas is null) return;
        var p = cam.WorldToScreenPoint(targetPos);
        img.AnchoredPosition = UISpace.ScreenToCanvas(canvas, new Vector2(p.X, p.Y));
    }
}
