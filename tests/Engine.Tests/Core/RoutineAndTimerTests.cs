/*
 * Checks routines, calls by name and timers against scaled and real time. Mark is the common
 * probe: it logs a start, yields the wait under test and logs an end, so a log tells how far a
 * routine got. Owner counts calls made to Tick by name. The tests advance a host by fixed frames
 * and then look at the log, the tick count, or the world's Routines and Timers counts, which must
 * drop to zero once nothing is pending.
 */
using System.Collections;
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class RoutineAndTimerTests
{
    private sealed class Owner : Component
    {
        public int Ticks;
        public void Tick() => Ticks++;
    }

    /// <summary>
    /// Being an iterator, it runs nothing until it is started. A null wait resumes it on a later
    /// frame.
    /// </summary>
    private static IEnumerator Mark(List<string> log, string name, object wait)
    {
        log.Add(name + ".start");
        yield return wait;
        log.Add(name + ".end");
    }

    [Theory]
    [InlineData(1f, 2f, 2f)]      // scaled wait at normal speed
    [InlineData(0.5f, 2f, 4f)]    // half speed doubles the real time
    [InlineData(2f, 2f, 1f)]
    public void A_scaled_wait_ends_after_seconds_divided_by_the_time_scale(float scale, float wait, float expectedReal)
    {
        // The real time is the wait divided by the scale, so 2 s at half speed take 4 s. The
        // checks sit 0.05 s on either side of the end, five frames each, which leaves room for
        // rounding in the summed frame times.
        var host = new HeadlessHost(0.01f);
        host.World.Time.TimeScale = scale;
        var log = new List<string>();
        new SceneObject("o").AddComponent<Owner>().StartRoutine(Mark(log, "w", new WaitForSeconds(wait)));

        host.RunFor(expectedReal - 0.05f);
        Assert.DoesNotContain("w.end", log);
        host.RunFor(0.1f);
        Assert.Contains("w.end", log);
    }

    [Fact]
    public void A_realtime_wait_ignores_the_time_scale()
    {
        var host = new HeadlessHost(0.01f);
        // With scaled time stopped, a scaled wait would never end; this one must finish after 1 s
        // of real time.
        host.World.Time.TimeScale = 0f;
        var log = new List<string>();
        new SceneObject("o").AddComponent<Owner>().StartRoutine(Mark(log, "w", new WaitForSecondsRealtime(1f)));
        host.RunFor(1.05f);
        Assert.Contains("w.end", log);
    }

    [Fact]
    public void Routines_run_to_their_first_yield_at_once_and_nest()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        bool flag = false;
        IEnumerator Outer()
        {
            log.Add("outer.start");
            // Yielding another routine starts it at once, and the outer one goes on only after the
            // inner one has ended.
            yield return Mark(log, "inner", null!);
            yield return new WaitUntil(() => flag);
            log.Add("outer.end");
        }
        new SceneObject("o").AddComponent<Owner>().StartRoutine(Outer());
        Assert.Equal(new[] { "outer.start", "inner.start" }, log);

        host.StepFrames(3);
        Assert.Contains("inner.end", log);
        Assert.DoesNotContain("outer.end", log);
        flag = true;
        host.Step();
        Assert.Equal("outer.end", log[^1]);
    }

    [Fact]
    public void Routines_stop_with_their_owner_being_deactivated_or_destroyed()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        a.AddComponent<Owner>().StartRoutine(Mark(log, "a", new WaitForSeconds(0.1f)));
        b.AddComponent<Owner>().StartRoutine(Mark(log, "b", new WaitForSeconds(0.1f)));
        a.SetActive(false);
        SceneObject.Destroy(b);
        // Far longer than the 0.1 s waits, so a surviving routine would have logged its end. The
        // count of 0 shows that stopped routines are also removed from the list.
        host.RunFor(1f);
        Assert.Equal(new[] { "a.start", "b.start" }, log);
        Assert.Equal(0, host.World.Routines.Count);
    }

    [Fact]
    public void Stopping_by_owner_ends_only_that_owners_routines_and_calls()
    {
        var host = new HeadlessHost(0.1f);
        var log = new List<string>();
        var a = new SceneObject("a").AddComponent<Owner>();
        var b = new SceneObject("b").AddComponent<Owner>();
        a.StartRoutine(Mark(log, "a1", null!));               // ends next frame, before the owner stops
        host.Step();
        a.StartRoutine(Mark(log, "a2", new WaitForSeconds(0.5f)));
        b.StartRoutine(Mark(log, "b", new WaitForSeconds(0.5f)));
        a.InvokeRepeating(nameof(Owner.Tick), 0.1f, 0.1f);
        b.InvokeRepeating(nameof(Owner.Tick), 0.1f, 0.1f);

        a.StopAllRoutines();
        a.CancelInvoke();
        Assert.False(a.IsInvoking(nameof(Owner.Tick)));
        Assert.True(b.IsInvoking(nameof(Owner.Tick)));
        host.RunFor(1f);
        // Only a2 lacks its end: a1 had finished before the stop, and b belongs to another owner.
        Assert.Equal(new[] { "a1.start", "a1.end", "a2.start", "b.start", "b.end" }, log);
        Assert.Equal(0, a.Ticks);
        // The calls come at 0.1, 0.2 and so on up to 1.0 s, which makes ten.
        Assert.Equal(10, b.Ticks);

        // A stopped component starts afresh; disabling it ends its routines but not its calls by name.
        a.StartRoutine(Mark(log, "a3", new WaitForSeconds(0.5f)));
        a.Invoke(nameof(Owner.Tick), 0.2f);
        // The 0.5 s routine dies with the disabling, but the call due at 0.2 s still arrives and
        // raises the count from 0 to 1.
        a.Enabled = false;
        host.RunFor(1f);
        Assert.Equal("a3.start", log[^1]);
        Assert.Equal(1, a.Ticks);
        Assert.Equal(0, host.World.Routines.Count);
        Assert.Equal(1, host.World.Timers.Count);   // b's repeating call
    }

    [Fact]
    public void Repeating_calls_by_name_fire_first_after_the_delay_then_every_period()
    {
        var host = new HeadlessHost(0.1f);
        var owner = new SceneObject("o").AddComponent<Owner>();
        owner.InvokeRepeating(nameof(Owner.Tick), 1f, 2f);
        host.RunFor(0.9f);
        Assert.Equal(0, owner.Ticks);
        host.RunFor(0.1f);
        Assert.Equal(1, owner.Ticks);
        host.RunFor(4f);      // t = 5: fired at 1, 3, 5
        Assert.Equal(3, owner.Ticks);
        Assert.True(owner.IsInvoking(nameof(Owner.Tick)));

        owner.CancelInvoke(nameof(Owner.Tick));
        host.RunFor(10f);
        Assert.Equal(3, owner.Ticks);
    }

    [Fact]
    public void Calls_by_name_run_on_scaled_time_and_end_with_their_owner()
    {
        var host = new HeadlessHost(0.1f);
        host.World.Time.TimeScale = 0.5f;
        var owner = new SceneObject("o").AddComponent<Owner>();
        owner.Invoke(nameof(Owner.Tick), 1f);
        // At half speed a delay of 1 s takes 2 s of real time: nothing has happened at 1.9 s, and
        // the call has run by 2.1 s.
        host.RunFor(1.9f);
        Assert.Equal(0, owner.Ticks);
        host.RunFor(0.2f);
        Assert.Equal(1, owner.Ticks);

        owner.InvokeRepeating(nameof(Owner.Tick), 0.1f, 0.1f);
        // Destroying the object must also drop its repeating call, or the count would go on rising
        // from 1.
        SceneObject.Destroy(owner.SceneObject);
        host.RunFor(1f);
        Assert.Equal(1, owner.Ticks);
        Assert.Equal(0, host.World.Timers.Count);
    }

    [Fact]
    public void A_call_to_a_missing_method_is_logged_not_thrown()
    {
        var host = new HeadlessHost();
        using var log = new LogCapture();
        new SceneObject("o").AddComponent<Owner>().Invoke("NoSuchMethod", 0f);
        // The error is logged by Invoke itself, before any frame runs. The step afterwards checks
        // that nothing left behind throws.
        Assert.Contains(log.Errors, e => e.Contains("NoSuchMethod"));
        host.Step();
    }

    [Fact]
    public void A_cancelled_timer_does_not_fire()
    {
        var host = new HeadlessHost(0.1f);
        int fired = 0;
        var handle = Timers.After(0.5f, () => fired++);
        // Adding 10 rather than 1 makes the outcomes distinct: 11 would mean that both timers
        // fired, 0 that cancelling one stopped both.
        Timers.After(0.5f, () => fired += 10);
        handle.Cancel();
        host.RunFor(1f);
        Assert.Equal(10, fired);
        Assert.False(handle.IsActive);
    }
}
