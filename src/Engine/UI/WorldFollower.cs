using System.Numerics;

namespace Engine;

/// <summary>
/// Keeps a UI element over a point of the 3D world: each LateUpdate its pivot goes to where the camera sees
/// <see cref="Anchor"/> (plus <see cref="WorldOffset"/>), shifted by <see cref="ScreenOffset"/> canvas units.
/// Behind the camera the element is hidden through a canvas group on its object, which this component owns.
/// </summary>
public sealed class WorldFollower : Component
{
    private CanvasGroup? _group;

    public Transform? Anchor { get; set; }

    public Vector3 WorldOffset { get; set; }

    public Vector2 ScreenOffset { get; set; }

    /// <summary>The camera to follow with; the main camera when unset.</summary>
    public Camera? Camera { get; set; }

    public bool IsBehindCamera { get; private set; }

    protected internal override void LateUpdate() => Follow();

    public void Follow()
    {
        var camera = Camera ?? Camera.Main;
        if (!EngineObject.Exists(Anchor) || camera is null || Transform is not RectTransform rt) return;
        var canvas = UISpace.RootCanvas(rt);
        if (canvas is null) return;

        var screen = camera.WorldToScreenPoint(Anchor!.Position + WorldOffset);
        IsBehindCamera = screen.Z <= 0f;
        _group ??= SceneObject.GetOrAddComponent<CanvasGroup>();
        _group.Alpha = IsBehindCamera ? 0f : 1f;
        _group.BlocksRaycasts = !IsBehindCamera;
        if (IsBehindCamera) return;

        var canvasPoint = UISpace.ScreenToCanvas(canvas, new Vector2(screen.X, screen.Y)) + ScreenOffset;
        var parentToCanvas = rt.Parent is null ? Matrix4x4.Identity : UISpace.LocalToCanvas(rt.Parent, canvas);
        if (!Matrix4x4.Invert(parentToCanvas, out var canvasToParent)) return;
        var local = Vector3.Transform(new Vector3(canvasPoint, 0f), canvasToParent);
        rt.LocalPosition = new Vector3(local.X, local.Y, rt.LocalPosition.Z);
    }
}
