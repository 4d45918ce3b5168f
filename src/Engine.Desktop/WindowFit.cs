using Microsoft.Xna.Framework;

namespace Engine.Desktop;

/// <summary>Where a new window goes so that all of it shows on its display.</summary>
internal static class WindowFit
{
    /// <summary>
    /// The window's client rectangle: the asked size, scaled down as little as needed (keeping its shape) to fit
    /// the display's usable area less the window's frame, and centred there.
    /// </summary>
    /// <param name="usable">The display's usable area (without task bars), in desktop pixels.</param>
    /// <param name="frame">The frame the window manager puts around the client: top, left, bottom, right.</param>
    public static Rectangle Place(int width, int height, Rectangle usable, (int Top, int Left, int Bottom, int Right) frame)
    {
        int roomWidth = usable.Width - frame.Left - frame.Right, roomHeight = usable.Height - frame.Top - frame.Bottom;
        if (width <= 0 || height <= 0 || roomWidth <= 0 || roomHeight <= 0) return new Rectangle(usable.X + frame.Left, usable.Y + frame.Top, width, height);
        double scale = Math.Min(1.0, Math.Min(roomWidth / (double)width, roomHeight / (double)height));
        int w = Math.Max(1, (int)Math.Floor(width * scale)), h = Math.Max(1, (int)Math.Floor(height * scale));
        return new Rectangle(usable.X + frame.Left + (roomWidth - w) / 2, usable.Y + frame.Top + (roomHeight - h) / 2, w, h);
    }
}
