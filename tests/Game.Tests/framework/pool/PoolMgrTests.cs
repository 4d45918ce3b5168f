/*
 * Exercises PoolMgr through a running game: instances are spawned by name, returned and spawned
 * again, and the tests watch their order, placement, activity and number. The content folder is
 * built once, on the first Boot, and shared by the tests, while each test boots a game and
 * disposes it at its end. Returned instances go in at one end and come out at the other, and the
 * tests on trimming and delayed returns build on that order. Time moves only when a test runs the
 * game forward, so waits of minutes are exact and quick.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.pool;

public class PoolMgrTests
{
    /// <summary>
    /// Serves both as the name to spawn and as the stem of the bundle entry, so the two must stay
    /// equal for Spawn to find the template.
    /// </summary>
    private const string Walker = "Walker";

    // The shipped content plus a bundle "walker.ab" holding an object template, read by a decoder of this test.
    private static readonly Lazy<string> s_content = new(() =>
    {
        // The decoder goes by the entry's extension and ignores the bytes, which is why a single
        // byte is enough content for the entry written below.
        AssetDecoders.Register<IObjectTemplate>(".pooltest", (name, _) => new CodeTemplate(name, () => new SceneObject(name)));
        var root = TestContent.ScratchCopy();
        var bundle = Path.Combine(root, "StreamingAssets", "AllAssetBundles", "Andriod", "walker.ab");
        AssetBundleWriter.Write(bundle, new[] { new AssetBundleWriter.Entry(Walker + ".pooltest", new byte[1]) }, EncryptHelp.GetKey());
        return root;
    });

    private static PoolMgr Pools => PoolMgr.Inst;

    private static TestGame Boot() => TestGame.Boot(s_content.Value);

    /// <summary>
    /// Fails at once when nothing was handed out, so a later assertion does not trip over a null.
    /// </summary>
    private static Transform Spawn() => Assert.IsAssignableFrom<Transform>(Pools.Spawn(Walker));

    [Fact]
    public void Returned_instances_come_back_oldest_first_active_under_the_pool_at_the_origin()
    {
        using var game = Boot();
        var a = Spawn();
        var b = Spawn();
        Assert.NotSame(a, b);
        Assert.Same(Pools.Transform, a.Parent);
        Assert.True(a.SceneObject.ActiveSelf);
        // Moved and turned before the return, so that the origin and identity checks further down
        // prove a reset.
        a.Position = new Vector3(5, 0, 2);
        a.Rotation = Quaternion.CreateFromYawPitchRoll(1, 0, 0);

        Pools.Despawn(a);
        Pools.Despawn(b);
        Assert.False(a.SceneObject.ActiveSelf);
        // b is already idle here. The repeated return must log no pool error, and a and b must
        // still come out in that order.
        Pools.Despawn(b);

        Assert.Same(a, Spawn());
        Assert.Same(b, Spawn());
        Assert.True(a.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, a.Position);
        Assert.Equal(Quaternion.Identity, a.Rotation);
        Assert.Empty(PoolErrors(game));
    }

    [Fact]
    public void Returning_and_handing_out_every_instance_again_allocates_nothing()
    {
        using var game = Boot();
        var made = new Transform[20];
        for (int i = 0; i < made.Length; i++) made[i] = Spawn();
        // One return and one spawn run before the measurement, so first-use costs fall outside it.
        // The single idle instance is made[0], so all twenty are in use again afterwards.
        Pools.Despawn(made[0]);
        Pools.Spawn(Walker);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var t in made) Pools.Despawn(t);
        for (int i = 0; i < made.Length; i++) Pools.Spawn(Walker);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Twenty were returned and twenty spawned. Had the pool made a new instance, one of these
        // would still be inactive.
        Assert.All(made, t => Assert.True(t.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_reused_instance_moves_under_a_given_parent_and_otherwise_stays_under_its_last_one()
    {
        using var game = Boot();
        var parent = new SceneObject("street").Transform;
        parent.Position = new Vector3(10, 0, 0);
        var t = Spawn();
        Pools.Despawn(t);

        // The parent stands at x = 10, so an x of 1 read back shows that the vector is not added
        // to the parent's place, which would give 11.
        Assert.Same(t, Pools.Spawn(Walker, parent, new Vector3(1, 2, 3)));
        Assert.Same(parent, t.Parent);
        Assert.Equal(new Vector3(1, 2, 3), t.Position);

        Pools.Despawn(Walker, t);
        Assert.Same(t, Pools.Spawn(Walker));
        Assert.Same(parent, t.Parent);
        Assert.Equal(Vector3.Zero, t.Position);
    }

    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(0.01f, 300f)]
    public void A_delayed_return_waits_its_seconds_of_game_time(float timeScale, float realSeconds)
    {
        using var game = Boot();
        var t = Spawn();
        Pools.Despawn(t, 3f);
        // Set after the return was requested, so the wait has to follow the scale as time passes.
        // At 0.01, 300 real seconds make 3 seconds of game time.
        Time.TimeScale = timeScale;

        game.RunFor(realSeconds - 0.1f);
        Assert.True(t.SceneObject.ActiveSelf);
        game.RunFor(0.2f);
        Assert.False(t.SceneObject.ActiveSelf);
        Assert.Same(t, Spawn());
    }

    [Fact]
    public void A_delayed_return_leaves_an_instance_that_was_returned_and_handed_out_again_to_its_new_user()
    {
        using var game = Boot();
        var t = Spawn();
        Pools.Despawn(t, 3f);
        game.RunFor(1f);
        Pools.Despawn(t);
        Assert.Same(t, Spawn());

        // The delayed return was due 3 seconds after its request. One second had passed, so this
        // run ends at 4 and goes beyond that moment.
        game.RunFor(3f);
        Assert.True(t.SceneObject.ActiveSelf);
        Assert.NotSame(t, Spawn());
        Assert.Empty(PoolErrors(game));
    }

    /// <summary>
    /// From five upwards idle / 2, rounded down, are destroyed: 5 loses 2 and keeps 3, 7 loses 3
    /// and keeps 4, 9 loses 4 and keeps 5. Four is below the limit and stays whole.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 3)]
    [InlineData(7, 4)]
    [InlineData(9, 5)]
    public void Every_120_seconds_a_pool_of_five_or_more_idle_instances_destroys_the_older_half(int idle, int kept)
    {
        using var game = Boot();
        var made = Enumerable.Range(0, idle).Select(_ => Spawn()).ToList();
        foreach (var t in made) Pools.Despawn(t);

        // 119.5 seconds stop just short of the 120 second mark, and the one second after it
        // crosses the mark once.
        Keys.RunAwake(game, 119.5f);
        Assert.All(made, t => Assert.True(EngineObject.Exists(t)));
        game.RunFor(1f);

        // Skipping idle - kept drops those returned first: with 7 idle and 4 kept, the first three
        // are gone. The line after it checks that the survivors still come out in the order of
        // their return.
        Assert.Equal(made.Skip(idle - kept), made.Where(t => EngineObject.Exists(t)));
        Assert.Equal(made.Skip(idle - kept), Enumerable.Range(0, kept).Select(_ => Spawn()));
    }

    [Fact]
    public void A_name_without_a_template_gives_nothing_and_says_so_each_time()
    {
        using var game = Boot();
        Assert.Null(Pools.Spawn("NoSuchWalker"));
        // Asked twice because a failed name must leave no entry in poolItemDic and must log its
        // message again.
        Assert.Null(Pools.Spawn("NoSuchWalker"));
        Assert.Equal(2, game.Errors.Count(e => e == "找不到对应的资源：NoSuchWalker"));
        Assert.False(Pools.poolItemDic.ContainsKey("NoSuchWalker"));
    }

    /// <summary>
    /// Picks out the pool's own messages, so other errors logged by a booted game do not fail a
    /// test about pooling.
    /// </summary>
    private static IEnumerable<string> PoolErrors(TestGame game) =>
        game.Errors.Where(e => e.Contains("删除的物体为空") || e.StartsWith("池子", StringComparison.Ordinal) || e.StartsWith("找不到", StringComparison.Ordinal));
}
