using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.services;

/// <summary>A booted game with its advert kit started and an advert loaded, and the analytics events sent since.</summary>
public sealed class ServicesGame : IDisposable, IAnalyticsListener
{
    private ServicesGame(TestGame game, bool settle = true)
    {
        Game = game;
        if (settle)
        {
            Game.RunFor(2f);
            Game.Host.RunUntil(() => ChapterSceneColl.Ins is { GameBegin: true }, 1000);
        }
        EventAnalyticsMgr.AddListener(this);
    }

    public TestGame Game { get; }

    public SimulatedAdKit Ads => (SimulatedAdKit)Kits.Ads;

    public LocalStore Store => (LocalStore)Kits.Store;

    public RecordingAttributionKit Attribution => (RecordingAttributionKit)Kits.Attribution;

    public List<string> Events { get; } = new();

    public PlayerDataMgr Player => PlayerDataMgr.Inst;

    /// <param name="settle">
    /// Run two seconds first, so the kit has started and loaded its first advert, and on until the chapter has started,
    /// so that the events of its start-up (the arena's list made on the first load) come before the test listens.
    /// </param>
    public static ServicesGame Boot(Action<SimulatedAdKit>? setUp = null, bool settle = true)
    {
        var game = TestGame.Boot();
        // Outside mainland China, where the attribution kit hears of adverts and purchases.
        Application.SystemCulture = new System.Globalization.CultureInfo("en-US");
        setUp?.Invoke((SimulatedAdKit)Kits.Ads);
        return new ServicesGame(game, settle);
    }

    /// <summary>The next start after this run stopped dead: the data folder as it stands now.</summary>
    public ServicesGame Restart() => new(TestGame.Restart(Game));

    public T? Showing<T>() where T : UIBase => UIMgr.Inst.GetShowingUI<T>();

    public void Click(Button button) => Click((RectTransform)button.Transform);

    /// <summary>A press and release at the middle of <paramref name="rt"/>, whatever lies there.</summary>
    public void Click(RectTransform rt)
    {
        Game.World.Input.SetMousePosition(UISpace.LocalToScreenPoint(rt, rt.Rect.Center));
        Game.World.Input.SetMouseButton(0, true);
        Game.Step();
        Game.World.Input.SetMouseButton(0, false);
        Game.Step();
    }

    /// <summary>The texts of the floating tips on screen (the chapter's tip panel shows them).</summary>
    public List<string> Tips()
    {
        var panel = Showing<TipsPanel>();
        if (panel is null) return new List<string>();
        var parent = panel.tipsParent_trans;
        return Enumerable.Range(0, parent.ChildCount).Select(i => parent.GetChild(i).SceneObject)
            .Where(o => o.ActiveSelf).Select(o => o.GetComponent<ComTipsTrans>()!.comTips_Text.Value).ToList();
    }

    /// <summary>Runs on until the chapter's street and its panels are up.</summary>
    public void ToStreet()
    {
        Assert.True(Game.Host.RunUntil(() => Showing<HomePagePanel>() is not null, 1000));
    }

    public void SendEvent(string eventName, string eventKey, string value) => Events.Add($"{eventName}|{eventKey}|{value}");

    public void Dispose() => Game.Dispose();
}
