namespace Engine;

/// <summary>
/// Clips the children of its object to its rectangle, for drawing and for the pointer. The renderer
/// scissors the subtree with <see cref="ScreenClipRect"/>.
/// </summary>
public sealed class Mask : Component
{
    /// <summary>Whether the graphic on the mask's own object is drawn (it clips either way).</summary>
    public bool ShowMaskGraphic { get; set; } = true;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The visible area of the children in canvas units: this rectangle within every enclosing mask.</summary>
    public RectangleF ClipRect
    {
        get
        {
            var rect = UISpace.CanvasBounds(RectTransform);
            for (var p = Transform.Parent; p is not null; p = p.Parent)
                if (p.SceneObject.GetComponent<Mask>() is { Enabled: true } && p is RectTransform prt)
                    rect = UISpace.Intersect(rect, UISpace.CanvasBounds(prt));
            return rect;
        }
    }

    /// <summary><see cref="ClipRect"/> in screen pixels from the lower-left corner.</summary>
    public RectangleF ScreenClipRect
    {
        get
        {
            var r = ClipRect;
            float s = UISpace.RootCanvas(Transform)?.ScaleFactor ?? 1f;
            return new RectangleF(r.X * s, r.Y * s, r.Width * s, r.Height * s);
        }
    }
}
