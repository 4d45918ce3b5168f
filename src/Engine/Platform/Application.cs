using System.Globalization;

namespace Engine;

/// <summary>Folders, frame rate, focus, pause and quit of the running application.</summary>
public static class Application
{
    private static string? s_persistent;

    /// <summary>The player's data folder: the user data directory unless <c>--data-dir</c> names another.</summary>
    public static string PersistentDataPath
    {
        get
        {
            if (s_persistent is null)
            {
                var path = DefaultPersistentPath;
                Directory.CreateDirectory(path);
                s_persistent = path;
            }
            return s_persistent;
        }
        set
        {
            s_persistent = Path.GetFullPath(value);
            Directory.CreateDirectory(s_persistent);
            Preferences.Reset();
        }
    }

    /// <summary>The folder of the executable's data (the build output).</summary>
    public static string DataPath { get; set; } = AppContext.BaseDirectory;

    public static string StreamingAssetsPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    public static string ResourcesPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    public static string ProductName => "IdleStreet";

    public static string Version { get; set; } = "1.2.0";

    public static bool IsHeadless { get; set; } = true;

    public static bool IsFocused { get; private set; } = true;

    /// <summary>Frames per second the host aims for; the window host lowers it while unfocused.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Quality preset 0 (lowest) to 2 (highest).</summary>
    public static int QualityLevel { get; set; } = 2;

    public static bool QuitRequested { get; private set; }

    public static CultureInfo SystemCulture { get; set; } = CultureInfo.CurrentUICulture;

    public static event Action<bool>? FocusChanged;
    public static event Action<bool>? PauseChanged;
    public static event Action? Quitting;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void SetFocus(bool focused)
    {
        IsFocused = focused;
        FocusChanged?.Invoke(focused);
    }

    internal static void RaisePause(bool paused) => PauseChanged?.Invoke(paused);

    internal static void RaiseQuitting() => Quitting?.Invoke();

    /// <summary>Clears per-run state (between tests).</summary>
    public static void ResetRun()
    {
        QuitRequested = false;
        IsFocused = true;
        FocusChanged = null;
        PauseChanged = null;
        Quitting = null;
        TargetFrameRate = 60;
        QualityLevel = 2;
        SystemCulture = CultureInfo.CurrentUICulture;
        Screen.Width = 540;
        Screen.Height = 960;
        Kits.DeviceClock = new SystemDeviceClock();
        Kits.UnbiasedClock = new DeviceUnbiasedClock();
        Kits.Reset();
    }

    /// <summary>Where the user data folder belongs ("IdleStreet" in the user's local data folder); nothing is made.</summary>
    public static string DefaultPersistentPath
    {
        get
        {
            var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            if (string.IsNullOrEmpty(root)) root = Path.Combine(Path.GetTempPath(), "user-data");
            return Path.Combine(root, ProductName);
        }
    }
}
