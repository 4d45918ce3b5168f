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
        for (int i = 0; i < 120; i++) _world.Frame(1f / 60f);
    }

    [Benchmark]
    public void Frame() => _world.Frame(1f / 60f);
}
