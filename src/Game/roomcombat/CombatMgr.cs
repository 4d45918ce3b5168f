using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The room battles: monsters attack the street's rooms one after the other (the eight shop rooms, then the boss
/// room); warriors leaving the shops fight at the room under attack; a beaten boss frees the room and opens the
/// next; after the last the teleporter takes the warriors away.
/// </summary>
public sealed class CombatMgr : Singleton<CombatMgr>
{
    public const string TeleporterName = "chuansong";
    public static readonly Vector3 TeleporterPosition = new(28.51f, 5.2f, -145.62f);

    public Transform? modelParent;
    public RoomCombat[] RoomCombats = Array.Empty<RoomCombat>();
    public RoomCombat? curCombatRoom;
    public MonsterProgress? monsterProgress;
    /// <summary>The monster's model is seen by the camera (its 3D sounds play only then).</summary>
    public bool IsVisableInCamera;
    /// <summary>While set nobody takes damage; nothing in the chapter sets it.</summary>
    public bool stopAtk;
    public bool beginAtkBoss;
    public Transform? overEff;

    // The door flag's counts: the far (archers') or near positions of the room under attack, and how many are held.
    private static readonly Func<bool, (int Taken, int Total)> s_positionCounts = far =>
    {
        var path = HasInstance ? Inst.curCombatRoom?.monsterPosPath : null;
        if (path is null) return (0, 0);
        var table = far ? path.AtkPos_far : path.AtkPos_near;
        return (table.Taken, table.Count);
    };

    private static readonly Action<AiBase_Move> s_intoTeleporter = ai => AIGenerator.Inst.DestroyAi(ai);

    private static int ShopRooms => ShopRoomMgr.Inst.room.Count > 0 ? ShopRoomMgr.Inst.room.Count : RoomCombat.BossRoom;

    public void OnInit()
    {
        RoomFlag.PositionCounts = s_positionCounts;
        beginAtkBoss = IsVisableInCamera = stopAtk = false;
        curCombatRoom = null;
        modelParent ??= SceneObject.Find("CombatModelParent")?.Transform;
        RoomCombats = new RoomCombat[Transform.ChildCount];
        for (int i = 0; i < RoomCombats.Length; i++) RoomCombats[i] = Transform.GetChild(i).SceneObject.GetOrAddComponent<RoomCombat>();
        int idx = PlayerDataMgr.Inst.GetCurCamabtRoomIndex(-1);
        if (RoomCombat.BossRoom < idx)
        {
            SceneBossOver();
            return;
        }
        if (monsterProgress is null && AssetMgr.Inst.LoadGameobj(MonsterProgress.AssetName) is { } bar)
            monsterProgress = bar.SceneObject.GetComponent<MonsterProgress>();
        monsterProgress?.OnInit(idx);
        monsterProgress?.IsShowAtkBossBtn(false);
        if (idx == RoomCombat.BossRoom) Battle(RoomCombat.BossRoom)?.OnInit(RoomCombat.BossRoom);
    }

    private RoomCombat? Battle(int index) => index >= 0 && index < RoomCombats.Length ? RoomCombats[index] : null;

    /// <summary>A shop room entered its combat state: its battle starts.</summary>
    public void StartRoomBattle(int index) => Battle(index)?.OnInit(index);

    /// <summary>
    /// Where the main guide leaves the fights: its scripted first fight beat room 0, so the battle is at room 1.
    /// The guide calls it at its end; without the guide the start-up does.
    /// </summary>
    public void SetUpAfterGuide()
    {
        var player = PlayerDataMgr.Inst;
        if (player.FindChapter(-1) is not { } chapter || chapter.curMonsterRoomIndex.Item1 != 0) return;
        GuideBegin.SetUpFirstCombatRoom();
        // With the rooms up the next battle opens now; otherwise the rooms start it as they load.
        if (ShopRoomMgr.Inst.room.Count > 0) ChangeNextRoom();
        else
        {
            monsterProgress?.OnInit(1);
            monsterProgress?.IsShowAtkBossBtn(false);
        }
    }

    public bool CheckCombat(AiBase_Move ai) => curCombatRoom?.CheckCombat(ai) == true;

    public void ToCombat(AiBase_Move ai) => curCombatRoom?.ToCombat(ai);

    /// <summary>
    /// A boss can be challenged: none is being fought, and the room's boss is not beaten and waiting for the room
    /// to change (a second challenge then would fight a beaten boss and leave its countdown standing).
    /// </summary>
    public bool CanChallengeBoss => !beginAtkBoss && curCombatRoom is { beginAtkBoss: false, BossBeaten: false };

    public void ChallengeBoss()
    {
        if (!CanChallengeBoss) return;
        beginAtkBoss = true;
        curCombatRoom?.ChallengeBoss();
    }

    /// <summary>A room boss fought as a hero battle ended.</summary>
    public void BattleOver(bool win)
    {
        Log.Info("CombatMgr.BattleOver " + win);
        stopAtk = false;
        curCombatRoom?.ChallengeBossOver(win);
    }

    /// <summary>Opens the battle of the combat room now saved as current.</summary>
    public void ChangeNextRoom()
    {
        int idx = PlayerDataMgr.Inst.GetCurCamabtRoomIndex(-1);
        int shops = ShopRooms;
        if (idx > shops) return;
        if (idx == shops)
        {
            // The boss room's flag counts its own positions: it is placed once the battle has them.
            Battle(RoomCombat.BossRoom)?.OnInit(RoomCombat.BossRoom);
            monsterProgress?.OnInit(idx);
            monsterProgress?.IsShowAtkBossBtn(false);
            RoomMgrController.Inst.CreateRoomDoorFlag();
            return;
        }
        RoomMgrController.Inst.CreateRoomDoorFlag();
        ShopRoomMgr.Inst.SetCombatRoom(idx);
        monsterProgress?.OnInit(idx);
        monsterProgress?.IsShowAtkBossBtn(false);
    }

    /// <summary>Every combat room is beaten: the teleporter stands and the progress bar goes.</summary>
    public void SceneBossOver()
    {
        overEff = AssetMgr.Inst.LoadGameobj(TeleporterName);
        if (overEff is not null)
        {
            overEff.Position = TeleporterPosition;
            overEff.LocalScale = new Vector3(4f);
        }
        monsterProgress?.SceneObject.SetActive(false);
    }

    public void TransferAiToNextScene(AiBase_Move ai)
    {
        if (overEff is null)
        {
            AIGenerator.Inst.DestroyAi(ai);
            return;
        }
        ai.SetAiTarget(overEff.Position, s_intoTeleporter);
    }

    /// <summary>The camera flies to the monster of the room under attack.</summary>
    public void MoveCameraToAttackedRoom()
    {
        var target = curCombatRoom?.curMonster?.Transform ?? curCombatRoom?.Transform;
        if (target is not null) CameraExcursion.Inst.MoveCamera(target, CameraExcursion.Inst.CamSize);
    }
}
