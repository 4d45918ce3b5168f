using Engine;
using Vexlor;

/// <summary>
/// The street's scenery that follows progress: each room's level view (its model loaded once the room is bought), the lock markers,
/// the barricades of the room under attack and the sale boards of rooms waiting to be bought. The desk clerks
/// are not played yet.
/// </summary>
public sealed partial class ShopRoomLvMgr : Singleton<ShopRoomLvMgr>
{
    public ShopRoomLvCol[] allRoom = Array.Empty<ShopRoomLvCol>();
    public SceneObject?[] lockRoom = Array.Empty<SceneObject?>();
    public SceneObject?[] combatRoom = Array.Empty<SceneObject?>();
    public SceneObject?[] waitUnlock = Array.Empty<SceneObject?>();
    public Dictionary<int, ShopRoomSave>? shopRoomSave;

    private static int CombatIndex => PlayerDataMgr.Inst.GetCurCamabtRoomIndex(-1);

    private SceneObject?[] Group(string name)
    {
        var parent = Transform.Find(name);
        var arr = new SceneObject?[parent?.ChildCount ?? 0];
        for (int i = 0; i < arr.Length; i++) arr[i] = parent!.GetChild(i).SceneObject;
        return arr;
    }

    public void OnInit()
    {
        var views = Group("allRoom");
        allRoom = new ShopRoomLvCol[views.Length];
        for (int i = 0; i < views.Length; i++) allRoom[i] = views[i]!.GetOrAddComponent<ShopRoomLvCol>();
        lockRoom = Group("lockRoom");
        combatRoom = Group("combatRoom");
        waitUnlock = Group("waitUnlock");
        shopRoomSave = PlayerDataMgr.Inst.GetAllShopRoomData(-1);
        for (int i = 0; i < allRoom.Length; i++) allRoom[i].OnInit(i);
        int c = CombatIndex;
        for (int i = 0; i < waitUnlock.Length; i++) waitUnlock[i]?.SetActive(!Unlocked(i + 1) && i < c);
        LockAndCombat();
        UnlockCashDesk();
    }

    private bool Unlocked(int id) => shopRoomSave?.ContainsKey(id) == true;

    private void LockAndCombat()
    {
        int c = CombatIndex;
        for (int i = 0; i < lockRoom.Length; i++) lockRoom[i]?.SetActive(c < i && !Unlocked(i + 1));
        for (int i = 0; i < combatRoom.Length; i++) combatRoom[i]?.SetActive(c == i);
    }

    public void SetWaitOpen(int index)
    {
        if (index >= 0 && index < waitUnlock.Length) waitUnlock[index]?.SetActive(true);
        if (index >= 0 && index < combatRoom.Length) combatRoom[index]?.SetActive(false);
        LockAndCombat();
    }

    /// <summary>A bought room: its sale board and lock marker go (its view loads its model itself).</summary>
    public void UnlockRoom(int index)
    {
        shopRoomSave = PlayerDataMgr.Inst.GetAllShopRoomData(-1);
        if (index >= 0 && index < waitUnlock.Length) waitUnlock[index]?.SetActive(false);
        if (index >= 0 && index < lockRoom.Length) lockRoom[index]?.SetActive(false);
    }

    /// <summary>The level view of the room at <paramref name="index"/>.</summary>
    public ShopRoomLvCol? View(int index) => index >= 0 && index < allRoom.Length ? allRoom[index] : null;

    /// <summary>The clerk of a desk plays a clip ("write" while a customer registers, "Idle" after).</summary>
    public void PlayCashDeskClerk(int desk, string clip) { }

    public void UnlockCashDesk() { }
}
