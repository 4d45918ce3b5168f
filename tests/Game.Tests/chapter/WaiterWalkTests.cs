using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>A waiter's walking body: its speed at every step, its clips, its carrying pose and its tray.</summary>
public sealed class WaiterWalkTests
{
    private static LivingStreet OpenRoomOne() => LivingStreet.Open(p =>
    {
        p.UnlockRoom(1, -1);
        LivingStreet.SpawnEvery(p, 1000f);
    });

    private static Ai_Waiter IdleWaiter()
    {
        var room = ShopRoomMgr.Inst.room[0];
        foreach (var f in room.ForgeList) f.Enabled = false;
        return room.waitList[0];
    }

    // The distance walked in one frame, from a walk under way.
    private static float OneFrame(LivingStreet street, AiBase_Waiter body)
    {
        var before = body.Transform.Position;
        street.Game.Host.Step(LivingStreet.Frame);
        return Vector3.Distance(before, body.Transform.Position);
    }

    [Fact]
    public void A_waiter_at_work_speeds_up_as_soon_as_the_waiter_speed_technology_rises()
    {
        using var street = OpenRoomOne();
        var waiter = IdleWaiter();
        var body = waiter.aiBase_Move!;
        waiter.HandOverWeapons(1);
        street.Game.Host.Step(LivingStreet.Frame);
        // The saved speed 1.6 x 3.
        Assert.Equal(4.8f, body.MoveSpeed, 3);
        Assert.Equal(4.8f / 60f, OneFrame(street, body), 3);

        PlayerDataMgr.Inst.UnlockTechSkill(1004);
        PlayerDataMgr.Inst.UpTechSkill(1004);

        // Level 2 of the technology gives 8 %: 4.8 x 1.08 = 5.184, on the very next step of the same walk.
        Assert.Equal(AiState.move, body.GetAiState());
        Assert.Equal(5.184f, body.MoveSpeed, 3);
        Assert.Equal(5.184f / 60f, OneFrame(street, body), 3);
    }

    [Fact]
    public void The_waiter_walks_empty_on_walk1_and_laden_on_walk2_and_stopped_with_goods_it_holds_its_pose()
    {
        using var street = OpenRoomOne();
        var waiter = IdleWaiter();
        var body = waiter.aiBase_Move!;
        var anim = body.curAni_animation!;
        Assert.Equal("Idle", anim.CurrentState);

        waiter.HandOverWeapons(2);
        Assert.Equal("Walk2", anim.CurrentState);
        Assert.Equal(1f, anim.Speed);
        street.Run(0.3f);
        body.StopMove();
        Assert.Equal("Walk2", anim.CurrentState);
        Assert.Equal(0f, anim.Speed);
        var pose = anim.StateTime;
        street.Run(0.5f);
        Assert.Equal(pose, anim.StateTime);

        // Empty, the same stop shows the idle clip; walking again plays the walk clip at its speed.
        waiter.curCarryNum = 0;
        body.SetAiTarget(body.Transform.Position + new Vector3(0f, 0f, 2f), null);
        Assert.Equal("Walk1", anim.CurrentState);
        Assert.Equal(1f, anim.Speed);
        body.StopMove();
        Assert.Equal("Idle", anim.CurrentState);
        body.SetAiAnimator(AiState.lift_up);
        Assert.Equal("Liftup", anim.CurrentState);
    }

    [Theory]
    [InlineData(4.8f, 1f)]
    [InlineData(7f, 1f)]
    [InlineData(8f, 1.5f)]
    [InlineData(10f, 1.5f)]
    [InlineData(12f, 1.8f)]
    [InlineData(15f, 1.8f)]
    // Above 15 the clip keeps the speed it had (here 1.5).
    [InlineData(16f, 1.5f)]
    public void The_walk_clip_plays_faster_in_steps_of_the_walking_speed(float moveSpeed, float clipSpeed) =>
        Assert.Equal(clipSpeed, AiBase_Waiter.WalkClipSpeed(moveSpeed, 1.5f));

    [Fact]
    public void The_tray_of_the_room_shows_the_size_of_the_waiter_s_capacity_and_the_goods_fly_as_the_good_itself()
    {
        using var street = OpenRoomOne();
        var waiter = IdleWaiter();
        var room = ShopRoomMgr.Inst.room[0];
        // Room 1 carries on the model's second prop, the first child of its child 3.
        var tray = waiter.GetWaiterProp()!;
        Assert.Same(waiter.aiBase_Move!.m_modelTrans!.GetChild(3).GetChild(0), tray);
        // Stage 0 carries 2: the second size shows.
        Assert.Equal(2, waiter.takeItem);
        Assert.Equal(new[] { false, true, false }, Enumerable.Range(0, 3).Select(i => tray.GetChild(i).SceneObject.ActiveSelf));
        room.shopRoomSave!.waiterLv = 20;
        waiter.UpWaiter();
        Assert.Equal(3, waiter.takeItem);
        Assert.Equal(new[] { false, false, true }, Enumerable.Range(0, 3).Select(i => tray.GetChild(i).SceneObject.ActiveSelf));

        // Two goods in storage: each flies to the tray as the pooled good at twice its size, and lands there.
        Assert.True(room.PutInStorage(room.Transform.Position));
        Assert.True(room.PutInStorage(room.Transform.Position));
        // The idle waiter sets out on its own once they have landed in storage.
        for (int f = 0; f < 120 && waiter.workerState == WorkerState.idle; f++) street.Game.Host.Step(LivingStreet.Frame);
        Assert.Equal(WorkerState.carry, waiter.workerState);
        var name = WorkerGoods.ModelName(1, room.shopRoomSave.weap_lv, held: true);
        var flying = PoolMgr.Inst.poolItemDic[name].spwanedList
            .Where(t => EngineObject.Exists(t) && t.SceneObject.ActiveSelf && t.Parent != tray).ToList();
        Assert.Equal(2, flying.Count);
        Assert.All(flying, t => Assert.Equal(new Vector3(2f), t.LocalScale));
        Assert.Equal(0, waiter.sword.Shown);
        street.Run(1.1f);
        Assert.All(flying, t => Assert.False(t.SceneObject.ActiveSelf));
        Assert.Equal(2, waiter.sword.Shown);
        Assert.True(tray.SceneObject.ActiveSelf);
        Assert.Equal("Walk2", waiter.aiBase_Move.curAni_animation!.CurrentState);
    }
}
