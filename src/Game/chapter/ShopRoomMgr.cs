using Engine;
using Vexlor;

/// <summary>
/// The street's shop rooms in order, one per child: their states at chapter start, their purchase, their move into
/// the combat and waiting states, their level-ups, and the door through which customers come in.
/// </summary>
public sealed class ShopRoomMgr : Singleton<ShopRoomMgr>
{
    /// <summary>The pooled burst over a room just bought, and its place under the room's purchase point on each side of the street.</summary>
    public const string UnlockEffect = "UnlockRoom";
    public static readonly System.Numerics.Vector3 UnlockEffectEven = new(5f, 3.4f, 0f), UnlockEffectOdd = new(-5f, 3.4f, 0f);
    /// <summary>The burst is made lying down: it is stood up under the purchase point.</summary>
    public static readonly System.Numerics.Vector3 UnlockEffectEuler = new(-90f, 0f, 0f);

    public List<ShopRoom> room = new();
    public Dictionary<int, ShopRoomSave>? shopRoomSaveList;

    private static int CombatIndex => PlayerDataMgr.Inst.GetCurCamabtRoomIndex(-1);

    public void Init()
    {
        room.Clear();
        shopRoomSaveList = PlayerDataMgr.Inst.GetAllShopRoomData(-1);
        for (int i = 0; i < Transform.ChildCount; i++) room.Add(Transform.GetChild(i).SceneObject.GetOrAddComponent<ShopRoom>());
        int c = CombatIndex, k = shopRoomSaveList?.Count ?? 0;
        for (int i = 0; i < room.Count; i++)
        {
            if (i == 0 || Unlocked(i + 1)) room[i].Init(RoomState._open, i);
            else if (i == c) room[i].Init(RoomState.combat, i);
            else if (i == k) room[i].Init(RoomState._waitUnlock, i);
            else
            {
                room[i].Init(RoomState._lock, i);
                if (i + 1 < c) ShopRoomLvMgr.Inst.SetWaitOpen(i);
            }
        }
        ShopRoomLvMgr.Inst.OnInit();
    }

    private bool Unlocked(int id) => shopRoomSaveList?.ContainsKey(id) == true;

    private bool Valid(int index, string error)
    {
        if (index >= 0 && index < room.Count) return true;
        Log.Error(error);
        return false;
    }

    public QueueLineBase? Line(int index) => index >= 0 && index < room.Count ? room[index].FirstLine : null;

    public void CheckQueueLine(int roomIndex, AiBase_Move ai)
    {
        if (roomIndex >= 0 && roomIndex < room.Count)
        {
            ai.SetRoomIndex(roomIndex);
            ai.SetRoomType(RoomType._shopRoom);
            room[roomIndex].CheckQueueLine(ai);
        }
        else RoadPathMgr.Inst.OutShopRoom(ai);
    }

    public bool GoIntoRoom(int roomIndex, AiBase_Move ai) => EnterDoor(roomIndex, ai);

    public bool EnterDoor(int index, AiBase_Move ai)
    {
        if (index < 0 || index >= room.Count || room[index].roomPathArr is not { } inside || inside.GetVacancyCount() <= 0) return false;
        ai.SetRoomIndex(index);
        ai.SetRoomType(RoomType._shopRoom);
        inside.EnterDoor(ai);
        return true;
    }

    public List<AiBase_Move>? GetAllCustomer(int index) => index >= 0 && index < room.Count ? room[index].roomPathArr?.StudyingList : null;

    public void FristAiQueueGoToRoom(int roomIndex)
    {
        if (roomIndex >= 0 && roomIndex < room.Count) room[roomIndex].FristAiQueueGoToRoom(roomIndex);
    }

    /// <summary>The purchase of a room: its record, its opening, and the next room starts waiting to be bought.</summary>
    public void UnlockRoom(int index)
    {
        if (!Valid(index, "解锁房间有误")) return;
        PlayerDataMgr.Inst.UnlockRoom(index + 1, -1);
        shopRoomSaveList = PlayerDataMgr.Inst.GetAllShopRoomData(-1);
        room[index].SetState(RoomState._open);
        room[index].UnlockRoom();
        if (index + 1 < CombatIndex && index + 1 < room.Count) room[index + 1].SetState(RoomState._waitUnlock);
        Burst(room[index], index);
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_unlockRoom);
        GlobalMethod.Inst.OnShopUnlock(index + 1);
    }

    // The burst stands over the room's middle, beyond its purchase point on the room's side of the street.
    private static void Burst(ShopRoom bought, int index)
    {
        if (bought.roomPathArr?.waitopen is not { } at || PoolMgr.Inst.Spawn(UnlockEffect, at) is not { } fx) return;
        fx.LocalEulerAngles = UnlockEffectEuler;
        fx.LocalPosition = index % 2 == 0 ? UnlockEffectEven : UnlockEffectOdd;
    }

    /// <summary>A cleared room starts waiting to be bought; while the room before it is not bought, only its scenery says so.</summary>
    public void SetWaitUnlockRoom(int index)
    {
        if (!Unlocked(index))
        {
            ShopRoomLvMgr.Inst.SetWaitOpen(index);
            return;
        }
        if (index >= 0 && index < room.Count) room[index].SetState(RoomState._waitUnlock);
    }

    public void SetCombatRoom(int index)
    {
        if (Valid(index, "解锁房间有误")) room[index].SetState(RoomState.combat);
    }

    public void UpdateRoomLevel(int index)
    {
        if (Valid(index, "房间升级有误")) room[index].UpdateRoomLevel();
    }

    public void UpdateWeaopLevel(int index)
    {
        if (Valid(index, "房间升级有误")) room[index].UpdateWeaopLevel();
    }

    /// <summary>New seats: the line moves up into them at once.</summary>
    public void UnlockRoomSit(int index)
    {
        if (!Valid(index, "解锁房间凳子")) return;
        room[index].UnlockSit();
        room[index].Prepare_OutRoom();
    }

    public bool RemoveAi(AiBase_Move ai)
    {
        foreach (var r in room)
            if (r.FirstLine is { } line && line.GetInQueueLineAiList().Contains(ai)) return line.RemoveAi(ai);
        return false;
    }

    private ShopRoom? RoomOf(AiBase_Move ai) => ai.roomIndex >= 0 && ai.roomIndex < room.Count ? room[ai.roomIndex] : null;

    public void VictoryOver(AiBase_Move ai) => RoomOf(ai)?.VictoryOver(ai);

    public void ChangeBody(AiBase_Move ai) => RoomOf(ai)?.ChangeBody(ai);

    /// <summary>The celebration starts: running shopping timers drop to the celebration's time, waiters speed up.</summary>
    public void UpSpeedShopRoom() => Celebration(on: true);

    public void UpSpeedShopRoomOver() => Celebration(on: false);

    private void Celebration(bool on)
    {
        foreach (var r in room)
        {
            if (r.roomPathArr is { } path)
                foreach (var ai in path.StudyingList)
                    if (ai.aiBase_Col?._aiBubble is { m_CDing: true } bubble)
                    {
                        if (on) bubble.AddSpeed();
                        else bubble.AddSpeedOver();
                    }
            foreach (var w in r.waitList) w.UpWaiter();
        }
    }
}
