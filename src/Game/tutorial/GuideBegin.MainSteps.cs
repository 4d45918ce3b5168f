/*
 * Drives the opening guides as step machines: a guide method runs the case for GuideCount, raises
 * the count, and passes itself as the callback that a dialog, camera move, finger sequence or wait
 * calls to enter the next sub-step. StartGuid sets curGuide and zeroes GuideCount before the first
 * call, and the last sub-step ends in GuideOver, which stores the following step. The opening
 * fight is also moved on from outside this chain: the warriors' routine jumps the count to 11, and
 * the monster's death leads into sub-step 12. The static helpers look up scene places afresh on
 * every call, since rooms and panels come and go.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>The main guide of the first chapter (three steps played one after the other) and the second chapter's opening.</summary>
public sealed partial class GuideBegin
{
    public const int GuideWarriors = AIGenerator.GuideAiCount;
    /// <summary>
    /// Seconds between two warriors. GuideWarriorsArrive spends GuideWarriors + 2 of these before
    /// sub-step 11, so a change here also shifts that start against the 1 s and 3 s waits armed in
    /// sub-steps 5 and 6.
    /// </summary>
    public const float WarriorPeriod = 0.5f;

    /// <summary>The room-unlock marker of the first room, placed once its fight is won.</summary>
    public WaitOpen? waitOpen;

    // The first fight's monster died before the guide looked at it.
    private bool _guideMonsterDead;

    /// <summary>The step-1 fight is over: the monster of the first combat room died.</summary>
    public void OnGuideMonsterDied()
    {
        // Other guides ignore the death. At count 12 the guide is waiting for exactly this and
        // goes on at once; an earlier death is only remembered, for the camera callback of
        // sub-step 11; from 13 on it changes nothing.
        if (curGuide != (int)GuideStep.FirstSigninGame) return;
        if (GuideCount == 12) FirstSingGame();
        else if (GuideCount < 12) _guideMonsterDead = true;
    }

    private static Ai_Monster? GuideMonster() => CombatMgr.Inst.curCombatRoom?.curMonster;

    // The monster shows its skill for the story; the guide's relay swallows the skill's events.
    private static void GuideMonsterShows()
    {
        // Without a current monster that has a model, nothing happens. Sub-steps 1 and 2 both call
        // this, so it must bear repeating: the second time the relay is already swapped and only
        // the clip starts again.
        if (GuideMonster() is not { model_trans: { } model } monster) return;
        var go = model.SceneObject;
        if (go.GetComponent<MonsterAnimatEvent>() is { } relay) SceneObject.Destroy(relay);
        go.GetOrAddComponent<MonsterAnimatEvent_guide>();
        monster.curAnimat?.Play("Act2");
    }

    // The warriors come: the monster's own relay is back and bound.
    private static void GuideMonsterFights()
    {
        if (GuideMonster() is not { model_trans: { } model } monster) return;
        var go = model.SceneObject;
        if (go.GetComponent<MonsterAnimatEvent_guide>() is { } guide) SceneObject.Destroy(guide);
        // GuideMonsterShows destroyed the relay the monster was bound to, so one is added when
        // missing, and amteEvent has to be pointed at it, or the monster would keep its reference
        // to the destroyed one.
        var relay = go.GetComponent<MonsterAnimatEvent>() ?? go.AddComponent<MonsterAnimatEvent>();
        relay.Onint();
        monster.amteEvent = relay;
    }

    /// <summary>The first combat room, set up as the opening fight leaves it; true when its first monster level was just reached.</summary>
    public static bool SetUpFirstCombatRoom()
    {
        // With no current chapter nothing is written, and the false answer keeps sub-step 12 from
        // sending its event.
        if (PlayerDataMgr.Inst.FindChapter(-1) is not { } chapter) return false;
        var (_, _, _, highest) = chapter.curMonsterRoomIndex;
        // A stored highest of 0 gives next 1: the answer is true and 1 is stored. On a second call
        // highest is 1, next is 2, the answer is false and the stored value stays 1, so the event
        // is not sent again.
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
                // Cleared before the monster is made, so that a death remembered from an earlier
                // run cannot end the new fight early.
                _guideMonsterDead = false;
                ShopRoomLvMgr.Inst.GuideCreateMonster1();
                GuideCamera.MoveTo(CombatRoom(), 0.1f, FirstSingGame);
                ShopRoomLvMgr.Inst.Guide_TowerShaking(1);
                break;
            case 1:
                panel.ShowJuqingObj(FirstSingGame, new[] { 58, 1 });
                GuideMonsterShows();
                break;
            case 2:
                panel.HideJuqingObj();
                SendClick_1(1, 1);
                GuideMonsterShows();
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
                // The tuple holds a function that finds the target, the action of the tap, and the
                // seconds to wait before the finger looks for its target. The flag after it tells
                // a place in the scene (true, SetHandPos2) from an interface element (false,
                // SetHandPos).
                bell.AddHandGuide((() => Anchor("LookDoorPos"), () =>
                {
                    ShopRoomLvMgr.Inst.Guide_TowerShaking(0);
                    AudioMgr.Inst.PlayMusicEff(MusicEffType.M_bellTower);
                }, 0.5f), true);
                // Runs after the last finger, even one given up after MissingTargetSeconds, whose
                // own tap action is then left out. What the guide needs in order to go on
                // therefore belongs here and not in the finger's action.
                SetHandPosAndEvent(bell, () =>
                {
                    GuideMonsterFights();
                    SendClick_1(1, 5);
                    HideTip();
                    HideAnd(() => { });
                    // Two clocks start together: the routine brings the warriors and later jumps
                    // to sub-step 11, while the 1 s wait below leads to the dialog of sub-step 6
                    // in between.
                    StartRoutine(GuideWarriorsArrive());
                    AddWaitEvent(1f, FirstSingGame);
                });
                break;
            case 6:
                // The end of this dialog does not advance the guide. The count rests at 7, which
                // has no case, until GuideWarriorsArrive sets it to 11.
                Dialog(1, () =>
                {
                    HideAnd(() => { });
                    GuidePanel.RemoveAllBgBtnClickEvent();
                    SendClick_1(1, 6);
                });
                AddWaitEvent(3f, () =>
                {
                    // This wait ends about 1 + 3 = 4 s after the bell, and with six warriors
                    // sub-step 11 starts at about the same time. Once it has run the count is 12,
                    // and hiding the parts now would disturb a later sub-step.
                    if (GuideCount > 10) return;
                    HideAnd(() => { });
                });
                break;
            case 11:
                ShopRoomLvMgr.Inst.Guide_TowerShaking(1);
                var road = RoadPathMgr.Inst.in_ToShopRoom1_Path;
                var roadStart = road.Length > 0 ? Marker("GuideRoad", road[0]) : null;
                // The count is already 12 while the camera travels, so a death on the way enters
                // sub-step 12 directly. Only a death from before this sub-step is still waiting in
                // the flag when the camera arrives.
                GuideCamera.MoveTo(roadStart, 7f, () => GuideCamera.MoveTo(CombatRoom(), 3f, () =>
                {
                    // A fight won before the camera got there goes on now.
                    if (!_guideMonsterDead) return;
                    _guideMonsterDead = false;
                    OnGuideMonsterDied();
                }));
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
                AIGenerator.Inst.Guide_DestroyAi();
                TakeGuideMonsterAway();
                ShopRoomLvMgr.Inst.Guide2();
                // Has to come before the camera move, which reads the marker's Transform right
                // away. The finger of sub-step 14 asks for it through a function, only when it is
                // about to be shown.
                PlaceWaitOpen();
                GuideCamera.MoveTo(waitOpen?.Transform, 1f, FirstSingGame);
                break;
            case 14:
                Tip(3);
                var build = Process();
                build.AddHandGuide((() => waitOpen?.Transform, () => ShopRoomLvMgr.Inst.Guide_TowerShaking(0), 0.5f), true);
                SetHandPosAndEvent(build, () =>
                {
                    HideTip();
                    HideAnd(() => { });
                    if (player.GetAllShopRoomData(-1)?.GetValueOrDefault(1) is { } room) room.sitLv = 0;
                    ChapterSceneColl.Ins?.GuideInit();
                    ShopRoomLvMgr.Inst.Guide3();
                    CombatMgr.Inst.ChangeNextRoom();
                    SendClick_1(2, 3);
                    UnlockBurst();
                    // The count is 15 by now, so this call ends the main step: GuideOver is called
                    // before the lines below take away the tip, the marker and the background
                    // handlers.
                    FirstSingGame();
                    HideTip();
                    RemoveWaitOpen();
                    GuidePanel.RemoveAllBgBtnClickEvent();
                });
                break;
            case 15:
                GuideOver(GuideStep.FirstSigninGame, null);
                // Leaves without raising the count. GuideOver can lead to the next guide, whose
                // StartGuid sets the count to 0, and raising it afterwards would skip a sub-step
                // of that guide.
                return;
        }
        // Runs once the case has armed its callback, so a callback that comes later enters the
        // next sub-step: case 0 leaves 1, and the camera's arrival then runs case 1.
        GuideCount++;
    }

    // Six warriors answer the bell, one every half second; two periods after the last the fight begins.
    private IEnumerator GuideWarriorsArrive()
    {
        var wait = new WaitForSeconds(WarriorPeriod);
        for (int n = 0; n < GuideWarriors; n++)
        {
            // A warrior that cannot be made only loses its bubble; the wait still follows, so the
            // timing of the fight does not depend on how many appear.
            if (AIGenerator.Inst.Guide_CreateAi(n) is { } ai)
            {
                var col = ai.SceneObject.GetComponentInChildren<AiBase_Col>();
                if (n == 0) col?.SetBubble_Guide1();
                else if (n == 2) col?.SetBubble_Guide2();
                else if (n == 4) col?.SetBubble_Guide3();
            }
            yield return wait;
        }
        // The loop has already waited once after the last warrior, so 3 x 0.5 = 1.5 s lie between
        // that warrior and the fight. Six warriors take 8 x 0.5 = 4 s in all.
        yield return wait;
        yield return wait;
        // Sub-steps 7 to 10 have no case; the count is set by hand because no callback leads from
        // 6 to 11.
        GuideCount = 11;
        FirstSingGame();
    }

    public void UpdateShopRoom()
    {
        var panel = Begin();
        var player = PlayerDataMgr.Inst;
        if (GuideCount == 0)
        {
            // The customer flow is upgraded later in this guide than the room, so it is tested
            // first: a flow level of 2 resumes at 5 whatever the room's level. Missing saves count
            // as level 1, which starts from 0. The switch below runs the chosen case in this same
            // call.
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
                // Four fingers in order: open the room's panel, press its two buttons, then tap
                // the room again to close the panel. The targets inside the panel are looked up
                // only when their turn comes, because the panel does not exist for them until the
                // first tap.
                room.AddHandGuide((ShopRoomAnchor, () =>
                {
                    UIMgr.Inst.ShowUI<ShopRoomPanel>(new ShopRoomPanelData(0, true));
                    Tip(5);
                    SendClick_1(2, 4);
                }, 2f), true);
                room.AddHandGuide((() => Shown<ShopRoomPanel>()?.GetBtn_Guide(0)?.Transform, () =>
                {
                    // The tap lands on the guide's finger button and not on the button beneath it,
                    // so the action has to pass the click on. Press does nothing when the target
                    // is null or has no Button.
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
                    // Hides the panel whatever the close button's own handler did, and also when
                    // the panel was no longer showing to be pressed.
                    UIMgr.Inst.HideUI<BellhousePanel>();
                }, 0.5f), false);
                SetHandPosAndEvent(door, () => HideAnd(UpdateShopRoom));
                break;
            case 5:
                Dialog(1, UpdateShopRoom);
                Tip(9);
                // No callback here: the dialog alone leads on. A second callback would enter
                // UpdateShopRoom twice and skip a sub-step.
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

    public const int FirstCustomers = 4;

    // The seat upgrade lets the street's customers come: the generator's hold ends, and at the second desk's
    // entrance the first four appear: one goes straight to the first room's line, the others to the desks' lines.
    private static void ReleaseCustomers()
    {
        var generator = AIGenerator.Inst;
        // UpdateShopRoom tests this flag on resuming, so clearing it also keeps the first
        // customers from being released a second time.
        generator.Guide = false;
        var desks = CashDeskMgr.Inst.room;
        // The entrance is the first door point of the desk at index 1. With fewer than two desks,
        // or no door points, it is null and the customers are sent along the path to the desks
        // instead.
        var entrance = desks.Count > 1 && desks[1].cashDeskPath is { EnterDoorPosArr.Length: > 0 } path ? path.EnterDoorPosArr[0] : (System.Numerics.Vector3?)null;
        for (int i = 0; i < FirstCustomers; i++)
        {
            // When the generator gives no customer the rest are not tried, but the hold stays
            // lifted.
            if (generator.GeneratorAI() is not { } ai) return;
            if (entrance is not { } at)
            {
                RoadPathMgr.Inst.GoToCheskCash_Path(ai);
                continue;
            }
            ai.Transform.Position = at;
            if (i == 0) RoomMgrController.Inst.CheckQueueLine(0, ai);
            else CashDeskMgr.Inst.CheckQueueLine(ai);
        }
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
                // The task panel need not be open when this finger is queued. Its target function
                // gives null until the panel shows, and it is asked again every frame for up to
                // MissingTargetSeconds.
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
                // GuideOver's callback runs this action first, before it checks whether another
                // guide follows.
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
        // Reached when the camera arrives: the count goes from 1 to 2 and no second camera move is
        // started.
        if (GuideCount != 0)
        {
            GuideCount++;
            return;
        }
        curGuide = (int)GuideStep.FirstSigninGame_2;
        // Set before the move, so that the re-entry on arrival takes the branch above. Unlike the
        // other guides this one does not call Begin, and it calls GuideOver from the camera
        // callback.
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

    /// <summary>
    /// The anchor known to EffectMgr comes first; the chapter's own scene object is searched only
    /// when there is none.
    /// </summary>
    public static Transform? ShopRoomAnchor() => EffectMgr.LookAnchor("LookShopRoomPos", 0) ?? Anchor("LookShopRoomPos/room0");

    /// <summary>The room under attack now: its monster, else the room's battle.</summary>
    public static Transform? CombatRoom()
    {
        // An inactive monster, such as one hidden since its death, is passed over for the battle's
        // own Transform, so the camera does not aim at something unseen.
        if (CombatMgr.HasInstance && CombatMgr.Inst.curCombatRoom is { } battle)
            return battle.curMonster is { } m && m.SceneObject.ActiveSelf ? m.Transform : battle.Transform;
        var rooms = ShopRoomLvMgr.Inst.combatRoom;
        // The index may lie outside the array. A negative one skips the room lookup and is raised
        // to 0 for the progress point, so -1 looks for "progress0".
        int index = PlayerDataMgr.Inst.GetCurCamabtRoomIndex(-1);
        if (index >= 0 && index < rooms.Length && rooms[index] is { } room) return room.Transform;
        // Before the rooms are set up, the room's kill-progress point stands over it.
        return SceneObject.Find("MonsterProgress")?.Transform.Find("progress" + Math.Max(0, index));
    }

    // The first room's purchase marker, where the room's waiting marker stands.
    private void PlaceWaitOpen()
    {
        // A marker that still exists is used again; one that was destroyed along with its scene
        // counts as missing and is spawned anew.
        if (waitOpen is null || !EngineObject.Exists(waitOpen))
            waitOpen = PoolMgr.Inst.Spawn(WaitOpen.PoolName)?.SceneObject.GetComponent<WaitOpen>();
        if (waitOpen is null)
        {
            Log.Error("The first room's purchase marker cannot be made.");
            return;
        }
        waitOpen.SceneObject.SetActive(true);
        waitOpen.InitWaitOpen(0);
        // Placed after InitWaitOpen, so this position is the one that holds. Without a "waitopen"
        // point the marker stays where it was.
        if (FirstRoomWaitOpen() is { } at) waitOpen.Transform.Position = at.Position;
        waitOpen.Transform.LocalScale = System.Numerics.Vector3.One;
        waitOpen.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
    }

    // The "waitopen" point under the second child of the first shop room's object.
    private static Transform? FirstRoomWaitOpen()
    {
        var rooms = ShopRoomMgr.Inst.Transform;
        return rooms.ChildCount > 0 && rooms.GetChild(0).ChildCount > 1 ? rooms.GetChild(0).GetChild(1).Find("waitopen") : null;
    }

    /// <summary>
    /// Both values are local to the "waitopen" point and not places in the world, so they move with
    /// the room.
    /// </summary>
    public static readonly System.Numerics.Vector3 UnlockBurstEuler = new(-90f, 11.6f, 0f), UnlockBurstPlace = new(18.8f, 0f, -7.5f);

    // The first room opens with the burst of a bought room.
    private static void UnlockBurst()
    {
        if (FirstRoomWaitOpen() is not { } at || PoolMgr.Inst.Spawn(ShopRoomMgr.UnlockEffect, at) is not { } fx) return;
        // Parented without keeping the world pose, and before the two local values are set, since
        // those are measured from this parent.
        fx.SetParent(at, false);
        fx.LocalEulerAngles = UnlockBurstEuler;
        fx.LocalPosition = UnlockBurstPlace;
    }

    private void RemoveWaitOpen()
    {
        // Only a marker that still exists goes back to the pool. The reference is dropped either
        // way, so a pooled marker is not moved or despawned again through this field.
        if (waitOpen is not null && EngineObject.Exists(waitOpen)) PoolMgr.Inst.Despawn(waitOpen.Transform);
        waitOpen = null;
    }

    // The first fight's monster lies hidden since its death: it goes back to the pools before the next room's comes.
    private static void TakeGuideMonsterAway()
    {
        // Limited to room 0, so a call made after the battle has moved on leaves the later room's
        // monster alone.
        if (CombatMgr.Inst.curCombatRoom is not { roomIndex: 0, monsterPosPath: { } place } room) return;
        if (room.curMonster is { } m && EngineObject.Exists(m)) m.Despawn();
        // Cleared even when the monster itself is already gone; otherwise the place would go on
        // pointing at a monster that was given back.
        place.monsterPos.monster = null;
    }

    // A point of the street to look at, kept on the guide's object.
    private Transform Marker(string name, System.Numerics.Vector3 at)
    {
        // A child of the same name is used again, so replaying the guide moves the one marker and
        // does not pile up new objects.
        var t = Transform.Find(name) ?? new SceneObject(name).Transform;
        if (t.Parent != Transform) t.SetParent(Transform, false);
        // A world position, set after parenting so that the guide object's own place does not
        // shift it.
        t.Position = at;
        return t;
    }
}
