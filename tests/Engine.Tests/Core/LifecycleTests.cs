/*
 * Pins down the order and timing of component callbacks. Recorder components write "id.Callback"
 * lines into a journal, and ActionComponent runs a test's own code during Update. Tests that
 * compare several objects point their recorders at one shared journal, which makes the order
 * between objects visible. Nothing runs by itself: the host's Step and RunFor drive the frames.
 */
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Callbacks_come_in_engine_order_within_a_frame()
    {
        var host = new HeadlessHost(0.02f);
        var r = new SceneObject("a").AddComponent<Recorder>();
        // Awake and OnEnable run inside AddComponent, before any frame; Start waits for the first
        // step.
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, r.Journal);
        r.Journal.Clear();

        host.Step();
        Assert.Equal(new[] { "r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate" }, r.Journal);
    }

    [Fact]
    public void Components_added_or_disabled_during_update_keep_the_frame_order()
    {
        var host = new HeadlessHost(0.02f);
        var journal = new List<string>();
        Recorder Add(string id)
        {
            var r = new SceneObject(id).AddComponent<Recorder>();
            // The id and journal are set after AddComponent has already run Awake and OnEnable, so
            // those two entries never reach the shared journal.
            r.Id = id;
            r.Journal = journal;
            return r;
        }
        Add("first");
        var driver = new SceneObject("driver").AddComponent<ActionComponent>();
        var last = Add("last");
        Recorder? added = null;
        driver.OnUpdate = () =>
        {
            journal.Add("driver.Update");
            // The driver comes before "last" in the update order, so disabling it here drops its
            // Update and LateUpdate in this very frame, and OnDisable is logged at once.
            last.Enabled = false;
            // The assignment happens once, so later frames add nothing. The new component gets no
            // callback from the running frame; its Start comes in the next one.
            added ??= Add("added");
        };

        host.Step();
        Assert.Equal(new[]
        {
            "first.Start", "last.Start", "first.FixedUpdate", "last.FixedUpdate",
            "first.Update", "driver.Update", "last.OnDisable", "first.LateUpdate",
        }, journal);

        journal.Clear();
        host.Step();
        Assert.Equal(new[]
        {
            "added.Start", "first.FixedUpdate", "added.FixedUpdate",
            "first.Update", "driver.Update", "added.Update", "first.LateUpdate", "added.LateUpdate",
        }, journal);

        journal.Clear();
        // Enabling again calls OnEnable at once but no second Start, and "last" returns to its old
        // place between "first" and "added". Only four entries are compared because the driver
        // disables it again during Update.
        last.Enabled = true;
        host.Step();
        Assert.Equal(new[] { "last.OnEnable", "first.FixedUpdate", "last.FixedUpdate", "added.FixedUpdate" }, journal.Take(4));
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time_at_fifty_a_second()
    {
        var host = new HeadlessHost(1f / 60f);
        var r = new SceneObject("a").AddComponent<Recorder>();
        host.RunFor(1f);
        // One second at 60 frames gives 60 updates, but fixed steps of 0.02 s fit in only 50
        // times.
        Assert.Equal(50, r.Journal.Count(e => e == "r.FixedUpdate"));
        Assert.Equal(60, r.Journal.Count(e => e == "r.Update"));

        r.Journal.Clear();
        // A scale of 0 stops the fixed steps, while Update still runs every frame.
        host.World.Time.TimeScale = 0f;
        host.RunFor(1f);
        Assert.DoesNotContain("r.FixedUpdate", r.Journal);
        Assert.Equal(60, r.Journal.Count(e => e == "r.Update"));
    }

    [Fact]
    public void An_object_created_inactive_wakes_only_when_first_activated()
    {
        var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = new SceneObject("child");
        child.Transform.SetParent(parent.Transform);
        var r = child.AddComponent<Recorder>();
        host.Step();
        Assert.Empty(r.Journal);
        Assert.False(child.ActiveInHierarchy);

        // Waking up needs no step: activating the parent runs the child's delayed Awake and
        // OnEnable at once.
        parent.SetActive(true);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, r.Journal);
        parent.SetActive(false);
        Assert.Equal("r.OnDisable", r.Journal[^1]);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_reads_as_null()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        var doomed = new SceneObject("doomed");
        var r = doomed.AddComponent<Recorder>();
        r.Journal = journal;
        var killer = new SceneObject("killer").AddComponent<ActionComponent>();
        killer.OnUpdate = () =>
        {
            SceneObject.Destroy(doomed);
            journal.Add($"after-destroy-call alive={(bool)doomed}");
        };
        host.Step();

        int call = journal.IndexOf("after-destroy-call alive=True");
        Assert.True(call >= 0, "the object is still alive right after Destroy");
        // A missing entry would have index -1, so being later than the call also proves that
        // OnDisable ran.
        Assert.True(journal.IndexOf("r.OnDisable") > call);
        Assert.True(journal.IndexOf("r.OnDestroy") > journal.IndexOf("r.OnDisable"));
        // The comparison operator treats a destroyed object as null although the reference still
        // points to an object, which is what IsNull shows. Assert.Null would look at the reference
        // and fail here.
        Assert.True(doomed == null);
        Assert.False(EngineObject.IsNull(doomed));
        Assert.True(r == null);
        Assert.Null(SceneObject.Find("doomed"));
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children_first()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        var parent = new SceneObject("p");
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform);
        // The parent's recorder keeps its default id "r", and only the child is renamed, so the
        // two can be told apart in one journal.
        parent.AddComponent<Recorder>().Journal = journal;
        var cr = child.AddComponent<Recorder>();
        cr.Journal = journal;
        cr.Id = "c";
        journal.Clear();

        SceneObject.Destroy(parent);
        host.Step();

        Assert.True(journal.IndexOf("c.OnDestroy") < journal.IndexOf("r.OnDestroy"));
        Assert.True(child == null);
    }

    [Fact]
    public void An_exception_in_one_component_does_not_stop_the_others()
    {
        var host = new HeadlessHost();
        using var log = new LogCapture();
        // The failing component is created first, so that its exception comes before the good
        // one's turn.
        new SceneObject("bad").AddComponent<ActionComponent>().OnUpdate = () => throw new InvalidOperationException("boom");
        var good = new SceneObject("good").AddComponent<Recorder>();
        host.Step();
        Assert.Contains("r.Update", good.Journal);
        Assert.Contains(log.Errors, e => e.Contains("boom"));
    }
}
