using BenchmarkDotNet.Attributes;
using Engine;
using Game.Content;
using Game.Content.Battle;
using Vexlor;

namespace Benchmarks;

/// <summary>
/// One headless frame (1/60 s) of a tower battle in full swing: five heroes with three soldiers each against a boss
/// and nine mobs, everyone fighting, casting, shooting and showing numbers; the units are too tough to die, so every
/// frame is a steady-state frame. Target: 2,000 times real time on one core (under 8.3 µs a frame), 0 bytes a frame.
/// </summary>
[MemoryDiagnoser]
public class BattleBenchmark
{
    public const float Frame = 1f / 60f;

    /// <summary>2,000 times real time at 60 frames a second.</summary>
    public const double TargetMicroseconds = 1e6 / 60 / 2000;

    private HeadlessHost _host = null!;
    private string _root = "";
    private bool _owned;

    [GlobalSetup]
    public void Setup()
    {
        _root = BuiltContent.Folder(out _owned);
        Vexlor.GameRun.Reset();
        Application.ResourcesPath = Path.Combine(_root, "Resources");
        Application.StreamingAssetsPath = Path.Combine(_root, "StreamingAssets");
        Application.PersistentDataPath = Path.Combine(Path.GetTempPath(), "idle-street-bench", Guid.NewGuid().ToString("N"));
        Log.Enabled = false;
        GameRandom.Seed(1);
        _host = new HeadlessHost();
        GameContent.Install();
        AssetMgr.Inst.Init();
        PoolMgr.Inst.Init();
        PlayerDataMgr.Inst.Init();
        Resources.LoadTemplate(HeroicBattleArena.TemplatePath)!.Instantiate();
        var mgr = HeroicBattleMgr.Current!;
        HeroicBattlePanelData.battleType = BattleType.B_tower;
        mgr.OnInit(BattleType.B_tower);
        Array.Fill(mgr.myHeroicId!, -1);
        int[] heroes = { 1, 2, 3, 5, 7 };
        for (int i = 0; i < heroes.Length; i++)
        {
            PlayerDataMgr.Inst.AddHeroicRoleSave(heroes[i], 1);
            PlayerDataMgr.Inst.GetHeroicRoleSave(heroes[i])!.starLv = 10;
            mgr.GoIntoBattlePos(heroes[i], true, false, i);
        }
        var floor = TowerFloor_DataGetter.GetDataByID(10)!;
        floor.MonsterAmount = 9;
        mgr.SetEmenyBattle_monster(floor);
        mgr.BeginBattle();
        // Tough enough to fight on for the whole run.
        foreach (var unit in new BattleSideEnumerable(mgr, true)) unit.battleInfo.curHp = unit.battleInfo.maxHp = int.MaxValue / 2;
        foreach (var unit in new BattleSideEnumerable(mgr, false)) unit.battleInfo.curHp = unit.battleInfo.maxHp = int.MaxValue / 2;
        // Into the steady state: everyone has met, pools and caches have grown.
        for (int i = 0; i < 60 * 60; i++) _host.Step(Frame);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (_owned) BuiltContent.Delete(_root);
        BuiltContent.Delete(Application.PersistentDataPath);
    }

    [Benchmark]
    public void BattleFrame() => _host.Step(Frame);
}
