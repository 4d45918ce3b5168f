using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Benchmarks.Engine;

/// <summary>
/// Reading the world pose of a still transform at the root and twelve levels down, as the renderer and the
/// labels do for every object every frame. Target: the deep read within twice the root's.
/// </summary>
public class TransformReadBenchmark
{
    private Transform _root = null!, _leaf = null!;

    [GlobalSetup]
    public void Setup()
    {
        new HeadlessHost();
        _root = new SceneObject("root").Transform;
        var parent = _root;
        for (int depth = 1; depth <= 12; depth++)
        {
            var child = new SceneObject($"level{depth}").Transform;
            child.SetParent(parent, false);
            child.LocalPosition = new Vector3(1f, 0.5f, 0f);
            child.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.1f);
            parent = child;
        }
        _leaf = parent;
    }

    [Benchmark(Baseline = true)]
    public Vector3 Root() => Read(_root);

    [Benchmark]
    public Vector3 Depth12() => Read(_leaf);

    private static Vector3 Read(Transform t) =>
        t.Position + Vector3.Transform(Vector3.UnitZ, t.Rotation) + t.LocalToWorldMatrix.Translation;
}
