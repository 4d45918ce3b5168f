using Engine;
using Vexlor;

/// <summary>Moves the chapter camera to show a point of the street above an open panel.</summary>
public sealed class CameraExcursion : Singleton<CameraExcursion>
{
    public const float MoveSeconds = 0.3f;

    public void OnInit() { }

    /// <summary>Stand-in until the camera moves of room combat: the camera stays where the street's rig puts it.</summary>
    public void MoveCamera(CamToTrans target, int index, Action? action) => action?.Invoke();

    public void MoveCamera(CamToTrans target, int index, float size, Action? action) => action?.Invoke();

    /// <summary>Brings <paramref name="target"/> into view (a negative size keeps the zoom); until the centred move exists it shows it as a panel move does.</summary>
    public void MoveCamera(Transform target, float size) => MoveCameOnPanel(target, size);

    /// <summary>Zooms to <paramref name="size"/> (a negative size keeps the zoom) and moves, in 0.3 s, to show <paramref name="target"/> above the panel.</summary>
    public void MoveCameOnPanel(Transform? target, float size)
    {
        var cam = CarmerMgr.Inst.MainCamera;
        if (target is null || cam is null) return;
        var touch = cam.GetComponent<TouchCameraController>();
        if (size >= 0f && touch is not null) touch.ZoomSize = size;
        var to = GlobalMethod.Inst.GetCameraMovePos2(target);
        cam.Transform.DOKill();
        cam.Transform.DOMove(to, MoveSeconds).SetLink(cam.SceneObject);
    }
}
