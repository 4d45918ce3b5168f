using System.Numerics;
using Engine;
using Game.Tests.Chapter;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Playthrough;

/// <summary>
/// A new player who plays the real game with the mouse alone: follows the tutorial's finger, taps the street's
/// rooms, desks and bell tower, buys through their panels what <see cref="GreedyStreet"/> would buy, takes on
/// each room's boss, claims tasks and closes what the game opens. It keeps a timeline and stops the run with
/// <see cref="PlaythroughFailure"/> on a dead end, an error in the log or a saved number gone out of range.
/// </summary>
internal sealed partial class ScriptedPlayer : IDisposable
{
    private readonly List<string> _timeline = new();
    private readonly List<string> _trace = new();
    private long _frames;
    private readonly ProgressWatch _watch;
    private readonly Func<string, bool> _allowedError;
    private int _logsSeen;
    private double _nextSnapshot;
    private readonly List<(double At, long Progress)> _snapshots = new();
    private double _nextMinuteCheck = 60;

    private ScriptedPlayer(TestGame game, float frame, double stallMinutes, Func<string, bool>? allowedError)
    {
        Game = game;
        Frame = frame;
        Hand = new PlayerHand(game, Step) { Frame = frame };
        _watch = new ProgressWatch(stallMinutes);
        _allowedError = allowedError ?? (_ => false);
        Grants = new GrantLog(() => Minutes);
    }

    /// <summary>Every gold reward of the run with the gold held before it.</summary>
    public GrantLog Grants { get; }

    public TestGame Game { get; private set; }

    public PlayerHand Hand { get; private set; }

    /// <summary>The length of a frame of the run.</summary>
    public float Frame { get; }

    /// <summary>Simulated seconds played, across restarts.</summary>
    public double Seconds { get; private set; }

    public double Minutes => Seconds / 60.0;

    public IReadOnlyList<string> Timeline => _timeline;

    /// <summary>
    /// The run to the frame: every timeline mark and, once a second of play, the player's numbers, each with the
    /// frame it fell on. Two runs of one seed must give the same trace.
    /// </summary>
    public IReadOnlyList<string> Trace => _trace;

    /// <summary>What the player is after now, named when the run stalls.</summary>
    public string Goal { get; set; } = "the first chapter";

    public static PlayerDataMgr Player => PlayerDataMgr.Inst;

    /// <summary>A first start of the game on an empty data folder, with the tutorial on, up to the first chapter's street.</summary>
    public static ScriptedPlayer NewSave(int seed, float frame = 1f / 30f, double stallMinutes = 20, Func<string, bool>? allowedError = null)
    {
        var game = TestGame.Boot();
        GuideMgr.FinishMainGuideAtStart = false;
        GameRandom.Seed(seed);
        var player = new ScriptedPlayer(game, frame, stallMinutes, allowedError);
        player.WaitForStreet();
        player.Mark("street");
        return player;
    }

    /// <summary>
    /// Ends the run and starts the game again from the files it left: with <paramref name="finalSave"/> the way a
    /// closed window ends it (the final save), without it the way a killed process does (only the save timers' writes).
    /// </summary>
    public void Restart(bool finalSave)
    {
        if (finalSave) Game.World.RaiseQuit();
        BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        var next = TestGame.Restart(Game);
        GuideMgr.FinishMainGuideAtStart = false;
        Game.Dispose();
        Game = next;
        Hand = new PlayerHand(next, Step) { Frame = Frame };
        _logsSeen = 0;
        WaitForStreet();
    }

    private void WaitForStreet()
    {
        for (int i = 0; i < 3000 && !(SceneManager.ActiveScene?.Name?.StartsWith("Chapter_", StringComparison.Ordinal) == true && ChapterSceneColl.Ins is not null); i++)
            Step(1f / 60f);
        if (SceneManager.ActiveScene?.Name?.StartsWith("Chapter_", StringComparison.Ordinal) != true)
            throw new PlaythroughFailure($"minute {Minutes:F1}: the game did not reach a chapter street (scene {SceneManager.ActiveScene?.Name})");
        Step(1f / 60f);
    }

