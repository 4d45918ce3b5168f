/*
 * Runs the demo scene and looks under /proc, from inside a frame, for a thread named gl0. The
 * probe's callback stores the answer in a captured local and quits, and the asserts read it once
 * the run has returned.
 */
using Engine;
using Engine.Desktop;

namespace Window.Tests;

public sealed class DriverThreadTests
{
    /// <summary>Mesa names the thread that takes a context's GL calls "gl0", after the process's own name and a colon.</summary>
    private static bool DriverThreadRuns() =>
        Directory.EnumerateDirectories("/proc/self/task").Any(task =>
            File.Exists(Path.Combine(task, "comm")) && File.ReadAllText(Path.Combine(task, "comm")).Trim() is var name
            && (name == "gl0" || name.EndsWith(":gl0", StringComparison.Ordinal)));

    [WindowFact]
    public void The_window_hands_its_gl_calls_to_the_drivers_own_thread()
    {
        // Stays null if the probe never gets its frame, and null fails the final assert just as
        // false does.
        bool? during = null;
        var world = DemoScene.Build().World;
        new SceneObject("Probe").AddComponent<LateChange>().Change = () =>
        {
            during = DriverThreadRuns();
            Application.Quit();
        };

        int code = WindowThread.Invoke(() => DesktopHost.Run(world, new DesktopRunOptions { MaxFrames = 200, FixedTimeStep = true }));

        Assert.Equal(0, code);
        Assert.True(during, "no GL driver thread while the window drew");
    }
}
