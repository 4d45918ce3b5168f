using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The street's scenery that follows progress: each room's level view (its model loaded once the room is bought),
/// the lock effects of the rooms beyond the fight, the barricades of the room under attack, the sale boards of rooms
/// waiting to be bought, the registration desks' clerks, signs and second barracks, the bell tower, and the statue
/// that carries the lottery.
/// </summary>
public sealed partial class ShopRoomLvMgr : Singleton<ShopRoomLvMgr>
{
    public const int CombatRooms = 9, Desks = 6;
    public const string StatueName = "shenxiang", SecondBarracks = "bingying2", ClerkName = "worker_1003";
    public const string ClerkWrite = "write", ClerkIdle = "Idle";
    /// <summary>Where the statue stands under the manager's parent.</summary>
    public static readonly Vector3 StatuePlace = new(-40.21f, 0.12f, 67.59f);
    public static readonly Vector3 SecondBarracksPlace = new(-16.25f, 0.3f, 55.88f);
    public const float SecondBarracksTurn = 0.04272566f;
    public const float ClerkHeight = 0.23f;
    /// <summary>The ground point of each desk's clerk, in desk order.</summary>
    public static readonly Vector2[] ClerkPlace =
    {
        new(23.4f, 62.036f), new(29.2f, 61f), new(18.2f, 62.2f), new(-7.58f, 64.92f), new(-2.22f, 64.25f), new(-13.11f, 65.39f),
    };
    /// <summary>The desk signs' child paths under the manager: 0, 2, 2, then (group, place).</summary>
    private static readonly (int Group, int Place)[] SignPath = { (4, 6), (4, 3), (4, 4), (5, 6), (5, 3), (5, 4) };

    public ShopRoomLvCol[] allRoom = Array.Empty<ShopRoomLvCol>();
    public SceneObject?[] lockRoom = Array.Empty<SceneObject?>();
    public SceneObject?[] combatRoom = Array.Empty<SceneObject?>();
    public SceneObject?[] waitUnlock = Array.Empty<SceneObject?>();
    public SceneObject?[] cashdeskRoom = Array.Empty<SceneObject?>();
    /// <summary>Lock effects by combat room index 0 to 8 (8 the boss room); set by the scene dressing.</summary>
    public SceneObject?[] lockRoomEff = new SceneObject?[CombatRooms];
    public Animator?[] RecruitingRole = new Animator?[Desks];
    public Animator? zhonglou_animat;
    public SceneObject? zhonglou_Eff;
    public SceneObject? GodModel;
    public Dictionary<int, ShopRoomSave>? shopRoomSave;
    public Transform?[] zhiArr = new Transform?[Desks];
    public Transform? bingying2;
    public Transform? roomLockEff;

    private static int CombatIndex => PlayerDataMgr.Inst.GetCurCamabtRoomIndex(-1);

    private SceneObject?[] Group(string name)
    {
        var parent = Transform.Find(name);
        var arr = new SceneObject?[parent?.ChildCount ?? 0];
        for (int i = 0; i < arr.Length; i++) arr[i] = parent!.GetChild(i).SceneObject;
        return arr;
    }

    private static void Show(SceneObject?[] group, int index, bool on)
    {
        if (index >= 0 && index < group.Length) group[index]?.SetActive(on);
    }

    // The object at the child indices under the manager, or none.
    private Transform? At(params int[] path)
    {
        Transform? t = Transform;
        foreach (int i in path) t = t is not null && i < t.ChildCount ? t.GetChild(i) : null;
        return t;
    }

    public void OnInit()
    {
        var views = Group("allRoom");
        allRoom = new ShopRoomLvCol[views.Length];
        for (int i = 0; i < views.Length; i++) allRoom[i] = views[i]!.GetOrAddComponent<ShopRoomLvCol>();
        lockRoom = Group("lockRoom");
        combatRoom = Group("combatRoom");
        waitUnlock = Group("waitUnlock");
        cashdeskRoom = Group("cashdeskRoom");
        for (int i = 0; i < allRoom.Length; i++) allRoom[i].OnInit(i);
        for (int k = 0; k < Desks; k++) zhiArr[k] = At(0, 2, 2, SignPath[k].Group, SignPath[k].Place);
        shopRoomSave = PlayerDataMgr.Inst.GetAllShopRoomData(-1);
        LockAndCombat();
        int c = CombatIndex;
        for (int i = 0; i < waitUnlock.Length; i++) waitUnlock[i]?.SetActive(!Unlocked(i + 1) && i < c);
        RecruitingRole = new Animator?[Desks];
        UnlockCashDesk();
        BeginAddSpeedCustomer(PlayerDataMgr.Inst.GetCustomerFlowSave(-1)?.curAddSpeedId > 0);
        PlaceStatue();
    }

