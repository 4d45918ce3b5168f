using System.Numerics;
using Engine;

namespace Game.Tests.Chapter;

/// <summary>Customers sit, shop and pay in the open rooms while the forges and waiters keep the shelves stocked.</summary>
public sealed class ShopRoomTests
{
    /// <summary>Rooms 1 and 2 bought, desks 0 and 3 open (melee and archers), a customer every 3 s.</summary>
    private static LivingStreet TwoRooms() => LivingStreet.Open(p =>
    {
        p.UnlockRoom(1, -1);
        p.UnlockRoom(2, -1);
        LivingStreet.OnlyDesks(p, 0, 3);
        LivingStreet.SpawnEvery(p, 3f);
    });

    private static IEnumerable<ShopRoom> Open => ShopRoomMgr.Inst.room.Where(r => r.shopRoomSave is not null);

    [Fact]
    public void Over_ten_minutes_gold_grows_by_the_sales_and_every_good_is_accounted_for()
    {
        using var street = TwoRooms();
        var player = LivingStreet.Player;
        var rooms = Open.ToArray();
        Assert.Equal(2, rooms.Length);
        var gold0 = player.GetGold(-1);
        var goods0 = rooms.Select(r => r.GoodsInRoom()).ToArray();
        var sold0 = rooms.Select(r => r.goodsSold).ToArray();
        // Each sale pays the room's revenue with every bonus; nothing changes the bonuses in this run.
        var price = rooms.Select(r => TechManage.GetShopRoomRevenue_AllBuff(r.id)).ToArray();
        int maxSeated = 0;

        for (int second = 0; second < 600; second++)
        {
            street.Run(1f);
            maxSeated = Math.Max(maxSeated, rooms.Sum(r => r.isCanComeIn.Count(a => a is not null)));
        }

        BigInteger sales = BigInteger.Zero;
        for (int i = 0; i < rooms.Length; i++)
        {
            var r = rooms[i];
            int sold = r.goodsSold - sold0[i];
            Assert.True(sold > 20, $"room {r.id} sold only {sold} goods in ten minutes");
            Assert.True(r.goodsMade > 0);
            // Made = now in the room (beds, hands, storage, shelves) + sold + dropped, from the state at the start.
            Assert.Equal(goods0[i] + r.goodsMade, r.GoodsInRoom() + sold + r.goodsDropped);
            sales += price[i] * sold;
        }
        Assert.Equal(gold0 + sales, player.GetGold(-1));
        Assert.True(maxSeated >= 2, "customers sit in the rooms");
    }

    [Fact]
    public void With_goods_on_every_shelf_a_customer_is_out_within_its_walks_shopping_time_and_pose()
    {
        using var street = TwoRooms();
        var room = ShopRoomMgr.Inst.room[0];
        var save = room.shopRoomSave!;
        var entered = new Dictionary<AiBase_Move, float>();
        float now = 0f, longest = 0f;
        for (int frame = 0; frame < 60 * 240; frame++)
        {
            // Keep the shelves and storage full so that nobody waits for a good.
            for (int s = 0; s < save.sitLv; s++)
            {
                save.goodsShelfNum[s] = 2;
                room.goodsShelfOnPos[s][0] = room.goodsShelfOnPos[s][1] = true;
            }
            street.Run(LivingStreet.Frame);
            now += LivingStreet.Frame;
            foreach (var ai in room.roomPathArr!.StudyingList)
                entered.TryAdd(ai, now);
            foreach (var ai in entered.Keys.Where(a => !a.inRoom && a.shoppingState != ShoppingState.toEnter).ToList())
            {
                longest = Math.Max(longest, now - entered[ai]);
                entered.Remove(ai);
            }
        }
        Assert.True(entered.Count + longest > 0, "customers came in");
        // Door to seat and back about 25 units at walking pace, the shopping time, the flight, the pose and its waits.
        float bound = 25f / 3f + save.CurTime + ParabolicMove.Duration + 1.2f + ShopRoom.VictoryDelay + ShopRoom.LeaveDelay + 2f;
        Assert.InRange(longest, 1f, bound);
    }
}
