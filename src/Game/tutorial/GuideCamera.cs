using Engine;

/// <summary>The tutorial's names for the street camera's moves and its hold on the player's camera control.</summary>
public static class GuideCamera
{
    /// <summary>Moves the street camera over <paramref name="seconds"/> to show <paramref name="target"/>, then runs <paramref name="done"/>.</summary>
    public static void MoveTo(Transform? target, float seconds, Action? done, bool abovePanel = false)
    {
        if (abovePanel) CameraExcursion.Inst.MoveCamera2(target, done, seconds);
        else CameraExcursion.Inst.MoveCamera(target, done, seconds);
    }

    /// <summary>Lets the player drag and zoom the street, or not.</summary>
    public static void SetTouch(bool on) => CameraExcursion.Inst.SetTouchControl(on);

    public static bool TouchOn => CameraExcursion.Inst.TouchControlOn;
}
