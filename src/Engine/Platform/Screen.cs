namespace Engine;

/// <summary>The size in pixels of the area the game draws into (the letterboxed part of the window).</summary>
public static class Screen
{
    public static int Width { get; set; } = 540;

    public static int Height { get; set; } = 960;

    /// <summary>The part of the screen free of notches: the whole screen on the desktop.</summary>
    public static RectangleF SafeArea => new(0, 0, Width, Height);

    public static float Dpi => 96f;
}
