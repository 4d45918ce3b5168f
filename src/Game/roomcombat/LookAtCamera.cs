using System.Numerics;
using Engine;

namespace WendleTools;

/// <summary>Turns a world-space sign to face the way the main camera faces whenever it is switched on.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnEnable()
    {
        var cam = SceneObject.World.MainCamera;
        if (cam is null) return;
        Transform.LookAt(Transform.Position + cam.Transform.Forward, cam.Transform.Up);
    }
}
