using BenchmarkDotNet.Attributes;
using Engine;

namespace Benchmarks.Crowd;

/// <summary>One headless frame of the first chapter's street with 200 walking, labelled figures. Target: under 0.5 ms, 0 bytes.</summary>
[MemoryDiagnoser]
public class CrowdFrameBenchmark
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.Enabled = false;
        _world = CrowdStreet.Build(200);
        var walker = _world.FindComponents<Walker>(includeInactive: false)[0].Transform;
        var start = walker.Position;
        for (int i = 0; i < 120; i++) _world.Frame(1f / 60f);
        // Measure a street whose figures walk and whose labels follow them on screen.
        var followers = _world.FindComponents<WorldFollower>(includeInactive: false);
        if (Camera.Main is null || followers.Count != 200 || walker.Position == start || followers.All(f => f.IsBehindCamera))
            throw new InvalidOperationException("The crowd street did not come up: no main camera, no labels or no walking.");
    }

    [Benchmark]
    public void Frame() => _world.Frame(1f / 60f);
}
