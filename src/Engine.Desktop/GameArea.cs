using Microsoft.Xna.Framework;

namespace Engine.Desktop;

/// <summary>The part of the window the game draws into: the 9:16 reference shape, centred, with bars beside or above it.</summary>
internal static class GameArea
{
    public const int ReferenceWidth = 720;
    public const int ReferenceHeight = 1280;

    public static Rectangle Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return Rectangle.Empty;
        // Integer cross-multiplication keeps an exact 9:16 window free of a one-pixel bar.
        if ((long)windowWidth * ReferenceHeight > (long)windowHeight * ReferenceWidth)
        {
            int w = Math.Max(1, (int)Math.Round(windowHeight * (double)ReferenceWidth / ReferenceHeight));
            return new Rectangle((windowWidth - w) / 2, 0, w, windowHeight);
        }
        int h = Math.Max(1, (int)Math.Round(windowWidth * (double)ReferenceHeight / ReferenceWidth));
        return new Rectangle(0, (windowHeight - h) / 2, windowWidth, h);
    }

    /// <summary>A window pixel (origin top-left) as a game-area pixel with its origin at the lower-left.</summary>
    public static System.Numerics.Vector2 WindowToGame(Rectangle area, int windowX, int windowY) =>
        new(windowX - area.X, area.Bottom - 1 - windowY);
}
