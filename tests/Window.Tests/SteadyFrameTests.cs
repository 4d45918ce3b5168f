/*
 * Checks that the desktop host allocates nothing per frame once a scene is warm. Each test only
 * builds a world and hands it to AssertSteadyFramesAllocateNothing, which adds an AllocationMeter,
 * runs 200 fixed-step frames on the window thread and then reads the meter's figure.
 */
using Engine;
using Engine.Desktop;

namespace Window.Tests;

public sealed class SteadyFrameTests
{
    [WindowFact]
    public void Once_warm_a_window_frame_of_the_demo_scene_allocates_nothing() => AssertSteadyFramesAllocateNothing(DemoScene.Build().World);

    [WindowFact]
    public void Once_warm_a_window_frame_of_masks_groups_rich_text_fills_and_a_world_canvas_allocates_nothing() =>
        AssertSteadyFramesAllocateNothing(CanvasScene.Build().World);

    [WindowFact]
    public void Once_warm_a_window_frame_whose_baked_primitives_report_changes_every_frame_allocates_nothing()
    {
        var (world, _) = CameraWorld.Build(new Color(0.2f, 0.3f, 0.5f));
        for (int i = 0; i < 4; i++)
        {
            var cube = new SceneObject("Cube");
            // The loop index spreads the cubes over x = -3, -1, 1 and 3, so no two of them
            // overlap.
            cube.Transform.Position = new System.Numerics.Vector3(-3f + 2f * i, 0f, 0f);
            var renderer = cube.AddComponent<MeshRenderer>();
            renderer.Mesh = PrimitiveMesh.Get(PrimitiveType.Cube);
            renderer.Color = new Color(0.9f, 0.1f, 0.1f);
            cube.AddComponent<Flicker>();
        }
        AssertSteadyFramesAllocateNothing(world);
    }

    private static void AssertSteadyFramesAllocateNothing(World world)
    {
        var meter = new SceneObject("Meter").AddComponent<AllocationMeter>();

        int code = WindowThread.Invoke(() => DesktopHost.Run(world, new DesktopRunOptions { MaxFrames = 200, FixedTimeStep = true }));

        Assert.Equal(0, code);
        // A null figure means the meter reported nothing, so it is ruled out before the zero below
        // can count as a result.
        Assert.NotNull(meter.Allocated);
        Assert.Equal(0, meter.Allocated!.Value);
    }
}
