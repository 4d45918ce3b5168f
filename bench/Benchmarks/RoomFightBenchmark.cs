using BenchmarkDotNet.Attributes;
using Engine;
using Vexlor;

namespace Benchmarks;

/// <summary>
/// One headless frame of room fights on top of the full first chapter of <see cref="ShopStreetBenchmark"/>: six room
/// battles with their monsters (the boss room and rooms 1 to 5), 20 warriors at their positions, melee striking and
/// archers keeping arrows in flight. Warriors and monsters are made too tough to die, so the frame stays the same.
/// Target: under 1.5 ms and nothing allocated in steady state.
/// </summary>
[MemoryDiagnoser]
public class RoomFightBenchmark
{
    public const int Warriors = 20;
    public const int Battles = 6;

    private string _root = "";
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = ChapterBench.Boot(out _root);
        ChapterBench.FullChapter(_host, 8, ShopStreetBenchmark.SpawnEvery);

        // Five more battles beside the boss room's, which stays the current one.
        var combat = CombatMgr.Inst;
        var boss = combat.curCombatRoom!;
        var battles = new List<RoomCombat>();
        for (int i = 0; i < Battles - 1; i++)
        {
            combat.RoomCombats[i].OnInit(i);
            battles.Add(combat.RoomCombats[i]);
        }
        boss.OnInit(RoomCombat.BossRoom);
        battles.Insert(0, boss);
        int made = 0;
        foreach (var room in battles)
        {
            int here = room == boss ? 12 : (Warriors - 12) / (Battles - 1) + (battles.IndexOf(room) <= (Warriors - 12) % (Battles - 1) ? 1 : 0);
            for (int k = 0; k < here && made < Warriors; k++, made++)
            {
                bool melee = k % 2 == 0;
                var ai = melee ? AIGenerator.Inst.CreateAiModel()! : AIGenerator.Inst.CreateSagittary()!;
                if (!room.CheckCombat(ai)) continue;
                ai.Transform.Position = ai.combatPos!.Position;
                ai.ai_Battle!.battleInfo = new BattleInfo { hit = 1, curHp = int.MaxValue / 2, maxHp = int.MaxValue / 2 };
                ai.ai_Battle.BeginCombat();
            }
            room.curMonster!.monsterInfo!.curHp = room.curMonster.monsterInfo.maxHp = int.MaxValue / 2;
        }
        // Eight minutes for the street and the fights to settle: the customers who join the fights reach their number,
        // each has fought once and the pools have grown to what the fights need. The last minute's allocations are
        // counted, over far more frames than the measured iteration holds.
        for (int i = 0; i < 60 * 420; i++) Frame();
        ChapterBench.PoolHeadroom();
        // A minute and a half more, so that the objects the headroom added have run their first Start (which makes
        // their lists) before the counting.
        for (int i = 0; i < 60 * 90; i++) Frame();
        long lastMinute = 0;
        int allocating = 0, framesWithArrows = 0, mostArrows = 0;
        for (int i = 0; i < 60 * 60; i++)
        {
            long start = GC.GetAllocatedBytesForCurrentThread();
            Frame();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - start;
            lastMinute += bytes;
            if (bytes != 0) allocating++;
            int flying = ArrowsInFlight();
            if (flying > 0) framesWithArrows++;
            mostArrows = Math.Max(mostArrows, flying);
        }
        Console.WriteLine($"// RoomFightBenchmark: {made} warriors at {battles.Count} battles, {AIGenerator.Inst.allAi.Count} customers; " +
            $"arrows in flight in {framesWithArrows} of the warm-up's last {60 * 60} frames, up to {mostArrows} at once");
        Console.WriteLine($"// RoomFightBenchmark: {lastMinute} B allocated in the warm-up's last minute, in {allocating} of its {60 * 60} frames");
    }

    private void Frame() => ChapterBench.Frame(_host);

    private static int ArrowsInFlight()
    {
        if (!PoolMgr.Inst.poolItemDic.TryGetValue(ArrowParent.PoolName, out var pool)) return 0;
        int flying = 0;
        foreach (var t in pool.spwanedList)
            if (t.SceneObject.ActiveSelf) flying++;
        return flying;
    }

    [GlobalCleanup]
    public void Cleanup() => ChapterBench.Delete(_root);

    [Benchmark]
    public void RoomFightFrame() => Frame();
}
