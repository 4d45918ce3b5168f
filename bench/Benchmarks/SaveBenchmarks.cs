using BenchmarkDotNet.Attributes;

namespace Benchmarks;

/// <summary>
/// A full save of each late-game save the game made, taken from the game itself after a minute of play on it (its
/// clocks and autosave running). The main thread only takes the snapshot (target: under 2 ms); the worker's write
/// to a temporary file, flush and atomic rename makes up the rest of the whole save (target: under 10 ms).
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private PlayerData _tree = null!;
    private byte[] _bytes = null!;
    private string _root = null!, _dir = null!;

    [Params(LateSaveFixture.LastBoss, LateSaveFixture.SecondChapter)]
    public string Save { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _tree = LateSaveFixture.Played(Save, 60f, out _root);
        _bytes = BinarySerializ.ObjDeserializeToBytes(_tree);
        _dir = Path.Combine(_root, "saves");
        Directory.CreateDirectory(_dir);
        Console.WriteLine($"// late save {Save}: {_bytes.Length} bytes");
    }

    [GlobalCleanup]
    public void Cleanup() => ChapterBench.Delete(_root);

    [Benchmark(Description = "main thread: snapshot to bytes")]
    public byte[] Snapshot() => BinarySerializ.ObjDeserializeToBytes(_tree);

    [Benchmark(Description = "whole save: snapshot, temporary file, flush, rename")]
    public void WholeSave() => BinarySerializ.SerializeObj(Path.Combine(_dir, "PlayerData.data"), _tree);

    [Benchmark(Description = "load of the saved file")]
    public PlayerData? Load() => BinarySerializ.BytesDeserializeToObj<PlayerData>(_bytes, out _);
}
