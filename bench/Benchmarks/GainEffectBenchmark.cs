using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Engine;
using Vexlor;

namespace Benchmarks;

/// <summary>
/// One headless frame of the first chapter while a gain's fifteen icons and its label are in the air: technology
/// points, which fly to the technology button and copy its picture there (no counter rolls for them). A new burst
/// of the same amount starts whenever the last one has landed, so every measured frame moves icons; the pools are
/// warm from the set-up's bursts. Target: nothing allocated beyond what the same street allocates without the
/// effect (<see cref="StreetFrame"/>, the baseline).
/// Both are measured once the runtime has stopped compiling (<see cref="ChapterBench.SettleCompilation"/>), in one
/// process for the same number of calls (<see cref="SameProcessConfig"/>), on one street: the street the first one
/// measured plays on for the second. Each street booted anew runs at its own steady speed
/// (7.2 to 10.2 µs from one boot to the next in one process, as its objects fall in memory), so a pair measured
/// on two streets read anything from 0.9 to 1.4.
/// The flight goes first: in one process the second benchmark reads about 3 B a call more than its thread allocates,
/// whichever it is (both threads allocate the same, about 1 B a frame of the street's own).
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SameProcessConfig))]
public class GainEffectBenchmark
{
    // The one street of the process, from the first benchmark's set-up to the last one's measurement.
    private static HeadlessHost? s_host;
    private static GoldEffPanel s_panel = null!;
    private static readonly List<GoldItem> s_burst = new(4 * GoldItem.BurstCount);

    [GlobalSetup]
    public void Setup()
    {
        if (s_host is not null) return;
        // A first street, played with bursts until compilation settles, only to bring the code to its last tier; the
        // measured street then starts the same way in every run, however long that took (settled on, it would be
        // minutes or hours older from one run to the next).
        ChapterBench.Delete(Prepare());
        ChapterBench.SettleCompilation(FlightFrame);
        string root = Prepare();
        // Half an hour more with bursts, while the runtime promotes the code the second boot ran: measured straight
        // after its boot, a street ran its first iterations up to a third slower.
        for (int i = 0; i < 30 * 60 * 60; i++) FlightFrame();
        // The boot's garbage collected now, so that no collection moves the street's objects while it is measured.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        // The street reads its folder while it plays, so the folder goes when the process does.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => ChapterBench.Delete(root);
    }

    /// <summary>Boots the street and warms it up; returns its folder.</summary>
    private static string Prepare()
    {
        s_host = ChapterBench.Boot(out string root);
        ChapterBench.Quiet();
        // Ten minutes for the street's own pools and lists to grow to what it needs.
        for (int i = 0; i < 10 * 60 * 60; i++) ChapterBench.Frame(s_host);
        TipsMgr.Inst.SetResEff(RestId.gold, 1000);
        s_panel = UIMgr.Inst.GetShowingUI<GoldEffPanel>()!;
        s_burst.Clear();
        // A few overlapping bursts, so the pools hold what a busy moment needs.
        for (int i = 0; i < 60 * 6; i++)
        {
            if (i % 20 == 0 && i < 120) Burst();
            ChapterBench.Frame(s_host);
        }
        return root;
    }

    /// <summary>A burst, and the icons it sent out, which <see cref="InFlight"/> watches without looking them up each frame.</summary>
    private static void Burst()
    {
        s_panel.SetEffShow((int)RestId.Res5, 3);
        s_burst.Clear();
        var icons = s_panel.center_trans;
        for (int i = 0; i < icons.ChildCount; i++)
            if (icons.GetChild(i).SceneObject.GetComponent<GoldItem>() is { InFlight: true } icon) s_burst.Add(icon);
    }

    [Benchmark]
    public void FlightFrame()
    {
        if (!InFlight()) Burst();
        ChapterBench.Frame(s_host!);
    }

    [Benchmark(Baseline = true)]
    public void StreetFrame() => ChapterBench.Frame(s_host!);

    /// <summary>
    /// The two frames in turns on the street: <paramref name="rounds"/> blocks of each, street and flight one after
    /// the other, each first in every other round; the median microseconds of each one's blocks. Measured one after
    /// the other, the pair's ratio moved with the machine's swings of a few seconds (0.96 to 1.27 in four runs of
    /// the same code), and in turns these fall on both alike.
    /// </summary>
    public static (double FlightMicros, double StreetMicros) MeasureInTurns(int rounds = 20)
    {
        var bench = new GainEffectBenchmark();
        bench.Setup();
        var flight = new double[rounds];
        var street = new double[rounds];
        var clock = new Stopwatch();
        for (int r = 0; r < rounds; r++)
            for (int k = 0; k < 2; k++)
            {
                bool withFlight = (k == 0) == (r % 2 == 1);
                clock.Restart();
                for (int i = 0; i < SameProcessConfig.CallsPerIteration; i++)
                    if (withFlight) bench.FlightFrame();
                    else bench.StreetFrame();
                (withFlight ? flight : street)[r] = clock.Elapsed.TotalMicroseconds / SameProcessConfig.CallsPerIteration;
            }
        return (Median(flight), Median(street));
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        int mid = values.Length / 2;
        return values.Length % 2 == 1 ? values[mid] : (values[mid - 1] + values[mid]) / 2;
    }

    private static bool InFlight()
    {
        foreach (var icon in s_burst)
            if (icon.InFlight) return true;
        return false;
    }
}
