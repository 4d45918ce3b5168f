/*
 * Draws one shop room from its save and from the slot arrays of its ShopRoom, by switching parts
 * of the room model on and off. The first set-up with a save loads the model; until then the save
 * and model are null and the drawing methods return without effect. ShopRoom changes the save or
 * its slot arrays first and then calls in here, because these methods only read that state. A
 * change made without such a call therefore stays unseen until the next redraw.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// One shop room's level view: once the room is bought it loads the room model "Room_{id}" and shows what belongs
/// to the room's level, weapon level, storage level and shelves. Both chapters' streets have the same kind of rooms.
/// </summary>
public sealed class ShopRoomLvCol : RoomLevelBase
{
    public ShopRoomSave? shopRoomSave;
    public ShopRoomBasic_PropertyBase? ShopRoomBasic_Proper;
    public int level;
    public Transform? R_land;

    /// <summary>
    /// Looked up on each use, and null while the room manager is absent or the index lies outside
    /// its list; storage and shelf drawing then do nothing.
    /// </summary>
    public ShopRoom? shopRoom =>
        ShopRoomMgr.HasInstance && _index >= 0 && _index < ShopRoomMgr.Inst.room.Count ? ShopRoomMgr.Inst.room[_index] : null;

    public override void OnInit(int index)
    {
        base.OnInit(index);
        switch (PlayerDataMgr.Inst.GetGameChaperId())
        {
            case 1:
            case 2:
                OnInit_Chapter1(index);
                break;
            default:
                Log.Error("章节待处理");
                break;
        }
    }

    /// <summary>
    /// May run again: the model, ground and basic data are kept, while the save is fetched anew and
    /// the parts are redrawn. Indexes start at 0 but room ids at 1, so index 2 loads "Room_3".
    /// </summary>
    public void OnInit_Chapter1(int index)
    {
        ShopRoomBasic_Proper ??= ShopRoomBasic_DataGetter.GetDataByID(index + 1, -1);
        shopRoomSave = PlayerDataMgr.Inst.GetShopRoom_key(index + 1, -1);
        R_land ??= Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        if (shopRoomSave is null)
        {
            R_land?.SceneObject.SetActive(false);
            return;
        }
        if (_roomModelLvCol is null)
        {
            var model = AssetMgr.Inst.LoadGameobj(string.Format(CultureInfo.InvariantCulture, "Room_{0}", index + 1));
            _roomModelLvCol = model?.SceneObject.GetOrAddComponent<RoomModelLvCol>();
            if (model is null || _roomModelLvCol is null)
            {
                Log.Error($"The model of room {index + 1} cannot be made.");
                return;
            }
            model.SetParent(Transform, false);
            if (RoomModelPlacement.ViewPosition(index) is { } p) model.LocalPosition = p;
            model.LocalRotation = System.Numerics.Quaternion.Identity;
            _roomModelLvCol.OnInit(this);
        }
        SceneObject.SetActive(true);
        R_land?.SceneObject.SetActive(true);
        level = shopRoomSave.roomLevel;
        ShowLevelModels();
        _roomModelLvCol.SitUp();
        UnlockStorage();
        _roomModelLvCol.CreateNewStorageGoods();
        SetStorageGoods();
        // The cap keeps the shelf index inside goodsShelfOnPos; a sitLv of 3 draws shelves 0, 1
        // and 2.
        for (int s = 0; s < shopRoomSave.sitLv && s < ShopRoom.ShelfCount; s++) RenderGoodsShelf(s);
    }

    /// <summary>
    /// Both lists are cumulative: a prop shows from its own threshold level upwards, and a weap_lv
    /// of 2 shows weapon models 0 and 1 together.
    /// </summary>
    private void ShowLevelModels()
    {
        var m = _roomModelLvCol;
        if (m is null || shopRoomSave is null) return;
        var props = ShopRoomBasic_Proper?.unlickPorpLv ?? Array.Empty<int>();
        for (int i = 0; i < props.Length && i < m.roomLvModel.Count; i++) m.roomLvModel[i].SceneObject.SetActive(shopRoomSave.roomLevel >= props[i]);
        for (int i = 0; i < m.roomLvModel_Weapon.Count; i++) m.roomLvModel_Weapon[i].SceneObject.SetActive(i < shopRoomSave.weap_lv);
    }

    /// <summary>Every tenth level may bring a new level model.</summary>
    public override void UpdateRoom()
    {
        if (shopRoomSave is null) return;
        if (ShopRoomLevels.StartsStage(shopRoomSave.roomLevel)) ShowLevelModels();
        level = shopRoomSave.roomLevel;
    }

    public override void UnlockSit() => _roomModelLvCol?.SitUnlock();

    /// <summary>The bought room's model loads; a lock marker of the room gives way to the next room's.</summary>
    public override void UnlockRoom()
    {
        base.UnlockRoom();
        var markers = ShopRoomLvMgr.Inst.lockRoom;
        if (markers.Length == 0) return;
        // The last room only hides its own marker, as no next one exists.
        if (_index >= 0 && _index < markers.Length) markers[_index]?.SetActive(false);
        if (_index + 1 < markers.Length) markers[_index + 1]?.SetActive(true);
    }

    public void UpSit() => _roomModelLvCol?.SitUp();

    public void UpForgeBed() => _roomModelLvCol?.UpForgeBed();

    public void UnlockForge()
    {
        if (shopRoomSave is not null) _roomModelLvCol?.UnlockForgeBed();
    }

    public void SetStorageWeapon() => _roomModelLvCol?.CreateNewStorageGoods();

    public void UnlockStorage()
    {
        if (_roomModelLvCol is not { } m || shopRoomSave is null) return;
        // Exactly one rack fits a level, unlike the cumulative models: storage_lv 2 shows entry 1
        // alone, and 0 shows none.
        for (int i = 0; i < m.Storage_Lv.Count; i++) m.Storage_Lv[i].SceneObject.SetActive(shopRoomSave.storage_lv == i + 1);
    }

    public void SetStorageGoods()
    {
        if (_roomModelLvCol is not { } m || shopRoom is not { } room) return;
        // A slot booked for a good still in flight stays hidden; GoodLanded turns it to waitBrr
        // and then calls this.
        for (int i = 0; i < m.StorageGoods_lv.Count; i++)
            m.StorageGoods_lv[i].SceneObject.SetActive(i < room.fogetUseWarehouseNum.Length && room.fogetUseWarehouseNum[i] == goodState.waitBrr);
    }

    public void RenderGoodsShelf(int index)
    {
        if (shopRoom is not { } room) return;
        // The index must be from 0 to ShelfCount - 1, since the array is read before ShowGood
        // checks any range.
        for (int slot = 0; slot < ShopRoom.goodsShelfMaxNum; slot++) ShowGood(index, slot, room.goodsShelfOnPos[index][slot]);
    }

    public void RenderGoodsShelf_one(int index, int weapIndex) => ShowGood(index, weapIndex, true);

    /// <summary>
    /// Changes only the picture; EndofCD_shop clears goodsShelfOnPos itself before calling, or the
    /// next full redraw would show the good again.
    /// </summary>
    public void HideGoodsShelf_one(int index, int weapIndex) => ShowGood(index, weapIndex, false);

    /// <summary>A shelf slot's good shown or hidden; in rooms 3 and 4 its bracket shows while the slot is empty.</summary>
    private void ShowGood(int index, int slot, bool shown)
    {
        // Shelves that the model lacks are skipped, so a model may have fewer than ShelfCount.
        if (shopRoomSave is null || _roomModelLvCol is not { } m || index < 0 || index >= m.sit_goods.Count || slot < 0 || slot > 1) return;
        m.sit_goods[index][slot]?.SceneObject.SetActive(shown);
        if (_index is 2 or 3) m.sit_goods_bracket[index][slot]?.SceneObject.SetActive(!shown);
    }
}
