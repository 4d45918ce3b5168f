/*
 * Steps the street until the first room's smith has handed its load to the waiter or, with the
 * shelves full, put it into storage. The two cases differ only in the shelves: empty ones lead to
 * a direct hand-over, full ones to three goods in the warehouse. Hammer and stock are checked on
 * each frame of that first run, and the hand-over case then runs on until the waiter is idle
 * again.
 */
using Engine;

namespace Game.Tests.Chapter;

/// <summary>A forge worker with an empty storage hands its load straight to an idle waiter; its hammer shows only while it forges.</summary>
public sealed class ForgeHandOverTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void With_an_empty_storage_the_smith_hands_three_goods_to_a_waiter_of_capacity_one(bool shelvesFull, bool handed)
    {
        using var street = LivingStreet.Open(p =>
        {
            p.UnlockRoom(1, -1);
            LivingStreet.SpawnEvery(p, 1000f);
        });
        var room = ShopRoomMgr.Inst.room[0];
        var save = room.shopRoomSave!;
        var forge = room.ForgeList[0];
        var waiter = room.waitList[0];
        Assert.Equal(0, room.warehouseNum);
        // The saved count and the room's two place flags per shelf are set together, so both tell
        // the same story before the first frame runs.
        for (int s = 0; s < save.goodsShelfNum.Length; s++)
        {
            save.goodsShelfNum[s] = shelvesFull ? ShopRoom.goodsShelfMaxNum : 0;
            room.goodsShelfOnPos[s][0] = room.goodsShelfOnPos[s][1] = shelvesFull;
        }
        forge.makeUpper = 3;
        waiter.takeItem = 1;
        int goods0 = room.GoodsInRoom();
        int made0 = room.goodsMade;
        Assert.NotNull(forge.chuizi);
        int most = 0;
        bool hammerSeen = false, hammerHiddenSeen = false;

        // At most 40 seconds of frames. A load is three goods, so a fourth one made without a
        // hand-over means the smith has put its load away and gone back to forging.
        for (int frame = 0; frame < 60 * 40 && forge.handedOver == 0 && room.goodsMade - made0 < 3 + 1; frame++)
        {
            street.Run(LivingStreet.Frame);
            bool shown = forge.chuizi!.SceneObject.ActiveSelf;
            Assert.Equal(forge.workerState == WorkerState.Forging, shown);
            hammerSeen |= shown;
            // A hidden hammer counts only while the smith carries, so an idle smith cannot satisfy
            // the check after the loop.
            hammerHiddenSeen |= !shown && forge.workerState == WorkerState.carry;
            most = Math.Max(most, waiter.curCarryNum);
            // No good may vanish or appear twice: with three made since the start, room and
            // dropped goods together must stand three above the starting stock.
            Assert.Equal(goods0 + room.goodsMade - made0, room.GoodsInRoom() + room.goodsDropped);
        }
        Assert.True(hammerSeen && hammerHiddenSeen, "the hammer shows while forging and hides while carrying");

        if (!handed)
        {
            Assert.Equal(0, forge.handedOver);
            Assert.Equal(3, room.warehouseNum);
            return;
        }
        // The whole load, above the tray's capacity, on the tray at once.
        Assert.Equal(3, forge.handedOver);
        Assert.Equal(3, waiter.curCarryNum);
        Assert.Equal(WorkerState.carry, waiter.workerState);
        Assert.Equal(CarryState.beginCarry, waiter.carryState);
        Assert.Equal(3, waiter.sword.Shown);
        Assert.Equal(0, room.warehouseNum);

        // The waiter stocks the shelves and the smith forges again; nothing is lost on the way.
        for (int frame = 0; frame < 60 * 40 && (room.goodsMade - made0 <= 3 || waiter.workerState != WorkerState.idle); frame++) street.Run(LivingStreet.Frame);
        // The loop above also ends at its frame limit, so this is what proves the waiter finished.
        Assert.Equal(WorkerState.idle, waiter.workerState);
        Assert.Equal(0, waiter.sword.Shown);
        // Each open shelf has two places: one shelf must hold at least 2 of the three goods, two
        // or more shelves all 3.
        Assert.True(save.goodsShelfNum.Take(save.sitLv).Sum() >= Math.Min(3, 2 * save.sitLv));
        Assert.Equal(0, room.goodsDropped);
        Assert.Equal(goods0 + room.goodsMade - made0, room.GoodsInRoom());
        Assert.True(room.goodsMade - made0 > 3, "the smith forges again");
    }
}
