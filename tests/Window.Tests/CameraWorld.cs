using System.Numerics;
using Engine;
using Color = Engine.Color;

namespace Window.Tests;

/// <summary>A fresh current world with a main camera 10 units before the origin, looking at it.</summary>
internal static class CameraWorld
{
    public static (World World, Camera Camera) Build(Color background)
    {
        Application.ResetRun();
        var world = new World();
        world.MakeCurrent();
        var cameraObject = new SceneObject("Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = background;
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        return (world, camera);
    }
}
