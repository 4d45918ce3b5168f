/*
 * Checks how Animator enters states, hands out clip events and refuses unknown states, and how
 * FigureMotion moves limbs to match the state. Model builds a fresh host, animator and Relay for
 * each test; the host then advances time in fixed frames, and the Relay notes what it hears and
 * when.
 */
using Engine.Tests.Support;
using System.Numerics;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// At this step the event times 0.3 and 0.9 fall on whole frames, 6 and 18.
    /// </summary>
    private const float Frame = 0.05f;

    private sealed class Relay : Component, IAnimationEventReceiver
    {
        public readonly List<string> Heard = new();
        public Animator? Then;
        public string? OnEvent, Next;

        public void OnAnimationEvent(string name)
        {
            Heard.Add($"{name}@{MathF.Round(SceneObject.World.Time.FrameCount * Frame, 3)}");
            // Plays the next state from inside the callback, while the animator is still handing
            // out the old state's event.
            if (name == OnEvent && Next is not null) Then!.Play(Next);
        }
    }

    private static (HeadlessHost, Animator, Relay) Model()
    {
        var host = new HeadlessHost(Frame);
        var obj = new SceneObject("model");
        var animator = obj.AddComponent<Animator>();
        animator.Clips.Add(new ClipData("Act1", 1f, false, new ClipEventData(0.3f, "Act1_hit"), new ClipEventData(0.9f, "Act1_Over")));
        animator.Clips.Add(new ClipData("run", 0.6f, true));
        animator.Clips.Add(new ClipData("Idle", 2f, true));
        return (host, animator, obj.AddComponent<Relay>());
    }

    [Fact]
    public void A_state_hands_its_events_by_name_to_the_relays_on_its_object_at_their_times()
    {
        var (host, animator, relay) = Model();
        animator.Play("Act1");

        host.RunFor(1.5f);

        Assert.Equal(new[] { "Act1_hit@0.3", "Act1_Over@0.9" }, relay.Heard);
        Assert.False(animator.IsPlaying);
        Assert.True(animator.Play("Act1"));
        // Long enough for the event at 0.3 but not the one at 0.9, so the replay adds one entry to
        // the first two.
        host.RunFor(0.4f);
        Assert.Equal(3, relay.Heard.Count);
    }

    [Fact]
    public void Entering_the_state_that_plays_goes_on_a_state_entered_from_an_event_ends_the_old_one_and_a_missing_state_is_refused()
    {
        var (host, animator, relay) = Model();
        animator.Play("run");
        host.RunFor(0.4f);
        animator.Play("run");
        // Time stands near 0.4 if the state went on; a restart would have put it back to 0.
        Assert.True(animator.StateTime > 0.3f);

        relay.Then = animator;
        relay.OnEvent = "Act1_hit";
        relay.Next = "Idle";
        animator.Play("Act1");
        host.RunFor(1.5f);
        // Act1 began at 0.4, so its hit comes at 0.7. Act1_Over would be due at 1.3, within the
        // run, but the state has been left by then.
        Assert.Equal(new[] { "Act1_hit@0.7" }, relay.Heard);
        Assert.Equal("Idle", animator.CurrentState);

        using var logs = new LogCapture();
        Assert.False(animator.Play("Fly"));
        Assert.Contains(logs.Errors, m => m.Contains("'Fly'"));
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void A_figure_swings_its_limbs_while_it_runs_and_stands_still_apart_from_breathing_at_rest()
    {
        var (host, animator, _) = Model();
        var figure = animator.SceneObject.Transform;
        var body = new SceneObject("Body").Transform;
        body.SetParent(figure, false);
        var leg = new SceneObject("LegL").Transform;
        leg.SetParent(body, false);
        animator.SceneObject.AddComponent<FigureMotion>();

        animator.Play("run");
        float swing = 0f;
        // Twelve frames of 0.05 s cover one full 0.6 s run cycle, so the largest swing is met
        // wherever it lies.
        for (int i = 0; i < 12; i++)
        {
            host.Step();
            swing = MathF.Max(swing, MathF.Abs(leg.LocalRotation.X));
        }
        // For a turn about X this component is the sine of half the angle, so 0.1 means about 11.5
        // degrees.
        Assert.True(swing > 0.1f, $"largest swing {swing}");

        animator.Play("Idle");
        host.Step();
        Assert.Equal(Quaternion.Identity, leg.LocalRotation);
        Assert.InRange(body.LocalPosition.Y, -0.05f, 0.05f);
    }
}
