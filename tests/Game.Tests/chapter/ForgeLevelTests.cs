/*
 * Checks that workers are built from the saved record when the chapter loads, and that a smith's
 * UpLevel then picks up changes made to the record and the level table. Each test shapes the save
 * in the setup of LivingStreet.Open, which loads the chapter again afterwards, so the managers
 * start from those numbers. Changes made after Open reach the existing smith through UpLevel.
 */
using Engine;
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>The rooms' workers at chapter start, and a forge level-up at work.</summary>
public sealed class ForgeLevelTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 3)]
    public void The_chapter_starts_with_exactly_the_saved_numbers_of_waiters_and_forge_workers(int waiters, int forges)
    {
        using var street = LivingStreet.Open(p =>
        {
            p.UnlockRoom(1, -1);
            var save = p.GetShopRoom_key(1, -1)!;
            save.waiterNum = waiters;
            save.forgeBedNum = forges;
            LivingStreet.SpawnEvery(p, 1000f);
        });
        var room = ShopRoomMgr.Inst.room[0];

        Assert.Equal(waiters, room.waitList.Count);
        Assert.Equal(forges, room.ForgeList.Count);
        // Indices must run from 0 without gaps or repeats, in list order; for zero forges both
        // sequences are empty.
        Assert.Equal(Enumerable.Range(0, forges), room.ForgeList.Select(f => f.index));
    }

    [Theory]
    [InlineData(1, Ai_Forge.LevelUpOdd)]
    [InlineData(2, Ai_Forge.LevelUpEven)]
    public void A_forge_level_up_lays_a_new_good_on_the_bed_and_bursts_over_the_smith(int roomId, string burst)
    {
        using var street = LivingStreet.Open(p =>
        {
            // Rooms are unlocked from 1 upwards to the tested one, whose place in the room array
            // is its id less one.
            for (int id = 1; id <= roomId; id++) p.UnlockRoom(id, -1);
            LivingStreet.SpawnEvery(p, 1000f);
        });
        var room = ShopRoomMgr.Inst.room[roomId - 1];
        var forge = room.ForgeList[0];
        // The row is changed once the smith already exists, so the 4 checked below shows that
        // UpLevel reads the table again.
        ForgeLevel_DataGetter.GetDataBySameID(roomId, 1, -1)!.makeUpper = 4;
        room.shopRoomSave!.forgeLv = 10;
        // A weapon level the bed has not shown yet: the new good on the bed is of that level.
        room.shopRoomSave.weap_lv = 2;
        // Without this starting point the later name check could pass on a model that was never
        // replaced.
        Assert.Equal(WorkerGoods.ModelName(roomId, 1, held: false), forge.sword_Forge.Name);

        forge.UpLevel();

        // Stage 10 / 10 = 1, whose row now makes 4 before carrying.
        Assert.Equal(4, forge.makeUpper);
        var bed = Assert.Single(forge.sword_Forge.Models);
        Assert.Same(room.Model!.ForgeBedWeapon[0], bed.Parent);
        Assert.Equal(WorkerGoods.ModelName(roomId, 2, held: false), bed.Name);
        Assert.True(bed.SceneObject.ActiveSelf);
        // The pool's list may also hold inactive bursts, so only active ones are counted, and
        // there must be exactly one.
        var fx = PoolMgr.Inst.poolItemDic[burst].spwanedList.Single(t => t.SceneObject.ActiveSelf);
        Assert.Equal(forge.Transform.Position, fx.Position);
    }

    [Fact]
    public void A_smith_made_at_the_top_forge_level_takes_the_stage_row_before_it_until_the_next_level_up()
    {
        using var street = LivingStreet.Open(p =>
        {
            p.UnlockRoom(1, -1);
            // The top level is ForgeNum (4) x 10.
            p.GetShopRoom_key(1, -1)!.forgeLv = 40;
            // Rows 3 and 4 get different values so the result tells which was used. Level 40 gives
            // 40 / 10 = 4, yet the new smith starts with row 3's 5; UpLevel, with the level
            // unchanged, moves it to row 4's 6.
            ForgeLevel_DataGetter.GetDataBySameID(1, 3, -1)!.makeUpper = 5;
            ForgeLevel_DataGetter.GetDataBySameID(1, 4, -1)!.makeUpper = 6;
            LivingStreet.SpawnEvery(p, 1000f);
        });
        var forge = ShopRoomMgr.Inst.room[0].ForgeList[0];
        Assert.Equal(5, forge.makeUpper);
        forge.UpLevel();
        Assert.Equal(6, forge.makeUpper);
    }
}
