using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine;
using Game.Content.Checks;

namespace Benchmarks;

/// <summary>
/// The first load of every table text (both chapters of the chapter tables) and of the constants, through the real
/// loader from built content: unscramble, parse, cache. Target: under 200 ms for all of them together.
/// "Cold" runs it once in a new process each time (JIT and JSON metadata included, as at the game's first use): the
/// content comes built from the host process, so nothing in the measured process has read or written a table before;
/// "Warm" repeats it in one process after resetting every cache. The short run of bench/run-all.sh measures the
/// cold load with <see cref="ColdTableLoad"/> instead, since its short job would run it in one process.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, warmupCount: 0, iterationCount: 1, id: "Cold")]
[SimpleJob(id: "Warm")]
[MemoryDiagnoser]
public class TableLoadBenchmarks
{
    private string _root = "";
    private bool _owned;
    private IReadOnlyList<TableInfo> _tables = Array.Empty<TableInfo>();

    [GlobalSetup]
    public void Setup()
    {
        _root = BuiltContent.Folder(out _owned);
        Application.ResourcesPath = Path.Combine(_root, "Resources");
        Application.StreamingAssetsPath = Path.Combine(_root, "StreamingAssets");
        Log.Enabled = false;
        // The harness finds the tables by reflection over the getter classes; the game names each getter in code.
        _tables = TableCatalog.All;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (_owned) BuiltContent.Delete(_root);
    }

    [Benchmark]
    public int FirstLoadOfEveryTable() => LoadEveryTable(_tables);

    public static int LoadEveryTable(IReadOnlyList<TableInfo> tables)
    {
        new World().MakeCurrent();  // a fresh asset manager with an empty text cache
        TableTexts.ResetAll();
        ExcleSetting.Instance = null;
        int rows = 0;
        foreach (var table in tables)
            foreach (var (_, chapter) in table.Texts)
                rows += table.Rows(chapter).Length;
        return rows + (Const_DataGetter.Data is null ? 0 : 1);
    }
}
