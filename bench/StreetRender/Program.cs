// The street's frame rate in the real window: the engine (world frames, scene collection and the desktop
// renderer) against a bare MonoGame loop that draws the same primitives, collected once from the built street,
// with one BasicEffect. Target: the engine at 85 % of the bare loop or more.
//
//   xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project bench/StreetRender
//   options: --frames N (measured frames, default 1500), --warmup N (default 200), --rounds N (default 3)
//
// Each run is a process of its own (MonoGame keeps one window per process well); the rounds alternate the two
// loops, and each side reports its median. Frames are uncapped and step the world by a fixed 1/60 s.
// The exit code is 1 when the engine falls short of the target.
using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.Desktop;
using StreetRender;

const double Target = 0.85;
const int Width = 540, Height = 960;
var inv = CultureInfo.InvariantCulture;

int frames = Option("--frames", 1500), warmup = Option("--warmup", 200), rounds = Option("--rounds", 3);
string? run = args.SkipWhile(a => a != "--run").Skip(1).FirstOrDefault();
if (run is not null) return RunOne(run);

if (!DesktopHost.HasDisplay())
{
    Console.Error.WriteLine("No display: run under xvfb-run (see the top of Program.cs).");
    return 2;
}
var street = StreetScene.Draws(StreetScene.Build());
Console.WriteLine($"{StreetScene.SceneName}: {street.Count} primitives, {street.Sum(d => d.Mesh.Triangles.Length / 3)} triangles, " +
    $"{Width} x {Height}, {frames} frames after {warmup} of warm-up, {rounds} rounds");
var engine = new List<double>();
var bare = new List<double>();
for (int r = 1; r <= rounds; r++)
{
    engine.Add(Child("engine"));
    bare.Add(Child("bare"));
    Console.WriteLine(string.Format(inv, "round {0}: engine {1:F1} fps, bare {2:F1} fps", r, engine[^1], bare[^1]));
}
double e = Median(engine), b = Median(bare), ratio = e / b;
Console.WriteLine(string.Format(inv, "engine {0:F1} fps, bare MonoGame {1:F1} fps (medians): {2:P1} of the bare loop, target {3:P0}",
    e, b, ratio, Target));
return ratio >= Target ? 0 : 1;

int RunOne(string which)
{
    Application.TargetFrameRate = 0;
    var world = StreetScene.Build();
    var clock = new FrameClock(warmup, frames);
    if (which == "engine")
    {
        world.AddSystem(FrameStage.Input, new EngineFrameClock(clock));
        int code = DesktopHost.Run(world, new DesktopRunOptions
        {
            Width = Width, Height = Height, MaxFrames = clock.TotalFrames, FixedTimeStep = true, Title = "Street, engine",
        });
        if (code != 0) return code;
    }
    else
    {
        using var game = new BareStreetGame(world, clock, Width, Height);
        game.Run();
    }
    if (!clock.Done) return 3;
    Console.WriteLine(string.Format(inv, "fps={0:R}", clock.FramesPerSecond));
    return 0;
}

double Child(string which)
{
    var self = typeof(Program).Assembly.Location;
    var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
    // No sound card here: OpenAL's null device keeps ALSA quiet.
    start.Environment["ALSOFT_DRIVERS"] = "null";
    if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(self);
    foreach (var a in new[] { "--run", which, "--frames", frames.ToString(inv), "--warmup", warmup.ToString(inv) }) start.ArgumentList.Add(a);
    using var p = Process.Start(start)!;
    string output = p.StandardOutput.ReadToEnd();
    p.WaitForExit();
    var line = output.Split('\n').LastOrDefault(l => l.StartsWith("fps=", StringComparison.Ordinal));
    if (p.ExitCode != 0 || line is null) throw new InvalidOperationException($"the {which} run failed ({p.ExitCode}): {output}");
    return double.Parse(line[4..], inv);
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
