using System.Collections;
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>The main guide of the first chapter (three steps played one after the other) and the second chapter's opening.</summary>
public sealed partial class GuideBegin
{
    public const int GuideWarriors = 6;
    public const float WarriorPeriod = 0.5f;

    /// <summary>How long the first fight waits for its monster's death when the combat room has no monster to kill.</summary>
    public const float FightFallbackSeconds = 3f;

    private readonly List<AiBase_Move> _guideWarriors = new();

    /// <summary>The step-1 fight is over: the monster of the first combat room died.</summary>
    public void OnGuideMonsterDied()
    {
        if (curGuide == (int)GuideStep.FirstSigninGame && GuideCount == 12) FirstSingGame();
    }

    /// <summary>The first combat room, set up as the opening fight leaves it; true when its first monster level was just reached.</summary>
    public static bool SetUpFirstCombatRoom()
    {
        if (PlayerDataMgr.Inst.FindChapter(-1) is not { } chapter) return false;
        var (_, _, _, highest) = chapter.curMonsterRoomIndex;
        int next = highest + 1;
        bool reached = next <= 1;
        chapter.curMonsterRoomIndex = (1, 0, 1, Math.Min(next, 1));
        return reached;
    }

    public void FirstSingGame()
    {
        var panel = Begin();
        var player = PlayerDataMgr.Inst;
        switch (GuideCount)
        {
            case 0:
                UIMgr.Inst.HideAllUI(true);
                UIMgr.Inst.ShowUI<NovicGuidePanel>(new NovicGuidePanelData());
                GuidePanel.HideThisPanelAllUI();
                GuidePanel.SetBgActive(true);
                GuideCamera.MoveTo(CombatRoom(), 0.1f, FirstSingGame);
                break;
            case 1:
                panel.ShowJuqingObj(FirstSingGame, new[] { 58, 1 });
                break;
            case 2:
                panel.HideJuqingObj();
                SendClick_1(1, 1);
                Dialog(2, FirstSingGame);
                break;
            case 3:
                SendClick_1(1, 2);
                GuideCamera.MoveTo(Anchor("LookDoorPos"), 0.5f, FirstSingGame);
                break;
            case 4:
                Dialog(1, () =>
                {
                    SendClick_1(1, 3);
                    FirstSingGame();
                });
                Tip(2);
                break;
            case 5:
                SendClick_1(1, 4);
                // The tip of the dialog before stays up while the finger shows where to tap.
                Tip(2);
                var bell = Process();
                bell.AddHandGuide((() => Anchor("LookDoorPos"), () => AudioMgr.Inst.PlayMusicEff(MusicEffType.M_bellTower), 0.5f), true);
                SetHandPosAndEvent(bell, () =>
                {
                    SendClick_1(1, 5);
                    HideTip();
                    HideAnd(() => { });
                    StartRoutine(GuideWarriorsArrive());
                    AddWaitEvent(1f, FirstSingGame);
                });
                break;
            case 6:
                Dialog(1, () =>
                {
                    HideAnd(() => { });
                    GuidePanel.RemoveAllBgBtnClickEvent();
                    SendClick_1(1, 6);
                });
                AddWaitEvent(3f, () =>
                {
                    if (GuideCount > 10) return;
                    HideAnd(() => { });
                });
                break;
            case 11:
                var road = RoadPathMgr.Inst.in_ToShopRoom1_Path;
                var roadStart = road.Length > 0 ? Marker("GuideRoad", road[0]) : null;
                GuideCamera.MoveTo(roadStart, 7f, () => GuideCamera.MoveTo(CombatRoom(), 3f, () =>
                    // Without a monster in the room nothing dies: the fight is taken as won after a short look.
                    AddWaitEvent(FightFallbackSeconds, OnGuideMonsterDied)));
                break;
            case 12:
                Dialog(2, FirstSingGame);
                if (SetUpFirstCombatRoom())
                {
                    string lv = string.Format(CultureInfo.InvariantCulture, "monster_{0}", 1);
                    GlobalMethod.FireBaseSendEvent("event_monster", "monster_lv", lv);
                    Log.Error(lv);
                }
                break;
            case 13:
                SendClick_1(2, 1);
                foreach (var ai in _guideWarriors)
                    if (EngineObject.Exists(ai) && ai.SceneObject.ActiveSelf) AIGenerator.Inst.DestroyAi(ai);
                _guideWarriors.Clear();
                ShopRoomLvMgr.Inst.SetWaitOpen(0);
                GuideCamera.MoveTo(FirstRoomMarker(), 1f, FirstSingGame);
                break;
            case 14:
                Tip(3);
                var build = Process();
                build.AddHandGuide((FirstRoomMarker, null, 0.5f), true);
                SetHandPosAndEvent(build, () =>
                {
                    HideTip();
                    HideAnd(() => { });
                    if (player.GetAllShopRoomData(-1)?.GetValueOrDefault(1) is { } room) room.sitLv = 0;
                    ChapterSceneColl.Ins?.GuideInit();
                    ShopRoomLvMgr.Inst.UnlockRoom(0);
                    SendClick_1(2, 3);
                    FirstSingGame();
                    HideTip();
                    GuidePanel.RemoveAllBgBtnClickEvent();
                });
                break;
            case 15:
                GuideOver(GuideStep.FirstSigninGame, null);
                return;
        }
        GuideCount++;
    }

