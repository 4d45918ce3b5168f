using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// Routes customers between rooms: into a room from the head of its line, out of a room to the next room of its
/// side of the street (index + 2), away when a line is full, and at last to the fight against the monsters.
/// </summary>
public sealed class RoomMgrController : Singleton<RoomMgrController>
{
    public const int BossRoom = 8;

    public Dictionary<int, ShopRoomSave>? shopRoomSaveList;
    public List<Transform> flag_Pos = new();
    public RoomFlag? Room_Flag;

    private readonly Action<AiBase_Move> _toFight, _joinFight, _outShopRoom;

    public RoomMgrController()
    {
        _toFight = ToFight;
        _joinFight = JoinFight;
        _outShopRoom = a => RoadPathMgr.Inst.OutShopRoom(a);
    }

    private static int CombatIndex => PlayerDataMgr.Inst.GetCurCamabtRoomIndex(-1);

    public void OnInit()
    {
        if (flag_Pos.Count == 0 && Transform.Find("flag_Pos") is { } anchors)
            for (int i = 0; i < anchors.ChildCount; i++) flag_Pos.Add(anchors.GetChild(i));
        ShopRoomMgr.Inst.Init();
        CashDeskMgr.Inst.Init();
        WorkerAiMgr.Inst.OnInit();
        if (CombatIndex <= BossRoom) CreateRoomDoorFlag();
        shopRoomSaveList = PlayerDataMgr.Inst.GetAllShopRoomData(-1);
    }

    private bool Unlocked(int roomId) => shopRoomSaveList?.ContainsKey(roomId) ?? PlayerDataMgr.Inst.GetAllShopRoomData(-1)?.ContainsKey(roomId) == true;

    /// <summary>Sends the customer to a shop room's line, or out of the street when that room is not open.</summary>
    public bool CheckQueueLine(int roomIndex, AiBase_Move ai)
    {
        if (Unlocked(roomIndex + 1)) ShopRoomMgr.Inst.CheckQueueLine(roomIndex, ai);
        else RoadPathMgr.Inst.OutShopRoom(ai);
        return true;
    }

    /// <summary>A line refused the customer.</summary>
    public void QuqueIsFull(RoomType roomType, int roomIndex, AiBase_Move ai)
    {
        ai.SetRoomIndex(roomIndex);
        ChapterCounts.turnedAway++;
        if (roomType == RoomType._cashDesk)
        {
            RoadPathMgr.Inst.OutToDesty(ai);
            return;
        }
        if (roomIndex > 1)
        {
            ExitDoorOverEvent(ai);
            return;
        }
        if (ShopRoomMgr.Inst.Line(roomIndex)?.lineCheck4Trans is { } away) ai.SetAiTarget(away.Position, _outShopRoom);
        else RoadPathMgr.Inst.OutShopRoom(ai);
    }

    public bool MoveTo_Room(RoomType roomType, int roomIndex, AiBase_Move ai) =>
        roomType == RoomType._shopRoom ? ShopRoomMgr.Inst.GoIntoRoom(roomIndex, ai) : CashDeskMgr.Inst.GoIntoRoom(roomIndex, ai);

    public void Prepare_OutRoom(RoomType roomType, int roomIndex)
    {
        if (roomType == RoomType._shopRoom) ShopRoomMgr.Inst.FristAiQueueGoToRoom(roomIndex);
        else CashDeskMgr.Inst.FristAiQueueGoToRoom(roomIndex);
    }

    public void UnlockRoom(int index)
    {
        ShopRoomMgr.Inst.UnlockRoom(index);
        Log.Info("解锁教室打点" + (index + 1));
    }

    public void UpdateRoomLevel(int index) => ShopRoomMgr.Inst.UpdateRoomLevel(index);

    public void UnlockRoomSit(int index) => ShopRoomMgr.Inst.UnlockRoomSit(index);

    /// <summary>A customer has left a room (or the desks, with room index -1): on to the next room of its side, or to the fight.</summary>
    public void ExitDoorOverEvent(AiBase_Move ai)
    {
        ai.shoppingState = ShoppingState.outRoom;
        int i = ai.roomIndex;
        if (i == -1)
        {
            CheckQueueLine(ai.MeleeWarr ? 0 : 1, ai);
            return;
        }
        if (Unlocked(i + 3))
        {
            CheckQueueLine(i + 2, ai);
            return;
        }
        if (CombatIndex < BossRoom)
        {
            ToFight(ai);
            return;
        }
        var road = RoadPathMgr.Inst;
        ai.SetAiTarget(ai.MeleeWarr ? road.AtkBoss1_in : road.AtkBoss2_in, _toFight);
    }

    private void ToFight(AiBase_Move ai)
    {
        int c = CombatIndex;
        if (c > BossRoom)
        {
            CombatMgr.Inst.TransferAiToNextScene(ai);
            return;
        }
        if (c == BossRoom)
        {
            JoinFight(ai);
            return;
        }
        var line = ShopRoomMgr.Inst.Line(c);
        if (line?.lineCheck3Trans is null)
        {
            JoinFight(ai);
            return;
        }
        var third = line.lineCheck3Point;
        // Same side of the street by odd or not odd, so a negative room index counts as even.
        if ((ai.roomIndex % 2 == 1) == (c % 2 == 1)) WalkTwo(ai, line.lineCheckPoint, third);
        else if (line.lineCheck5Trans is not null) WalkTwo(ai, line.lineCheck5Point, third);
        else ai.SetAiTarget(third, _joinFight);
    }

    private void WalkTwo(AiBase_Move ai, Vector3 first, Vector3 second) => ai.SetAiTarget(new[] { first, second }, _joinFight);

    private void JoinFight(AiBase_Move ai)
    {
        var combat = CombatMgr.Inst;
        if (combat.CheckCombat(ai))
        {
            combat.ToCombat(ai);
            return;
        }
        int c = CombatIndex;
        if (c >= BossRoom || ShopRoomMgr.Inst.Line(c)?.lineCheck4Trans is not { } away)
        {
            RoadPathMgr.Inst.OutShopRoom(ai);
            return;
        }
        ai.SetAiTarget(away.Position, _outShopRoom);
    }

    /// <summary>The door flag over the current combat room, loaded on first use and moved with each new combat room.</summary>
    public void CreateRoomDoorFlag()
    {
        int c = CombatIndex;
        if (c > BossRoom || c < 0 || c >= flag_Pos.Count) return;
        if (Room_Flag is null)
        {
            var flag = AssetMgr.Inst.LoadGameobj(RoomFlag.AssetName);
            Room_Flag = flag?.SceneObject.GetComponent<RoomFlag>();
            if (Room_Flag is null)
            {
                Log.Error("The door flag cannot be made.");
                if (flag is not null) SceneObject.Destroy(flag.SceneObject);
                return;
            }
        }
        var t = Room_Flag.Transform;
        t.SetParent(flag_Pos[c], false);
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        Room_Flag.OnInit();
    }

    public void SetFlagText_left() => Room_Flag?.SetFlagText_left();

    public void SetFlagText_Right() => Room_Flag?.SetFlagText_Right();
}
