/*
 * Opens a street from a prepared save and checks the scenery that ShopRoomLvMgr builds from it:
 * locks, sale boards, combat rooms, desk signs and clerks, the second barracks, the bell tower and
 * the lottery statue. Most tests then change the save or call a manager method and check that the
 * same objects follow. Changes made straight to the save show only after the street runs or the
 * matching method is called. A spawn interval of 1000 keeps new customers out of the way where
 * they do not matter.
 */
using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>The street's scenery that follows progress: locks by fight, desk clerks and signs, the bell tower, the lottery's statue.</summary>
public sealed class ProgressSceneryTests
{
    private static ShopRoomLvMgr Levels => ShopRoomLvMgr.Inst;

    /// <summary>
    /// Uses ActiveInHierarchy, so an object under a hidden parent counts as not shown even when its
    /// own flag is on.
    /// </summary>
    private static bool Shown(SceneObject? o) => o is not null && o.ActiveInHierarchy;

    [Fact]
    public void With_two_rooms_bought_and_the_fight_at_room_six_the_locks_and_sale_boards_stand_where_it_has_not_reached()
    {
        using var street = LivingStreet.Open(p =>
        {
            p.UnlockRoom(1, -1);
            p.UnlockRoom(2, -1);
            var chapter = p.FindChapter(-1)!;
            // The first item is the zero-based index of the fight, so 5 means the sixth room, id
            // 6.
            chapter.curMonsterRoomIndex = (5, 0, 1, 0);
            LivingStreet.SpawnEvery(p, 1000f);
        });

        // Lock effects by combat index: none for 0, shown beyond the fight (6, 7 and the boss room's).
        Assert.Null(Levels.lockRoomEff[0]);
        Assert.Equal(new[] { false, false, false, false, false, true, true, true },
            Enumerable.Range(1, 8).Select(i => Levels.lockRoomEff[i]!.ActiveSelf));
        Assert.Equal(Enumerable.Range(0, 8).Select(i => i == 5), Levels.combatRoom.Select(o => o!.ActiveSelf));
        // Rooms 0 and 1 are bought and the fight is at 5, so the boards stand on the rooms
        // between, 2 to 4, which are cleared but not yet bought.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => i is 2 or 3 or 4), Levels.waitUnlock.Select(o => o!.ActiveSelf));
        Assert.Equal(RoomState._waitUnlock, ShopRoomMgr.Inst.room[2].roomState);
        Assert.Equal(RoomState.combat, ShopRoomMgr.Inst.room[5].roomState);
    }

    [Fact]
    public void Open_desks_have_their_sign_and_a_writing_clerk_and_desk_three_brings_the_second_canopy_and_barracks_once()
    {
        using var street = LivingStreet.Open(p =>
        {
            LivingStreet.OnlyDesks(p, 0);
            // Customers come every 2 seconds here because the clerk writes only when someone
            // registers.
            LivingStreet.SpawnEvery(p, 2f);
        });
        Assert.Equal(Enumerable.Range(0, 6).Select(k => k == 0), Levels.zhiArr.Select(s => s!.SceneObject.ActiveSelf));
        var clerk = Levels.RecruitingRole[0]!;
        Assert.Equal(new Vector3(23.4f, 0.23f, 62.036f), clerk.Transform.Position);
        Assert.All(Levels.RecruitingRole.Skip(1), Assert.Null);
        Assert.False(Levels.cashdeskRoom[1]!.ActiveSelf);
        Assert.Null(Levels.bingying2);

        // A customer registering: the clerk writes, then idles again.
        bool wrote = false;
        // Advances a frame at a time so that a short writing state is not missed. It stops once
        // the clerk has written and is idle again, or after 2400 frames.
        for (int f = 0; f < 60 * 40 && !(wrote && clerk.CurrentState == ShopRoomLvMgr.ClerkIdle); f++)
        {
            street.Run(LivingStreet.Frame);
            wrote |= clerk.CurrentState == ShopRoomLvMgr.ClerkWrite;
        }
        Assert.True(wrote, "the clerk wrote while a customer registered");

        // Raising the level in the save only marks desk 3 as open; UnlockCashDesk then compares
        // the save with the scene and builds what is lacking.
        LivingStreet.Player.GetCashDesk_Index(3, -1)!.level = 1;
        Levels.UnlockCashDesk();
        var barracks = Levels.bingying2!;
        var newClerk = Levels.RecruitingRole[3]!;
        Assert.True(Levels.cashdeskRoom[1]!.ActiveSelf);
        Assert.True(Levels.zhiArr[3]!.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(-16.25f, 0.3f, 55.88f), barracks.Position);
        Assert.Equal(new Vector3(-7.58f, 0.23f, 64.92f), newClerk.Transform.Position);
        // The clerk's arrival is marked by a pooled drop effect, found by its position because
        // other copies may be active elsewhere.
        Assert.Contains(PoolMgr.Inst.poolItemDic[RoomModelLvCol.DropEffect].spwanedList,
            t => t.SceneObject.ActiveSelf && Vector3.Distance(t.Position, newClerk.Transform.Position) < 0.01f);

        // A second call with nothing new open must build nothing: the same barracks and clerk
        // stay, with one barracks and two clerks in the scene, those of desks 0 and 3.
        Levels.UnlockCashDesk();
        Assert.Same(barracks, Levels.bingying2);
        Assert.Same(newClerk, Levels.RecruitingRole[3]);
        Assert.Single(SceneObject.FindObjectsOfType<Transform>(), t => t.Name == ShopRoomLvMgr.SecondBarracks);
        Assert.Equal(2, SceneObject.FindObjectsOfType<Transform>().Count(t => t.Name == ShopRoomLvMgr.ClerkName));
    }

