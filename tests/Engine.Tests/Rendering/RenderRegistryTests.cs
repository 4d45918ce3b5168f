/*
 * Checks that the render registry of a world mirrors the enabled components of its active objects
 * while these are deactivated, disabled and destroyed. Each test creates a HeadlessHost first and
 * its scene objects afterwards. The objects are never told which world they belong to, so the
 * order of creation decides it.
 */
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public sealed class RenderRegistryTests
{
    [Fact]
    public void The_registry_holds_exactly_the_enabled_components_in_active_objects()
    {
        var host = new HeadlessHost(0.02f);
        var registry = RenderRegistry.Of(host.World);
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child");
        child.Transform.SetParent(parent.Transform);
        var mesh = child.AddComponent<MeshRenderer>();
        var light = parent.AddComponent<Light>();
        var camera = parent.AddComponent<Camera>();
        var canvas = new SceneObject("Canvas", rect: true).AddComponent<Canvas>();
        Assert.Equal(new[] { mesh }, registry.Renderers);
        Assert.Equal(new[] { light }, registry.Lights);
        Assert.Equal(new[] { camera }, registry.Cameras);
        Assert.Equal(new[] { canvas }, registry.Canvases);

        // An inactive parent takes its children's renderers out; activating it brings them back.
        parent.SetActive(false);
        Assert.Empty(registry.Renderers);
        Assert.Empty(registry.Lights);
        parent.SetActive(true);
        Assert.Equal(new[] { mesh }, registry.Renderers);

        mesh.Enabled = false;
        Assert.Empty(registry.Renderers);
        mesh.Enabled = true;
        // Taken once the mesh is listed again, so the inequality below can only come from the
        // destroy and the step that follows.
        int version = registry.Version;

        SceneObject.Destroy(child);
        // The lists are read only after a step, so the test does not depend on whether Destroy
        // acts at once.
        host.Step();
        Assert.Empty(registry.Renderers);
        Assert.NotEqual(version, registry.Version);
        Assert.Equal(new[] { camera }, registry.Cameras);
    }

    [Fact]
    public void Each_world_has_a_registry_of_its_own()
    {
        var first = new HeadlessHost(0.02f);
        var inFirst = new SceneObject("A").AddComponent<MeshRenderer>();
        var second = new HeadlessHost(0.02f);
        // Created after the second host, so it must land in that world and leave the first
        // registry with inFirst alone.
        new SceneObject("B").AddComponent<MeshRenderer>();

        Assert.Equal(new[] { inFirst }, RenderRegistry.Of(first.World).Renderers);
        Assert.Single(RenderRegistry.Of(second.World).Renderers);
        Assert.NotSame(RenderRegistry.Of(first.World), RenderRegistry.Of(second.World));
    }
}
