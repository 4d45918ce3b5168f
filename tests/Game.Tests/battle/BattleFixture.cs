using Engine;
using Game.Content.Battle;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Battle;

/// <summary>
/// A headless game with the shipped content and the battle ground in the scene: heroes can be owned, a line-up
/// placed, an enemy side built, and the battle stepped frame by frame (1/60 s) with its log recorded.
/// </summary>
public sealed class BattleFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    public BattleFixture(int seed = 12345)
    {
        Game = TestGame.Empty();
        GameRandom.Seed(seed);
        AssetMgr.Inst.Init();
        PoolMgr.Inst.Init();
        PlayerDataMgr.Inst.Init();
        LanguageMgr.Init();
        Arena = Resources.LoadTemplate(HeroicBattleArena.TemplatePath)!.Instantiate();
        Mgr = HeroicBattleMgr.Current!;
        Mgr.battleLog = new List<string>();
        HeroicBattleMgr.BeginSceneBattle = false;
        Game.Logs.Clear();
    }

    public TestGame Game { get; }

    public SceneObject Arena { get; }

    public HeroicBattleMgr Mgr { get; }

    public List<string> Log => Mgr.battleLog!;

    public PlayerDataMgr Player => PlayerDataMgr.Inst;

    /// <summary>Owns a hero and raises it to a star level (its level to the top of the star before).</summary>
    public HeroicRoleSave Own(int id, int star = 0)
    {
        Player.AddHeroicRoleSave(id, 1);
        var hero = Player.GetHeroicRoleSave(id)!;
        hero.starLv = star;
        return hero;
    }

    /// <summary>Prepares a battle of a kind and places the given heroes on slots 0, 1, ...</summary>
    public void Prepare(BattleType kind, params int[] heroes)
    {
        HeroicBattlePanelData.battleType = kind;
        Mgr.OnInit(kind);
        var lineup = Mgr.myHeroicId!;
        Array.Fill(lineup, -1);
        for (int i = 0; i < heroes.Length; i++) Assert.True(Mgr.GoIntoBattlePos(heroes[i], true, false, i));
    }

    /// <summary>A robot team of the given heroes from one capacity row.</summary>
    public void Robots(Arena_HeroCapacity_PropertyBase row, params int[] heroes) =>
        Mgr.SetEmenyBattle(heroes.ToList(), heroes.Select(_ => (Arena_HeroCapacity_PropertyBase?)row).ToList());

    public IEnumerable<Ai_PVPBattle> PlayerUnits => new BattleSideEnumerable(Mgr, true).ToList();

    public IEnumerable<Ai_PVPBattle> EnemyUnits => new BattleSideEnumerable(Mgr, false).ToList();

    /// <summary>Steps until the result is reported or the time runs out; the seconds of game time stepped.</summary>
    public float RunToResult(float limit = 600f, Action<BattleType, bool>? onResult = null)
    {
        bool done = false;
        Action<BattleType, bool> handler = (k, v) =>
        {
            done = true;
            onResult?.Invoke(k, v);
        };
        Mgr.ResultReported += handler;
        float t = 0f;
        while (!done && t < limit)
        {
            Game.Host.Step(Frame);
            t += Frame;
        }
        Mgr.ResultReported -= handler;
        return t;
    }

    public void Dispose()
    {
        HeroicBattleMgr.BeginSceneBattle = false;
        Game.Dispose();
    }
}

internal static class EnumerableOfSide
{
    public static List<Ai_PVPBattle> ToList(this BattleSideEnumerable side)
    {
        var list = new List<Ai_PVPBattle>();
        foreach (var u in side) list.Add(u);
        return list;
    }
}
