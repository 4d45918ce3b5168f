namespace Window.Tests;

/// <summary>A test of how the DISPLAY and WAYLAND_DISPLAY variables are read, which only Linux-like systems have.</summary>
public sealed class UnixDesktopFactAttribute : FactAttribute
{
    public UnixDesktopFactAttribute()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) Skip = "Windows and macOS have no DISPLAY variable.";
    }
}
