using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Vexlor;

namespace Benchmarks;

/// <summary>
/// One headless frame of the first chapter's street with 200 customers: six registering under their timers with
/// full lines of three at every desk, and the rest walking loops along the avenue, a quarter of them under timers.
/// Target: under 0.5 ms and nothing allocated in steady state.
/// </summary>
[MemoryDiagnoser]
public class StreetBenchmark
{
    public const int Customers = 200;

    private string _root = "";
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = ChapterBench.Boot(out _root);

        var player = PlayerDataMgr.Inst;
        for (int d = 0; d < 6; d++)
        {
            var desk = player.GetCashDesk_Index(d, -1)!;
            desk.level = 1;
            desk.CurTime = 1e7f;
        }
        player.GetCustomerFlowSave(-1)!.generateAiTime = 1e7f;
        SceneManager.LoadScene("Chapter_1");
        _host.Step();
        Populate();
        // Let everyone reach the lines, the counters and their loops before measuring.
        ChapterBench.Quiet();
        for (int i = 0; i < 1200; i++) Frame();
    }

    private static void Populate()
    {
        var generator = AIGenerator.Inst;
        foreach (var ai in generator.allAi.ToList()) generator.DestroyAi(ai);
        generator.CreateAi = false;
        var desks = CashDeskMgr.Inst;
        int made = 0;
        for (int d = 0; d < desks.room.Count; d++)
            for (int k = 0; k < 4; k++, made++)
            {
                var ai = generator.GeneratorAI()!;
                ai.Transform.Position = desks.room[d].FirstLine!.lineCheckPoint;
                ai.SetRoomIndex(d);
                desks.room[d].FirstLine!.Join(ai, clearFlag: true);
            }
        for (int i = made; i < Customers; i++)
        {
            var ai = generator.GeneratorAI()!;
            float x = ChapterLayoutX(i), z = 40f - (i % 25) * 4f;
            var loop = new[] { new Vector3(x, 0f, z), new Vector3(x, 0f, z - 60f), new Vector3(x + 1.5f, 0f, z - 60f), new Vector3(x + 1.5f, 0f, z), new Vector3(x, 0f, z) };
            ai.Transform.Position = loop[0];
            ai.SetAiTarget(loop, Loop(loop));
            if (i % 4 == 0 && ai.aiBase_Col is { } col)
            {
                col.SetCDTime(1e7f);
                col.BeginRunCD(null);
            }
        }
    }

    private static float ChapterLayoutX(int i) => 2f + (i % 8) * 1.6f;

    // Each walker walks its loop again on arrival, with a callback made once.
    private static Action<AiBase_Move> Loop(Vector3[] loop)
    {
        Action<AiBase_Move>? again = null;
        again = a => a.SetAiTarget(loop, again);
        return again;
    }

    private void Frame() => ChapterBench.Frame(_host);

    [GlobalCleanup]
    public void Cleanup() => ChapterBench.Delete(_root);

    [Benchmark]
    public void StreetFrame() => Frame();
}