    // Six warriors answer the bell, one every half second; two periods after the last the fight begins.
    private IEnumerator GuideWarriorsArrive()
    {
        var wait = new WaitForSeconds(WarriorPeriod);
        for (int n = 0; n < GuideWarriors; n++)
        {
            if (AIGenerator.Inst.GeneratorAI() is { } ai)
            {
                RoadPathMgr.Inst.GoToCheskCash_Path(ai);
                _guideWarriors.Add(ai);
                var col = ai.SceneObject.GetComponentInChildren<AiBase_Col>();
                if (n == 0) col?.SetBubble_Guide1();
                else if (n == 2) col?.SetBubble_Guide2();
                else if (n == 4) col?.SetBubble_Guide3();
            }
            yield return wait;
        }
        yield return wait;
        yield return wait;
        GuideCount = 11;
        FirstSingGame();
    }

    public void UpdateShopRoom()
    {
        var panel = Begin();
        var player = PlayerDataMgr.Inst;
        if (GuideCount == 0)
        {
            if ((player.GetCustomerFlowSave(-1)?.lv ?? 1) > 1) GuideCount = 5;
            else if ((player.GetAllShopRoomData(-1)?.GetValueOrDefault(1)?.roomLevel ?? 1) > 1) GuideCount = 3;
            // Resumed after a restart past the seat upgrade: the customers it lets in come now, or none ever would.
            if (GuideCount > 0 && AIGenerator.Inst.Guide) ReleaseCustomers();
        }
        switch (GuideCount)
        {
            case 0:
                GuideCamera.MoveTo(ShopRoomAnchor(), 0.5f, UpdateShopRoom);
                break;
            case 1:
                Tip(4);
                var room = Process();
                room.AddHandGuide((ShopRoomAnchor, () =>
                {
                    UIMgr.Inst.ShowUI<ShopRoomPanel>(new ShopRoomPanelData(0, true));
                    Tip(5);
                    SendClick_1(2, 4);
                }, 2f), true);
                room.AddHandGuide((() => Shown<ShopRoomPanel>()?.GetBtn_Guide(0)?.Transform, () =>
                {
                    Press(Shown<ShopRoomPanel>()?.GetBtn_Guide(0)?.Transform);
                    Tip(6);
                    SendClick_1(2, 5);
                }, 0.5f), false);
                room.AddHandGuide((() => Shown<ShopRoomPanel>()?.GetBtn_Guide(1)?.Transform, () =>
                {
                    HideTip();
                    Press(Shown<ShopRoomPanel>()?.GetBtn_Guide(1)?.Transform);
                    ReleaseCustomers();
                }, 0.5f), false);
                room.AddHandGuide((ShopRoomAnchor, () =>
                {
                    UIMgr.Inst.HideUI<ShopRoomPanel>();
                    SendClick_1(2, 6);
                }, 0.5f), true);
                SetHandPosAndEvent(room, () => HideAnd(() => AddWaitEvent(1f, UpdateShopRoom)));
                break;
            case 2:
                Dialog(1, UpdateShopRoom);
                break;
            case 3:
                SendClick_1(3, 1);
                Tip(7);
                GuideCamera.MoveTo(Anchor("LookDoorPos"), 1f, UpdateShopRoom);
                break;
            case 4:
                var door = Process();
                door.AddHandGuide((() => Anchor("LookDoorPos"), () =>
                {
                    UIMgr.Inst.ShowUI<BellhousePanel>();
                    Tip(8);
                    SendClick_1(3, 2);
                }, 0.5f), true);
                door.AddHandGuide((() => Shown<BellhousePanel>()?.GetBtn_Guide(0)?.Transform, () =>
                {
                    HideTip();
                    Press(Shown<BellhousePanel>()?.GetBtn_Guide(0)?.Transform);
                    SendClick_1(3, 3);
                }, 0.5f), false);
                door.AddHandGuide((() => Shown<BellhousePanel>()?.GetBtn_Guide(1)?.Transform, () =>
                {
                    Press(Shown<BellhousePanel>()?.GetBtn_Guide(1)?.Transform);
                    SendClick_1(3, 4);
                }, 0.5f), false);
                // The bell tower's card covers the door: its close button closes it.
                door.AddHandGuide((() => Shown<BellhousePanel>()?.close_btn.Transform, () =>
                {
                    if (Shown<BellhousePanel>() is { } bell) Press(bell.close_btn.Transform);
                    UIMgr.Inst.HideUI<BellhousePanel>();
                }, 0.5f), false);
                SetHandPosAndEvent(door, () => HideAnd(UpdateShopRoom));
                break;
            case 5:
                Dialog(1, UpdateShopRoom);
                Tip(9);
                GuideCamera.MoveTo(Anchor("LookCashDesk/group0"), 0.5f, null);
                break;
            case 6:
                SendClick_1(4, 1);
                var desk = Process();
                desk.AddHandGuide((() => Anchor("LookCashDesk/group0"), () =>
                {
                    UIMgr.Inst.ShowUI<CashDeskPanel>(new CashDeskPanelData(0));
                    Tip(10);
                    SendClick_1(4, 2);
                }, 0.5f), true);
                desk.AddHandGuide((() => Shown<CashDeskPanel>()?.GetBtn_Guide(0)?.Transform, () =>
                {
                    HideTip();
                    Press(Shown<CashDeskPanel>()?.GetBtn_Guide(0)?.Transform);
                    SendClick_1(4, 3);
                }, 0.5f), false);
                // The desk's card covers the desk: its close button closes it.
                desk.AddHandGuide((() => Shown<CashDeskPanel>()?.close_btn.Transform, () =>
                {
                    if (Shown<CashDeskPanel>() is { } open) Press(open.close_btn.Transform);
                    UIMgr.Inst.HideUI<CashDeskPanel>();
                    SendClick_1(4, 4);
                }, 0.5f), false);
                SetHandPosAndEvent(desk, () => HideAnd(UpdateShopRoom));
                break;
            case 7:
                GuideOver(GuideStep.UpdateShopRoom, null);
                return;
        }
        GuideCount++;
    }

