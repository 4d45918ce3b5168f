namespace Engine.Desktop;

/// <summary>How <see cref="DesktopHost.Run"/> opens its window and when it stops.</summary>
public sealed class DesktopRunOptions
{
    /// <summary>Initial window width in pixels; the window opens portrait and can be resized.</summary>
    public int Width { get; set; } = 540;

    public int Height { get; set; } = 960;

    /// <summary>Shrinks the window at start (keeping its shape) where the display's usable area is smaller, and centres it there.</summary>
    public bool FitToDisplay { get; set; }

    /// <summary>Stop after this many frames.</summary>
    public int? MaxFrames { get; set; }

    /// <summary>Stop after this much real time.</summary>
    public float? MaxSeconds { get; set; }

    /// <summary>A PNG of the last frame, written when the run ends.</summary>
    public string? ScreenshotPath { get; set; }

    /// <summary>Asked after each drawn frame; a path it gives gets a PNG of that frame.</summary>
    public Func<string?>? ScreenshotRequest { get; set; }

    /// <summary>Called each frame after the window's input is read and before the world steps: a driver's input goes in here.</summary>
    public Action? BeforeFrame { get; set; }

    public string Title { get; set; } = "Idle Street";

    /// <summary>A TrueType font for all texts; by default the font shipped next to this assembly.</summary>
    public string? FontPath { get; set; }

    /// <summary>Further TrueType fonts by face name, for texts whose Font names them; other names get the default face.</summary>
    public Dictionary<string, string> Fonts { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Frames a second to aim for in place of the game's own target; 0 draws as fast as possible.</summary>
    public int? FrameRate { get; set; }

    /// <summary>A file that gets a line of frame, CPU and memory figures once a second (see FrameStats).</summary>
    public string? StatsPath { get; set; }

    /// <summary>With <see cref="MaxFrames"/> set, every frame steps 1/60 s so that runs repeat exactly.</summary>
    public bool FixedTimeStep { get; set; }
}
