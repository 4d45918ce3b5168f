using Engine;
using Engine.Desktop;

namespace Window.Tests;

public sealed class SteadyFrameTests
{
    [WindowFact]
    public void Once_warm_a_window_frame_of_the_demo_scene_allocates_nothing()
    {
        var scene = DemoScene.Build();
        var meter = new SceneObject("Meter").AddComponent<AllocationMeter>();

        int code = WindowThread.Invoke(() => DesktopHost.Run(scene.World, new DesktopRunOptions { MaxFrames = 200, FixedTimeStep = true }));

        Assert.Equal(0, code);
        Assert.NotNull(meter.Allocated);
        Assert.Equal(0, meter.Allocated!.Value);
    }
}