    // The seat upgrade lets the street's customers come: the generator's hold ends and the first four arrive.
    private static void ReleaseCustomers()
    {
        var generator = AIGenerator.Inst;
        generator.Guide = false;
        for (int i = 0; i < 4; i++)
            if (generator.GeneratorAI() is { } ai) RoadPathMgr.Inst.GoToCheskCash_Path(ai);
    }

    public void GuideTask()
    {
        Begin();
        switch (GuideCount)
        {
            case 0:
                Dialog(1, GuideTask);
                UIMgr.Inst.ShowUI<HomePagePanel>(new HomePagePanelData());
                break;
            case 1:
                SendClick_1(5, 1);
                Tip(11);
                var tasks = Process();
                tasks.AddHandGuide((() => Shown<HomePagePanel>()?.GetBtn_Guide(0)?.Transform, () =>
                {
                    Press(Shown<HomePagePanel>()?.GetBtn_Guide(0)?.Transform);
                    Tip(11);
                    SendClick_1(5, 2);
                }, 0.5f), false);
                tasks.AddHandGuide((() => Shown<TaskPanel>()?.GetBtn_Guide(0)?.Transform, () =>
                {
                    Press(Shown<TaskPanel>()?.GetBtn_Guide(0)?.Transform);
                    HideTip();
                    SendClick_1(5, 3);
                }, 0.5f), false);
                SetHandPosAndEvent(tasks, () => HideAnd(() => AddWaitEvent(1f, GuideTask)));
                break;
            case 2:
                UIMgr.Inst.HideUI<TaskPanel>();
                Dialog(1, GuideTask);
                GuideCamera.MoveTo(CombatRoom(), 0.3f, null);
                break;
            case 3:
                GuideCamera.MoveTo(ShopRoomAnchor(), 2.5f, GuideTask);
                break;
            case 4:
                SendClick_1(5, 4);
                Dialog(1, GuideTask);
                break;
            case 5:
                SendClick_1(5, 5);
                GuideOver(GuideStep.GuideTask, () =>
                {
                    SetTouchCamera(true);
                    TouchAdMgr.Inst.Init();
                });
                return;
        }
        GuideCount++;
    }

