/*
 * Follows the first room's waiter as it carries goods from storage to the shelves, with the forges
 * off so that the tests alone decide what there is to carry. Each test opens a street, lays out
 * shelves with SetShelf, starts a trip through HandOverWeapons or PutInStorage, and steps frame by
 * frame with RunUntil until the waiter reaches a certain state. The goods are counted both in the
 * save and in the room's own arrays, and the checks compare the two so that no good is lost,
 * doubled or dropped.
 */
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>A waiter's trip: the no-goods bubble, a shelf that fills on the way, and the next trip from in front of home.</summary>
public sealed class WaiterTripTests
{
    /// <summary>
    /// Customers come 1000 s apart, far longer than a test runs, so buyers hardly touch the shelf
    /// counts being checked.
    /// </summary>
    private static LivingStreet OpenRoomOne() => LivingStreet.Open(p =>
    {
        p.UnlockRoom(1, -1);
        LivingStreet.SpawnEvery(p, 1000f);
    });

    /// <summary>
    /// A shelf's stock is held twice, as a saved number and as one flag per place, and both must
    /// agree. A count of 1 sets the first flag only, a count of 2 sets both.
    /// </summary>
    private static void SetShelf(ShopRoom room, int shelf, int goods)
    {
        room.shopRoomSave!.goodsShelfNum[shelf] = goods;
        room.goodsShelfOnPos[shelf][0] = goods > 0;
        room.goodsShelfOnPos[shelf][1] = goods > 1;
    }

    /// <summary>
    /// Checks before each frame, so it stops on the very frame the condition holds and short-lived
    /// states can be caught. It returns silently when time runs out, so the test has to check the
    /// state afterwards.
    /// </summary>
    private static void RunUntil(LivingStreet street, Func<bool> done, float seconds)
    {
        for (int f = (int)(seconds / LivingStreet.Frame); f > 0 && !done(); f--) street.Run(LivingStreet.Frame);
    }

    [Fact]
    public void An_idle_waiter_with_an_empty_storage_tries_the_no_goods_bubble_only_after_half_a_minute()
    {
        using var street = OpenRoomOne();
        // These cool-downs are static and outlive a street, so a bubble from an earlier test could
        // otherwise hold this one back.
        GlobalMethod.bubbleDialogueCD = null;
        GlobalMethod.bubbleEmoDCD = null;
        var row = Appraise1_DataGetter.GetDataByID((int)BubbleType.NoGoods, -1)!;
        // A probability of 100 and no cool-downs take chance out of it, leaving the half minute as
        // the only thing that delays the bubble.
        row.Probability = 100;
        row.bubbleCD = row.bubbleEmoCD = 0f;
        var room = ShopRoomMgr.Inst.room[0];
        foreach (var f in room.ForgeList) f.Enabled = false;
        var waiter = room.waitList[0];
        Assert.NotNull(waiter.aiBase_Move!.aiBase_Col);
        var reviews = LivingStreet.Player.FindChapter(-1)!.AppraiseSaveList;
        // The bubble is observed through the review it leaves: only entries with this content and
        // this room are counted.
        int NoGoods() => reviews.Count(r => r.id == row.Content && r.roomId == room.id);

        street.Run(29f);
        Assert.Equal(0, NoGoods());
        // 29 s and 2 s make 31 s, just past the half minute.
        street.Run(2f);
        Assert.Equal(WorkerState.idle, waiter.workerState);
        Assert.True(NoGoods() > 0, "the bubble is tried once the first half minute is over");
    }

    [Fact]
    public void A_waiter_whose_shelf_fills_on_the_way_takes_its_good_to_another_shelf()
    {
        using var street = OpenRoomOne();
        var room = ShopRoomMgr.Inst.room[0];
        foreach (var f in room.ForgeList) f.Enabled = false;
        var save = room.shopRoomSave!;
        // At least two seats are needed so that shelf 1 is open to the waiter as the other choice;
        // a higher saved level is kept.
        save.sitLv = Math.Max(save.sitLv, 2);
        room.UnlockSit();
        // With the other shelves full, shelf 0 is the only place the first trip can head for.
        for (int s = 1; s < save.goodsShelfNum.Length; s++) SetShelf(room, s, ShopRoom.goodsShelfMaxNum);
        SetShelf(room, 0, 0);
        var waiter = room.waitList[0];
        // Adds the good about to be put in the waiter's hands, so the same total at the end shows
        // that none was lost or doubled.
        int goods0 = room.GoodsInRoom() + 1;

        waiter.HandOverWeapons(1);
        RunUntil(street, () => waiter.carryState == CarryState.carry_path1Over, 20f);
        Assert.Equal(0, waiter.toSitIndex);
        // Shelf 0 fills while the waiter walks to it; shelf 1 empties.
        SetShelf(room, 0, ShopRoom.goodsShelfMaxNum);
        SetShelf(room, 1, 0);
        bool steppedUpToFull = false;
        RunUntil(street, () =>
        {
            // Gathered with |= over every frame, because the waiter could step up to the shelf and
            // leave it again before the trip ends.
            steppedUpToFull |= waiter.carryState == CarryState.carry_EndtoSit && waiter.toSitIndex == 0;
            return waiter.workerState == WorkerState.idle;
        }, 30f);

        Assert.False(steppedUpToFull, "the full shelf is seen at its approach and never stepped up to");

        Assert.Equal(WorkerState.idle, waiter.workerState);
        Assert.Equal(1, save.goodsShelfNum[1]);
        Assert.Equal(ShopRoom.goodsShelfMaxNum, save.goodsShelfNum[0]);
        Assert.Equal(0, room.goodsDropped);
        Assert.Equal(goods0, room.GoodsInRoom());
        Assert.All(room.NeedLoaded, n => Assert.Equal(-1, n));
    }

