/*
 * Exercises the transform extension methods on small object trees: chained setters, resets, child
 * searches, component listing, destruction and paths. Tree builds the five-object hierarchy that
 * the search, listing, destruction and path tests share in shape, and Child does the parenting.
 * Each test opens a TestGame before it creates objects, and the search tests compare the error
 * list exactly, so they clear the logs between steps.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.util;

public class TransformExtensionTests
{
    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    /// <summary>root ─ a ─ a1, root ─ b ─ b1.</summary>
    private static (SceneObject Root, SceneObject A, SceneObject A1, SceneObject B, SceneObject B1) Tree()
    {
        // Both branches are attached to the root before their leaves, a ahead of b. The search and
        // depth-first expectations rest on that sibling order.
        var root = new SceneObject("root");
        var a = Child(root, "a");
        var b = Child(root, "b");
        return (root, a, Child(a, "a1"), b, Child(b, "b1"));
    }

    [Fact]
    public void Component_setters_change_one_part_keep_the_rest_and_chain()
    {
        using var game = TestGame.Empty();
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var obj = Child(parent, "obj");
        obj.Transform.LocalPosition = new Vector3(1, 2, 3);
        obj.Transform.LocalScale = new Vector3(2, 3, 4);

        var t = obj.Transform;
        // The setters return the same transform, which is what lets calls be chained.
        Assert.Same(t, t.PositionX(5).PositionZ(7));
        // X and Z are set in world space and y keeps its 2. With the parent at x = 10, world x 5
        // becomes local x 5 - 10 = -5.
        Assert.Equal(new Vector3(5, 2, 7), t.Position);
        Assert.Equal(new Vector3(-5, 2, 7), t.LocalPosition);

        // The two-argument form sets x and y and leaves z at 7; the chained call then replaces
        // only y.
        t.LocalPosition(1, 1).LocalPositionY(9);
        Assert.Equal(new Vector3(1, 9, 7), t.GetLocalPosition());
        t.Position(20, 30);
        Assert.Equal(new Vector3(20, 30, 7), t.Position);

        t.LocalScaleY(5).LocalScaleZ(6);
        Assert.Equal(new Vector3(2, 5, 6), t.GetLocalScale());
        t.LocalScale(0.5f);
        Assert.Equal(new Vector3(0.5f), t.GetLocalScale());
    }

    [Fact]
    public void Identity_is_taken_in_the_world_and_LocalIdentity_against_the_parent()
    {
        using var game = TestGame.Empty();
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(4, 5, 6);
        var obj = Child(parent, "obj");
        obj.Transform.LocalScale = new Vector3(3);
        obj.Transform.LocalEulerAngles = new Vector3(0, 90, 0);

        // The position is zeroed in world space, so under an unrotated parent at (4, 5, 6) the
        // local position becomes its negative. The scale goes back to one as well.
        obj.Transform.Identity();
        Assert.Equal(Vector3.Zero, obj.Transform.Position);
        Assert.Equal(new Vector3(-4, -5, -6), obj.Transform.LocalPosition);
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);

        // The object is turned again so that LocalIdentity has a rotation to clear.
        obj.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        obj.Transform.LocalIdentity();
        Assert.Equal(new Vector3(4, 5, 6), obj.Transform.Position);
        Assert.Equal(Quaternion.Identity, obj.Transform.LocalRotation);
    }

    [Fact]
    public void The_recursive_search_logs_a_miss_for_every_object_searched()
    {
        using var game = TestGame.Empty();
        var tree = Tree();

        Assert.Null(tree.Root.Transform.FindChilder("x"));
        // An object logs a miss when nothing in its own subtree matches, so a name found nowhere
        // gives one error for each of the five objects.
        Assert.Equal(Enumerable.Repeat("找不到子节点x", 5), game.Errors);

        game.Logs.Clear();
        Assert.Same(tree.B1.Transform, tree.Root.Transform.FindChilder("b1"));
        // The two misses come from a1 and a, whose branch is searched first. The root and b log
        // none, because their searches succeed.
        Assert.Equal(new[] { "找不到子节点b1", "找不到子节点b1" }, game.Errors);

        game.Logs.Clear();
        // A path with a slash is resolved from the root directly, without a logged miss.
        Assert.Same(tree.A1.Transform, tree.Root.Transform.FindChilder("a/a1"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_flat_search_starts_with_itself_and_sees_inactive_objects_only_when_asked()
    {
        using var game = TestGame.Empty();
        var tree = Tree();
        tree.B.SetActive(false);

        // With the extra flag the start object is a candidate too, so the root finds itself by
        // name.
        Assert.Same(tree.Root.Transform, tree.Root.Transform.FindChilder("root", false));
        Assert.Same(tree.A1.Transform, tree.Root.Transform.FindChilder("a1", false));
        Assert.Empty(game.Errors);

        // b1 was not switched off itself, but its parent b was, which is enough to hide it from a
        // search for active objects.
        Assert.Null(tree.Root.Transform.FindChilder("b1", false));
        Assert.Equal(new[] { "找不到子节点b1" }, game.Errors);
        Assert.Same(tree.B1.Transform, tree.Root.Transform.FindChilder("b1", true));

        game.Logs.Clear();
        // An extension method can be called on a null receiver; this one logs an error and returns
        // null instead of raising.
        Assert.Null(((Transform)null!).FindChilder("a", true));
        Assert.Equal(new[] { "父节点为空！" }, game.Errors);
    }

    [Fact]
    public void All_child_components_come_depth_first_without_the_parent_itself()
    {
        using var game = TestGame.Empty();
        var tree = Tree();
        // The root gets a camera too, so the lists below would show it if the start object were
        // included.
        tree.Root.AddComponent<Camera>();
        var onA1 = tree.A1.AddComponent<Camera>();
        var onB = tree.B.AddComponent<Camera>();
        var onB1 = tree.B1.AddComponent<Camera>();

        Assert.Equal(new[] { onA1, onB, onB1 }, tree.Root.Transform.FindAllChildTypes<Camera>(false));
        Assert.Equal(new[] { tree.A.Transform, tree.A1.Transform, tree.B.Transform, tree.B1.Transform },
            tree.Root.Transform.FindAllChildTypes<Transform>(false));

        tree.B.SetActive(false);
        // Switching off b hides its own camera and also that of b1 beneath it.
        Assert.Equal(new[] { onA1 }, tree.Root.Transform.FindAllChildTypes<Camera>(false));
        Assert.Equal(new[] { onA1, onB, onB1 }, tree.Root.Transform.FindAllChildTypes<Camera>(true));
    }

    [Fact]
    public void DestroyAllChild_removes_every_descendant_inactive_ones_too_and_keeps_the_parent()
    {
        using var game = TestGame.Empty();
        var tree = Tree();
        tree.B.SetActive(false);

        tree.Root.Transform.DestroyAllChild();
        // The checks wait for one game step, so the test does not require the children to be gone
        // as soon as the call returns.
        game.Step();

        // A scene object used as a condition tells whether it still exists, so the destroyed ones
        // read as false although the variables still refer to them.
        Assert.True(tree.Root);
        Assert.Equal(0, tree.Root.Transform.ChildCount);
        Assert.False(tree.A1);
        Assert.False(tree.B1);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void GetPath_joins_the_names_from_the_root()
    {
        using var game = TestGame.Empty();
        var tree = Tree();
        Assert.Equal("root/b/b1", tree.B1.Transform.GetPath());
        Assert.Equal("root", tree.Root.Transform.GetPath());
    }
}