    /// <summary>
    /// The second chapter's opening: one look at the door. Its end hands the street back to the player (overlay
    /// gone, home panel back, camera control on) and stores the chapter's guide as finished, so it plays once.
    /// </summary>
    public void FirstSigninGame_2()
    {
        GuidePanel.RemoveAllBgBtnClickEvent();
        if (GuideCount != 0)
        {
            GuideCount++;
            return;
        }
        curGuide = (int)GuideStep.FirstSigninGame_2;
        GuideCount = 1;
        GuideCamera.MoveTo(Anchor("LookDoorPos"), 0.1f, () =>
        {
            FirstSigninGame_2();
            GuideOver(GuideStep.FirstSigninGame_2, () => UIMgr.Inst.ShowUI<HomePagePanel>(new HomePagePanelData()));
        }, abovePanel: true);
    }

    // Scene places ------------------------------------------------------------------------------------------

    private static T? Shown<T>() where T : UIBase => UIMgr.Inst.GetShowingUI<T>();

    /// <summary>A camera anchor of the chapter ("LookDoorPos", "LookCashDesk/group0", "LookShopRoomPos/room0").</summary>
    public static Transform? Anchor(string path) =>
        SceneObject.Find($"SceneModelEffertPos_{PlayerDataMgr.Inst.GetGameChaperId()}")?.Transform.Find(path);

    public static Transform? ShopRoomAnchor() => EffectMgr.LookAnchor("LookShopRoomPos", 0) ?? Anchor("LookShopRoomPos/room0");

    /// <summary>The room under attack now.</summary>
    public static Transform? CombatRoom()
    {
        var rooms = ShopRoomLvMgr.Inst.combatRoom;
        int index = PlayerDataMgr.Inst.GetCurCamabtRoomIndex(-1);
        if (index >= 0 && index < rooms.Length && rooms[index] is { } room) return room.Transform;
        // Before the rooms are set up, the room's kill-progress point stands over it.
        return SceneObject.Find("MonsterProgress")?.Transform.Find("progress" + Math.Max(0, index));
    }

    // The first room's purchase marker, or the room itself where the street has none.
    private static Transform? FirstRoomMarker()
    {
        var marker = ShopRoomLvMgr.Inst.waitUnlock is { Length: > 0 } w ? w[0] : null;
        return marker is not null && marker.ActiveInHierarchy ? marker.Transform : ShopRoomAnchor();
    }

    // A point of the street to look at, kept on the guide's object.
    private Transform Marker(string name, System.Numerics.Vector3 at)
    {
        var t = Transform.Find(name) ?? new SceneObject(name).Transform;
        if (t.Parent != Transform) t.SetParent(Transform, false);
        t.Position = at;
        return t;
    }
}
