/*
 * Builds and rebuilds the visible model of one shop room from the save's levels and the points of
 * the room's path. OnInit must run first: it stores the view from which room id, save and path are
 * read, finds the base, then makes forge beds and storage racks. Seats come from SitUp, which
 * rebuilds them all, or SitUnlock, which adds one; CreateNewStorageGoods refills the goods slots.
 * Each step loads assets by a name made of room id and level, hangs them under a holder of the
 * base and records their anchors in the public lists.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The model of a bought shop room ("Room_{id}"), which grows with the room: level models stage by stage, forge beds
/// by the forge's model level, seats ("Sit_{id}_{lv}") by the weapon level with their goods slots, the storage racks
/// and the goods in storage. It hands the other parts of the room the anchors of those goods.
/// Child 0 of the model is its base (ground, seat holder, forge holder, storage holder); the level models follow.
/// </summary>
public sealed partial class RoomModelLvCol : Component
{
    public const int MaxForgeBeds = 10;
    public const float DropHeight = 3f, DropTime = 0.2f;
    public const string DropEffect = "GoodsUp_Ui";

    /// <summary>
    /// Level models in the order the room grows, which in rooms 2 and 4 differs from their child
    /// order.
    /// </summary>
    public List<Transform> roomLvModel = new();
    public List<Transform> roomLvModel_Weapon = new();
    public List<Transform> ForgeBed = new();
    public List<Transform> ForgeBedWeapon = new();
    public List<Transform> sit_Lv = new();
    public List<Transform> Storage_Lv = new();
    public List<Transform> StorageGoods_baseModel = new();
    /// <summary>
    /// Goods slots in fill order; the position in this list is the slot index that
    /// StorageGoods_EffPos takes.
    /// </summary>
    public List<Transform> StorageGoods_lv = new();
    /// <summary>
    /// Filled together with sit_goods_bracket, so one index gives a seat's slots in the first and
    /// its brackets in the second.
    /// </summary>
    public List<Transform?[]> sit_goods = new();
    public List<Transform?[]> sit_goods_bracket = new();
    public ShopRoomLvCol? shopRoomLvCol;
    public Transform? StorageGodsParent, StorageGodsParent2;

    private Transform? _base;

    private ShopRoom? Room => shopRoomLvCol?.shopRoom;
    private ShopRoomSave? Save => Room?.shopRoomSave;
    private ShopRoomPath? RoomPath => Room?.shopRoomPath;
    /// <summary>
    /// The view's index counts from 0 and room ids from 1, so index 3 is room 4; without a view the
    /// id reads as 1.
    /// </summary>
    private int RoomId => (shopRoomLvCol?._index ?? 0) + 1;
    private Transform? Holder(int k) => _base is not null && _base.ChildCount > k ? _base.GetChild(k) : null;
    private Transform? Ground => Holder(0);
    private Transform? SeatHolder => Holder(1);
    private Transform? ForgeHolder => Holder(2);
    private Transform? StorageHolder => Holder(3);

    public void OnInit(ShopRoomLvCol lvCol)
    {
        // Set before anything else, because RoomId, Save and RoomPath all go through this field.
        shopRoomLvCol = lvCol;
        roomLvModel.Clear();
        roomLvModel_Weapon.Clear();
        _base = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        int last = Transform.ChildCount - 1;
        switch (RoomId)
        {
            case 4:
                // Room 4 takes child 1 and then jumps to 5, leaving children 2 to 4 out of the
                // level list.
                foreach (int c in new[] { 1, 5, 6, 7, 8 }) AddLevelModel(c);
                break;
            case 2:
                // Steps 2 to 5 take children 6 to 9, and later steps go back to child 2 onwards.
                // With nine level models the order is 1, 6, 7, 8, 9, 2, 3, 4, 5.
                for (int i = 1; i <= last; i++) AddLevelModel(i == 1 ? 1 : i <= 5 ? i + 4 : i - 4);
                break;
            default:
                for (int i = 1; i <= last; i++) AddLevelModel(i);
                break;
        }
        if (roomLvModel.Count > 0)
            for (int i = 0; i < 5 && i < roomLvModel[0].ChildCount; i++) roomLvModel_Weapon.Add(roomLvModel[0].GetChild(i));
        ForgeBed.Clear();
        UpForgeBed();
        // With the list empty, the first SitUp after this finds no earlier seats and places the
        // new ones without the drop.
        sit_Lv.Clear();
        CreateStorage();
        AddLevelExtras();
    }

    private void AddLevelModel(int child)
    {
        // Child 0 is the base and is refused here, and numbers past the last child are skipped, so
        // a fixed order may name more children than a model has.
        if (child >= 1 && child < Transform.ChildCount) roomLvModel.Add(Transform.GetChild(child));
    }

    private static Transform? Make(string name) => AssetMgr.Inst.LoadGameobj(name);

    /// <summary>
    /// The invariant culture keeps asset names the same on every device; a format with one
    /// placeholder ignores b.
    /// </summary>
    private static string Asset(string format, int a, int b) => string.Format(CultureInfo.InvariantCulture, format, a, b);

    private static void Remove(Transform t)
    {
        if (EngineObject.Exists(t)) SceneObject.Destroy(t.SceneObject);
    }

    // Forge beds ------------------------------------------------------------------------------------------------

    private int BedCount => Math.Clamp(Save?.forgeBedNum ?? 0, 0, Math.Min(MaxForgeBeds, RoomPath?.forgePos?.Length ?? 0));

    /// <summary>
    /// A missing save counts as level 1, and the clamp keeps the asset name within levels 1 to 5.
    /// </summary>
    private int BedModelLevel => RoomModelPlacement.ModelLevel(Save?.forgeBedModelLv ?? 1);

    /// <summary>
    /// Rebuilds all beds, as a new forge model level changes the asset of each one; the goods are
    /// refreshed last because they need the new beds' points.
    /// </summary>
    public void UpForgeBed()
    {
        foreach (var bed in ForgeBed) Remove(bed);
        ForgeBed.Clear();
        ForgeBedWeapon.Clear();
        for (int i = 0; i < BedCount; i++) MakeForgeBed(i);
        // The forge workers' goods move onto the new beds.
        if (Room is { } room)
            foreach (var forge in room.ForgeList) forge.UpWeapon();
    }

    /// <summary>A new forge worker's bed, when the room has fewer beds than forges.</summary>
    public void UnlockForgeBed()
    {
        // The count of existing beds is the index of the next one, so the save's bed number must
        // be raised before this call.
        if (ForgeBed.Count < BedCount) MakeForgeBed(ForgeBed.Count);
    }

    /// <summary>
    /// The index must be below BedCount; that bound is 0 without a path or forge points, which is
    /// what makes the null-forgiving access below hold.
    /// </summary>
    private void MakeForgeBed(int index)
    {
        int id = RoomId, lv = BedModelLevel;
        if (Make(Asset("Forge_{0}_{1}", id, lv)) is not { } bed) return;
        bed.SetParent(ForgeHolder, false);
        ForgeBed.Add(bed);
        // Every bed has its good's point, the one unlocked later too.
        if (bed.Find("WeaponPos") is { } goodsPoint) ForgeBedWeapon.Add(goodsPoint);
        var point = RoomPath!.forgePos![index];
        if (RoomModelPlacement.ForgeUnderPoint(id))
        {
            // The bed goes under its point for a moment so that the local offset follows the
            // point's axes, then returns to the forge holder with its world place kept.
            bed.SetParent(point, false);
            bed.LocalRotation = Quaternion.Identity;
            bed.LocalPosition = RoomModelPlacement.ForgeLocal(id, lv);
            bed.SetParent(ForgeHolder, true);
        }
        else
        {
            // Here the offset is in world axes, whatever the point's rotation: a level 1 bed in
            // room 1 stands 1.928 below its point in x and 0.846 below it in z.
            bed.Rotation = Quaternion.Identity;
            bed.Position = point.Position + RoomModelPlacement.ForgeOffset(id, lv);
        }
        if (RoomModelPlacement.ForgeChild1(id, lv) is { } p && bed.ChildCount > 1) bed.GetChild(1).LocalPosition = p;
        if (ForgeExtra(id, lv) is { } extra && Make(extra) is { } e) PlaceAtZero(e, bed);
    }

    /// <summary>
    /// Extra parts hung on a bed at certain levels. The names follow no common pattern, so they are
    /// listed by hand; AssetNames reads the same table, which keeps the data check in step with
    /// what is loaded.
    /// </summary>
    private static string? ForgeExtra(int id, int lv) => (id, lv) switch
    {
        (2, 4) => "Room2_lv0_l2_lv4",
        (2, 5) => "Room2_lv0_l2_lv5",
        (3, 4) => "Room3_lv0_l2_l4",
        (3, 5) => "Room3_lv0_l2_l5",
        (5, 4) => "Room5_R2_T4",
        (5, 5) => "Room5_R2_T5",
        (7, >= 2) => "Room7_lv0_l2_lv" + lv.ToString(CultureInfo.InvariantCulture),
        _ => null,
    };

    private static void PlaceAtZero(Transform t, Transform? parent)
    {
        t.SetParent(parent, false);
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
    }

    // Seats -----------------------------------------------------------------------------------------------------

    private int WeapLevel => RoomModelPlacement.ModelLevel(Save?.weap_lv ?? 1);

    /// <summary>
    /// The smallest of the saved seats, the shelf limit and the seat points; 0 when the save or the
    /// path is missing.
    /// </summary>
    private int SeatCount => Math.Clamp(Save?.sitLv ?? 0, 0, Math.Min(ShopRoom.ShelfCount, RoomPath?.Sit_Pos?.Length ?? 0));

    /// <summary>
    /// Makes the seat and adds it to sit_Lv only; the caller registers its goods slots through
    /// AddSlots. Returns null for an index without a seat point or an asset that does not load.
    /// </summary>
    public Transform? CreateSit(int index)
    {
        int id = RoomId, lv = WeapLevel;
        var points = RoomPath?.Sit_Pos;
        // The load stands last in the chain, so a bad index never leaves a stray seat in the
        // scene.
        if (points is null || index < 0 || index >= points.Length || Make(Asset("Sit_{0}_{1}", id, lv)) is not { } seat) return null;
        sit_Lv.Add(seat);
        seat.SetParent(SeatHolder, false);
        seat.Rotation = Quaternion.Identity;
        seat.Position = points[index].Position;
        // Added after the world position is set, so the shift is measured along the seat holder's
        // axes.
        seat.LocalPosition += RoomModelPlacement.SeatOffset(id, lv);
        if (id == 2 && lv == 5)
        {
            // This placement replaces the one above, shift included: the seat is set in its
            // point's axes, at x 1.2 for odd indexes and 0.4 for even ones, then handed back to
            // the holder where it stands.
            seat.SetParent(points[index], false);
            seat.LocalPosition = RoomModelPlacement.Room2TopSeat(index);
            seat.SetParent(SeatHolder, true);
        }
        return seat;
    }

    /// <summary>The seat's two goods slots and, in rooms 3 and 4, the brackets shown while a slot is empty.</summary>
    private (Transform?[]? Slots, Transform?[] Brackets) SlotPair(Transform seat)
    {
        // Passes null through and gives null for a child that is not there, so nested lookups need
        // no checks of their own.
        static Transform? C(Transform? t, int i) => t is not null && t.ChildCount > i ? t.GetChild(i) : null;
        switch (RoomId)
        {
            // Rooms without brackets return two nulls, so that the bracket list keeps the same
            // shape as the slot list.
            case 1: return (new[] { C(C(seat, 1), 0), C(C(seat, 1), 1) }, new Transform?[2]);
            case 3: return (new[] { C(C(seat, 1), 0), C(C(seat, 1), 1) }, new[] { C(C(seat, 2), 0), C(C(seat, 2), 1) });
            case 2 or 5 or 6 or 7 or 8: return (new[] { C(seat, 0), C(seat, 1) }, new Transform?[2]);
            case 4: return (new[] { C(seat, 2), C(seat, 3) }, new[] { C(seat, 0), C(seat, 1) });
            default:
                Log.Error("待处理");
                return (null, new Transform?[2]);
        }
    }

    public void SitUp()
    {
        // Read before the list is cleared: only seats that replace earlier ones drop in, while the
        // first build appears in place.
        bool hadSeats = sit_Lv.Count > 0;
        foreach (var seat in sit_Lv) Remove(seat);
        sit_Lv.Clear();
        for (int i = 0; i < SeatCount; i++)
            if (CreateSit(i) is { } seat && hadSeats) DropIn(seat);
        sit_goods.Clear();
        sit_goods_bracket.Clear();
        foreach (var seat in sit_Lv) AddSlots(seat);
    }

    private void AddSlots(Transform seat)
    {
        var (slots, brackets) = SlotPair(seat);
        // A room without a known slot layout adds to neither list, which keeps the two in step
        // with each other.
        if (slots is null) return;
        sit_goods.Add(slots);
        sit_goods_bracket.Add(brackets);
    }

    /// <summary>The newest seat drops in, its goods hidden until a waiter brings them.</summary>
    public void SitUnlock()
    {
        // The save's seat count must already include the new seat: with three seats standing and
        // four saved, the index is 3.
        int index = SeatCount - 1;
        // Stops when the seat already stands, and also at a count of 0, where the index is -1.
        if (index < sit_Lv.Count || CreateSit(index) is not { } seat) return;
        AddSlots(seat);
        // Equal counts prove that the last slot entry belongs to this seat; had AddSlots added
        // nothing, it would be an older seat's or none.
        if (sit_goods.Count == sit_Lv.Count)
        {
            foreach (var slot in sit_goods[^1]) slot?.SceneObject.SetActive(false);
            foreach (var bracket in sit_goods_bracket[^1]) bracket?.SceneObject.SetActive(true);
        }
        DropIn(seat);
    }

    private static void DropIn(Transform seat)
    {
        // The resting place is read before the lift; the tween returns to its height and the
        // landing effect is spawned there.
        var p = seat.Position;
        seat.Position = p + new Vector3(0f, DropHeight, 0f);
        seat.DOMoveY(p.Y, DropTime).OnComplete(() => PoolMgr.Inst.Spawn(DropEffect, null, p));
    }

    // Storage ---------------------------------------------------------------------------------------------------

    public void CreateStorage()
    {
        int id = RoomId;
        Storage_Lv.Clear();
        for (int k = 1; k <= 3; k++)
            if (Make(Asset("storage_{0}_{1}", id, k)) is { } rack)
            {
                PlaceAtZero(rack, StorageHolder);
                Storage_Lv.Add(rack);
            }
        // The racks already hang under the holder, so moving it carries them along.
        if (StorageHolder is { } holder && RoomPath?.StoragePos is { } at) holder.Position = at.Position;
        if (id == 1)
        {
            StorageGoods_baseModel.Clear();
            foreach (var (rack, child) in Room1BaseModels)
                if (rack < Storage_Lv.Count && Storage_Lv[rack].ChildCount > 0 && Storage_Lv[rack].GetChild(0) is { } first && child < first.ChildCount)
                    StorageGoods_baseModel.Add(first.GetChild(child));
        }
        // The base models serve only as patterns for the copies made in CreateNewStorageGoods, so
        // they stay hidden.
        foreach (var model in StorageGoods_baseModel) model.SceneObject.SetActive(false);
        // Must follow PlaceAtZero, which would wipe these positions; the table counts racks from
        // 1, hence k + 1.
        for (int k = 0; k < Storage_Lv.Count; k++) Storage_Lv[k].LocalPosition = RoomModelPlacement.RackPosition(id, k + 1);
    }

    /// <summary>Room 1's goods base models: (rack, child of its first child), the first kind by level, then the second.</summary>
    private static readonly (int Rack, int Child)[] Room1BaseModels =
        { (0, 0), (0, 2), (1, 0), (1, 2), (2, 0), (0, 1), (0, 3), (1, 1), (1, 3), (2, 1) };

    /// <summary>
    /// Refills StorageGoods_lv for the current weapon and storage levels. Room 1 copies base models
    /// onto points, while the other rooms use the children of loaded holders as slots.
    /// </summary>
    public void CreateNewStorageGoods()
    {
        int id = RoomId, wl = WeapLevel, sl = Math.Clamp(Save?.storage_lv ?? 1, 1, 3);
        StorageGoods_lv.Clear();
        switch (id)
        {
            case 1:
                Forget(ref StorageGodsParent);
                var holder = new SceneObject("StorageGods").Transform;
                PlaceAtZero(holder, _base);
                StorageGodsParent = holder;
                var groups = RoomPath?.StorageGodsPos;
                var points = groups is not null && sl - 1 < groups.Length ? groups[sl - 1] : Array.Empty<Transform>();
                int n = points.Length;
                for (int i = 0; i < n; i++)
                {
                    // Even points take the first kind and odd points the second. With ten points
                    // at weapon level 3, even ones copy model 2 and odd ones model 3 + 5 - 1 = 7.
                    int m = i % 2 == 0 ? wl - 1 : wl + n / 2 - 1;
                    if (m < 0 || m >= StorageGoods_baseModel.Count) continue;
                    var copy = SceneObject.Instantiate(StorageGoods_baseModel[m].SceneObject, holder).Transform;
                    copy.Position = points[i].Position;
                    // The copy is made from a hidden pattern, so it has to be switched on.
                    copy.SceneObject.SetActive(true);
                    StorageGoods_lv.Add(copy);
                }
                return;
            case 2:
                Forget(ref StorageGodsParent);
                // Numbers 1 to 3 are the racks, so the goods holders start at 4: weapon level 1
                // loads number 4 and level 5 loads number 8.
                StorageGodsParent = LoadHolder(Asset("storage_{0}_{1}", 2, wl + 3));
                AddChildren(StorageGodsParent, reverse: false);
                SetBowPos();
                // The slots run from the middle outwards: the first half reversed, then the second half.
                int half = StorageGoods_lv.Count / 2;
                // With six slots the order becomes 2, 1, 0, 3, 4, 5.
                StorageGoods_lv.Reverse(0, half);
                return;
            case 4 or 6 or 8:
                Forget(ref StorageGodsParent);
                Forget(ref StorageGodsParent2);
                StorageGodsParent = LoadHolder(Asset("storage_{0}_{1}", id, wl + 3));
                // The same asset is loaded twice, once for each row; the first row's slots come
                // before the second's in the list.
                StorageGodsParent2 = LoadHolder(Asset("storage_{0}_{1}", id, wl + 3));
                AddChildren(StorageGodsParent, reverse: true);
                AddChildren(StorageGodsParent2, reverse: true);
                SetBowPos();
                return;
            case 3 or 5 or 7:
                if (id == 5)
                {
                    Forget(ref StorageGodsParent);
                    Forget(ref StorageGodsParent2);
                }
                // In rooms 3 and 7 a holder that is still there is kept, and only the child on
                // show changes; room 5 has just forgotten its own and loads again.
                if (StorageGodsParent is null)
                {
                    StorageGodsParent = LoadHolder(Asset("storage_{0}_{1}", id, id == 7 ? 5 : 4));
                    StorageGodsParent2 = LoadHolder(Asset("storage_{0}_{1}", id, 4));
                    if (id == 7 && sl == 1) (StorageGodsParent, StorageGodsParent2) = (StorageGodsParent2, StorageGodsParent);
                }
                // These holders carry one child per weapon level. In room 5 with raised storage
                // the first holder uses a second set from child 4 on, so weapon level 2 shows
                // child 5 instead of child 1.
                int first = id == 5 && sl > 1 ? wl + 3 : wl - 1;
                ShowOnly(StorageGodsParent, first);
                ShowOnly(StorageGodsParent2, wl - 1);
                // The slots are the children of the shown child, not of the holder itself.
                AddChildren(Child(StorageGodsParent, first), reverse: false);
                AddChildren(Child(StorageGodsParent2, wl - 1), reverse: false);
                SetBowPos();
                return;
            default:
                Log.Error("待处理");
                return;
        }
    }

    /// <summary>Every asset the model of room <paramref name="roomId"/> may load, at any level (for the data check).</summary>
    public static IEnumerable<string> AssetNames(int roomId)
    {
        yield return Asset("Room_{0}", roomId, 0);
        for (int lv = 1; lv <= RoomModelPlacement.ModelLevels; lv++)
        {
            yield return Asset("Forge_{0}_{1}", roomId, lv);
            yield return Asset("Sit_{0}_{1}", roomId, lv);
            if (ForgeExtra(roomId, lv) is { } extra) yield return extra;
            // Gives numbers 4 to 8, matching the wl + 3 used when the goods are loaded.
            if (roomId is 2 or 4 or 6 or 8) yield return Asset("storage_{0}_{1}", roomId, lv + 3);
        }
        for (int k = 1; k <= 3; k++) yield return Asset("storage_{0}_{1}", roomId, k);
        if (roomId is 3 or 5 or 7) yield return Asset("storage_{0}_{1}", roomId, 4);
        if (roomId == 7) yield return Asset("storage_{0}_{1}", roomId, 5);
        foreach (var x in ExtrasOf(roomId - 1)) yield return x.Asset;
    }

    private static Transform? Child(Transform? t, int i) => t is not null && i >= 0 && i < t.ChildCount ? t.GetChild(i) : null;

    private static void ShowOnly(Transform? holder, int child)
    {
        // An index outside the children hides them all.
        if (holder is null) return;
        for (int i = 0; i < holder.ChildCount; i++) holder.GetChild(i).SceneObject.SetActive(i == child);
    }

    private void AddChildren(Transform? parent, bool reverse)
    {
        if (parent is null) return;
        int n = parent.ChildCount;
        // Reversed, three children are added as 2, 1, 0.
        for (int k = 0; k < n; k++) StorageGoods_lv.Add(parent.GetChild(reverse ? n - 1 - k : k));
    }

    private Transform? LoadHolder(string name)
    {
        var holder = Make(name);
        if (holder is not null) PlaceAtZero(holder, _base);
        return holder;
    }

    private static void Forget(ref Transform? holder)
    {
        if (holder is not null) Remove(holder);
        // Cleared as well as destroyed, because CreateNewStorageGoods takes null as the sign to
        // load a new holder.
        holder = null;
    }

    /// <summary>
    /// The holders stand where the room's assets put their slots, at the storage, the second one a shelf above the
    /// first; room 5's second holder shows only once its storage is raised.
    /// </summary>
    public void SetBowPos()
    {
        if (StorageGoods_lv.Count == 0) return;
        if (StorageGodsParent2 is { } second) second.LocalPosition = RoomModelPlacement.SecondStorageRow;
        // Only the view is switched: the second holder's slots stay in StorageGoods_lv even while
        // it is hidden.
        if (RoomId == 5) StorageGodsParent2?.SceneObject.SetActive((Save?.storage_lv ?? 1) > 1);
    }

    /// <summary>Where a good flies to or from storage slot <paramref name="index"/>: the slot's first child, or the slot.</summary>
    public Transform? StorageGoods_EffPos(int index)
    {
        if (index < 0 || index >= StorageGoods_lv.Count)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "错误_{0}", index));
            return null;
        }
        var slot = StorageGoods_lv[index];
        return slot.ChildCount > 0 ? slot.GetChild(0) : slot;
    }
}
