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

    private static void AssertSteadyFramesAllocateNothing(World world)
    {
        var meter = new SceneObject("Meter").AddComponent<AllocationMeter>();

        int code = WindowThread.Invoke(() => DesktopHost.Run(world, new DesktopRunOptions { MaxFrames = 200, FixedTimeStep = true }));

        Assert.Equal(0, code);
        Assert.NotNull(meter.Allocated);
        Assert.Equal(0, meter.Allocated!.Value);
    }
}
