using System.Runtime.InteropServices;

namespace Window.Tests;

/// <summary>
/// Reads what the X server shows at the centre of the window whose GL context is current: what presenting put on
/// the screen, which the back buffer does not tell. Only on the window's thread, with X (the virtual screen).
/// </summary>
internal sealed class ScreenPixel : IDisposable
{
    private const int ZPixmap = 2;
    private readonly IntPtr _display;

    private ScreenPixel(IntPtr display) => _display = display;

    /// <summary>A reader for the current window, or null without X or without a current window.</summary>
    public static ScreenPixel? ForCurrentWindow()
    {
        if (SDL_GL_GetCurrentWindow() == IntPtr.Zero) return null;
        var display = XOpenDisplay(IntPtr.Zero);
        return display == IntPtr.Zero ? null : new ScreenPixel(display);
    }

    /// <summary>The red channel shown at the window's centre, or null when the centre is off the screen.</summary>
    public int? CentreRed()
    {
        var window = SDL_GL_GetCurrentWindow();
        SDL_GetWindowPosition(window, out int x, out int y);
        SDL_GetWindowSize(window, out int width, out int height);
        int cx = x + width / 2, cy = y + height / 2;
        int screen = XDefaultScreen(_display);
        // Xlib ends the process on a read outside the root window, so never ask for one.
        if (cx < 0 || cy < 0 || cx >= XDisplayWidth(_display, screen) || cy >= XDisplayHeight(_display, screen)) return null;
        var image = XGetImage(_display, XDefaultRootWindow(_display), cx, cy, 1, 1, ulong.MaxValue, ZPixmap);
        if (image == IntPtr.Zero) return null;
        ulong pixel = XGetPixel(image, 0, 0);
        XDestroyImage(image);
        return (int)((pixel >> 16) & 0xFF);
    }

    public void Dispose() => XCloseDisplay(_display);

    [DllImport("libSDL2-2.0.so.0")]
    private static extern IntPtr SDL_GL_GetCurrentWindow();

    [DllImport("libSDL2-2.0.so.0")]
    private static extern void SDL_GetWindowPosition(IntPtr window, out int x, out int y);

    [DllImport("libSDL2-2.0.so.0")]
    private static extern void SDL_GetWindowSize(IntPtr window, out int width, out int height);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XDefaultScreen(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XDisplayWidth(IntPtr display, int screen);

    [DllImport("libX11.so.6")]
    private static extern int XDisplayHeight(IntPtr display, int screen);

    [DllImport("libX11.so.6")]
    private static extern ulong XDefaultRootWindow(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [DllImport("libX11.so.6")]
    private static extern ulong XGetPixel(IntPtr image, int x, int y);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyImage(IntPtr image);
}
