using BenchmarkDotNet.Attributes;

namespace Benchmarks;

/// <summary>
/// A full save of a late-game tree. The main thread only takes the snapshot (targets: under 2 ms); the worker's
/// write to a temporary file, flush and atomic rename makes up the rest of the whole save (target: under 10 ms).
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private PlayerData _tree = null!;
    private byte[] _bytes = null!;
    private string _dir = null!;

    [GlobalSetup]
    public void Setup()
    {
        _tree = LateGameSave.Build();
        _bytes = BinarySerializ.ObjDeserializeToBytes(_tree);
        _dir = Path.Combine(Path.GetTempPath(), "idle-street-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_dir);
        Console.WriteLine($"// late-game save: {_bytes.Length} bytes");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_dir, recursive: true);

    [Benchmark(Description = "main thread: snapshot to bytes")]
    public byte[] Snapshot() => BinarySerializ.ObjDeserializeToBytes(_tree);

    [Benchmark(Description = "whole save: snapshot, temporary file, flush, rename")]
    public void WholeSave() => BinarySerializ.SerializeObj(Path.Combine(_dir, "PlayerData.data"), _tree);

    [Benchmark(Description = "load of the saved file")]
    public PlayerData? Load() => BinarySerializ.BytesDeserializeToObj<PlayerData>(_bytes, out _);
}
