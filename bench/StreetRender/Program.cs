// The street's frame rate in the real window: the engine (world frames, scene collection and the desktop
// renderer) against a bare MonoGame loop that draws the same primitives, collected once from the built street,
// with one BasicEffect and one draw call each. Target: the engine at 85 % of the bare loop or more.
// With --crowd N, the street is measured again with N walking figures of six primitives, each with a label
// over its head (the bare loop poses the figures every frame but draws no labels). Target: the engine at 1.2
// times the bare loop or more (both sides draw the same coarse meshes, so the margin is the engine's batching and
// culling, not mesh detail).
//
//   xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project bench/StreetRender -- --crowd 200
//   options: --frames N (measured frames, default 1500), --warmup N (default 200), --rounds N (default 3), --crowd N,
//            --screenshot PATH (with --run engine: a PNG of the last frame, to look at the scene measured)
//
// With --floor RT,RC,UT,UC,CT,CC it is instead the renderer's floor for the game's window benchmark
// (bench/window-late.sh): a bare loop with the game's window settings and pacing drawing one game frame's work
// as the game's --stats file reports it (triangles and calls kept on the device, uploaded each frame, of the
// canvases), for --seconds S at --frame-rate R (0: uncapped), writing the same --stats FILE (see FloorGame).
// With --floor-file PATH the work is read from PATH, and again whenever its text changes, so that the floor can
// follow the game's work turn by turn.
//
// Each run is a process of its own (MonoGame keeps one window per process well); the rounds alternate the
// loops, and each side reports its median. Frames are uncapped and step the world by a fixed 1/60 s. The last
// lines give one figure each as "name measured target". The exit code is 1 when the engine falls short of a target.
using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.Desktop;
using StreetRender;

const double StreetTarget = 0.85, CrowdTarget = 1.2;
const int Width = 540, Height = 960;
var inv = CultureInfo.InvariantCulture;

int frames = Option("--frames", 1500), warmup = Option("--warmup", 200), rounds = Option("--rounds", 3), crowd = Option("--crowd", 0);
string? run = Value("--run");
if (Value("--floor") is { } floor) return RunFloor(FloorLoad.Parse(floor), null);
if (Value("--floor-file") is { } workFile) return RunFloor(FloorLoad.Parse(File.ReadAllText(workFile).Trim()), workFile);
if (run is not null) return RunOne(run, crowd);

if (!DesktopHost.HasDisplay())
{
    Console.Error.WriteLine("No display: run under xvfb-run (see the top of Program.cs).");
    return 2;
}
var street = StreetScene.Draws(StreetScene.Build());
Console.WriteLine($"{StreetScene.SceneName}: {street.Count} primitives, {street.Sum(d => d.Mesh.Triangles.Length / 3)} triangles, " +
    $"{Width} x {Height}, {frames} frames after {warmup} of warm-up, {rounds} rounds" + (crowd > 0 ? $", then with {crowd} walkers" : ""));

var scenes = crowd > 0 ? new[] { 0, crowd } : new[] { 0 };
var results = new List<(string Name, double Engine, double Bare, double Target)>();
foreach (int walkers in scenes)
{
    string name = walkers == 0 ? "street" : $"crowd{walkers}";
    var engine = new List<double>();
    var bare = new List<double>();
    long triangles = 0, bareTriangles = 0;
    for (int r = 1; r <= rounds; r++)
    {
        (double fps, triangles) = Child("engine", walkers);
        engine.Add(fps);
        (fps, bareTriangles) = Child("bare", walkers);
        bare.Add(fps);
        Console.WriteLine(string.Format(inv, "{0} round {1}: engine {2:F1} fps, bare {3:F1} fps", name, r, engine[^1], bare[^1]));
    }
    // Both pick round meshes by their size on screen; the engine leaves out what the camera cannot see, and
    // draws a baked patch as finely as its largest round primitive needs.
    Console.WriteLine(string.Format(inv, "{0}: the engine's last frame drew {1:N0} triangles, the bare loop's {2:N0}", name, triangles, bareTriangles));
    results.Add((name, Median(engine), Median(bare), walkers == 0 ? StreetTarget : CrowdTarget));
}
bool met = true;
foreach (var (name, e, b, target) in results)
{
    Console.WriteLine(string.Format(inv, "{0}-engine-fps {1:F1} -", name, e));
    Console.WriteLine(string.Format(inv, "{0}-bare-fps {1:F1} -", name, b));
    Console.WriteLine(string.Format(inv, "{0}-engine-to-bare {1:F2} {2:F2}", name, e / b, target));
    met &= e / b >= target;
}
return met ? 0 : 1;

