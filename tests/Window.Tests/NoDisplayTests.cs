/*
 * Runs the desktop host with both display variables cleared and checks that it gives up with exit
 * code 2 and a single line on standard error. The variables and the error writer belong to the
 * whole process, so the test swaps them, runs, and puts them back before it reads what was
 * captured.
 */
using Engine;
using Engine.Desktop;

namespace Window.Tests;

public sealed class NoDisplayTests
{
    [UnixDesktopFact]
    public void Without_a_display_Run_explains_in_one_line_and_returns_2()
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var oldError = Console.Error;
        var error = new StringWriter();
        try
        {
            // Setting a variable to null deletes it, so a value inherited from a desktop session
            // cannot make HasDisplay answer true.
            Environment.SetEnvironmentVariable("DISPLAY", null);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
            Console.SetError(error);
            Application.ResetRun();
            var world = new World();
            world.MakeCurrent();

            Assert.False(DesktopHost.HasDisplay());
            Assert.Equal(2, DesktopHost.Run(world, new DesktopRunOptions { MaxFrames = 1 }));
        }
        finally
        {
            Console.SetError(oldError);
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
        }
        // Empty entries are dropped because the newline that ends the message would otherwise
        // count as a second line.
        var lines = error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var line = Assert.Single(lines);
        Assert.Contains("--headless", line);
        Assert.Contains("xvfb-run", line);
    }
}
