using Engine;

namespace Game.Tests.Chapter;

/// <summary>The counter over a forge bed: the goods made, the forging bar, and the rest between two goods.</summary>
public sealed class ForgeCounterTests
{
    [Fact]
    public void The_counter_counts_each_good_after_its_flight_and_clears_when_the_load_is_lifted_after_the_lift_time()
    {
        using var street = LivingStreet.Open(p =>
        {
            p.UnlockRoom(1, -1);
            LivingStreet.SpawnEvery(p, 1000f);
        });
        var room = ShopRoomMgr.Inst.room[0];
        var forge = room.ForgeList[0];
        var ui = forge.forgeUI;
        Assert.NotNull(ui);
        Assert.NotNull(ui!.forgeText);
        Assert.NotNull(ui.forgeCd_img);
        Assert.Same(WordUIMgr.Inst.Transform, ui.Transform.Parent);

        // A full storage keeps the load at the bed.
        room.onRoadWeapNum = room.maxWarhouseNum;
        forge.makeUpper = 3;
        forge.UpLevel();
        forge.makeUpper = 3;
        forge.curMakeNum = 0;
        forge.forgingCD = 0f;
        forge.forgingCD_max = 2f;
        forge.BeginForging();
        ui.ShowCounter(true);
        var bar = ui.forgeCd_img!.Transform.Parent!.SceneObject;

        street.Run(1f);
        Assert.Equal(WorkerState.Forging, forge.workerState);
        Assert.True(bar.ActiveSelf);
        Assert.InRange(ui.forgeCd_img.FillAmount, 0.4f, 0.6f);

        // The first good is made: the worker rests while its trail flies, the counter counts it on landing.
        street.Run(1.1f);
        Assert.Equal(1, forge.curMakeNum);
        Assert.Equal(WorkerState.idle, forge.workerState);
        Assert.False(bar.ActiveSelf);
        Assert.Equal("0", ui.forgeText!.Value);
        street.Run(1f);
        Assert.Equal("1", ui.forgeText.Value);
        Assert.Equal(WorkerState.Forging, forge.workerState);

        // The last good of the load flies nowhere: the counter keeps showing one less until the load is lifted.
        for (int frame = 0; frame < 60 * 60 && forge.curMakeNum < 3; frame++) street.Run(LivingStreet.Frame);
        street.Run(1.5f);
        Assert.Equal(3, forge.curMakeNum);
        Assert.Equal(WorkerState.idle, forge.workerState);
        Assert.Equal("2", ui.forgeText.Value);

        // The lift: the load stays on the bed while the worker bends, and goes to its arms after the lift time.
        room.onRoadWeapNum = 0;
        for (int frame = 0; frame < 60 && forge.workerState == WorkerState.idle; frame++) street.Run(LivingStreet.Frame);
        Assert.Equal(WorkerState.carry, forge.workerState);
        Assert.Equal(3, room.onRoadWeapNum);
        street.Run(Ai_Forge.LiftTime - 0.1f);
        Assert.Equal((1, 0, 3), (forge.sword_Forge.Shown, forge.sword.Shown, forge.curMakeNum));
        Assert.Equal("2", ui.forgeText.Value);
        street.Run(0.2f);
        Assert.Equal((0, 3, 0), (forge.sword_Forge.Shown, forge.sword.Shown, forge.curMakeNum));
        Assert.Equal("0", ui.forgeText.Value);
    }
}
