using System.Globalization;
using Engine;

namespace Game.Tests.Chapter;

/// <summary>The bought rooms' models follow the rooms' levels, seats, forges, storage and goods.</summary>
public sealed class RoomModelTests
{
    /// <summary>All eight rooms bought, each grown to another stage (room id 1 the least, room 5 and 8 the most).</summary>
    private static LivingStreet GrownStreet() => LivingStreet.Open(p =>
    {
        p.curPlayerData.curMonsterRoomIndex.Item1 = 9;
        for (int id = 1; id <= 8; id++)
        {
            p.UnlockRoom(id, -1);
            var save = p.GetShopRoom_key(id, -1)!;
            int grow = 1 + (id - 1) % 5;
            save.roomLevel = grow * 20 - 5;
            save.weap_lv = grow;
            save.sitLv = Math.Min(ShopRoom.ShelfCount, grow + 1);
            save.goodsShelfNum = Enumerable.Range(0, save.sitLv).Select(s => s % 3).ToArray();
            save.forgeBedNum = Math.Min(4, grow);
            save.forgeBedModelLv = grow;
            save.storage_lv = Math.Min(3, 1 + grow / 2);
            save.warehouseNum = 3 + grow;
        }
        LivingStreet.OnlyDesks(p, 0);
        LivingStreet.SpawnEvery(p, 1000f);
    });

    private static RoomModelLvCol Model(int index) => ShopRoomLvMgr.Inst.View(index)!.roomModelLvCol!;

    private static string Named(string format, int a, int b) => string.Format(CultureInfo.InvariantCulture, format, a, b);

    [Fact]
    public void Each_bought_room_shows_the_models_of_its_levels_seats_forges_storage_and_goods()
    {
        using var street = GrownStreet();
        street.Run(0.1f);
        foreach (var room in ShopRoomMgr.Inst.room)
        {
            var save = room.shopRoomSave!;
            var m = Model(room.index);
            var props = room.roomBase_proper!.unlickPorpLv;
            for (int i = 0; i < props.Length; i++)
                Assert.Equal(save.roomLevel >= props[i], m.roomLvModel[i].SceneObject.ActiveSelf);
            Assert.Equal(save.weap_lv, m.roomLvModel_Weapon.Count(w => w.SceneObject.ActiveSelf));

            Assert.Equal(save.sitLv, m.sit_Lv.Count);
            Assert.All(m.sit_Lv, s => Assert.Equal(Named("Sit_{0}_{1}", room.id, save.weap_lv), s.Name));
            Assert.Equal(save.sitLv, m.sit_goods.Count);
            for (int s = 0; s < save.sitLv; s++)
                for (int k = 0; k < 2; k++)
                {
                    Assert.Equal(room.goodsShelfOnPos[s][k], m.sit_goods[s][k]!.SceneObject.ActiveSelf);
                    if (room.id is 3 or 4) Assert.Equal(!room.goodsShelfOnPos[s][k], m.sit_goods_bracket[s][k]!.SceneObject.ActiveSelf);
                }

            Assert.Equal(save.forgeBedNum, m.ForgeBed.Count);
            Assert.All(m.ForgeBed, b => Assert.Equal(Named("Forge_{0}_{1}", room.id, save.forgeBedModelLv), b.Name));
            Assert.Equal(save.forgeBedNum, m.ForgeBedWeapon.Count);
            // Each bed stands by its forge point (the assets undo the fixed offsets).
            for (int b = 0; b < m.ForgeBed.Count; b++)
                Assert.True(System.Numerics.Vector3.Distance(m.ForgeBedWeapon[b].Position, room.shopRoomPath!.forgePos![b].Position) < 1.5f, $"room {room.id} bed {b}");

            Assert.Equal(3, m.Storage_Lv.Count);
            for (int k = 0; k < 3; k++) Assert.Equal(save.storage_lv == k + 1, m.Storage_Lv[k].SceneObject.ActiveSelf);
            Assert.True(m.StorageGoods_lv.Count >= save.warehouseNum, $"room {room.id} has {m.StorageGoods_lv.Count} storage slots");
            Assert.Equal(save.warehouseNum, m.StorageGoods_lv.Count(g => g.SceneObject.ActiveInHierarchy));
        }
        Assert.Null(Model(0).StorageGoods_EffPos(99));
    }

