using BenchmarkDotNet.Attributes;
using Engine;
using Vexlor;

namespace Benchmarks;

/// <summary>
/// One headless frame of a full first chapter: all eight rooms bought with every seat, waiter and forge bed, all six
/// desks open, and customers coming every 0.25 s so that about 350 walk, queue, register, sit, shop and pay while
/// the waiters and smiths carry goods. Target: under 0.25 ms and nothing allocated in steady state.
/// </summary>
[MemoryDiagnoser]
public class ShopStreetBenchmark
{
    public const float SpawnEvery = 0.25f;

    private string _root = "";
    private HeadlessHost _host = null!;

    /// <summary>Customers on the street when the measuring starts (printed by the set-up).</summary>
    public static int Walkers { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = ChapterBench.Boot(out _root);

        ChapterBench.FullChapter(_host, 9, SpawnEvery);
        // Six minutes for the street to fill, the pools to grow to what it needs (the bubbles and money effects reach
        // their most at once only now and then) and the money labels of its magnitude to be made.
        for (int i = 0; i < 60 * 360; i++) Frame();
        ChapterBench.PoolHeadroom();
        // A minute and a half more, so that the objects the headroom added have run their first Start (which makes
        // their lists) before the measuring.
        for (int i = 0; i < 60 * 90; i++) Frame();
        Walkers = AIGenerator.Inst.allAi.Count;
        Console.WriteLine($"// ShopStreetBenchmark: {Walkers} customers on the street");
    }

    private void Frame() => ChapterBench.Frame(_host);

    [GlobalCleanup]
    public void Cleanup() => ChapterBench.Delete(_root);

    [Benchmark]
    public void ShopStreetFrame() => Frame();
}
