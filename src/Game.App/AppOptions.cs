using System.Globalization;
using System.Numerics;

namespace Game.App;

/// <summary>The command line of the game.</summary>
public sealed class AppOptions
{
    public bool Headless { get; private set; }
    public int? Frames { get; private set; }
    public float? Seconds { get; private set; }
    public int? Seed { get; private set; }
    public string? DataDir { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public bool Help { get; private set; }
    public bool? Release { get; private set; }
    public bool CheckData { get; private set; }

    /// <summary><c>--frame-rate N</c>: the window's frame rate in place of the game's 60 (0: as fast as it draws).</summary>
    public int? FrameRate { get; private set; }

    /// <summary><c>--stats FILE</c>: a line of frame, CPU and memory figures a second into FILE (window runs).</summary>
    public string? StatsPath { get; private set; }

    /// <summary><c>--panel-gallery DIR</c>: one picture of every panel into DIR (debug builds).</summary>
    public string? PanelGalleryDir { get; private set; }

    /// <summary><c>--claw-machine</c>: open the claw machine over the street once the game is up (debug builds).</summary>
    public bool ClawMachine { get; private set; }

    /// <summary>The hidden <c>--build-content DIR</c> of the build: write the content into DIR and exit.</summary>
    public string? BuildContentDir { get; private set; }

    public const string Usage = """
        Idle Street

        Usage: Game.App [options]
          --headless          run without a window (frames are stepped 1/60 s apart, as fast as possible)
          --frames N          stop after N frames
          --seconds S         stop after S seconds (simulated when headless)
          --seed N            make the run repeatable
          --data-dir DIR      keep saves, preferences and logs in DIR instead of the user data folder
          --screenshot PATH   write a PNG of the last frame (window only; F12 takes one any time)
          --debug             run as a developer build: log, developer keys and console, device clock
                              (the shipped build is a release build, which writes no log)
          --release           run as a release build whatever the settings record says
                              (each option is given once; --debug and --release not together)
          --check-data        load every table of both chapters and the constants from the built content,
                              print each text's row count, run every data check, and exit (1 on any fault,
                              each named with its table and row position from 0); opens no window
          --claw-machine      open the claw machine mini game (debug builds): arrows steer, P or Space drops,
                              O opens the claw
          --panel-gallery DIR open every panel with a sample over the street in the window and write
                              one PNG per panel and language into DIR, then exit (debug builds)
          --frame-rate N      (benchmarks) aim for N frames a second in the window instead of 60; 0 draws as
                              fast as it can
          --stats FILE        (benchmarks) write a line a second into FILE: seconds, frames, CPU seconds,
                              resident and managed memory in MB, garbage collections (window only)
          --help              show this text

        Exit codes: 0 done, 1 the start-up failed, 2 a data folder, screenshot path, font or display that cannot
        be used, 3 another copy of the game holds the data folder, 4 the final save could not be written (the save
        file is left as it was), 64 a bad command line, 70 an unexpected error.
        """;

    /// <summary>Parses the arguments; throws <see cref="FormatException"/> with a message for bad input.</summary>
    public static AppOptions Parse(IReadOnlyList<string> args)
    {
        var o = new AppOptions();
        var given = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Which of two values would count is no guess to make for the player: each option is given once.
            if (a.StartsWith("--", StringComparison.Ordinal) && !given.Add(a == "-h" ? "--help" : a))
                throw new FormatException($"{a} is given more than once; give it once.");
            if ((a == "--debug" && given.Contains("--release")) || (a == "--release" && given.Contains("--debug")))
                throw new FormatException("--debug and --release contradict each other; give one of them.");
            switch (a)
            {
                case "--headless": o.Headless = true; break;
                case "--help" or "-h": o.Help = true; break;
                case "--debug": o.Release = false; break;
                case "--release": o.Release = true; break;
                case "--frames": o.Frames = PositiveInt(a, Value(args, ref i, a)); break;
                case "--seconds": o.Seconds = PositiveFloat(a, Value(args, ref i, a)); break;
                case "--seed": o.Seed = Int(a, Value(args, ref i, a)); break;
                case "--data-dir": o.DataDir = Value(args, ref i, a); break;
                case "--screenshot": o.ScreenshotPath = Value(args, ref i, a); break;
                case "--check-data": o.CheckData = true; break;
                case "--frame-rate": o.FrameRate = Int(a, Value(args, ref i, a), min: 0); break;
                case "--stats": o.StatsPath = Value(args, ref i, a); break;
                case "--panel-gallery": o.PanelGalleryDir = Value(args, ref i, a); break;
                case "--claw-machine": o.ClawMachine = true; break;
                case "--build-content": o.BuildContentDir = Value(args, ref i, a); break;
                default: throw new FormatException($"Unknown option '{a}'. Try --help.");
            }
        }
        return o;
    }

    private static string Value(IReadOnlyList<string> args, ref int i, string name)
    {
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new FormatException($"{name} needs a value.");
        return args[++i];
    }

    private static int Int(string name, string s, int min = int.MinValue)
    {
        // A whole number beyond the range is named as such, not as something other than a whole number.
        if (!BigInteger.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
            throw new FormatException($"{name} takes a whole number, not '{s}'.");
        if (v < min) throw new FormatException($"{name} must be at least {min}.");
        if (v > int.MaxValue) throw new FormatException($"{name} {s} is too large: at most {int.MaxValue}.");
        return (int)v;
    }

    private static int PositiveInt(string name, string s) => Int(name, s, min: 1);

    private static float PositiveFloat(string name, string s)
    {
        if (!double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || double.IsNaN(v) || v <= 0)
            throw new FormatException($"{name} takes a positive number of seconds, not '{s}'.");
        if (v > float.MaxValue) throw new FormatException($"{name} {s} is too large: at most {float.MaxValue.ToString(CultureInfo.InvariantCulture)}.");
        return (float)v;
    }

    /// <summary>
    /// The first option given that does nothing in the run the others ask for, with why, or nothing: the figures
    /// and the frame rate belong to the window, and the data check runs no game at all.
    /// </summary>
    public string? NoEffect()
    {
        if (CheckData)
        {
            string? idle = Headless ? "--headless" : Frames is not null ? "--frames" : Seconds is not null ? "--seconds" : Seed is not null ? "--seed"
                : ScreenshotPath is not null ? "--screenshot" : StatsPath is not null ? "--stats" : FrameRate is not null ? "--frame-rate"
                : PanelGalleryDir is not null ? "--panel-gallery" : ClawMachine ? "--claw-machine" : null;
            return idle is null ? null : $"{idle} does nothing with --check-data, which runs no game (it takes --data-dir, --debug and --release); drop {idle}.";
        }
        if (Headless && StatsPath is not null) return "--stats needs the window; drop --headless.";
        if (Headless && FrameRate is not null) return "--frame-rate paces the window (a headless run steps its frames as fast as it can); drop --headless.";
        return null;
    }
}
