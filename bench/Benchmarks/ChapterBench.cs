using Engine;
using Game.Content;
using Game.Content.Build;
using Vexlor;

namespace Benchmarks;

/// <summary>The first chapter booted headless on freshly built content, for the street benchmarks.</summary>
internal static class ChapterBench
{
    public static HeadlessHost Boot(out string root)
    {
        root = Path.Combine(Path.GetTempPath(), "idle-street-bench", Guid.NewGuid().ToString("N"));
        ContentBuilder.Build(root, copyResourcesFrom: Path.Combine(AppContext.BaseDirectory, "Resources"));
        Application.ResetRun();
        Application.PersistentDataPath = Path.Combine(root, "data");
        Application.ResourcesPath = Path.Combine(root, "Resources");
        Application.StreamingAssetsPath = Path.Combine(root, "StreamingAssets");
        Log.Enabled = false;
        GameRandom.Seed(1);
        var host = new HeadlessHost();
        GameContent.Install();
        SceneManager.LoadScene(GameContent.FirstScene);
        host.RunUntil(() => SceneManager.ActiveScene?.Name == "Chapter_1", 5000);
        return host;
    }

    /// <summary>The managers' own timers (saves, the carriage's rounds, the pools' trimming) are not the street's frame.</summary>
    public static void Quiet()
    {
        PoolMgr.Inst.CancelInvoke();
        TouchAdMgr.Inst.CancelInvoke();
        SaveMgr.Inst.CancelInvoke();
        GlobalMethod.Inst.CancelInvoke();
    }

    public static void Frame(HeadlessHost host)
    {
        GlobalMethod.Inst.HangUpTime = 0f;
        host.Step();
    }

    public static void Delete(string root)
    {
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }
    }
}
