using System.Diagnostics;
using System.Runtime;
using Engine;
using Game.Content;
using Game.Content.Build;
using Vexlor;

namespace Benchmarks;

/// <summary>The first chapter booted headless on freshly built content, for the street benchmarks.</summary>
internal static class ChapterBench
{
    /// <param name="saveFile">a save to start from (copied into the new data folder); without it, a new player</param>
    public static HeadlessHost Boot(out string root, string? saveFile = null)
    {
        root = Path.Combine(Path.GetTempPath(), "idle-street-bench", Guid.NewGuid().ToString("N"));
        ContentBuilder.Build(root, copyResourcesFrom: Path.Combine(AppContext.BaseDirectory, "Resources"));
        Application.ResetRun();
        // The street is measured for a player past the tutorial, whose customers walk in from the start.
        GuideMgr.FinishMainGuideAtStart = true;
        Application.PersistentDataPath = Path.Combine(root, "data");
        if (saveFile is not null)
        {
            Directory.CreateDirectory(Application.PersistentDataPath);
            File.Copy(saveFile, Path.Combine(Application.PersistentDataPath, Path.GetFileName(saveFile)));
        }
        Application.ResourcesPath = Path.Combine(root, "Resources");
        Application.StreamingAssetsPath = Path.Combine(root, "StreamingAssets");
        Log.Enabled = false;
        GameRandom.Seed(1);
        var host = new HeadlessHost();
        GameContent.Install();
        SceneManager.LoadScene(GameContent.FirstScene);
        host.RunUntil(() => SceneManager.ActiveScene?.Name?.StartsWith("Chapter_", StringComparison.Ordinal) == true, 5000);
        return host;
    }

    /// <summary>
    /// The full first chapter: all eight rooms bought with every seat, waiter and forge bed, all six desks open and
    /// customers every <paramref name="spawnEvery"/> seconds, loaded anew with its fights at <paramref name="combatRoom"/>.
    /// </summary>
    public static void FullChapter(HeadlessHost host, int combatRoom, float spawnEvery)
    {
        var player = PlayerDataMgr.Inst;
        player.curPlayerData.curMonsterRoomIndex = (combatRoom, 0, 1, 1);
        for (int id = 1; id <= 8; id++)
        {
            player.UnlockRoom(id, -1);
            var save = player.GetShopRoom_key(id, -1)!;
            var basic = ShopRoomBasic_DataGetter.GetDataByID(id, -1)!;
            save.sitLv = basic.MaxSitLv;
            save.waiterNum = Math.Max(1, basic.waiterNum);
            save.forgeBedNum = Math.Max(1, basic.ForgeNum);
            // As the game's own unlock does: the technology room starts its production.
            if (id == Const_DataGetter.Data?.TechnologyOpens) player.GetTechSkillSave().StartProduction();
        }
        for (int d = 0; d < 6; d++) player.GetCashDesk_Index(d, -1)!.level = 1;
        player.GetCustomerFlowSave(-1)!.generateAiTime = spawnEvery;
        SceneManager.LoadScene("Chapter_1");
        host.Step();
        Quiet();
    }

    /// <summary>The managers' own timers (saves, the carriage's rounds, the pools' trimming) are not the street's frame.</summary>
    public static void Quiet()
    {
        PoolMgr.Inst.CancelInvoke();
        TouchAdMgr.Inst.CancelInvoke();
        SaveMgr.Inst.CancelInvoke();
        GlobalMethod.Inst.CancelInvoke();
    }

    /// <summary>
    /// Room in every pool beyond the warm-up's busiest moment (a quarter more, and at least eight), so that a crowd a
    /// little larger than any the warm-up met takes pooled objects instead of making new ones inside the measurement.
    /// </summary>
    public static void PoolHeadroom()
    {
        var pools = PoolMgr.Inst;
        var taken = new List<Transform>();
        foreach (var (name, pool) in pools.poolItemDic.ToList())
        {
            int extra = pool.spwanedList.Count / 4 + 8;
            for (int i = 0; i < extra; i++)
                if (pools.Spawn(name) is { } t) taken.Add(t);
        }
        foreach (var t in taken) pools.Despawn(t);
    }

    /// <summary>
    /// Plays <paramref name="frame"/> until the runtime has compiled no method for <paramref name="quiet"/> seconds
    /// (at most <paramref name="limit"/>): the hot code has then reached its last tier, as in a game that has run a
    /// while. Tiered compilation waits for a pause in new compilations before it promotes anything, and a fresh
    /// street keeps meeting new code for seconds.
    /// </summary>
    public static void SettleCompilation(Action frame, double quiet = 0.5, double limit = 20)
    {
        var since = Stopwatch.StartNew();
        var total = Stopwatch.StartNew();
        long compiled = JitInfo.GetCompiledMethodCount();
        while (since.Elapsed.TotalSeconds < quiet && total.Elapsed.TotalSeconds < limit)
        {
            for (int i = 0; i < 60; i++) frame();
            long now = JitInfo.GetCompiledMethodCount();
            if (now == compiled) continue;
            compiled = now;
            since.Restart();
        }
        Console.WriteLine($"// compilation settled after {total.Elapsed.TotalSeconds:0.0} s ({compiled} methods)");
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