    /// <summary>Where the player stands: rooms and their states, stars, gold, the combat room.</summary>
    public static string Standing()
    {
        var p = Player;
        if (p.data is null || !ShopRoomMgr.HasInstance) return "no street";
        var rooms = string.Join(" ", ShopRoomMgr.Inst.room.Select((r, i) => $"{i + 1}:{r.roomState}{(r.shopRoomSave is { } s ? $"/L{s.roomLevel}" : "")}"));
        var bar = CombatMgr.HasInstance ? CombatMgr.Inst.monsterProgress : null;
        string boss = bar is null ? "no bar" : $"bar quota {bar.Quota}, ready {bar.CanAtkBossUI?.ActiveInHierarchy}, fight {CombatMgr.Inst.beginAtkBoss}";
        int next = p.curPlayerData.shopRoomSave.Count + 1;
        string wanted = "";
        if (next <= ShopRoomMgr.Inst.room.Count && ShopRoomBasic_DataGetter.GetDataByID(next, -1) is { } row)
        {
            var marker = ShopRoomMgr.Inst.room[next - 1].waitOpen;
            wanted = $"; room {next} wants {row.RequireLv} stars and {row.CostGold} gold, its marker {(marker is null ? "missing" : marker.SceneObject.ActiveInHierarchy ? "shown" : "hidden")}";
        }
        return $"{boss}{wanted}; chapter {p.data.curChapter}, rooms {rooms}; {p.GetMallStar(-1)} stars, gold {p.GetGold(-1)}, revenue {p.GetShoppingMallRevenue(-1)}/min, combat room {p.GetCurCamabtRoomIndex(-1) + 1} ({p.GetCurCamabtRoomMonsterNum(-1)} kills), guide {p.GetCurGuideRate()}";
    }

    /// <summary>The progress figure of the last snapshot at or before the given second of play.</summary>
    public long ProgressAt(double seconds)
    {
        long found = 0;
        foreach (var (at, progress) in _snapshots)
        {
            if (at > seconds) break;
            found = progress;
        }
        return found;
    }

    public void Mark(string what)
    {
        _timeline.Add($"{Minutes,7:F1} min  {what}");
        _trace.Add($"frame {_frames}: {what}");
    }

    /// <summary>The walkers' positions summed: a walker a frame late or a step aside changes it.</summary>
    private static double WalkersAt()
    {
        if (!PoolMgr.Inst.poolItemDic.TryGetValue(AIGenerator.BodyName, out var pool)) return 0;
        double sum = 0;
        foreach (var t in pool.spwanedList)
            if (EngineObject.Exists(t) && t.SceneObject.ActiveSelf) sum += t.Position.X + 3 * t.Position.Z;
        return sum;
    }

    /// <summary>What the once-a-second line of the trace holds: the numbers a difference between runs shows in soonest.</summary>
    private static string Numbers()
    {
        var p = Player;
        if (p.data is null || p.curPlayerData is null) return "no save";
        return $"progress {Progress()}, gold {p.GetGold(-1)}, jewels {p.GetJewel()}, kills {p.GetCurCamabtRoomMonsterNum(-1)}, " +
            $"walkers {LivingStreet.BodiesInUse} at {WalkersAt():R}";
    }


    /// <summary>One frame of play, with the log and the clock checked.</summary>
    /// <summary>Runs one frame somewhere else than the headless host (a window), and gives the seconds that passed.</summary>
    public Func<float, float>? RunFrame { get; set; }

    private void Step(float dt)
    {
        if (RunFrame is { } run) dt = run(dt);
        else Game.Host.Step(dt);
        Seconds += dt;
        _frames++;
        CheckLog();
        CountJewels();
        if (Seconds >= _nextSnapshot)
        {
            _nextSnapshot = Seconds + 1;
            _snapshots.Add((Seconds, Progress()));
            _trace.Add($"frame {_frames}: {Numbers()}");
            Grants.Sample();
        }
        if (Seconds >= _nextMinuteCheck)
        {
            _nextMinuteCheck += 60;
            SaveBounds.Check(Player.data, $"minute {Minutes:F1}");
            if ((int)Math.Round(Minutes) % 15 == 0) Mark(Standing());
            _watch.Check(Minutes, Progress(), () => $"{Goal}; showing {string.Join(",", ShownPanels.All().Select(p => p.Panel.Name))}; {Standing()}");
        }
    }

    /// <summary>Jewels gained over the run, and heroes owned, for the timeline.</summary>
    public long JewelsEarned { get; private set; }

    private long _jewels = -1;
    private int _heroes;

    private void CountJewels()
    {
        if (Player.data is null) return;
        long now = Player.GetJewel();
        if (_jewels >= 0 && now > _jewels) JewelsEarned += now - _jewels;
        _jewels = now;
        int heroes = Player.data.HeroicRoleSaveDic?.Count ?? 0;
        if (heroes > _heroes) Mark($"hero {heroes} joined ({now} jewels, {JewelsEarned} earned)");
        _heroes = heroes;
    }

