namespace Engine.Desktop;

public sealed class DesktopRunOptions
{
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    public int? MaxFrames { get; set; }
    public float? MaxSeconds { get; set; }
    public string? ScreenshotPath { get; set; }
    public string Title { get; set; } = "Idle Street";
    public string? FontPath { get; set; }
    public bool FixedTimeStep { get; set; }
}
