using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The one place through which the game moves the chapter camera on its own: to a room, its work area, the door, a
/// desk or the enrolment point, or to show an object above a panel; each move sets the zoom and tweens the rig so the
/// target is seen at a fixed point of the screen. It can also forbid dragging for at most 10 s.
/// </summary>
public sealed class CameraExcursion : Singleton<CameraExcursion>
{
    public const float MoveSeconds = 0.3f;
    public const float AnchorSeconds = 0.5f;
    public const float LockSeconds = 10f;

    public TouchCameraController? controller;
    public float CamSize = 25f;
    public Camera? MainCamera;
    public float openCameraDowdtime;

    public void OnInit()
    {
        MainCamera = CarmerMgr.Inst.MainCamera;
        controller = MainCamera?.GetComponent<TouchCameraController>();
    }

    private bool Ready()
    {
        if (controller is null || MainCamera is null || !EngineObject.Exists(controller)) OnInit();
        return controller is not null && MainCamera is not null;
    }

    protected override void Update()
    {
        if (controller is null) OnInit();
        if (controller is null || controller.CanMoveCarmer) return;
        openCameraDowdtime -= Time.DeltaTime;
        if (openCameraDowdtime <= 0f) controller.CanMoveCarmer = true;
    }

    /// <summary>Allows or forbids dragging; a lock ends by itself after 10 s.</summary>
    public void IsShowMoveCamera(bool Open)
    {
        if (!Ready()) return;
        controller!.CanMoveCarmer = Open;
        openCameraDowdtime = Open ? 0f : LockSeconds;
    }

    public void MoveCamera(CamToTrans target, int index, Action? action) => MoveCamera(target, index, CamSize, action);

    /// <summary>Flies to a scene anchor; only the room moves call back, when they arrive.</summary>
    public void MoveCamera(CamToTrans target, int index, float size, Action? action)
    {
        if (!Ready()) return;
        controller!.ZoomSize = size;
        Transform? anchor = target switch
        {
            CamToTrans.CamTo_ShopRoom => EffectMgr.LookAnchor("LookShopRoomPos", index),
            CamToTrans.CamTo_ShopRoom_Foge => EffectMgr.LookAnchor("LookShopRoomworkingArea", index),
            CamToTrans.CamTo_Door => EffectMgr.Inst.ModelEffPos?.LookDoorPos,
            CamToTrans._cashDesk => EffectMgr.Inst.ModelEffPos?.Desk(index),
            CamToTrans.Enrollment => EffectMgr.Inst.ModelEffPos?.LookEnrollment,
            _ => null,
        };
        if (anchor is null) return;
        bool room = target is CamToTrans.CamTo_ShopRoom or CamToTrans.CamTo_ShopRoom_Foge;
        Fly(GlobalMethod.Inst.GetCameraMovePos(anchor), AnchorSeconds, room ? action : null);
    }

    /// <summary>Shows <paramref name="target"/> above an opening panel; a negative size means the default zoom.</summary>
    public void MoveCameOnPanel(Transform? target, float size)
    {
        if (target is null || !Ready()) return;
        controller!.ZoomSize = size < 0f ? CamSize : size;
        Fly(GlobalMethod.Inst.GetCameraMovePos2(target), MoveSeconds, null);
    }

    /// <summary>Centres an object.</summary>
    public void MoveCamera(Transform obj, float size)
    {
        if (!Ready()) return;
        controller!.ZoomSize = size < 0f ? CamSize : size;
        Fly(GlobalMethod.Inst.GetCameraMovePos(obj), MoveSeconds, null);
    }

    /// <summary>Centres a world point.</summary>
    public void MoveCamera(Vector3 point, float size)
    {
        if (!Ready()) return;
        controller!.ZoomSize = size < 0f ? CamSize : size;
        Fly(GlobalMethod.Inst.GetCameraMovePos(point), MoveSeconds, null);
    }

    /// <summary>Centres an object in <paramref name="time"/> seconds, then calls back.</summary>
    public void MoveCamera(Transform obj, Action? action, float time)
    {
        if (!Ready()) return;
        controller!.ZoomSize = CamSize;
        Fly(GlobalMethod.Inst.GetCameraMovePos(obj), time, action);
    }

    /// <summary>Shows an object above a panel in <paramref name="time"/> seconds, then calls back.</summary>
    public void MoveCamera2(Transform obj, Action? action, float time)
    {
        if (!Ready()) return;
        controller!.ZoomSize = CamSize;
        Fly(GlobalMethod.Inst.GetCameraMovePos2(obj), time, action);
    }

    public void MoveCamera(Transform obj, int size, float time, Action? action)
    {
        if (!Ready()) return;
        controller!.ZoomSize = size;
        Fly(GlobalMethod.Inst.GetCameraMovePos2(obj), time, action);
    }

    private void Fly(Vector3 to, float seconds, Action? done)
    {
        var rig = MainCamera!.Transform;
        // The latest move wins: one still under way from before would pull the camera elsewhere when it ends.
        rig.DOKill();
        var tween = rig.DOMove(to, seconds).SetLink(MainCamera.SceneObject);
        if (done is not null) tween.OnComplete(done);
    }
}
