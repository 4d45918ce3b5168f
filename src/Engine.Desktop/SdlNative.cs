using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The few SDL calls we make ourselves, on the SDL library that MonoGame ships.</summary>
internal static class SdlNative
{
    private const uint VideoSubsystem = 0x20;
    private static readonly IntPtr s_library = Load();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int InitSubSystemFn(uint flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void QuitSubSystemFn(uint flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr CurrentVideoDriverFn();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetErrorFn();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void HideWindowFn(IntPtr window);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate uint GetMouseStateFn(out int x, out int y);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate uint GetWindowFlagsFn(IntPtr window);

    /// <summary>Sees an SDL event as SDL queues it; the return value is ignored for watches.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(IntPtr userData, IntPtr sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void EventWatchFn(EventWatch watch, IntPtr userData);

    private const uint WindowHidden = 0x8, WindowMinimized = 0x40;

    /// <summary>SDL_MOUSEBUTTONDOWN, and where its SDL_MouseButtonEvent keeps the button (1 left, 2 middle, 3 right).</summary>
    public const uint MouseButtonDownEvent = 0x401;
    public const int MouseButtonOffset = 16;

    /// <summary>
    /// SDL_KEYDOWN, and where its SDL_KeyboardEvent keeps the repeat flag, the key code (keysym.sym) and the
    /// modifiers held (keysym.mod, 16 bits; either Ctrl: KMOD_CTRL).
    /// </summary>
    public const uint KeyDownEvent = 0x300;
    public const int KeyRepeatOffset = 13;
    public const int KeySymOffset = 20;
    public const int KeyModOffset = 24;
    public const ushort ControlModifiers = 0x00C0;

    /// <summary>SDL_TEXTINPUT, and where its SDL_TextInputEvent keeps the typed text (UTF-8, zero-ended, in 32 bytes).</summary>
    public const uint TextInputEvent = 0x303;
    public const int TextInputOffset = 12;
    public const int TextInputLength = 32;

    private static readonly GetWindowFlagsFn? s_getWindowFlags = s_library == IntPtr.Zero ? null : Function<GetWindowFlagsFn>("SDL_GetWindowFlags");
    private static readonly GetMouseStateFn? s_getMouseState = s_library == IntPtr.Zero ? null : Function<GetMouseStateFn>("SDL_GetMouseState");

    /// <summary>
    /// Why SDL's video system does not start on a display a player can see, or nothing when it does. Without one SDL
    /// falls back to its offscreen driver, whose windows nobody sees, so that does not count.
    /// </summary>
    public static string? VideoProblem()
    {
        if (s_library == IntPtr.Zero) return "the SDL library cannot be loaded";
        var init = Function<InitSubSystemFn>("SDL_InitSubSystem");
        var quit = Function<QuitSubSystemFn>("SDL_QuitSubSystem");
        var driver = Function<CurrentVideoDriverFn>("SDL_GetCurrentVideoDriver");
        if (init is null || quit is null || driver is null) return "the SDL library lacks its video calls";
        if (init(VideoSubsystem) != 0)
        {
            string? why = Function<GetErrorFn>("SDL_GetError") is { } error ? Marshal.PtrToStringUTF8(error()) : null;
            return string.IsNullOrEmpty(why) ? "SDL could not start its video system" : "SDL could not start its video system: " + why;
        }
        string? name = Marshal.PtrToStringUTF8(driver());
        quit(VideoSubsystem);
        return name is null or "offscreen" or "dummy" ? "it refused the connection or nothing answers there" : null;
    }

    /// <summary>False while the window is hidden or minimised: nothing of it can be seen.</summary>
    public static bool IsWindowOnScreen(IntPtr window) =>
        s_getWindowFlags is null || window == IntPtr.Zero || (s_getWindowFlags(window) & (WindowHidden | WindowMinimized)) == 0;

    /// <summary>
    /// Lets <paramref name="watch"/> see every event as SDL queues it, on the thread that pumps the events. The
    /// caller keeps the delegate alive until <see cref="RemoveEventWatch"/>: SDL holds only a pointer to it.
    /// </summary>
    public static void AddEventWatch(EventWatch watch) => Function<EventWatchFn>("SDL_AddEventWatch")?.Invoke(watch, IntPtr.Zero);

    public static void RemoveEventWatch(EventWatch watch) => Function<EventWatchFn>("SDL_DelEventWatch")?.Invoke(watch, IntPtr.Zero);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetClipboardTextFn();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetClipboardTextFn(byte[] utf8);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FreeFn(IntPtr memory);

    /// <summary>The text on the system clipboard, or null when there is none or SDL is not there. On the thread that runs the window.</summary>
    public static string? ClipboardText()
    {
        if (s_library == IntPtr.Zero) return null;
        var get = Function<GetClipboardTextFn>("SDL_GetClipboardText");
        var free = Function<FreeFn>("SDL_free");
        if (get is null || free is null) return null;
        IntPtr text = get();
        if (text == IntPtr.Zero) return null;
        try
        {
            string? value = Marshal.PtrToStringUTF8(text);
            return string.IsNullOrEmpty(value) ? null : value;
        }
        finally
        {
            free(text);
        }
    }

    /// <summary>Puts text on the system clipboard; false when SDL could not. On the thread that runs the window.</summary>
    public static bool SetClipboardText(string text)
    {
        var set = s_library == IntPtr.Zero ? null : Function<SetClipboardTextFn>("SDL_SetClipboardText");
        if (set is null) return false;
        var utf8 = new byte[System.Text.Encoding.UTF8.GetByteCount(text) + 1];
        System.Text.Encoding.UTF8.GetBytes(text, utf8);
        return set(utf8) == 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct SdlRect
    {
        public int X, Y, W, H;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetWindowDisplayIndexFn(IntPtr window);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetDisplayUsableBoundsFn(int display, out SdlRect rect);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetWindowBordersSizeFn(IntPtr window, out int top, out int left, out int bottom, out int right);

    /// <summary>
    /// The usable area (the desktop less its task bars) of the display the window is on, and the frame around the
    /// window (none where no window manager draws one); false when SDL cannot tell.
    /// </summary>
    public static bool UsableArea(IntPtr window, out Microsoft.Xna.Framework.Rectangle usable, out (int Top, int Left, int Bottom, int Right) frame)
    {
        usable = default;
        frame = default;
        if (s_library == IntPtr.Zero || window == IntPtr.Zero) return false;
        var display = Function<GetWindowDisplayIndexFn>("SDL_GetWindowDisplayIndex");
        var bounds = Function<GetDisplayUsableBoundsFn>("SDL_GetDisplayUsableBounds");
        if (display is null || bounds is null) return false;
        int index = display(window);
        if (index < 0 || bounds(index, out var rect) != 0) return false;
        usable = new Microsoft.Xna.Framework.Rectangle(rect.X, rect.Y, rect.W, rect.H);
        if (Function<GetWindowBordersSizeFn>("SDL_GetWindowBordersSize") is { } borders && borders(window, out int top, out int left, out int bottom, out int right) == 0)
            frame = (top, left, bottom, right);
        return true;
    }

    public static void HideWindow(IntPtr window)
    {
        if (s_library != IntPtr.Zero && window != IntPtr.Zero) Function<HideWindowFn>("SDL_HideWindow")?.Invoke(window);
    }

    /// <summary>
    /// The pointer as the window's own events left it: position in window pixels and the pressed buttons
    /// (bit 0 left, 1 middle, 2 right). False when SDL is not there.
    /// </summary>
    public static bool WindowMouseState(out int x, out int y, out uint buttons)
    {
        if (s_getMouseState is null)
        {
            x = y = 0;
            buttons = 0;
            return false;
        }
        buttons = s_getMouseState(out x, out y);
        return true;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GlGetProcAddressFn([MarshalAs(UnmanagedType.LPStr)] string name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void GlFlushFn();

    private static GlFlushFn? s_glFlush;
    private static bool s_glFlushLooked;

    /// <summary>
    /// Hands what was drawn so far to the driver (glFlush) without waiting for it. A software renderer then
    /// starts rasterising it on its own threads while the game goes on with the rest of the frame.
    /// Only with the window's GL context current.
    /// </summary>
    public static void GlFlush()
    {
        if (!s_glFlushLooked)
        {
            s_glFlushLooked = true;
            s_glFlush = GlFunction<GlFlushFn>("glFlush");
        }
        s_glFlush?.Invoke();
    }

    /// <summary>A GL function of the current context, or null where SDL or the driver does not have it.</summary>
    public static T? GlFunction<T>(string name) where T : Delegate
    {
        var lookUp = s_library == IntPtr.Zero ? null : Function<GlGetProcAddressFn>("SDL_GL_GetProcAddress");
        var address = lookUp?.Invoke(name) ?? IntPtr.Zero;
        return address == IntPtr.Zero ? null : Marshal.GetDelegateForFunctionPointer<T>(address);
    }

    private static T? Function<T>(string name) where T : Delegate =>
        NativeLibrary.TryGetExport(s_library, name, out var address) ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;

    private static IntPtr Load()
    {
        string name = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        if (NativeLibrary.TryLoad(name, typeof(SdlNative).Assembly, null, out var handle)) return handle;
        string local = Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", name);
        return NativeLibrary.TryLoad(local, out handle) ? handle : IntPtr.Zero;
    }
}
