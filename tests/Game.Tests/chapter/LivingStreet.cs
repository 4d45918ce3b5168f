using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>
/// The first chapter's street, booted headless with a fixed seed; <see cref="Open"/> lets a test shape the player's
/// state (desks, spawn interval) and then loads the chapter again so its managers start from that state.
/// </summary>
internal sealed class LivingStreet : IDisposable
{
    public const float Frame = 1f / 60f;

    private LivingStreet(TestGame game) => Game = game;

    public TestGame Game { get; }

    public static PlayerDataMgr Player => PlayerDataMgr.Inst;

    public static LivingStreet Open(Action<PlayerDataMgr>? setUp = null)
    {
        var game = TestGame.Boot();
        for (int i = 0; i < 2000 && SceneManager.ActiveScene?.Name != "Chapter_1"; i++) game.Step();
        Assert.Equal("Chapter_1", SceneManager.ActiveScene?.Name);
        // The chapter's controller starts on the scene's first frame.
        game.Step();
        if (setUp is not null)
        {
            setUp(Player);
            SceneManager.LoadScene("Chapter_1");
            game.Step();
        }
        return new LivingStreet(game);
    }

    /// <summary>Opens the desks of the given indices and locks the others.</summary>
    public static void OnlyDesks(PlayerDataMgr p, params int[] open)
    {
        for (int d = 0; d < 6; d++) p.GetCashDesk_Index(d, -1)!.level = Array.IndexOf(open, d) >= 0 ? 1 : 0;
    }

    public static void SpawnEvery(PlayerDataMgr p, float seconds) => p.GetCustomerFlowSave(-1)!.generateAiTime = seconds;

    /// <summary>Runs at 60 frames a second with a player who keeps touching, so the idle pause never comes.</summary>
    public void Run(float seconds)
    {
        for (int i = (int)MathF.Round(seconds / Frame); i > 0; i--)
        {
            GlobalMethod.Inst.HangUpTime = 0f;
            Game.Host.Step(Frame);
        }
    }

    /// <summary>Customers handed out by the body pool and not yet returned.</summary>
    public static int BodiesInUse => PoolMgr.Inst.poolItemDic.TryGetValue(AIGenerator.BodyName, out var pool)
        ? pool.spwanedList.Count(t => EngineObject.Exists(t) && t.SceneObject.ActiveSelf)
        : 0;

    public void Dispose()
    {
        HeroicBattleMgr.BeginSceneBattle = false;
        Game.Dispose();
    }
}
