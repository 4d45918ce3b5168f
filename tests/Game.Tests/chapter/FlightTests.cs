/*
 * Steps the game by hand at 60 frames a second, so a flight's position can be read at a known
 * moment. One test follows the arc and its callback, the other checks that the trail returns to
 * its pool.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.Chapter;

/// <summary>Goods fly on an arc in one second: up k/4 at half time, exactly at the end when the callback runs.</summary>
public sealed class FlightTests
{
    [Theory]
    [InlineData(20f, 1f)]
    [InlineData(1f, 20f)]
    [InlineData(0f, 5f)]
    public void A_flight_is_at_its_peak_at_half_a_second_and_at_its_end_when_it_calls_back(float speed, float height)
    {
        using var game = TestGame.Empty();
        var model = new SceneObject("good").Transform;
        var start = new Vector3(0f, 1f, 0f);
        var end = new Vector3(8f, 3f, -4f);
        Vector3? atCallback = null;
        int calls = 0;

        ParabolicMove.StartParabolicMove(model, start, end, () => { calls++; atCallback = model.Position; }, speed, height);
        // 30 frames of 1/60 s make half a second, the top of the arc.
        for (int i = 0; i < 30; i++) game.Host.Step(1f / 60f);
        // For speed 20 and height 1 the rise is 20 / 4 = 5 over the midpoint's 2, so y is 7.
        var mid = (start + end) / 2f + new Vector3(0f, speed * height / 4f, 0f);
        Assert.True(Vector3.Distance(mid, model.Position) < 1e-3f, $"{model.Position} at half time, expected {mid}");
        // 70 frames in all run past the one-second end, so a repeated callback would show in the
        // count.
        for (int i = 0; i < 40; i++) game.Host.Step(1f / 60f);

        Assert.Equal(1, calls);
        Assert.Equal(end, atCallback);
        Assert.Equal(new Vector3(4f, 2f + speed * height / 4f, -2f), ParabolicMove.Parabola(start, end, height, 0.5f, speed));
    }

    [Fact]
    public void A_trail_flight_without_callback_still_goes_back_to_the_pools()
    {
        using var game = TestGame.Boot();
        game.Step();
        int before = Vexlor.PoolMgr.Inst.poolItemDic.TryGetValue(ParabolicMove.TrailName, out var p0) ? p0.dispawnedQue.Count : 0;

        ParabolicMove.ParbolicAnimat(Vector3.Zero, new Vector3(2f, 0f, 0f), null, 10f, 1f);
        for (int i = 0; i < 70; i++) game.Host.Step(1f / 60f);

        var pool = Vexlor.PoolMgr.Inst.poolItemDic[ParabolicMove.TrailName];
        Assert.Equal(before + 1, pool.dispawnedQue.Count);
        Assert.Empty(pool.spwanedList);
    }
}
