using System.Numerics;
using Engine;

namespace Game.Content.Scenes;

/// <summary>
/// The camera rig: a perspective camera tagged "MainCamera" looking down the street at <see cref="Pitch"/> degrees
/// from <see cref="Distance"/> away, with the touch controller that drags and zooms it; the sun; and the scene-touch
/// dispatcher.
/// </summary>
internal static class CameraRigBuilder
{
    public const float Pitch = 50f;
    public const float Distance = 152f;
    public const float StartZoom = 40f;

    /// <summary>How far south of the ground point under the screen centre the camera stands.</summary>
    public static float Back => Distance * MathF.Cos(Pitch * MathF.PI / 180f);

    public static void Build(ChapterLayout l)
    {
        var look = l.CameraLookStart;
        float height = Distance * MathF.Sin(Pitch * MathF.PI / 180f);
        var cam = SceneBuild.MainCamera(new Vector3(look.X, height, look.Z - Back), new Vector3(Pitch, 0f, 0f), l.Colors.Sky);
        cam.FarClipPlane = 600f;
        var controller = cam.SceneObject.AddComponent<TouchCameraController>();
        controller.boundsMin = l.LookBoundsMin - new Vector2(0f, Back);
        controller.boundsMax = l.LookBoundsMax - new Vector2(0f, Back);
        controller.ZoomSize = StartZoom;

        SceneBuild.Sun(new Vector3(55f, -35f, 0f));
        new SceneObject("RaycastHitMgr").AddComponent<RaycastHitMgr>();
    }
}