    private bool Unlocked(int id) => shopRoomSave?.ContainsKey(id) == true;

    private static bool DeskOpen(int desk) => PlayerDataMgr.Inst.GetCashDesk_Index(desk, -1) is { level: > 0 };

    // The lock effects of the rooms beyond the fight (and the boss room's while it is still ahead), the barricade of the fight.
    private void LockAndCombat()
    {
        int c = CombatIndex;
        for (int i = 0; i < CombatRooms - 1; i++)
        {
            if (i < lockRoomEff.Length) lockRoomEff[i]?.SetActive(c < i);
            Show(combatRoom, i, c == i);
        }
        if (lockRoomEff.Length > CombatRooms - 1) lockRoomEff[CombatRooms - 1]?.SetActive(c < CombatRooms - 1);
    }

    // The statue carrying the lottery, standing once the lottery's room is bought.
    private void PlaceStatue()
    {
        if (GodModel is null || !EngineObject.Exists(GodModel))
        {
            GodModel = AssetMgr.Inst.LoadGameobj(StatueName)?.SceneObject;
            if (GodModel is null) return;
            GodModel.Transform.SetParent(Transform.Parent, false);
            GodModel.Transform.LocalPosition = StatuePlace;
        }
        LotteryUI.Inst.Transform.SetParent(GodModel.Transform, true);
        GodModel.SetActive(Unlocked(Const_DataGetter.Data?.LotteyUnlockRoomCount ?? 0));
    }

    public void SetWaitOpen(int index)
    {
        Show(waitUnlock, index, true);
        Show(combatRoom, index, false);
        LockAndCombat();
    }

    /// <summary>A bought room: its sale board goes; the lottery's room raises the statue.</summary>
    public void UnlockRoom(int index)
    {
        shopRoomSave = PlayerDataMgr.Inst.GetAllShopRoomData(-1);
        Show(waitUnlock, index, false);
        if (index + 1 == Const_DataGetter.Data?.LotteyUnlockRoomCount) GodModel?.SetActive(true);
    }

    /// <summary>The level view of the room at <paramref name="index"/>.</summary>
    public ShopRoomLvCol? View(int index) => index >= 0 && index < allRoom.Length ? allRoom[index] : null;

    /// <summary>The clerk of a desk writes while a customer registers and idles after.</summary>
    public void ChashDeskPlayAnimat(int index, bool beginCd)
    {
        if (index >= 0 && index < RecruitingRole.Length) RecruitingRole[index]?.Play(beginCd ? ClerkWrite : ClerkIdle);
    }

    /// <summary>The desks' scenery: the second group's canopy and barracks once desk 3 opens, each open desk's sign and clerk.</summary>
    public void UnlockCashDesk()
    {
        bool second = DeskOpen(3);
        Show(cashdeskRoom, 1, second);
        var parent = Transform.Parent;
        if (second && (bingying2 is null || !EngineObject.Exists(bingying2)) && AssetMgr.Inst.LoadGameobj(SecondBarracks) is { } barracks)
        {
            bingying2 = barracks;
            barracks.SetParent(parent, false);
            barracks.Position = SecondBarracksPlace;
            barracks.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, SecondBarracksTurn);
        }
        for (int k = 0; k < Desks; k++)
        {
            bool open = DeskOpen(k);
            zhiArr[k]?.SceneObject.SetActive(open);
            if (!open || RecruitingRole[k] is { } clerk && EngineObject.Exists(clerk)) continue;
            if (AssetMgr.Inst.LoadGameobj(ClerkName) is not { } figure) continue;
            RecruitingRole[k] = figure.SceneObject.GetComponent<Animator>();
            figure.SetParent(parent, false);
            figure.Rotation = Quaternion.Identity;
            figure.Position = new Vector3(ClerkPlace[k].X, ClerkHeight, ClerkPlace[k].Y);
            PoolMgr.Inst.Spawn(RoomModelLvCol.DropEffect, null, figure.Position);
        }
    }
}