    private void CheckLog()
    {
        var logs = Game.Logs;
        for (; _logsSeen < logs.Count; _logsSeen++)
        {
            var (level, message) = logs[_logsSeen];
            if (level is not (LogLevel.Error or LogLevel.Exception)) continue;
            if (level == LogLevel.Error && (TestGame.IsKitReport(message) || _allowedError(message))) continue;
            throw new PlaythroughFailure($"minute {Minutes:F1}, waiting for {Goal}: {level} in the log: {message}");
        }
    }

    /// <summary>What counts as getting on: the guide, rooms and levels bought, bosses beaten, the chapter.</summary>
    public static long Progress()
    {
        var p = Player;
        if (p.data is null || p.curPlayerData is not { } c) return 0;
        // Kills are left out: they go on while everything else stands still.
        long sum = p.GetCurGuideRate() + p.data.curChapter * 1_000_000L + p.GetCurCamabtRoomIndex(-1) * 10_000L;
        foreach (var r in c.shopRoomSave.Values) sum += r.roomLevel + r.sitLv + r.CurTimeLv + r.waiterLv + r.forgeLv;
        foreach (var d in c.cashDeskSave) sum += d.level;
        foreach (var h in p.data.HeroicRoleSaveDic.Values) sum += h.Level + h.starLv;
        return sum + c.mallStar;
    }

    /// <summary>Plays on for the time given, doing what a player would do each moment.</summary>
    public void Play(double seconds)
    {
        double end = Seconds + seconds;
        while (Seconds < end)
        {
            if (!Act()) Step(Frame);
        }
    }

    /// <summary>Plays until <paramref name="goal"/> holds; a run that exceeds <paramref name="maxMinutes"/> fails, naming the goal.</summary>
    public void PlayUntil(Func<bool> goal, string name, double maxMinutes)
    {
        Goal = name;
        double end = Seconds + maxMinutes * 60;
        while (!goal())
        {
            if (Seconds > end) throw new PlaythroughFailure($"minute {Minutes:F1}: {name} not reached in {maxMinutes} minutes");
            if (!Act()) Step(Frame);
        }
    }

    private static NovicGuidePanel? GuideOverlay => UIMgr.HasInstance ? UIMgr.Inst.GetShowingUI<NovicGuidePanel>() : null;

    private double _nextChores;
    private bool _bossFightSeen;
    private int _battleRoom;
    private bool? _bossWon;
    private int _roomsSeen;
    private readonly HashSet<string> _closedOnce = new();

    /// <summary>One thing a player would do now, if any: the guide's finger first, then what the game shows, then chores.</summary>
    public bool Act()
    {
        if (ShopRoomMgr.HasInstance && Player.curPlayerData is { } chapter)
        {
            int rooms = chapter.shopRoomSave.Count;
            for (int r = _roomsSeen + 1; r <= rooms; r++) if (_roomsSeen > 0 || r > 1) Mark($"room {r} open ({Player.GetMallStar(-1)} stars)");
            _roomsSeen = rooms;
        }
        bool fighting = CombatMgr.HasInstance && CombatMgr.Inst.beginAtkBoss;
        if (fighting && !_bossFightSeen) Mark($"boss of room {Player.GetCurCamabtRoomIndex(-1) + 1} challenged");
        _bossFightSeen = fighting;
        // A beaten boss moves the battle on, whoever closes its result (the player, or a guide's finger).
        if (Player.curPlayerData is not null)
        {
            int battle = Player.GetCurCamabtRoomIndex(-1) + 1;
            if (_battleRoom > 0 && battle > _battleRoom) Mark($"boss of room {_battleRoom} beaten");
            _battleRoom = battle;
        }

        if (GuideOverlay is { } guide) return FollowGuide(guide);
        if (CloseWhatOpened()) return true;
        if (TakeOnBoss()) return true;
        if (Seconds >= _nextChores)
        {
            _nextChores = Seconds + 60;
            if (Chores()) return true;
        }
        return false;
    }