    [Fact]
    public void Goods_stored_while_a_waiter_walks_back_start_its_next_trip_from_in_front_of_home()
    {
        using var street = OpenRoomOne();
        var room = ShopRoomMgr.Inst.room[0];
        foreach (var f in room.ForgeList) f.Enabled = false;
        var save = room.shopRoomSave!;
        for (int s = 0; s < save.goodsShelfNum.Length; s++) SetShelf(room, s, s == 0 ? 0 : ShopRoom.goodsShelfMaxNum);
        var waiter = room.waitList[0];

        waiter.HandOverWeapons(1);
        RunUntil(street, () => waiter.workerState == WorkerState.carry_return, 30f);
        Assert.Equal(1, save.goodsShelfNum[0]);
        // A good lands in storage while the waiter is on its way back: shelf 0 still has room.
        Assert.True(room.PutInStorage(room.Transform.Position));
        var home = room.shopRoomPath!.workerPos![waiter.index].Position;
        float nearest = float.MaxValue;
        RunUntil(street, () =>
        {
            // Updated before the state is tested, so the frame in which the new trip begins counts
            // too. The smallest distance shows whether the waiter ever got home in between.
            nearest = MathF.Min(nearest, System.Numerics.Vector3.Distance(home, waiter.Transform.Position));
            return waiter.workerState == WorkerState.carry;
        }, 30f);

        Assert.True(nearest > 0.6f, $"the next trip starts in front of home, not at home ({nearest})");
        Assert.Equal(WorkerState.carry, waiter.workerState);
        Assert.Equal(1, waiter.curCarryNum);
        Assert.Equal(0, room.warehouseNum);
        RunUntil(street, () => waiter.workerState == WorkerState.idle, 30f);
        // One good from each trip, 1 + 1, fills the shelf.
        Assert.Equal(ShopRoom.goodsShelfMaxNum, save.goodsShelfNum[0]);
        Assert.Equal(0, room.goodsDropped);
    }

    [Fact]
    public void A_good_flying_into_storage_is_booked_at_once_but_lies_there_for_a_waiter_only_once_landed()
    {
        using var street = OpenRoomOne();
        var room = ShopRoomMgr.Inst.room[0];
        foreach (var f in room.ForgeList) f.Enabled = false;
        var save = room.shopRoomSave!;
        for (int s = 0; s < save.goodsShelfNum.Length; s++) SetShelf(room, s, 0);
        var waiter = room.waitList[0];
        int saved = save.warehouseNum;

        Assert.True(room.PutInStorage(room.Transform.Position));
        // The slot in the fly state is the one just booked, and the same index finds its storage
        // model; IndexOf gives -1 if there is none.
        int slot = Array.IndexOf(room.fogetUseWarehouseNum, goodState.fly);
        Assert.True(slot >= 0);
        // The save counts the good from the moment it is thrown, while the room's own warehouseNum
        // waits for the landing. That second number is what keeps a waiter from taking a good
        // still in the air.
        Assert.Equal(saved + 1, save.warehouseNum);
        Assert.Equal(0, room.warehouseNum);
        var storageModel = room.shopLevelCol!.roomModelLvCol!.StorageGoods_lv[slot].SceneObject;
        Assert.False(storageModel.ActiveSelf);

        // Half way through the flight the idle waiter, with every shelf empty, still has nothing to take.
        street.Run(ParabolicMove.Duration / 2f);
        Assert.Equal(WorkerState.idle, waiter.workerState);
        Assert.Equal(0, waiter.curCarryNum);
        Assert.Equal(goodState.fly, room.fogetUseWarehouseNum[slot]);

        RunUntil(street, () => room.fogetUseWarehouseNum[slot] != goodState.fly, 2f);
        // The waiter may take the good in the very frame it lands, which hides the model again, so
        // either sight is accepted.
        Assert.True(storageModel.ActiveSelf || waiter.curCarryNum == 1, "the landed good shows in storage until a waiter takes it");
        RunUntil(street, () => waiter.curCarryNum > 0, 5f);
        Assert.Equal(1, waiter.curCarryNum);
        // Taking the good lowers both counts, so the save is back at the number it had before the
        // throw.
        Assert.Equal((0, saved), (room.warehouseNum, save.warehouseNum));
        Assert.Equal(goodState._None, room.fogetUseWarehouseNum[slot]);
    }
}
