using System.Diagnostics;

namespace Window.Tests.App;

/// <summary>Runs the built game (its own output folder, with the content build) as a child process.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Out, string Err);

    private static readonly Lazy<string> s_appDll = new(FindAppDll);

    /// <param name="appDll">Another copy of the game (<see cref="Copy"/>), by default the build output.</param>
    /// <param name="environment">Variables to set (a null value removes the variable).</param>
    public static Result Run(IEnumerable<string> args, bool withDisplay = true, int timeoutSeconds = 120, string? appDll = null,
        IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var p = Start(args, withDisplay, appDll, environment);
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeoutSeconds * 1000))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not end within {timeoutSeconds} s.");
        }
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>Starts the game with its standard output and error redirected.</summary>
    public static Process Start(IEnumerable<string> args, bool withDisplay = true, string? appDll = null,
        IReadOnlyDictionary<string, string?>? environment = null)
    {
        // A test run started in the background inherits SIGINT ignored, and the runtime leaves an ignored signal
        // alone: env puts every signal back to its default before it becomes the game (same process id).
        var info = new ProcessStartInfo("env") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add("--default-signal");
        info.ArgumentList.Add("dotnet");
        info.ArgumentList.Add(appDll ?? s_appDll.Value);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["ALSOFT_DRIVERS"] = "null";
        if (!withDisplay)
        {
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) info.Environment.Remove(name);
            else info.Environment[name] = value;
        }
        return Process.Start(info)!;
    }

    /// <summary>A copy of the built game in <paramref name="folder"/>, to damage; gives its dll.</summary>
    public static string Copy(string folder)
    {
        var source = Path.GetDirectoryName(s_appDll.Value)!;
        foreach (var dir in Directory.GetDirectories(source, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(folder, Path.GetRelativePath(source, dir)));
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(folder, Path.GetRelativePath(source, file)));
        return Path.Combine(folder, Path.GetFileName(s_appDll.Value));
    }

    /// <summary>The game's own build output, where the content build put its tables and bundles.</summary>
    private static string FindAppDll()
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;   // bin/<configuration>/net10.0
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "IdleStreet.sln"))) continue;
            var dll = Path.Combine(dir.FullName, "src", "Game.App", "bin", configuration, "net10.0", "Game.App.dll");
            if (File.Exists(dll)) return dll;
            throw new FileNotFoundException("Build the game first.", dll);
        }
        throw new DirectoryNotFoundException("The repository root was not found above the test output.");
    }
}
