/*
 * Probes the display and xdotool lazily, at most once per process, and turns the kept answers into
 * a skip message, or null when the test can run.
 */
using Engine.Desktop;

namespace Window.Tests;

/// <summary>Why a window test cannot run here: no display (run under xvfb-run), or no xdotool when it needs one.</summary>
internal static class WindowSkip
{
    private static readonly Lazy<bool> s_display = new(DesktopHost.HasDisplay);
    private static readonly Lazy<bool> s_xdotool = new(XdotoolWorks);

    public static string? Reason(bool needsXdotool)
    {
        // Checked first, so without a display the xdotool probe is not even started.
        if (!s_display.Value) return "No display: run under xvfb-run -a -s \"-screen 0 1280x1024x24\" (scripts/install-window-deps.sh installs it).";
        if (needsXdotool && !s_xdotool.Value) return "xdotool is missing or cannot reach the display (scripts/install-window-deps.sh installs it).";
        return null;
    }

    private static bool XdotoolWorks()
    {
        // A missing binary throws Win32Exception, a non-zero exit InvalidOperationException, a
        // 15-second hang TimeoutException; other exceptions escape.
        try
        {
            XdoTool.Run("getdisplaygeometry");
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or TimeoutException)
        {
            return false;
        }
    }
}
