using System.Globalization;
using System.Numerics;
using Engine;
using Vexlor;
using Plane = Engine.Plane;

/// <summary>Where the camera must go to show a point, where a point shows on the canvas, and the notch band.</summary>
public sealed partial class GlobalMethod
{
    private readonly Plane _plane = new(Vector3.UnitY, 0f);
    private Camera? mainCam;
    private float statusBarHeight = -1f;

    /// <summary>The last camera position worked out for a target.</summary>
    public Vector3 camMovePos;

    /// <summary>Known once <see cref="GetStatusBarHeight"/> has run.</summary>
    public bool hasNotch;

    public static RectTransform? canvasRtm;
    public static Vector2 uguiPos;

    /// <summary>The camera position, at its current height and angle, that brings the target to the screen centre.</summary>
    public Vector3 GetCameraMovePos(Transform targetPos) => GetCameraMovePos(targetPos.Position);

    public Vector3 GetCameraMovePos(Vector3 targetPos) => MoveToShow(targetPos, CalcScreenCenterPosOnPanel());

    /// <summary>The same, bringing the target to three quarters of the screen height, above a panel on the lower screen.</summary>
    public Vector3 GetCameraMovePos2(Transform targetPos) =>
        MoveToShow(targetPos.Position, GroundPointUnder(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f * 1.5f)));

    /// <summary>The ground point under the screen centre; the zero vector when the camera does not look at the ground.</summary>
    public Vector3 CalcScreenCenterPosOnPanel() => GroundPointUnder(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));

    /// <summary>Puts a canvas element, anchored at the lower-left corner, over a world position.</summary>
    public static void SetScreenPos(Vector3 targetPos, RectTransform img)
    {
        var cam = Inst.MainCam();
        if (cam is null) return;
        if (!EngineObject.Exists(canvasRtm) || canvasRtm!.SceneObject.World != World.Current) canvasRtm = PanelCanvas();
        var p = cam.WorldToScreenPoint(targetPos);
        var size = canvasRtm is null ? new Vector2(Screen.Width, Screen.Height) : canvasRtm.Rect.Size;
        uguiPos = new Vector2(p.X * size.X / Screen.Width, p.Y * size.Y / Screen.Height);
        img.AnchoredPosition = uguiPos;
    }

    /// <summary>The height of the screen outside the safe area, in canvas units; measured once.</summary>
    public float GetStatusBarHeight()
    {
        if (statusBarHeight >= 0f) return statusBarHeight;
        var safe = Screen.SafeArea;
        float h = Screen.Height - safe.Height;
        var canvas = PanelCanvas();
        float canvasHeight = canvas is null || canvas.Rect.Height <= 0f ? Screen.Height : canvas.Rect.Height;
        h /= Screen.Height / canvasHeight;
        hasNotch = safe.X > 0f || safe.Y > 0f || safe.Width < Screen.Width || safe.Height < Screen.Height;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "是否是刘海屏：{0}__高度: {1}", hasNotch, h));
        statusBarHeight = h;
        return h;
    }

    private Vector3 MoveToShow(Vector3 target, Vector3 shownNow)
    {
        var cam = MainCam();
        if (cam is null) return camMovePos;
        var at = cam.Transform.Position;
        camMovePos = new Vector3(target.X - shownNow.X + at.X, at.Y, target.Z - shownNow.Z + at.Z);
        return camMovePos;
    }

    private Vector3 GroundPointUnder(Vector2 screenPoint)
    {
        var cam = MainCam();
        if (cam is null) return Vector3.Zero;
        var ray = cam.ScreenPointToRay(screenPoint);
        return _plane.Raycast(ray, out float enter) ? ray.GetPoint(enter) : Vector3.Zero;
    }

    private Camera? MainCam()
    {
        // The street's camera is switched off while a hero battle's camera shows the fight.
        if (!EngineObject.Exists(mainCam) || !mainCam!.IsActiveAndEnabled) mainCam = Camera.Main;
        return mainCam;
    }

    // The screen canvas the panel layers sit on: the panel root's first child.
    private static RectTransform? PanelCanvas() =>
        UIMgr.HasInstance && UIMgr.Inst.Transform.ChildCount > 0 ? UIMgr.Inst.Transform.GetChild(0) as RectTransform : null;
}
