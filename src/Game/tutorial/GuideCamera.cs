using Engine;
using Vexlor;

/// <summary>The guide's camera moves and its hold on the player's camera control.</summary>
public static class GuideCamera
{
    /// <summary>Moves the street camera over <paramref name="seconds"/> to show <paramref name="target"/>, then runs <paramref name="done"/>.</summary>
    public static void MoveTo(Transform? target, float seconds, Action? done, bool abovePanel = false)
    {
        var cam = CarmerMgr.Inst.MainCamera;
        if (target is null || cam is null)
        {
            // Nothing to look at: the step still goes on after the move's time, never inside this call.
            var wait = Tween.Sequence().AppendInterval(Math.Max(seconds, 0.01f));
            if (done is not null) wait.OnComplete(done);
            return;
        }
        var to = abovePanel ? GlobalMethod.Inst.GetCameraMovePos2(target) : GlobalMethod.Inst.GetCameraMovePos(target);
        cam.Transform.DOKill();
        var move = cam.Transform.DOMove(to, Math.Max(seconds, 0.01f)).SetLink(cam.SceneObject);
        if (done is not null) move.OnComplete(done);
    }

    /// <summary>Lets the player drag and zoom the street, or not.</summary>
    public static void SetTouch(bool on)
    {
        if (CarmerMgr.Inst.MainCamera?.GetComponent<TouchCameraController>() is { } touch)
        {
            touch.Enabled = on;
            touch.CanMoveCarmer = on;
        }
    }

    public static bool TouchOn => CarmerMgr.Inst.MainCamera?.GetComponent<TouchCameraController>() is not { } touch || touch.Enabled;
}
