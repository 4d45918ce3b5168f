using System.Numerics;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Tutorial;

/// <summary>
/// A street booted for a new player with the tutorial on, and a scripted player who follows the guide: each click
/// is a mouse press and release injected at the finger's button when the finger shows, else on the dialog's background.
/// </summary>
internal sealed class GuidePlayer : IDisposable, IAnalyticsListener
{
    public const float Frame = 1f / 60f;

    private GuidePlayer(TestGame game) => Game = game;

    public TestGame Game { get; }

    public List<string> Marks { get; } = new();

    public List<string> Events { get; } = new();

    public static PlayerDataMgr Player => PlayerDataMgr.Inst;

    public static NovicGuidePanel? Overlay => UIMgr.HasInstance ? UIMgr.Inst.GetShowingUI<NovicGuidePanel>() : null;

    /// <summary>Boots to the first chapter; <paramref name="setUp"/> shapes the new save before the chapter loads again.</summary>
    /// <param name="booted">Runs once the save is loaded, before the first chapter scene.</param>
    public static GuidePlayer Open(Action<PlayerDataMgr>? setUp = null, bool tutorial = true, Action<PlayerDataMgr>? booted = null)
    {
        var game = TestGame.Boot();
        GuideMgr.FinishMainGuideAtStart = !tutorial;
        var player = new GuidePlayer(game);
        EventAnalyticsMgr.AddListener(player);
        for (int i = 0; i < 2000 && SceneManager.ActiveScene?.Name != "Chapter_1"; i++)
        {
            game.Step();
            if (booted is not null && PlayerDataMgr.HasInstance && PlayerDataMgr.Inst.data is not null)
            {
                booted(Player);
                booted = null;
            }
        }
        Assert.Equal("Chapter_1", SceneManager.ActiveScene?.Name);
        game.Step();
        if (setUp is not null)
        {
            setUp(Player);
            SceneManager.LoadScene("Chapter_1");
            game.Step();
        }
        return player;
    }

    /// <summary>
    /// The next start of a game killed where <paramref name="previous"/> stands, without the final save: a copy of
    /// its data folder, booted to the first chapter. <paramref name="previous"/> is disposed.
    /// </summary>
    public static GuidePlayer Restart(GuidePlayer previous)
    {
        BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        var game = TestGame.Restart(previous.Game);
        previous.Dispose();
        var player = new GuidePlayer(game);
        EventAnalyticsMgr.AddListener(player);
        for (int i = 0; i < 2000 && SceneManager.ActiveScene?.Name != "Chapter_1"; i++) game.Step();
        Assert.Equal("Chapter_1", SceneManager.ActiveScene?.Name);
        game.Step();
        return player;
    }

    public void SendEvent(string eventName, string eventKey, string value)
    {
        Events.Add(eventName);
        if (eventName == "event_guide") Marks.Add(value);
    }

    /// <summary>Runs with the scripted player clicking every few frames until <paramref name="until"/> holds or the time is up.</summary>
    public bool Follow(Func<bool> until, float seconds)
    {
        int frames = (int)MathF.Round(seconds / Frame);
        for (int f = 0; f < frames; f++)
        {
            if (until()) return true;
            GlobalMethod.Inst.HangUpTime = 0f;
            if (f % 6 == 0 && ClickPoint() is { } at) Click(at);
            else Game.Host.Step(Frame);
        }
        return until();
    }

    /// <summary>Where the player clicks now: the finger's button, or the background while a dialog waits.</summary>
    public static Vector2? ClickPoint()
    {
        if (Overlay is not { } panel) return null;
        if (panel.HandSpine_obj.ActiveInHierarchy && panel.Hand_btn.Transform is RectTransform hand)
            return UISpace.LocalToScreenPoint(hand, hand.Rect.Center);
        if (panel.Bg_btn.SceneObject.ActiveInHierarchy && panel.DialogBox1_obj.ActiveInHierarchy)
            return new Vector2(Screen.Width * 0.5f, Screen.Height * 0.85f);
        return null;
    }

    public void Click(Vector2 at)
    {
        var input = Game.World.Input;
        input.SetMousePosition(at);
        input.SetMouseButton(0, true);
        Game.Host.Step(Frame);
        input.SetMouseButton(0, false);
        Game.Host.Step(Frame);
    }

    public void Run(float seconds) => Follow(() => false, seconds);

    /// <summary>Runs without clicking.</summary>
    public void Wait(float seconds)
    {
        for (int i = (int)MathF.Round(seconds / Frame); i > 0; i--)
        {
            GlobalMethod.Inst.HangUpTime = 0f;
            Game.Host.Step(Frame);
        }
    }

    public void Dispose()
    {
        HeroicBattleMgr.BeginSceneBattle = false;
        Game.Dispose();
    }
}
