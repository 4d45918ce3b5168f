using System.Numerics;
using Engine;

namespace Game.Tests.Chapter;

/// <summary>Customers sit, shop and pay in the open rooms while the forges and waiters keep the shelves stocked.</summary>
public sealed class ShopRoomTests
{
    /// <summary>Rooms 1 and 2 bought, desks 0 and 3 open (melee and archers), a customer every 3 s.</summary>
    private static LivingStreet TwoRooms(bool fullShelves = false) => LivingStreet.Open(p =>
    {
        p.UnlockRoom(1, -1);
        p.UnlockRoom(2, -1);
        LivingStreet.OnlyDesks(p, 0, 3);
        LivingStreet.SpawnEvery(p, 3f);
        // Customers seated at the load find their goods ready.
        if (fullShelves) Array.Fill(p.GetShopRoom_key(1, -1)!.goodsShelfNum, ShopRoom.goodsShelfMaxNum);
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
        // Each sale pays the room's income with every bonus: a +10 % technology and the monthly card's +20 % make
        // room 1's 10 gold 13 and room 2's 26 gold 33 (33.8 cut).
        TechSkillEff.skillEffList[TechType.skill2] = 10f;
        player.GetStoreDataSave().monthlyCard = true;
        Assert.Equal(new BigInteger[] { 10, 26 }, rooms.Select(r => r.shopRoomSave!.curIncome));
        var price = new BigInteger[] { 13, 33 };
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
        Assert.True(rooms.Sum(r => r.ForgeList.Sum(f => f.handedOver)) > 0, "smiths hand goods straight to waiters");
    }

    [Fact]
    public void With_goods_on_every_shelf_a_customer_is_out_within_its_walks_shopping_time_and_pose()
    {
        using var street = TwoRooms(fullShelves: true);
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

/// <summary>Buying a room from its purchase marker, and new seats letting the line in.</summary>
public sealed class ShopRoomPurchaseTests
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void The_marker_buys_room_two_only_with_the_stars_and_then_the_gold(bool stars, bool gold, bool bought)
    {
        // Room 2 cleared of monsters, room 3 under attack.
        using var street = LivingStreet.Open(p =>
        {
            p.UnlockRoom(1, -1);
            p.curPlayerData.curMonsterRoomIndex.Item1 = 2;
        });
        var player = LivingStreet.Player;
        var room = ShopRoomMgr.Inst.room[1];
        Assert.Equal(RoomState._waitUnlock, room.roomState);
        var marker = room.waitOpen;
        Assert.NotNull(marker);
        var row = ShopRoomBasic_DataGetter.GetDataByID(2, -1)!;
        player.SetMallStar(stars ? row.RequireLv - player.GetMallStar(-1) : -player.GetMallStar(-1), -1);
        player.SetGold(-player.GetGold(-1) + (gold ? row.CostGold : row.CostGold - 1), false, -1);
        int starsBefore = player.GetMallStar(-1);

        Assert.Equal(bought, marker!.UnloclRoom_Bool());
        street.Run(1f);

        var desk3 = player.GetCashDesk_Index(3, -1)!;
        if (!bought)
        {
            Assert.Null(player.GetShopRoom_key(2, -1));
            Assert.Equal(starsBefore, player.GetMallStar(-1));
            Assert.Equal(RoomState._waitUnlock, room.roomState);
            return;
        }
        Assert.NotNull(player.GetShopRoom_key(2, -1));
        // The room's stars, plus whatever the desk it opens grants.
        Assert.True(player.GetMallStar(-1) >= starsBefore + row.unlockAddStar);
        Assert.Equal(BigInteger.Zero, player.GetGold(-1));
        Assert.Equal(RoomState._open, room.roomState);
        Assert.Null(room.waitOpen);
        Assert.Single(room.waitList);
        Assert.Single(room.ForgeList);
        Assert.True(desk3.level >= 1);
        Assert.Equal(RoomState._open, CashDeskMgr.Inst.room[3].roomState);
    }

    [Fact]
    public void A_seat_upgrade_lets_the_head_of_a_full_room_line_in_at_once()
    {
        using var street = LivingStreet.Open(p =>
        {
            p.UnlockRoom(1, -1);
            LivingStreet.OnlyDesks(p, 0, 1, 2);
            LivingStreet.SpawnEvery(p, 1f);
        });
        var room = ShopRoomMgr.Inst.room[0];
        var inside = room.roomPathArr!;
        for (int i = 0; i < 600 && !(inside.GetVacancyCount() == 0 && room.FirstLine!.QueueCount_cur > 0); i++) street.Run(0.5f);
        Assert.Equal(0, inside.GetVacancyCount());
        var head = room.FirstLine!.GetFirstQueueAi();
        Assert.NotNull(head);
        Assert.True(head!.GetIsArrivedCheckPos());
        int inBefore = inside.CurAiCount;

        LivingStreet.Player.UpdateShopRoomSit(0, -1);
        ShopRoomMgr.Inst.UnlockRoomSit(0);

        Assert.Equal(inBefore + 1, inside.CurAiCount);
        Assert.Contains(head, inside.StudyingList);
    }
}

/// <summary>Broken room states that must not leave a customer stuck inside.</summary>
public sealed class ShopRoomFaultTests
{
    private static (LivingStreet street, ShopRoom room, ShopRoomPath inside) Room()
    {
        var street = LivingStreet.Open(p =>
        {
            p.UnlockRoom(1, -1);
            LivingStreet.SpawnEvery(p, 1000f);
        });
        var room = ShopRoomMgr.Inst.room[0];
        return (street, room, (ShopRoomPath)room.roomPathArr!);
    }

    [Fact]
    public void A_customer_whose_shelf_count_is_zero_at_the_end_of_shopping_is_sent_on_without_paying()
    {
        var (street, room, inside) = Room();
        using var _ = street;
        var ai = AIGenerator.Inst.GeneratorAI()!;
        room.goodsShelfOnPos[0][0] = true;
        room.shopRoomSave!.goodsShelfNum[0] = 0;
        Assert.True(ShopRoomMgr.Inst.GoIntoRoom(0, ai));
        inside.isCanComeIn[0] = ai;
        ai.SetSitIndex(0);
        ai.Transform.Position = inside.sitPosArr![0].Position;
        var gold = LivingStreet.Player.GetGold(-1);

        room.EndofCD_shop(ai);

        Assert.Null(inside.isCanComeIn[0]);
        Assert.DoesNotContain(ai, inside.StudyingList);
        Assert.Equal(0, inside.CurAiCount);
        Assert.False(room.goodsShelfOnPos[0][0]);
        Assert.Equal(gold, LivingStreet.Player.GetGold(-1));
        // Out of the door, the room controller takes it on.
        street.Run(20f);
        Assert.Equal(ShoppingState.outRoom, ai.shoppingState);
    }

    [Fact]
    public void A_customer_who_finds_no_seat_is_counted_out_and_walks_on()
    {
        var (street, room, inside) = Room();
        using var _ = street;
        var seated = Enumerable.Range(0, room.curMaxSit).Select(_ => AIGenerator.Inst.GeneratorAI()!).ToList();
        for (int s = 0; s < seated.Count; s++) inside.isCanComeIn[s] = seated[s];
        var late = AIGenerator.Inst.GeneratorAI()!;
        inside.StudyingList.Add(late);
        inside.CurAiCount = 1;

        inside.EnterDoorEvent(late);

        Assert.Equal(0, inside.CurAiCount);
        Assert.Equal(0, inside.CurAiCount_UI);
        Assert.DoesNotContain(late, inside.StudyingList);
        Assert.False(late.inRoom);
        Assert.DoesNotContain(late, inside.isCanComeIn);
    }
}

/// <summary>The street's soldier power: combat value times the customers per minute the rooms can serve.</summary>
public sealed class SoldierPowerTests
{
    [Fact]
    public void The_power_follows_the_bottleneck_and_a_room_without_a_waiter_serves_nobody()
    {
        using var street = LivingStreet.Open(p => p.UnlockRoom(1, -1));
        var room = ShopRoomMgr.Inst.room[0];
        var save = room.shopRoomSave!;
        // Make the forge the bottleneck: one good a minute.
        save.forgeTime = 60f;
        save.forgeBedNum = 1;
        save.CurTime = 1f;
        int combat = (int)save.curCombatNum;
        Assert.True(combat > 0);
        Assert.True(LivingStreet.Player.CalculateStudentsPerMinute(-1) >= 1);

        Assert.Equal(new BigInteger(combat), SoldierPrower.GetSoldierProwerCoeff());

        save.forgeBedNum = 2;
        Assert.Equal(new BigInteger(combat) * Math.Min(2, LivingStreet.Player.CalculateStudentsPerMinute(-1)), SoldierPrower.GetSoldierProwerCoeff());

        var waiters = room.waitList.ToList();
        room.waitList.Clear();
        Assert.Equal(BigInteger.Zero, SoldierPrower.GetSoldierProwerCoeff());
        room.waitList.AddRange(waiters);
    }
}

/// <summary>Each term of the street's throughput worked by hand on room 1 alone, with a combat value of 1,000.9 (cut to 1,000).</summary>
public sealed class SoldierPowerTermsTests
{
    [Theory]
    // shopping time, seats, forge time, forge beds, saved waiter speed, waiters, goods a trip, power
    [InlineData(30f, 2, 60f, 4, 5f, 2, 1, 1000)]   // seats: 60 / 30 / 2 = 1 (forges 4, waiters 51.4)
    [InlineData(1f, 1, 40f, 1, 5f, 2, 1, 1500)]    // forges: 60 / 40 x 1 = 1.5 (seats 60)
    [InlineData(1f, 1, 10f, 4, 1f, 1, 1, 5142)]    // waiters: 60 / (35 / (1 x 3)) x 1 x 1 = 5.1428.., cut to 5.142 (forges 24)
    [InlineData(1f, 1, 10f, 4, 1f, 2, 1, 10285)]   // two waiters: 10.2857.., cut to 10.285
    [InlineData(1f, 1, 10f, 4, 1f, 1, 3, 15428)]   // three goods a trip: 15.4285.., cut to 15.428
    public void The_least_of_seats_forges_and_waiters_scales_the_combat_value(float curTime, int sitLv, float forgeTime, int beds, float waiterSpeed, int waiterNum, int takeItem, int power)
    {
        using var street = LivingStreet.Open(p => p.UnlockRoom(1, -1));
        var player = LivingStreet.Player;
        player.GetCustomerFlowSave(-1)!.lv = CustomerFlow_DataGetter.GetArrayLenth(-1);
        Assert.True(player.CalculateStudentsPerMinute(-1) > 16);
        var room = ShopRoomMgr.Inst.room[0];
        var save = room.shopRoomSave!;
        room.waitList[0].takeItem = takeItem;
        (save.curCombatNum, save.CurTime, save.sitLv, save.forgeTime, save.forgeBedNum, save.waiterMoveSpeed, save.waiterNum) =
            (1000.9f, curTime, sitLv, forgeTime, beds, waiterSpeed, waiterNum);

        Assert.Equal(new BigInteger(power), SoldierPrower.GetSoldierProwerCoeff());
    }

    [Fact]
    public void The_customer_flow_caps_the_throughput_and_rooms_after_a_locked_one_are_left_out()
    {
        using var street = LivingStreet.Open(p =>
        {
            p.UnlockRoom(1, -1);
            p.UnlockRoom(3, -1);
        });
        var player = LivingStreet.Player;
        var flow = player.GetCustomerFlowSave(-1)!;
        flow.lv = 1;
        int perMinute = player.CalculateStudentsPerMinute(-1);
        var room = ShopRoomMgr.Inst.room[0];
        var save = room.shopRoomSave!;
        // Seats 60, forges 240, waiters 60 x 15 / 35 x 2 = 51.4: all above the first flow level's customers.
        (save.curCombatNum, save.CurTime, save.sitLv, save.forgeTime, save.forgeBedNum, save.waiterMoveSpeed, save.waiterNum) =
            (1000f, 1f, 1, 1f, 4, 5f, 2);
        room.waitList[0].takeItem = 1;
        Assert.InRange(perMinute, 1, 50);
        Assert.NotNull(ShopRoomMgr.Inst.room[2].shopRoomSave);
        ShopRoomMgr.Inst.room[2].shopRoomSave!.curCombatNum = 500f;

        // Room 3 stands behind the locked room 2: only room 1's 1,000 is counted.
        Assert.Equal(new BigInteger(1000 * perMinute), SoldierPrower.GetSoldierProwerCoeff());
    }
}

/// <summary>The hero of a bought room walks its room once the player owns him.</summary>
public sealed class RoomHeroTests
{
    [Fact]
    public void An_owned_hero_stands_on_a_spot_of_his_room_and_walks_within_four_seconds()
    {
        int heroId = 0;
        using var street = LivingStreet.Open(p =>
        {
            p.UnlockRoom(1, -1);
            heroId = ShopRoomBasic_DataGetter.GetDataByID(1, -1)!.HeroicRole;
            p.AddHeroicRoleSave(heroId, 1);
        });
        var room = ShopRoomMgr.Inst.room[0];
        var hero = room.aiBase_Role;
        Assert.NotNull(hero);
        var markers = room.shopRoomPath!.rolePath!;
        Assert.Contains(markers, m => System.Numerics.Vector3.Distance(m.Position, hero!.Transform.Position) < 0.01f);
        bool walking = false;
        for (int i = 0; i < 60 * 5 && !walking; i++)
        {
            street.Run(LivingStreet.Frame);
            walking = hero!.targetLineList_vect3 is { Length: > 0 };
        }
        Assert.True(walking, "the hero set off within his first idle time");
        // The two lines share their middle.
        Assert.Same(hero.path1[2], hero.path2[2]);
        Assert.Same(hero.path1[3], hero.path2[3]);
    }
}