    [Fact]
    public void The_bell_tower_rings_while_the_customer_flow_is_sped_up()
    {
        using var street = LivingStreet.Open(p => LivingStreet.SpawnEvery(p, 1000f));
        var tower = Levels.zhonglou_animat!;
        var building = tower.Transform;
        Assert.False(tower.IsPlaying);
        Assert.False(Levels.zhonglou_Eff!.ActiveSelf);

        LivingStreet.Player.AddSpeedEvent(1, -1);
        street.Run(0.1f);
        Assert.Equal(ShopRoomLvMgr.TowerClip, tower.CurrentState);
        Assert.True(Levels.zhonglou_Eff.ActiveSelf);
        Assert.NotEqual(Quaternion.Identity, building.LocalRotation);

        // Ends the speed-up directly instead of waiting for its time to run out. The rotation must
        // return to identity, or the tower would stay tilted where the clip stopped.
        Levels.BeginAddSpeedCustomer(false);
        street.Run(0.1f);
        Assert.False(tower.IsPlaying);
        Assert.False(Levels.zhonglou_Eff.ActiveSelf);
        Assert.Equal(Quaternion.Identity, building.LocalRotation);
    }

    [Theory]
    [InlineData(false, 3, false)]
    [InlineData(true, 3, true)]
    [InlineData(true, 0, false)]
    public void The_lottery_s_marker_floats_over_its_statue_once_its_room_is_bought_and_while_draws_are_left(bool roomTwo, int draws, bool marker)
    {
        using var street = LivingStreet.Open(p =>
        {
            p.UnlockRoom(1, -1);
            if (roomTwo) p.UnlockRoom(2, -1);
            LivingStreet.SpawnEvery(p, 1000f);
        });
        LivingStreet.Player.GetLotteryDataSave().LotteryCount = draws;
        // The draw count was written straight to the save, so the street runs a little over a
        // second for the marker to catch up.
        street.Run(1.1f);

        var statue = Levels.GodModel!;
        Assert.Equal(ShopRoomLvMgr.StatueName, statue.Name);
        Assert.Same(statue.Transform, LotteryUI.Inst.Transform.Parent);
        Assert.Equal(roomTwo, statue.ActiveSelf);
        Assert.Equal(nameof(TagType.lottery), statue.Tag);
        Assert.Equal(marker, Shown(LotteryUI.Inst.tipeUI?.SceneObject));
        Assert.Equal(new Vector3(-40.7f, 14.49f, 65f), LotteryUI.Inst.Transform.Position);

        // Buying the lottery's room raises the statue.
        if (!roomTwo)
        {
            // Takes the zero-based index, so 1 is the room with id 2 that the save preparation
            // left out.
            ShopRoomMgr.Inst.UnlockRoom(1);
            Assert.True(statue.ActiveSelf);
        }
    }

    [Fact]
    public void The_tutorial_locks_the_first_room_with_a_copy_of_a_lock_effect_and_lifts_it_when_the_room_is_bought()
    {
        using var street = LivingStreet.Open(p => LivingStreet.SpawnEvery(p, 1000f));
        var levels = Levels;
        // The three guide calls run in order: the first sets up the fight at room 0 with a
        // temporary lock and hides the barracks, the second puts up the sale board, and the third
        // clears away the lock and board and brings the barracks back.
        levels.GuideCreateMonster1();
        var temporary = levels.roomLockEff!;
        Assert.Same(levels.lockRoomEff[1]!.Transform, temporary.Parent);
        // It stands where the first room's own lock would: before its front, on its side of the street.
        var room0 = ShopRoomMgr.Inst.room[0].Transform.Position;
        var room2Lock = levels.lockRoomEff[2]!.Transform.Position;
        Assert.Equal(room2Lock.X, temporary.Position.X, 3);
        // Room 2's lock gives the offset from a room to its lock, which is then applied to room 0.
        // Say room 2 is at Z 40 with its lock at 38 and room 0 at 10: the copy belongs at 8.
        Assert.Equal(room2Lock.Z - ShopRoomMgr.Inst.room[2].Transform.Position.Z + room0.Z, temporary.Position.Z, 3);
        Assert.False(ChapterSceneColl.Ins!.bingying1!.SceneObject.ActiveSelf);
        Assert.Equal(Enumerable.Range(0, 8).Select(i => i == 0), levels.combatRoom.Select(o => o!.ActiveSelf));

        levels.Guide2();
        Assert.True(levels.waitUnlock[0]!.ActiveSelf);
        levels.Guide3();
        street.Game.Step();
        // The local variable still holds a reference after the object is destroyed, so Exists is
        // asked instead of comparing with null.
        Assert.False(EngineObject.Exists(temporary));
        Assert.True(ChapterSceneColl.Ins.bingying1.SceneObject.ActiveSelf);
        Assert.False(levels.waitUnlock[0]!.ActiveSelf);
    }
}
