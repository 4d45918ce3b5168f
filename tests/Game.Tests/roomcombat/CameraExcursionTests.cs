using System.Numerics;
using Engine;
using Game.Tests.Tutorial;
using Vexlor;

namespace Game.Tests.RoomCombatArea;

/// <summary>The camera's looks with a callback, which the tutorial's steps wait on.</summary>
public sealed class CameraExcursionTests
{
    [Fact]
    public void A_look_ends_on_its_target_at_the_default_zoom_and_calls_back_once_after_its_time_even_with_nothing_to_look_at()
    {
        using var run = GuidePlayer.Open(tutorial: false);
        var camera = CameraExcursion.Inst;
        var door = GuideBegin.Anchor("LookDoorPos")!;
        int calls = 0;

        camera.MoveCamera(door, () => calls++, 1f);
        Assert.Equal(0, calls);
        run.Wait(0.5f);
        Assert.Equal(0, calls);
        run.Wait(0.6f);
        Assert.Equal(1, calls);
        var seen = GlobalMethod.Inst.CalcScreenCenterPosOnPanel();
        Assert.True(Vector2.Distance(new Vector2(seen.X, seen.Z), new Vector2(door.Position.X, door.Position.Z)) < 0.5f, $"{seen} for {door.Position}");
        Assert.Equal(camera.CamSize, camera.controller!.ZoomSize);

        // No target: the step still goes on after the move's time, never inside the call.
        camera.MoveCamera2(null, () => calls++, 0.5f);
        Assert.Equal(1, calls);
        run.Wait(0.6f);
        Assert.Equal(2, calls);
        run.Wait(1f);
        Assert.Equal(2, calls);
    }
}
