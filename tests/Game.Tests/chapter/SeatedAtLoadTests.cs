using Engine;
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>A street past the guide opens with the customers of one minute already seated in its bought rooms.</summary>
public sealed class SeatedAtLoadTests
{
    private static LivingStreet OpenRooms(float spawnEvery, params int[] ids) => LivingStreet.Open(p =>
    {
        foreach (int id in ids) p.UnlockRoom(id, -1);
        LivingStreet.SpawnEvery(p, spawnEvery);
    });

    private static int SeatedIn(int index) => ShopRoomMgr.Inst.room[index].isCanComeIn.Count(a => a is not null);

    [Theory]
    // 60 / 20 = 3 customers: one pass over rooms 1, 2, 3 (two seats each) seats one in each.
    [InlineData(20f, 1, 1, 1)]
    // 60 / 12 = 5: the first pass seats 3, the second pass rooms 1 and 2.
    [InlineData(12f, 2, 2, 1)]
    // 60 / 2 = 30, more than the 6 seats: every seat is taken and the loop ends on a pass that seats nobody.
    [InlineData(2f, 2, 2, 2)]
    // Fewer than one customer a minute: nobody is seated.
    [InlineData(100f, 0, 0, 0)]
    public void The_rooms_are_filled_in_turn_one_seat_each_pass(float spawnEvery, int room1, int room2, int room3)
    {
        using var street = OpenRooms(spawnEvery, 1, 2, 3);
        Assert.All(new[] { 0, 1, 2 }, i => Assert.Equal(2, ShopRoomMgr.Inst.room[i].curMaxSit));

        Assert.Equal(new[] { room1, room2, room3 }, new[] { SeatedIn(0), SeatedIn(1), SeatedIn(2) });
        for (int i = 0; i < 3; i++)
        {
            var inside = ShopRoomMgr.Inst.room[i].shopRoomPath!;
            Assert.Equal(inside.isCanComeIn.Count(a => a is not null), inside.CurAiCount);
            foreach (var ai in inside.isCanComeIn.OfType<AiBase_Move>())
            {
                Assert.Contains(ai, inside.StudyingList);
                Assert.True(ai.inRoom);
                Assert.Equal(i, ai.roomIndex);
                // Odd room ids seat melee customers, even ones archers.
                Assert.Equal(i % 2 == 0, ai.MeleeWarr);
                Assert.True(ai.shoppingState is ShoppingState.PrepareCD or ShoppingState.beginCD, ai.shoppingState.ToString());
                Assert.True(System.Numerics.Vector3.Distance(inside.sitDownArr[ai.sitIndex][0]!.Position, ai.Transform.Position) < 0.01f);
            }
        }
    }

    [Fact]
    public void A_customer_of_a_later_room_carries_the_gear_and_combat_of_the_earlier_rooms_of_its_side()
    {
        using var street = LivingStreet.Open(p =>
        {
            foreach (int id in new[] { 1, 2, 3 }) p.UnlockRoom(id, -1);
            var first = p.GetShopRoom_key(1, -1)!;
            first.curCombatNum = 250f;
            first.weap_lv = 3;
            // 60 / 20 = 3: one customer in each room.
            LivingStreet.SpawnEvery(p, 20f);
        });
        Assert.Equal(1f, TechManage.RoomHeroCombatCoe(1));
        var third = Assert.IsType<AiBase_Warrior>(ShopRoomMgr.Inst.room[2].isCanComeIn[0]);
        var first = Assert.IsType<AiBase_Warrior>(ShopRoomMgr.Inst.room[0].isCanComeIn[0]);

        // Room 3's customer took room 1's combat value (250 x 1) and its sword at weapon level 3 - 1.
        Assert.Equal(250, third.curCombatNum);
        Assert.Equal(2, third.bodyPartsCol!.bodyItemIndex[(int)bodyItem.sword]);
        // Nothing comes before room 1.
        Assert.Equal(0, first.curCombatNum);
        Assert.Equal(-1, first.bodyPartsCol!.bodyItemIndex[(int)bodyItem.sword]);
    }

    [Fact]
    public void Seated_customers_are_served_and_leave_their_seats_to_the_line()
    {
        using var street = OpenRooms(20f, 1);
        var room = ShopRoomMgr.Inst.room[0];
        var seated = room.isCanComeIn.OfType<AiBase_Move>().ToList();
        Assert.NotEmpty(seated);
        int sold = room.goodsSold;

        street.Run(90f);

        Assert.All(seated, ai => Assert.DoesNotContain(ai, room.shopRoomPath!.StudyingList));
        Assert.True(room.goodsSold >= sold + seated.Count);
    }
}
