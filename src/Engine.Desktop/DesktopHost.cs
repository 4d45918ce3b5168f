namespace Engine.Desktop;

/// <summary>Runs a world in a desktop window.</summary>
public static class DesktopHost
{
    private const string DefaultFont = "WenQuanYiMicroHei.ttf";
    /// <summary>Finished windows, kept alive for the process (see <see cref="DesktopGame.Retire"/>).</summary>
    private static readonly List<DesktopGame> s_retired = new();
    private static int s_windowThread;

    /// <summary>
    /// Whether a window can be opened: DISPLAY or WAYLAND_DISPLAY is set (on Windows and macOS there is no such
    /// variable to ask) and SDL can show windows there.
    /// </summary>
    public static bool HasDisplay() => DisplayProblem() is null;

    /// <summary>Why no window can be shown (no display named, or one that refused or cannot be used), or nothing.</summary>
    public static string? DisplayProblem()
    {
        WindowSetup.PrepareDriver();
        bool unixDesktop = !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS();
        string? x11 = Environment.GetEnvironmentVariable("DISPLAY"), wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (unixDesktop && string.IsNullOrEmpty(x11) && string.IsNullOrEmpty(wayland)) return "No display found (neither DISPLAY nor WAYLAND_DISPLAY is set)";
        if (SdlNative.VideoProblem() is not { } why) return null;
        string named = unixDesktop ? " " + (string.IsNullOrEmpty(x11) ? "WAYLAND_DISPLAY=" + wayland : "DISPLAY=" + x11) : "";
        return $"The display{named} cannot be opened ({why})";
    }

    /// <summary>The draw calls that the canvases took in the last frame of the last run; -1 before a run has ended.</summary>
    public static int LastFrameUiDrawCalls { get; private set; } = -1;

    /// <summary>The triangles that the cameras drew in the last frame of the last run; -1 before a run has ended.</summary>
    public static long LastFrameTriangles { get; private set; } = -1;

    /// <summary>
    /// Runs world frames in a window until Application.QuitRequested, the window closes, or a limit is hit.
    /// Calls world.RaiseQuit() once at the end. Returns 0 on a clean run; when no display can be opened,
    /// writes one line to stderr saying so and returns 2.
    /// MonoGame keeps to the thread that opened the process's first window, so every run must use that thread.
    /// </summary>
    public static int Run(World world, DesktopRunOptions options)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(options);
        LastFrameUiDrawCalls = -1;
        LastFrameTriangles = -1;
        if (DisplayProblem() is { } display) return NoDisplay(display);

        int thread = Environment.CurrentManagedThreadId;
        int first = Interlocked.CompareExchange(ref s_windowThread, thread, 0);
        if (first != 0 && first != thread)
            throw new InvalidOperationException($"A window was opened on thread {first} before; MonoGame only works on that thread, not on {thread}.");

        var fontData = ReadFont(options.FontPath ?? DefaultFontPath(), out string? fontProblem);
        var faces = new Dictionary<string, byte[]>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, path) in options.Fonts)
        {
            if (fontProblem is not null) break;
            faces[name] = ReadFont(path, out fontProblem);
        }
        if (fontProblem is not null)
        {
            Log.Error(fontProblem);
            return 2;
        }
        Application.IsHeadless = false;
        world.MakeCurrent();

        DesktopGame game;
        try
        {
            game = new DesktopGame(world, options, fontData, faces);
        }
        catch (Exception e)
        {
            return NoDisplay(e.Message);
        }
        s_retired.Add(game);

        try
        {
            game.Run();
        }
        catch (Exception e) when (!game.Started)
        {
            game.Retire();
            return NoDisplay(e.Message);
        }

        int code = 0;
        try
        {
            LastFrameUiDrawCalls = game.LastFrameUiDrawCalls;
            LastFrameTriangles = game.LastFrameTriangles;
            Log.Info($"The last frame drew {LastFrameTriangles} triangles and its canvases in {LastFrameUiDrawCalls} draw calls.");
            if (options.ScreenshotPath is { Length: > 0 } path && !game.TrySaveScreenshot(path)) code = 2;
        }
        finally
        {
            game.Retire();
            world.RaiseQuit();
        }
        return code;
    }

    /// <summary>The bytes of a font file that exists and holds a whole TrueType face; else a line saying what is wrong.</summary>
    private static byte[] ReadFont(string path, out string? problem)
    {
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"The font {path} cannot be read: {e.Message}";
            return Array.Empty<byte>();
        }
        problem = TrueTypeCheck.Problem(data) is { } why ? $"The font {path} is damaged: {why}." : null;
        return data;
    }

    private static int NoDisplay(string reason)
    {
        Console.Error.WriteLine($"Cannot open a window ({reason.ReplaceLineEndings(" ")}): run with --headless, or under xvfb-run.");
        return 2;
    }

    internal static string DefaultFontPath()
    {
        var folder = Path.GetDirectoryName(typeof(DesktopHost).Assembly.Location);
        if (string.IsNullOrEmpty(folder)) folder = AppContext.BaseDirectory;
        return Path.Combine(folder, "Fonts", DefaultFont);
    }
}