    [Fact]
    public void Level_ups_seats_forges_and_sales_change_the_rooms_look()
    {
        using var street = GrownStreet();
        var mgr = ShopRoomMgr.Inst;

        // Room 3 (weapon level 3) reaches level 4: its seats are made again and drop in, each with a sparkle.
        var room = mgr.room[2];
        var m = Model(2);
        float seatY = m.sit_Lv[0].Position.Y;
        room.shopRoomSave!.weap_lv = 4;
        mgr.UpdateWeaopLevel(2);
        Assert.All(m.sit_Lv, s => Assert.Equal("Sit_3_4", s.Name));
        Assert.Equal(seatY + RoomModelLvCol.DropHeight, m.sit_Lv[0].Position.Y, 2);
        street.Run(0.5f);
        Assert.Equal(seatY, m.sit_Lv[0].Position.Y, 2);

        // A new seat drops in with its goods hidden and its brackets shown until a waiter fills it.
        var save = room.shopRoomSave;
        save.sitLv++;
        save.goodsShelfNum = save.goodsShelfNum.Append(0).ToArray();
        mgr.UnlockRoomSit(2);
        Assert.Equal(save.sitLv, m.sit_Lv.Count);
        Assert.All(m.sit_goods[^1], g => Assert.False(g!.SceneObject.ActiveSelf));
        Assert.All(m.sit_goods_bracket[^1], b => Assert.True(b!.SceneObject.ActiveSelf));

        // A stage completed shows its level model; a level within the stage changes nothing.
        var room1 = mgr.room[0];
        var m1 = Model(0);
        room1.shopRoomSave!.roomLevel = 30;
        mgr.UpdateRoomLevel(0);
        Assert.True(m1.roomLvModel[1].SceneObject.ActiveSelf);
        Assert.False(m1.roomLvModel[2].SceneObject.ActiveSelf);

        // A forge with as many beds as forges adds none; a new forge worker brings its bed.
        int beds = m1.ForgeBed.Count;
        m1.UnlockForgeBed();
        Assert.Equal(beds, m1.ForgeBed.Count);
        room1.shopRoomSave.forgeBedNum++;
        room1.CreateWorker_forge(beds);
        Assert.Equal(beds + 1, m1.ForgeBed.Count);
        Assert.Equal(beds + 1, m1.ForgeBedWeapon.Count);
        Assert.Same(m1.ForgeBedWeapon[beds], room1.ForgeList[beds].sword_Forge.Models.Single().Parent);

        // A sale hides the good taken from its shelf.
        var m2 = Model(1);
        var room2 = mgr.room[1];
        Assert.True(room2.goodsShelfOnPos[1][0]);
        var buyer = AIGenerator.Inst.GeneratorAI()!;
        buyer.sitIndex = 2;
        buyer.SetRoomIndex(1);
        room2.EndofCD_shop(buyer);
        Assert.False(m2.sit_goods[1][0]!.SceneObject.ActiveSelf);
    }

    /// <summary>The goods models a worker holds: named by the room and its weapon level, one per good, under its point.</summary>
    private static void AssertHolds(WorkerGoods goods, string name, int count, Transform? under)
    {
        Assert.Equal(name, goods.Name);
        Assert.Equal(count, goods.Shown);
        for (int i = 0; i < count; i++)
        {
            Assert.Equal(name, goods.Models[i].Name);
            Assert.Same(under, goods.Models[i].Parent);
        }
    }

    [Fact]
    public void Workers_hold_the_goods_of_their_room_at_its_weapon_level()
    {
        using var street = GrownStreet();
        var room = ShopRoomMgr.Inst.room[2];
        var forge = room.ForgeList[0];
        var waiter = room.waitList[0];
        var bed = Model(2).ForgeBedWeapon[0];
        var carry = forge.aiBase_Move!.m_modelTrans!.FindChilder(Ai_Forge.CarryNode, true);
        // Room 3's waiter carries on its model's sixth tray prop.
        var tray = waiter.GetWaiterProp()!;
        Assert.Same(waiter.aiBase_Move!.m_modelTrans!.GetChild(3).GetChild(5), tray);

        // Forging, the good lies on the bed; carried, one model per good stands before the smith's chest.
        Assert.Equal(WorkerState.Forging, forge.workerState);
        AssertHolds(forge.sword_Forge, "Weapon_3_3", 1, bed);
        AssertHolds(forge.sword, "Weapon_3_3_3D", 0, carry);
        Assert.Equal(waiter.sword.Shown > 0, tray.SceneObject.ActiveSelf);
        bool forgeCarried = false, waiterCarried = false;
        for (int f = 0; f < 60 * 40 && !(forgeCarried && waiterCarried); f++)
        {
            street.Run(LivingStreet.Frame);
            // Lifted, once the worker walks off with its load.
            if (forge.workerState == WorkerState.carry && forge.aiBase_Move.GetAiState() == AiState.move && !forgeCarried)
            {
                forgeCarried = true;
                AssertHolds(forge.sword, "Weapon_3_3_3D", forge.curCarryNum, carry);
                Assert.Equal(0, forge.sword_Forge.Shown);
            }
            // Its goods show on the tray once they have flown there from the storage, as it walks in.
            if (waiter.workerState == WorkerState.carry && waiter.aiBase_Move.GetAiState() == AiState.move && !waiterCarried)
            {
                waiterCarried = true;
                AssertHolds(waiter.sword, "Weapon_3_3_3D", waiter.curCarryNum, tray);
                Assert.True(tray.SceneObject.ActiveSelf);
            }
        }
        Assert.True(forgeCarried && waiterCarried, "a forge worker and a waiter of room 3 carried goods");

        // A higher weapon level: the models held go back to the pools and the new good takes their place.
        var old = forge.sword_Forge.Models.Concat(forge.sword.Models).ToList();
        room.shopRoomSave!.weap_lv = 4;
        ShopRoomMgr.Inst.UpdateWeaopLevel(2);
        Assert.All(old, m => Assert.False(m.SceneObject.ActiveSelf));
        Assert.Equal("Weapon_3_4", forge.sword_Forge.Name);
        Assert.Equal("Weapon_3_4_3D", forge.sword.Name);
        Assert.Equal("Weapon_3_4_3D", waiter.sword.Name);
        Assert.Equal(waiter.curCarryNum, waiter.sword.Shown);

        // The last room's smiths carry the goods as they lie on the bed.
        Assert.Equal("Weapon_8_3", ShopRoomMgr.Inst.room[7].ForgeList[0].sword.Name);
    }

    [Fact]
    public void Room_two_storage_slots_run_from_the_middle_outwards()
    {
        using var street = GrownStreet();
        var m = Model(1);
        var holder = m.StorageGodsParent!;
        int n = holder.ChildCount, half = n / 2;
        var expected = Enumerable.Range(0, half).Reverse().Concat(Enumerable.Range(half, n - half)).Select(holder.GetChild);
        Assert.Equal(expected, m.StorageGoods_lv);
    }
}
