/*
 * Checks ray queries against box and sphere colliders, and against a plane. Most tests place
 * shapes below the shared Down ray, so the expected distance is simply 10 minus the height of the
 * surface that is hit. Box makes an object with a collider one unit wide before scaling. Calls are
 * written Engine.Physics because the bare name would mean this test namespace.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

public class RaycastTests
{
    private static readonly Ray Down = new(new Vector3(0, 10, 0), -Vector3.UnitY);

    private static BoxCollider Box(string name, Vector3 position, Vector3? scale = null)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        if (scale is { } s) obj.Transform.LocalScale = s;
        return obj.AddComponent<BoxCollider>();
    }

    [Fact]
    public void The_nearest_collider_along_the_ray_is_hit_whatever_the_order_they_were_made_in()
    {
        _ = new HeadlessHost();
        Box("low", new Vector3(0, 1, 0));
        Box("high", new Vector3(0, 4, 0));
        var ball = new SceneObject("ball");
        ball.Transform.Position = new Vector3(0, 2.5f, 0);
        ball.AddComponent<SphereCollider>().Radius = 0.25f;

        Assert.True(Engine.Physics.Raycast(Down, 100f, out var hit));
        Assert.Equal("high", hit.Transform.Name);
        // The box at height 4 has its top at 4.5, and 10 - 4.5 = 5.5. The ball's top at 2.5 + 0.25
        // = 2.75 gives the 7.25 checked below.
        Assert.Equal(5.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(0, 4.5f, 0), hit.Point);

        var all = Engine.Physics.RaycastAll(Down, 100f);
        Assert.Equal(new[] { "high", "ball", "low" }, all.Select(h => h.Transform.Name));
        Assert.Equal(7.25f, all[1].Distance, 4);
    }

    [Fact]
    public void Inactive_objects_disabled_colliders_and_destroyed_ones_are_skipped_and_triggers_only_on_request()
    {
        var host = new HeadlessHost();
        var top = Box("top", new Vector3(0, 6, 0));
        var parent = new SceneObject("parent");
        var child = Box("child", new Vector3(0, 4, 0));
        child.Transform.SetParent(parent.Transform);
        var trigger = Box("trigger", new Vector3(0, 2, 0));
        trigger.IsTrigger = true;
        var floor = Box("floor", new Vector3(0, 0, 0));

        // Two ways to be left out: top loses only its collider, while child is inactive through
        // its parent. The trigger is nearer than the floor, so it is hit only when triggers are
        // asked for.
        top.Enabled = false;
        parent.SetActive(false);
        Assert.True(Engine.Physics.Raycast(Down, 100f, out var hit));
        Assert.Equal("floor", hit.Transform.Name);
        Assert.True(Engine.Physics.Raycast(Down, 100f, out hit, hitTriggers: true));
        Assert.Equal("trigger", hit.Transform.Name);

        parent.SetActive(true);
        Assert.True(Engine.Physics.Raycast(Down, 100f, out hit));
        Assert.Equal("child", hit.Transform.Name);

        SceneObject.Destroy(child.SceneObject);
        SceneObject.Destroy(floor.SceneObject);
        // Destruction takes effect with the step. What is left is the disabled top and the
        // trigger, and a plain query ignores both.
        host.Step();
        Assert.False(Engine.Physics.Raycast(Down, 100f, out _));
    }

    [Fact]
    public void A_box_follows_the_turn_and_scale_of_its_object_and_its_own_centre()
    {
        _ = new HeadlessHost();
        // A flat, wide plank turned 90 degrees about y: long along z, thin along x.
        var plank = Box("plank", new Vector3(10, 0, 0), new Vector3(8, 1, 1));
        plank.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        // The offset raises the box to centre height 2, so its top is at 2.5. After scale and turn
        // it covers x 9.5 to 10.5 and z -4 to 4.
        plank.Center = new Vector3(0, 2, 0);

        Ray Along(float x, float z) => new(new Vector3(x, 20, z), -Vector3.UnitY);
        Assert.True(Engine.Physics.Raycast(Along(10, 3.5f), 100f, out var hit));
        Assert.Equal(2.5f, hit.Point.Y, 4);
        // z 4.5 lies past the long end at 4, and x 11 in the next case lies past the thin side at
        // 10.5. Without the turn, x 11 would have hit.
        Assert.False(Engine.Physics.Raycast(Along(10, 4.5f), 100f, out _));
        Assert.False(Engine.Physics.Raycast(Along(11, 0), 100f, out _));
    }

    /// <summary>
    /// The top of the box is 5.5 away, so the two reaches fall just either side of it.
    /// </summary>
    [Theory]
    [InlineData(5.4f, false)]
    [InlineData(5.6f, true)]
    public void Hits_beyond_the_reach_do_not_count(float reach, bool hits)
    {
        _ = new HeadlessHost();
        Box("box", new Vector3(0, 4, 0));
        Assert.Equal(hits, Engine.Physics.Raycast(Down, reach, out _));
    }

    [Fact]
    public void A_ray_starting_inside_a_shape_passes_through_it_and_layers_outside_the_mask_are_ignored()
    {
        _ = new HeadlessHost();
        // The ray starts at the centre of both this box, which spans 8 to 12 in height, and the
        // ball of radius 3. Neither may count as a hit on the way out.
        Box("around", new Vector3(0, 10, 0), new Vector3(4, 4, 4));
        var ball = new SceneObject("ball");
        ball.Transform.Position = new Vector3(0, 10, 0);
        ball.AddComponent<SphereCollider>().Radius = 3f;
        var hidden = Box("hidden", new Vector3(0, 0, 0));
        hidden.SceneObject.Layer = Engine.Physics.IgnoreRaycastLayer;

        Assert.False(Engine.Physics.Raycast(Down, 100f, out _));
        // All bits set lets every layer in, including the one the default mask leaves out.
        Assert.True(Engine.Physics.Raycast(Down, 100f, out var hit, layerMask: ~0));
        Assert.Equal("hidden", hit.Transform.Name);
    }

    /// <summary>
    /// From height 10 a ray straight down meets the plane after 10. Pointing up it reports false
    /// but still gives the signed distance -10, and a parallel ray gives false and 0.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, true, 10f)]
    [InlineData(0f, 1f, false, -10f)]
    [InlineData(1f, 0f, false, 0f)]
    public void The_ground_plane_is_met_only_in_front_of_the_ray(float dx, float dy, bool met, float enter)
    {
        var ground = new Plane(Vector3.UnitY, 0f);
        var ray = new Ray(new Vector3(3, 10, 3), Vector3.Normalize(new Vector3(dx, dy, 0)));
        Assert.Equal(met, ground.Raycast(ray, out float distance));
        Assert.Equal(enter, distance, 4);
    }
}
