/*
 * Measures the engine's per-frame dispatch cost with components that do almost no work themselves:
 * each step makes 4,000 Update and 2,000 LateUpdate calls.
 */
using BenchmarkDotNet.Attributes;
using Engine;

namespace Benchmarks.Engine;

/// <summary>One headless frame of 1,000 objects with four updating components each. Target: under 0.1 ms.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private sealed class Spinner : Component
    {
        public float Angle;
        protected override void Update() => Angle += Time.DeltaTime * 90f;
    }

    /// <summary>
    /// LateUpdate takes back what Update added, so Frames is zero again after each full frame
    /// however long the run lasts.
    /// </summary>
    private sealed class Counter : Component
    {
        public int Frames;
        protected override void Update() => Frames++;
        protected override void LateUpdate() => Frames--;
    }

    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        for (int i = 0; i < 1000; i++)
        {
            var obj = new SceneObject($"obj{i}");
            obj.AddComponent<Spinner>();
            obj.AddComponent<Counter>();
            obj.AddComponent<Spinner>();
            obj.AddComponent<Counter>();
        }
        // These frames keep first-frame start-up work out of the measurement.
        _host.StepFrames(120);
    }

    [Benchmark]
    public void Frame() => _host.Step();
}
