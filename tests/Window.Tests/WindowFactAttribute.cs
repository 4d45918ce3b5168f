using Engine.Desktop;

namespace Window.Tests;

/// <summary>A test that opens a window: skipped where there is no display (run under xvfb-run), or no xdotool when it needs one.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> s_display = new(DesktopHost.HasDisplay);
    private static readonly Lazy<bool> s_xdotool = new(XdotoolWorks);

    public bool NeedsXdotool { get; set; }

    public override string? Skip
    {
        get
        {
            if (base.Skip is not null) return base.Skip;
            if (!s_display.Value) return "No display: run under xvfb-run -a -s \"-screen 0 1280x1024x24\" (scripts/install-window-deps.sh installs it).";
            if (NeedsXdotool && !s_xdotool.Value) return "xdotool is missing or cannot reach the display (scripts/install-window-deps.sh installs it).";
            return null;
        }
        set => base.Skip = value;
    }

    private static bool XdotoolWorks()
    {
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
