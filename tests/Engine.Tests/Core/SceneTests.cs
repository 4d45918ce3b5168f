/*
 * Checks scene loading and the search for components across scenes. Scenes are registered under a
 * name with a function that builds their objects, and LoadScene picks one by that name. A load
 * requested during a frame takes effect at its end, so the tests step the host before looking at
 * the result. Objects marked with DontDestroyOnLoad outlive the change.
 */
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void Loading_a_scene_replaces_everything_but_the_survivors_at_the_end_of_the_frame()
    {
        var host = new HeadlessHost();
        var loaded = new List<string>();
        SceneManager.Register("A", _ => new SceneObject("fromA"));
        SceneManager.Register("B", _ => new SceneObject("fromB"));
        SceneManager.SceneLoaded += (scene, _) => loaded.Add(scene.Name);
        SceneManager.LoadScene("A");

        var keeper = new SceneObject("keeper");
        var keeperChild = new SceneObject("keeperChild");
        keeperChild.Transform.SetParent(keeper.Transform);
        SceneObject.DontDestroyOnLoad(keeperChild);   // keeps its whole root
        var loose = new SceneObject("loose");

        var caller = new SceneObject("caller").AddComponent<ActionComponent>();
        caller.OnUpdate = () =>
        {
            // Called from within Update, so the old scene's objects must remain usable for the
            // rest of this frame.
            SceneManager.LoadScene("B");
            Assert.NotNull(SceneObject.Find("fromA"));   // still there within the frame
            caller.OnUpdate = null;
        };
        host.Step();

        Assert.Equal(new[] { "A", "B" }, loaded);
        Assert.Equal("B", SceneManager.ActiveScene.Name);
        // The unmarked object reads as null after the load, while the keeper survives although
        // only its child was marked.
        Assert.True(loose == null);
        Assert.True(keeper);
        Assert.True(keeperChild);
        Assert.Null(SceneObject.Find("fromA"));
        Assert.NotNull(SceneObject.Find("fromB"));
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_nothing_changes()
    {
        var host = new HeadlessHost();
        using var log = new LogCapture();
        var obj = new SceneObject("stays");
        SceneManager.LoadScene("Nowhere");
        host.Step();
        Assert.Contains(log.Errors, e => e.Contains("Nowhere"));
        Assert.True(obj);
    }

    [Fact]
    public void Components_are_found_in_the_loaded_scenes_including_survivors()
    {
        var host = new HeadlessHost();
        var a = new SceneObject("a").AddComponent<Recorder>();
        var b = new SceneObject("b");
        var bc = b.AddComponent<Recorder>();
        SceneObject.DontDestroyOnLoad(b);
        var hidden = new SceneObject("hidden");
        hidden.AddComponent<Recorder>();
        hidden.SetActive(false);

        var found = SceneObject.FindObjectsOfType<Recorder>();
        // The result lists active components only, in order of creation here, and a survivor still
        // counts. The one on the hidden object appears only with includeInactive, which makes
        // three.
        Assert.Equal(new[] { a, bc }, found);
        Assert.Equal(3, SceneObject.FindObjectsOfType<Recorder>(includeInactive: true).Count);
        host.Step();
    }
}