    private bool FollowGuide(NovicGuidePanel panel)
    {
        if (panel.HandSpine_obj.ActiveInHierarchy && panel.Hand_btn.Transform is RectTransform hand)
        {
            Hand.Click(UISpace.LocalToScreenPoint(hand, hand.Rect.Center));
            Wait(0.1f);
            return true;
        }
        if (panel.Bg_btn.SceneObject.ActiveInHierarchy && panel.DialogBox1_obj.ActiveInHierarchy)
        {
            Hand.Click(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.85f));
            Wait(0.1f);
            return true;
        }
        return false;
    }

    public void Wait(float seconds)
    {
        for (float t = 0; t < seconds; t += Frame) Step(Frame);
    }

    /// <summary>Closes the dialogs the game opens by itself (results, rewards, notices, the idle pause).</summary>
    private bool CloseWhatOpened()
    {
        var ui = UIMgr.Inst;
        if (ui.GetShowingUI<HangUpPanel>() is { } idle) return Hand.Press(idle.CloseBtn_Btn);
        if (ui.GetShowingUI<AtkBossPanel>() is { } result)
        {
            // A press on a panel still scaling in can miss it: the result counts once the dialog has gone.
            _bossWon = result.mPanelData?.isWin == true;
            if (!Hand.Press(result.Receive_btn)) return false;
            Settle();
            return true;
        }
        if (_bossWon is { } won)
        {
            _bossWon = null;
            // Lost: a player grows stronger a while before the next try.
            if (!won)
            {
                Mark($"boss of room {_battleRoom} lost");
                _nextBossTry = Seconds + 120;
            }
        }
        if (ui.GetShowingUI<GameCompletePanel>() is { } done) return Hand.Press(done.confirm_btn) && Settle();
        foreach (var panel in ui.dicShowingUI.Values.ToList())
        {
            if (panel.AlwaysDisplayed || panel is NovicGuidePanel) continue;
            if (CloseButtons(panel).FirstOrDefault(Hand.CanClick) is { } close)
            {
                if (_closedOnce.Add(panel.GetType().Name)) Mark($"{panel.GetType().Name} came up, closed with {close.SceneObject.Name}");
                Hand.Press(close);
                return Settle();
            }
        }
        return false;
    }

    /// <summary>Lets a panel's show or hide animation run.</summary>
    private bool Settle()
    {
        Wait(0.4f);
        return true;
    }

    /// <summary>
    /// The buttons that take a panel away, found by their names as its template binds them, in the order a player
    /// would try them: take the reward, confirm or take a card, close, step on through a reveal, and last the shade around it.
    /// A part of the panel open over it (a card's details) is closed first.
    /// </summary>
    public static IEnumerable<Component> CloseButtons(UIBase panel) => CloseButtons(panel, depth: 2);

    private static IEnumerable<Component> CloseButtons(Component owner, int depth) =>
        (depth == 0 ? Enumerable.Empty<Component>() :
            owner.GetType().GetFields().Where(f => f.FieldType.IsSubclassOf(typeof(Component)) && f.FieldType.Assembly == typeof(UIBase).Assembly && f.FieldType != typeof(ComButton))
                .Select(f => f.GetValue(owner) as Component).OfType<Component>().Where(part => part != owner && part.SceneObject.ActiveInHierarchy)
                .SelectMany(part => CloseButtons(part, depth - 1)))
        .Concat(OwnCloseButtons(owner));

    private static IEnumerable<Component> OwnCloseButtons(Component owner) =>
        owner.GetType().GetFields().Where(f => f.FieldType == typeof(ComButton) || f.FieldType == typeof(Button)).Select(f => (f, rank: CloseRank(f.Name)))
            .Where(x => x.rank >= 0).OrderBy(x => x.rank)
            .Select(x => x.f.GetValue(owner) as Component).OfType<Component>();

    private static int CloseRank(string name)
    {
        bool bg = name.Contains("bg", StringComparison.OrdinalIgnoreCase);
        // An icon that folds a part of a panel away does not close it.
        if (name.Contains("Icon", StringComparison.Ordinal)) return -1;
        if (name.StartsWith("Receive_", StringComparison.Ordinal) || name.Contains("Return_", StringComparison.Ordinal)) return 0;
        if (name.Contains("confirm", StringComparison.OrdinalIgnoreCase) || name.StartsWith("award_", StringComparison.Ordinal)) return 1;
        bool close = name.Contains("close", StringComparison.OrdinalIgnoreCase) || name.Contains("cloose", StringComparison.OrdinalIgnoreCase);
        if ((close || name.StartsWith("Back_", StringComparison.Ordinal)) && !bg) return 2;
        if (name.StartsWith("unlock", StringComparison.Ordinal)) return 3;
        if (close) return 4;
        return -1;
    }

    public string? BossWhy { get; private set; }

    private double _nextBossTry;

    private bool TakeOnBoss()
    {
        var combat = CombatMgr.Inst;
        if (combat.beginAtkBoss || combat.monsterProgress is not { } bar || bar.CanAtkBossUI is not { ActiveInHierarchy: true }) return false;
        if (Seconds < _nextBossTry) return false;
        var touch = bar.CanAtkBossUI.Transform.Find("touch");
        if (touch is null) return false;
        _why = null;
        if (TapStreet(touch) && CombatMgr.Inst.beginAtkBoss) return Settle();
        BossWhy = _why ?? "tapped, no fight";
        _nextBossTry = Seconds + 10;
        return false;
    }

    public void Dispose()
    {
        HeroicBattleMgr.BeginSceneBattle = false;
        Grants.Dispose();
        Game.Dispose();
    }
}
