namespace Engine;

/// <summary>
/// How the renderer presents its frames, as the backend set it up. Without a window nothing is presented: no
/// vertical sync, no multisampling, drawn on the calling thread.
/// </summary>
public static class GraphicsInfo
{
    /// <summary>Vertical blanks waited for per frame: 0 for none.</summary>
    public static int VSyncCount { get; set; }

    /// <summary>Samples per pixel of multisampling: 0 for none.</summary>
    public static int AntiAliasing { get; set; }

    /// <summary>True when frames are drawn on a thread of their own.</summary>
    public static bool MultiThreaded { get; set; }

    /// <summary>How the drawing is threaded: "Direct" for the calling thread.</summary>
    public static string ThreadingMode { get; set; } = "Direct";
}
