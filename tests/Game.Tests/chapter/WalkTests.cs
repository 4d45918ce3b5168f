/*
 * Exercises AiBase_Move on its own, through a bare walker in an empty game, without rooms or
 * customers. A test gives the walker a path or a wait, steps the game at 60 frames a second, and
 * then checks position, state and how often the callback ran. A walker holds one path and one wait
 * at a time: a new one replaces the old together with its callback.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.Chapter;

/// <summary>The walking base: paths, arrival within reach, one callback per path, waits and turning.</summary>
public sealed class WalkTests
{
    /// <summary>
    /// A fixed speed of 6 units a second lets each test work out how long a walk takes.
    /// </summary>
    private sealed class Walker : AiBase_Move
    {
        public override float MoveSpeed => 6f;
    }

    private static Walker NewWalker(Vector3 at)
    {
        var obj = new SceneObject("walker");
        obj.Transform.Position = at;
        return obj.AddComponent<Walker>();
    }

    /// <summary>
    /// Steps whole frames of 1/60 s and cuts off any fraction, so 0.5 s is 30 frames.
    /// </summary>
    private static void Run(TestGame game, float seconds)
    {
        for (int i = (int)(seconds * 60f); i > 0; i--) game.Host.Step(1f / 60f);
    }

    [Fact]
    public void A_walk_arrives_within_reach_of_its_last_point_and_calls_back_once()
    {
        using var game = TestGame.Empty();
        var w = NewWalker(Vector3.Zero);
        var points = new[] { new Vector3(3f, 0f, 0f), new Vector3(3f, 0f, 4f) };
        int calls = 0;

        w.SetAiTarget(points, _ => calls++);
        // The path is 3 + 4 = 7 units, about 1.2 s at this speed: after 0.5 s the walker is still
        // on its first leg, and the 2 s that follow are more than enough.
        Run(game, 0.5f);
        Assert.Equal(0, calls);
        Assert.Equal(AiState.move, w.GetAiState());
        Run(game, 2f);

        Assert.Equal(1, calls);
        Assert.True(Vector3.Distance(w.Transform.Position, points[^1]) < AiBase_Move.ArriveDistance);
        Assert.Equal(AiState.stop, w.GetAiState());
        Assert.Null(w.targetLineList_vect3);
    }

    [Fact]
    public void A_new_walk_drops_the_old_callback_and_a_stop_drops_it_without_calling()
    {
        using var game = TestGame.Empty();
        var w = NewWalker(Vector3.Zero);
        int first = 0, second = 0;

        w.SetAiTarget(new Vector3(0f, 0f, 2f), _ => first++);
        game.Step(3);
        w.SetAiTarget(new Vector3(-2f, 0f, 0f), _ => second++);
        Run(game, 2f);
        Assert.Equal((0, 1), (first, second));

        w.SetAiTarget(new Vector3(5f, 0f, 0f), _ => first++);
        game.Step(3);
        w.StopMove();
        // Two seconds would cover 12 units, more than the 7 or so still to go, so ending short of
        // the target shows that the stop held.
        Run(game, 2f);
        Assert.Equal(0, first);
        Assert.True(w.Transform.Position.X < 5f - AiBase_Move.ArriveDistance);
    }

    [Fact]
    public void A_walk_begun_in_an_arrival_callback_starts_next_frame_and_a_start_index_past_the_end_walks_to_the_last_point()
    {
        using var game = TestGame.Empty();
        var w = NewWalker(Vector3.Zero);
        var end = new Vector3(0f, 0f, 6f);
        bool arrived = false;

        // The target is only 0.1 away, so the first step arrives and runs the callback. The walk
        // it starts must survive the end of the old one, or the state would read stop.
        w.SetAiTarget(new Vector3(0.1f, 0f, 0f), a => a.SetAiTarget(end, _ => arrived = true));
        game.Step();
        Assert.Equal(AiState.move, w.GetAiState());
        Run(game, 2f);
        Assert.True(arrived);

        var markers = new[] { new Vector3(1f, 0f, 0f), new Vector3(2f, 0f, 0f), new Vector3(-3f, 0f, 0f) }
            .Select(p => { var t = new SceneObject("m").Transform; t.Position = p; return t; }).ToList();
        // Index 7 in a list of three points is held at the last one, so the walker goes straight
        // to x = -3 without visiting the others.
        w.SetAiTarget(markers, 7, null);
        Run(game, 3f);
        Assert.True(Vector3.Distance(w.Transform.Position, markers[^1].Position) < AiBase_Move.ArriveDistance);
    }

    [Fact]
    public void A_second_wait_replaces_the_first_and_a_paused_walk_resumes()
    {
        using var game = TestGame.Empty();
        var w = NewWalker(Vector3.Zero);
        var calls = new List<string>();
        w.WaitMinute(0.5f, _ => calls.Add("first"));
        w.WaitMinute(1f, _ => calls.Add("second"));
        // At 0.8 s the first wait would have been over at 0.5 s and the second is still running,
        // so an empty list shows that the first was dropped.
        Run(game, 0.8f);
        Assert.Empty(calls);
        Run(game, 0.4f);
        Assert.Equal(new[] { "second" }, calls);

        w.SetAiTarget(new Vector3(0f, 0f, 10f), null);
        game.Step(10);
        // Setting the state only pauses and keeps the path, whereas StopMove gives the walk up;
        // that is why setting move again is enough to go on.
        w.SetAiState(AiState.stop);
        var held = w.Transform.Position;
        game.Step(30);
        Assert.Equal(held, w.Transform.Position);
        w.SetAiState(AiState.move);
        game.Step(30);
        Assert.True(w.Transform.Position.Z > held.Z);
    }

    [Fact]
    public void A_walker_turns_toward_its_point_and_a_walk_along_plus_z_does_not_turn_it()
    {
        using var game = TestGame.Empty();
        var ahead = NewWalker(Vector3.Zero);
        ahead.SetAiTarget(new Vector3(0f, 0f, 20f), null);
        var aside = NewWalker(new Vector3(10f, 0f, 0f));
        // Both targets lie 20 units off, over 3 s of walking, so both walkers are still under way
        // when their rotation is read.
        aside.SetAiTarget(new Vector3(30f, 0f, 0f), null);

        Run(game, 1f);

        Assert.Equal(Quaternion.Identity, ahead.Transform.Rotation);
        // A dot product above 0.9 means facing within about 26 degrees of the x axis, after
        // starting a quarter turn away from it.
        Assert.True(Vector3.Dot(aside.Transform.Forward, Vector3.UnitX) > 0.9f, $"forward {aside.Transform.Forward}");
    }
}
