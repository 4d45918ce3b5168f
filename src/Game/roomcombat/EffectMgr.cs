using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The street's effects and the chapter's scene anchors: the gold of a paying customer, the effects of room
/// upgrades, the room-unlock show and the camera's look points.
/// </summary>
public sealed class EffectMgr : Singleton<EffectMgr>
{
    public const string MoneyEffect = "MoneyPool_Eff";
    public const string UpGoodsEffect = "UpGoods";

    private SceneModelEffertPos? _ModelEffPos;
    public Vector3 addUpV3_1 = new(0f, 0.5f, 0f);

    public SceneModelEffertPos? ModelEffPos
    {
        get
        {
            if (_ModelEffPos is null || !EngineObject.Exists(_ModelEffPos)) OnInit();
            return _ModelEffPos;
        }
    }

    public void OnInit()
    {
        if (_ModelEffPos is not null && EngineObject.Exists(_ModelEffPos)) return;
        if (!PlayerDataMgr.HasInstance) return;
        var root = SceneObject.Find($"SceneModelEffertPos_{PlayerDataMgr.Inst.GetGameChaperId()}");
        if (root is null) return;
        _ModelEffPos = root.GetOrAddComponent<SceneModelEffertPos>();
        _ModelEffPos.OnInit();
        MarkRoomsForSound(_ModelEffPos);
    }

    /// <summary>Each room's look points count toward how much of the room the camera sees, for its money sound.</summary>
    private static void MarkRoomsForSound(SceneModelEffertPos anchors)
    {
        if (!MusicSup.HasInstance) return;
        var checks = MusicSup.Inst.room3dSoundCheck;
        for (int i = 0; i < checks.Count; i++)
        {
            if (i < anchors.LookShopRoomPos.Count) Mark(anchors.LookShopRoomPos[i], checks[i]);
            if (i < anchors.upShopRoomLookArr.Count)
                foreach (var point in anchors.upShopRoomLookArr[i]) Mark(point, checks[i]);
        }
    }

    private static void Mark(Transform point, Check3DSound check) => point.SceneObject.GetOrAddComponent<Sound3DRender>().check3DSound = check;

    /// <summary>The anchor <paramref name="kind"/> ("LookShopRoomPos", "LookShopRoomworkingArea") of the room at <paramref name="index"/>.</summary>
    public static Transform? LookAnchor(string kind, int index)
    {
        var pos = Inst.ModelEffPos;
        var list = kind == "LookShopRoomPos" ? pos?.LookShopRoomPos : pos?.LookShopRoomworkingArea;
        return list is not null && index >= 0 && index < list.Count ? list[index] : null;
    }

    /// <summary>
    /// A room level that completes a stage plays the level sound; the level that brings a new good lifts it at its
    /// level model, and the level that adds a seat lifts every seat.
    /// </summary>
    public void UpShopRoomEff(int roomIndex, ShopRoomSave save)
    {
        if (!ShopRoomLevels.StartsStage(save.roomLevel)) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_UpRoomLv);
        Log.Info($"UpShopRoomEff {roomIndex} {save.roomLevel}");
        var row = ShopRoomBasic_DataGetter.GetDataByIndex(roomIndex, -1);
        if (row is null || Room(roomIndex) is not { } room) return;
        int good = Array.IndexOf(row.unlickPorpLv ?? Array.Empty<int>(), save.roomLevel);
        if (good >= 0 && room.Model?.roomLvModel is { } models && good < models.Count)
            PoolMgr.Inst.Spawn(UpGoodsEffect, null, models[good].Position);
        if (Array.IndexOf(row.unlockSitLv ?? Array.Empty<int>(), save.roomLevel) < 0 || room.shopRoomPath?.Sit_Pos is not { } seats) return;
        for (int j = 0; j < save.sitLv && j < seats.Length; j++)
            PoolMgr.Inst.Spawn(RoomModelLvCol.DropEffect, null, seats[j].Position + addUpV3_1);
    }

    private static ShopRoom? Room(int index) =>
        ShopRoomMgr.HasInstance && index >= 0 && index < ShopRoomMgr.Inst.room.Count ? ShopRoomMgr.Inst.room[index] : null;

    public void UpShopRoomForge(int roomIndex, ShopRoomSave save)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upForger);
        Log.Info($"UpShopRoomForge {roomIndex} {save.forgeBedNum}");
        Lift(ModelEffPos?.ShopRoomForgeList, roomIndex, save.forgeBedNum, Room(roomIndex)?.shopRoomPath?.forgePos);
    }

    public void UpShopRoomSit(int roomIndex, ShopRoomSave save) { }

    public void UpShopRoomWaiter(int roomIndex, ShopRoomSave save)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upWaiter);
        Log.Info($"UpShopRoomWaiter {roomIndex} {save.waiterNum}");
        Lift(ModelEffPos?.ShopWaiterList, roomIndex, save.waiterNum, Room(roomIndex)?.roomPathArr?.workerPos);
    }

    /// <summary>The new forge or waiter: when the room has anchors for that many, a sparkle at the room's own point of the newest.</summary>
    private static void Lift(List<List<Transform>>? anchors, int roomIndex, int count, Transform[]? points)
    {
        if (anchors is null || roomIndex < 0 || roomIndex >= anchors.Count || count <= 0 || anchors[roomIndex].Count < count) return;
        if (points is null || count > points.Length) return;
        PoolMgr.Inst.Spawn(RoomModelLvCol.DropEffect, null, points[count - 1].Position);
    }

    /// <summary>A sale: the money sound, the revenue credited to the chapter's gold at once, and "+amount" over the customer.</summary>
    public void PlayShoppingGoldEff(int roomIndex, Transform? uiPos, BigInteger revenue)
    {
        if (MusicSup.HasInstance) MusicSup.Inst.Play3DEffect(roomIndex);
        PlayGoldEff(uiPos, revenue);
    }

    public void PlayGoldEff(Transform? _parent, BigInteger _money)
    {
        PlayerDataMgr.Inst.SetGold(_money, false, -1);
        if (_parent is null || PoolMgr.Inst.Spawn(MoneyEffect, WordUIMgr.Inst.Transform) is not { } fx) return;
        fx.LocalRotation = Quaternion.Identity;
        fx.Position = _parent.Position;
        fx.SceneObject.GetComponent<EffectPrefab>()?.PlayEff(_money);
    }

    /// <summary>The room-unlock show: the shadow, the camera to the room, and the room unlocked when it arrives.</summary>
    public void PlayUnlockRoomEff(int index, int roomId, CamToTrans _roomType, Transform? _parent)
    {
        UIMgr.Inst.ShowUI<ShadowPanel>(new ShadowPanelData(2.5f));
        MoveCamera(_roomType, index, () =>
        {
            if (_roomType == CamToTrans.CamTo_ShopRoom) RoomMgrController.Inst.UnlockRoom(index);
        });
    }

    public void MoveCamera(CamToTrans eff, int index, Action? action) =>
        CameraExcursion.Inst.MoveCamera(eff, index, CameraExcursion.Inst.CamSize, action);
}
