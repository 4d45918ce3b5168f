using System.Numerics;

namespace Engine;

/// <summary>
/// The root of a UI tree. A screen canvas scales its reference size into the screen, matching width or height
/// (0 width, 1 height, between on a log scale), and sizes its rectangle to the screen in canvas units.
/// </summary>
public sealed class Canvas : Component
{
    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    public Vector2 ReferenceResolution { get; set; } = new(720f, 1280f);

    public float MatchWidthOrHeight { get; set; }

    /// <summary>Canvases draw in increasing order; equal orders keep hierarchy order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public bool IsRootCanvas => Transform.Parent is null || Transform.Parent.SceneObject.GetComponentInParent<Canvas>() is null;

    /// <summary>Fits a root screen canvas to the current screen size.</summary>
    public void UpdateLayout()
    {
        if (RenderMode != RenderMode.ScreenSpaceOverlay || Transform is not RectTransform rt || !IsRootCanvas) return;
        float lw = MathF.Log2(Screen.Width / ReferenceResolution.X);
        float lh = MathF.Log2(Screen.Height / ReferenceResolution.Y);
        ScaleFactor = MathF.Pow(2f, lw + (lh - lw) * Math.Clamp(MatchWidthOrHeight, 0f, 1f));
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = Vector2.Zero;
        rt.SizeDelta = new Vector2(Screen.Width / ScaleFactor, Screen.Height / ScaleFactor);
        rt.AnchoredPosition3D = Vector3.Zero;
        rt.LocalScale = Vector3.One;
        rt.LocalRotation = Quaternion.Identity;
    }

    protected internal override void Awake() => UpdateLayout();

    protected internal override void OnEnable()
    {
        SceneObject.World.GetSystem<EventSystem>()?.AddCanvas(this);
        RenderRegistry.Add(this, static r => r.Canvases);
    }

    protected internal override void OnDisable()
    {
        SceneObject.World.GetSystem<EventSystem>()?.RemoveCanvas(this);
        RenderRegistry.Remove(this, static r => r.Canvases);
    }

    protected internal override void LateUpdate() => UpdateLayout();
}
