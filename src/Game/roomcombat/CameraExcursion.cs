using Vexlor;

/// <summary>Camera moves over the street. Stand-in: the camera stays where the street's rig puts it.</summary>
public sealed class CameraExcursion : Singleton<CameraExcursion>
{
    public void OnInit() { }

    public void MoveCamera(CamToTrans target, int index, Action? action) => action?.Invoke();

    public void MoveCamera(CamToTrans target, int index, float size, Action? action) => action?.Invoke();
}
