using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine;
using Game.Content.Build;
using Game.Content.Checks;

namespace Benchmarks;

/// <summary>
/// The first load of every table text (both chapters of the chapter tables) and of the constants, through the real
/// loader from built content: unscramble, parse, cache. Target: under 200 ms for all of them together.
/// "Cold" runs it once in a new process each time (JIT and JSON metadata included, as at the game's first use);
/// "Warm" repeats it in one process after resetting every cache.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, warmupCount: 0, iterationCount: 1, id: "Cold")]
[SimpleJob(id: "Warm")]
[MemoryDiagnoser]
public class TableLoadBenchmarks
{
    private string _root = "";

    [GlobalSetup]
    public void Setup()
    {
        _root = Path.Combine(Path.GetTempPath(), "idle-street-bench", Guid.NewGuid().ToString("N"));
        ContentBuilder.Build(_root, copyResourcesFrom: Path.Combine(AppContext.BaseDirectory, "Resources"));
        Application.ResourcesPath = Path.Combine(_root, "Resources");
        Application.StreamingAssetsPath = Path.Combine(_root, "StreamingAssets");
        Log.Enabled = false;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    [Benchmark]
    public int FirstLoadOfEveryTable()
    {
        new World().MakeCurrent();  // a fresh asset manager with an empty text cache
        TableTexts.ResetAll();
        ExcleSetting.Instance = null;
        int rows = 0;
        foreach (var table in TableCatalog.All)
            foreach (var (_, chapter) in table.Texts)
                rows += table.Rows(chapter).Length;
        return rows + (Const_DataGetter.Data is null ? 0 : 1);
    }
}
