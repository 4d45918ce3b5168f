using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The one place through which the game moves the chapter camera on its own: to a room, its work area, the door, a
/// desk or the enrolment point, to show an object above a panel, or the tutorial's looks; each move sets the zoom and
/// tweens the rig so the target is seen at a fixed point of the screen, and a move with a callback always calls back.
/// It can also forbid dragging for at most 10 s, and switch the player's drag and zoom off altogether.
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

    /// <summary>Lets the player drag and zoom the street, or not (the tutorial holds the camera so).</summary>
    public void SetTouchControl(bool on)
    {
        if (!Ready()) return;
        controller!.Enabled = on;
        controller.CanMoveCarmer = on;
    }

    /// <summary>The player may drag and zoom the street (true where there is no camera control to switch off).</summary>
    public bool TouchControlOn => !Ready() || controller!.Enabled;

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
        bool room = target is CamToTrans.CamTo_ShopRoom or CamToTrans.CamTo_ShopRoom_Foge;
        if (!room) action = null;
        if (!Ready())
        {
            Fly(null, AnchorSeconds, action);
            return;
        }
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
        Fly(anchor is null ? null : GlobalMethod.Inst.GetCameraMovePos(anchor), AnchorSeconds, action);
    }

    /// <summary>Shows <paramref name="target"/> above an opening panel; a negative size means the default zoom.</summary>
    public void MoveCameOnPanel(Transform? target, float size)
    {
        if (target is null || !Ready()) return;
        controller!.ZoomSize = size < 0f ? CamSize : size;
        Fly(GlobalMethod.Inst.GetCameraMovePos2(target), MoveSeconds, null);
    }

    /// <summary>Puts the camera at once where <paramref name="target"/> shows above an opening panel, at a zoom size.</summary>
    public void PlaceOnPanel(Transform target, float size)
    {
        if (!Ready()) return;
        controller!.ZoomSize = size;
        MainCamera!.Transform.DOKill();
        MainCamera.Transform.Position = GlobalMethod.Inst.GetCameraMovePos2(target);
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

    /// <summary>Centres an object at the default zoom in <paramref name="time"/> seconds, then calls back.</summary>
    public void MoveCamera(Transform? obj, Action? action, float time) => Look(obj, action, time, abovePanel: false);

    /// <summary>Shows an object above a panel at the default zoom in <paramref name="time"/> seconds, then calls back.</summary>
    public void MoveCamera2(Transform? obj, Action? action, float time) => Look(obj, action, time, abovePanel: true);

    private void Look(Transform? obj, Action? action, float time, bool abovePanel)
    {
        if (obj is null || !Ready())
        {
            Fly(null, time, action);
            return;
        }
        controller!.ZoomSize = CamSize;
        Fly(abovePanel ? GlobalMethod.Inst.GetCameraMovePos2(obj) : GlobalMethod.Inst.GetCameraMovePos(obj), time, action);
    }

    public void MoveCamera(Transform obj, int size, float time, Action? action)
    {
        if (!Ready()) return;
        controller!.ZoomSize = size;
        Fly(GlobalMethod.Inst.GetCameraMovePos2(obj), time, action);
    }

    // Without a place to go (no target, no camera) the callback still comes after the move's time, never inside the call.
    private void Fly(Vector3? to, float seconds, Action? done)
    {
        seconds = Math.Max(seconds, 0.01f);
        if (to is not { } point || MainCamera is null)
        {
            if (done is not null) Tween.Sequence().AppendInterval(seconds).OnComplete(done);
            return;
        }
        var rig = MainCamera.Transform;
        // The latest move wins: one still under way from before would pull the camera elsewhere when it ends.
        rig.DOKill();
        var tween = rig.DOMove(point, seconds).SetLink(MainCamera.SceneObject);
        if (done is not null) tween.OnComplete(done);
    }
}
