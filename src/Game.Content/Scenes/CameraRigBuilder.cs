using System.Numerics;
using Engine;

namespace Game.Content.Scenes;

/// <summary>
/// The camera rig: a perspective camera tagged "MainCamera" high over the street, looking down at
/// <see cref="Pitch"/> degrees, with the touch controller that drags and zooms it; the sun; and the scene-touch
/// dispatcher.
/// </summary>
internal static class CameraRigBuilder
{
    public const float Pitch = 50f;
    public const float Height = 80f;
    public const float StartZoom = 25f;

    public static void Build(ChapterLayout l)
    {
        var look = ChapterLayout.CameraLookStart;
        float back = Height / MathF.Tan(Pitch * MathF.PI / 180f);
        var cam = SceneBuild.MainCamera(new Vector3(look.X, Height, look.Z - back), new Vector3(Pitch, 0f, 0f), l.Colors.Sky);
        cam.FarClipPlane = 600f;
        var controller = cam.SceneObject.AddComponent<TouchCameraController>();
        controller.boundsMin = l.CameraBoundsMin;
        controller.boundsMax = l.CameraBoundsMax;
        controller.ZoomSize = StartZoom;

        SceneBuild.Sun(new Vector3(55f, -35f, 0f));
        new SceneObject("RaycastHitMgr").AddComponent<RaycastHitMgr>();
    }
}