int RunOne(string which, int walkers)
{
    Application.TargetFrameRate = 0;
    var world = StreetScene.Build(walkers);
    var clock = new FrameClock(warmup, frames);
    if (which == "engine")
    {
        world.AddSystem(FrameStage.Input, new EngineFrameClock(clock));
        int code = DesktopHost.Run(world, new DesktopRunOptions
        {
            Width = Width, Height = Height, MaxFrames = clock.TotalFrames, FixedTimeStep = true, Title = "Street, engine",
            ScreenshotPath = Value("--screenshot"),
        });
        if (code != 0) return code;
        Console.WriteLine(string.Format(inv, "triangles={0}", DesktopHost.LastFrameTriangles));
    }
    else
    {
        WindowSetup.PrepareDriver();
        using var game = new BareStreetGame(world, clock, Width, Height, walkers);
        game.Run();
        Console.WriteLine(string.Format(inv, "triangles={0}", game.LastFrameTriangles));
    }
    if (!clock.Done) return 3;
    Console.WriteLine(string.Format(inv, "fps={0:R}", clock.FramesPerSecond));
    return 0;
}

int RunFloor(FloorLoad load, string? workFile)
{
    if (Value("--stats") is not { } stats)
    {
        Console.Error.WriteLine("--floor needs --stats FILE.");
        return 64;
    }
    var world = StreetScene.Build();
    WindowSetup.PrepareDriver();
    using var game = new FloorGame(world, load, workFile, Width, Height, Option("--frame-rate", 0), Option("--seconds", 20), stats);
    game.Run();
    return 0;
}

string? Value(string name) => args.SkipWhile(a => a != name).Skip(1).FirstOrDefault();

(double Fps, long Triangles) Child(string which, int walkers)
{
    var self = typeof(Program).Assembly.Location;
    var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
    // No sound card here: OpenAL's null device keeps ALSA quiet.
    start.Environment["ALSOFT_DRIVERS"] = "null";
    if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(self);
    foreach (var a in new[] { "--run", which, "--frames", frames.ToString(inv), "--warmup", warmup.ToString(inv), "--crowd", walkers.ToString(inv) })
        start.ArgumentList.Add(a);
    using var p = Process.Start(start)!;
    string output = p.StandardOutput.ReadToEnd();
    p.WaitForExit();
    var line = output.Split('\n').LastOrDefault(l => l.StartsWith("fps=", StringComparison.Ordinal));
    if (p.ExitCode != 0 || line is null) throw new InvalidOperationException($"the {which} run failed ({p.ExitCode}): {output}");
    var drawn = output.Split('\n').LastOrDefault(l => l.StartsWith("triangles=", StringComparison.Ordinal));
    return (double.Parse(line[4..], inv), drawn is null ? 0 : long.Parse(drawn[10..], inv));
}

int Option(string name, int fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? int.Parse(args[i + 1], inv) : fallback;
}

static double Median(List<double> values)
{
    var sorted = values.Order().ToList();
    int n = sorted.Count;
    return n % 2 == 1 ? sorted[n / 2] : (sorted[n / 2 - 1] + sorted[n / 2]) / 2;
}
