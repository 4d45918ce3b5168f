/*
 * Checks how the two singleton bases find, create and keep their instance. The lookup happens when
 * Inst or Ins is read, so each test arranges the scene first and reads the property afterwards.
 */
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.core;

public class SingletonTests
{
    /// <summary>
    /// Private types used nowhere else, so no game code can place or create an instance of them.
    /// </summary>
    private sealed class Probe : Singleton<Probe> { }

    private sealed class KitProbe : SDKSingleton<KitProbe> { }

    [Fact]
    public void One_placed_instance_is_returned_without_creating_another()
    {
        using var game = TestGame.Empty();
        var placed = new SceneObject("placed").AddComponent<Probe>();
        Assert.Same(placed, Probe.Inst);
        Assert.Same(placed, Probe.Inst);
        Assert.Single(SceneObject.FindObjectsOfType<Probe>());
    }

    [Fact]
    public void Two_placed_instances_keep_the_first_destroy_the_second_and_log_once()
    {
        using var game = TestGame.Empty();
        var first = new SceneObject("first").AddComponent<Probe>();
        var second = new SceneObject("second").AddComponent<Probe>();
        // This first read does the work: it keeps the first instance, destroys the second and logs
        // the error. The later read must add no second error.
        Assert.Same(first, Probe.Inst);
        // A destroyed object compares equal to null although the variable still holds a reference,
        // so this needs the == operator and not Assert.Null.
        Assert.True(second.SceneObject == null);
        Assert.Equal(new[] { "场景出现多个单例实例：Probe，请修复该问题，否则会造成不可预估的后果" }, game.Errors);
        Assert.Same(first, Probe.Inst);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void With_none_placed_one_is_created_on_an_object_named_after_the_class()
    {
        using var game = TestGame.Empty();
        Assert.Equal("Probe", Probe.Inst.SceneObject.Name);
        Assert.Equal("PoolMgr", PoolMgr.Inst.SceneObject.Name);
    }

    [Fact]
    public void A_kit_wrapper_survives_the_next_scene_load_and_a_plain_manager_does_not()
    {
        using var game = TestGame.Empty();
        // The next scene is empty, so whatever is found after the load either survived it or was
        // created by a new read.
        SceneManager.Register("Next", _ => { });
        var kit = KitProbe.Ins;
        var plain = Probe.Inst;
        SceneManager.LoadScene("Next");
        game.Step();
        Assert.True(kit);
        Assert.True(plain == null);
        Assert.NotSame(plain, Probe.Inst);
    }
}
