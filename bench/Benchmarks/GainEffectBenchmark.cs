using BenchmarkDotNet.Attributes;
using Engine;
using Vexlor;

namespace Benchmarks;

/// <summary>
/// One headless frame of the first chapter while a gain's fifteen icons and its label are in the air: technology
/// points, which fly to the technology button and copy its picture there (no counter rolls for them). A new burst
/// of the same amount starts whenever the last one has landed, so every measured frame moves icons; the pools are
/// warm from the set-up's bursts. Target: nothing allocated beyond what the same street allocates without the
/// effect (<see cref="StreetFrame"/>, the baseline: a fresh chapter still grows a little now and then).
/// Both are measured once the runtime has stopped compiling (<see cref="ChapterBench.SettleCompilation"/>): until then
/// a frame costs several times as much, and the short job's measurement fell where that ended, at a point that moved
/// with the invocation count its pilot chose. Both run in one process (<see cref="SameProcessConfig"/>), on a street
/// booted after the settling.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SameProcessConfig))]
public class GainEffectBenchmark
{
    private string _root = "";
    private HeadlessHost _host = null!;
    private GoldEffPanel _panel = null!;
    private readonly List<GoldItem> _burst = new(4 * GoldItem.BurstCount);

    [GlobalSetup]
    public void Setup()
    {
        // A first street, played with bursts until compilation settles, only to bring the code to its last tier; the
        // measured street then starts the same way for both benchmarks, however long that took, so both measure the
        // same stretch of the same street (and the same rare allocations of its own).
        Prepare();
        ChapterBench.SettleCompilation(FlightFrame);
        ChapterBench.Delete(_root);
        Prepare();
    }

    private void Prepare()
    {
        _host = ChapterBench.Boot(out _root);
        ChapterBench.Quiet();
        // A minute for the street's own pools and lists to grow to what it needs.
        for (int i = 0; i < 60 * 60; i++) ChapterBench.Frame(_host);
        TipsMgr.Inst.SetResEff(RestId.gold, 1000);
        _panel = UIMgr.Inst.GetShowingUI<GoldEffPanel>()!;
        _burst.Clear();
        // A few overlapping bursts, so the pools hold what a busy moment needs.
        for (int i = 0; i < 60 * 6; i++)
        {
            if (i % 20 == 0 && i < 120) Burst();
            ChapterBench.Frame(_host);
        }
    }

    /// <summary>A burst, and the icons it sent out, which <see cref="InFlight"/> watches without looking them up each frame.</summary>
    private void Burst()
    {
        _panel.SetEffShow((int)RestId.Res5, 3);
        _burst.Clear();
        var icons = _panel.center_trans;
        for (int i = 0; i < icons.ChildCount; i++)
            if (icons.GetChild(i).SceneObject.GetComponent<GoldItem>() is { InFlight: true } icon) _burst.Add(icon);
    }

    [GlobalCleanup]
    public void Cleanup() => ChapterBench.Delete(_root);

    [Benchmark]
    public void FlightFrame()
    {
        if (!InFlight()) Burst();
        ChapterBench.Frame(_host);
    }

    [Benchmark(Baseline = true)]
    public void StreetFrame() => ChapterBench.Frame(_host);

    private bool InFlight()
    {
        foreach (var icon in _burst)
            if (icon.InFlight) return true;
        return false;
    }
}
