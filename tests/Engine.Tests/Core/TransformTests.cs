/*
 * Checks how transforms and UI rectangles work out their pose through a hierarchy, and how that
 * hierarchy is edited and searched. Tests that build scene objects make a HeadlessHost first, set
 * up parents and children, then compare results with numbers worked out by hand, using Near for
 * the rounding that rotations bring. Several read a pose, change something above it and read
 * again, so a remembered value that was not refreshed would show. Chain supplies the ready-made
 * parent-child lines for the deeper cases.
 */
using System.Numerics;

namespace Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Compares by distance with a strict bound, so a vector off by less than eps in total passes.
    /// Rotations through sines and cosines rarely give exact components, which rules out plain
    /// equality.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");

    [Fact]
    public void World_pose_composes_through_parents()
    {
        _ = new HeadlessHost();
        var parent = new SceneObject("p").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("c").Transform;
        child.SetParent(parent, false);
        child.LocalPosition = new Vector3(0, 0, 1);

        // Yaw 90 turns forward (+Z) to +X; scale 2 doubles the offset.
        Near(new Vector3(12, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
        // The inverse undoes each step: (12,0,0) minus the parent's (10,0,0) is 2 along X, turned
        // back to 2 along Z, then halved by the scale to the child's local (0,0,1).
        Near(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.Position));
    }

    /// <summary>
    /// With true the child stays at (1,2,3) in the world and its local pose is recomputed; with
    /// false the numbers (1,2,3) are kept as the local position, so the world pose shifts with the
    /// parent's offset and 45 degree yaw.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_or_resets_the_world_pose(bool keepWorld)
    {
        _ = new HeadlessHost();
        var parent = new SceneObject("p").Transform;
        parent.Position = new Vector3(5, 1, 0);
        parent.LocalEulerAngles = new Vector3(0, 45, 0);
        var child = new SceneObject("c").Transform;
        child.Position = new Vector3(1, 2, 3);

        child.SetParent(parent, keepWorld);
        if (keepWorld) Near(new Vector3(1, 2, 3), child.Position);
        else Near(new Vector3(1, 2, 3), child.LocalPosition);
        Assert.Equal(0, child.GetSiblingIndex());
        Assert.Same(child, parent.Find("c"));
    }

    /// <summary>
    /// Compares rotations and not angles, since several angle triples can describe one rotation. A
    /// quaternion and its negative are also the same rotation, hence the absolute value of the dot
    /// product; 0.99999 allows a difference of about half a degree.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 45, 10)]
    [InlineData(350, 200, 5)]
    [InlineData(0, 0, 270)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var e = EulerAngles.FromQuaternion(EulerAngles.ToQuaternion(new Vector3(x, y, z)));
        var back = EulerAngles.ToQuaternion(e);
        var q = EulerAngles.ToQuaternion(new Vector3(x, y, z));
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.99999f, $"{x},{y},{z} came back as {e}");
    }

    [Fact]
    public void Find_follows_slash_paths_through_direct_children_and_parenting_under_a_descendant_is_refused()
    {
        _ = new HeadlessHost();
        var root = new SceneObject("root").Transform;
        var a = new SceneObject("a").Transform;
        var b = new SceneObject("b").Transform;
        a.SetParent(root);
        b.SetParent(a);
        Assert.Same(b, root.Find("a/b"));
        // Empty segments are skipped, so leading, doubled and trailing slashes change nothing; a
        // path with no segments at all yields the starting transform itself.
        Assert.Same(b, root.Find("/a//b/"));
        Assert.Same(a, root.Find("a/"));
        Assert.Same(root, root.Find(""));
        // Only direct children are looked at for each segment: b is a grandchild of root, so its
        // bare name finds nothing. The next two cases show that a segment must match a whole name,
        // and that a path running past the last object gives null.
        Assert.Null(root.Find("b"));
        Assert.Null(root.Find("a/bb"));
        Assert.Null(root.Find("a/b/c"));
        // Looked up as objects start, over and over in a crowd: the path is walked, not split.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The counter belongs to this thread, so tests running on others do not disturb it. The
        // Find calls above have already run the method once, which keeps first-call costs out of
        // the measurement.
        for (int i = 0; i < 100; i++) root.Find("a/b");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // b lies below root, so accepting this would close a loop in which no transform has a top
        // parent.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(b));
    }

    [Fact]
    public void Children_keep_their_order_through_moves_reparenting_and_destruction()
    {
        var host = new HeadlessHost();
        var parent = new SceneObject("p").Transform;
        var kids = new Transform[6];
        for (int i = 0; i < kids.Length; i++)
        {
            kids[i] = new SceneObject(((char)('a' + i)).ToString()).Transform;
            kids[i].SetParent(parent, false);
        }
        // Spells the current order as one string by reading the children by index, so it checks
        // ChildCount and GetChild together.
        string Order()
        {
            var names = "";
            for (int i = 0; i < parent.ChildCount; i++) names += parent.GetChild(i).SceneObject.Name;
            return names;
        }
        Assert.Equal("abcdef", Order());

        // Step by step: e to the front gives eabcdf, a to the back gives ebcdfa, and c to index 1
        // gives ecbdfa.
        kids[4].SetAsFirstSibling();
        kids[0].SetAsLastSibling();
        kids[2].SetSiblingIndex(1);
        Assert.Equal("ecbdfa", Order());
        Assert.Equal(3, kids[3].GetSiblingIndex());

        kids[1].SetParent(null);
        SceneObject.Destroy(kids[5].SceneObject);
        // Reparenting b takes effect at once, but destroying f only counts after the step, so the
        // order is read after it: ecbdfa without b and f is ecda.
        host.Step();
        Assert.Equal("ecda", Order());
        Assert.Null(parent.Find("f"));
        Assert.Same(kids[0], parent.Find("a"));
        // Four children are left, so 4 is the first index past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => parent.GetChild(4));
        Assert.Throws<ArgumentOutOfRangeException>(() => parent.GetChild(-1));

        // A pose change still reaches every child left after the shuffle.
        for (int i = 0; i < parent.ChildCount; i++) _ = parent.GetChild(i).Position;
        // The children have just been read at the old pose, so any remembered position is now out
        // of date. Each has a zero local position and must land exactly on the parent.
        parent.Position = new Vector3(0, 7, 0);
        for (int i = 0; i < parent.ChildCount; i++) Near(new Vector3(0, 7, 0), parent.GetChild(i).Position);
    }

    [Fact]
    public void Look_at_points_forward_at_the_target()
    {
        _ = new HeadlessHost();
        var t = new SceneObject("eye").Transform;
        t.Position = new Vector3(0, 10, -10);
        t.LookAt(Vector3.Zero);
        // From (0,10,-10) to the origin is (0,-10,10): equally down and forward. That is a pitch
        // of 45, positive when looking down; the angles are in degrees and so get a wider
        // tolerance.
        Near(Vector3.Normalize(new Vector3(0, -1, 1)), t.Forward);
        Near(new Vector3(45, 0, 0), t.LocalEulerAngles, 1e-2f);
    }

    /// <summary>
    /// Builds a line of transforms, each the child of the one before and one unit ahead of it along
    /// local Z. The first also sits at Z 1, so unrotated element i is at (0,0,i+1) in the world.
    /// </summary>
    private static Transform[] Chain(int length)
    {
        var chain = new Transform[length];
        for (int i = 0; i < length; i++)
        {
            chain[i] = new SceneObject($"n{i}").Transform;
            if (i > 0) chain[i].SetParent(chain[i - 1], false);
            chain[i].LocalPosition = new Vector3(0, 0, 1);
        }
        return chain;
    }

    [Fact]
    public void A_change_anywhere_up_the_chain_reaches_a_grandchild_that_was_read_before()
    {
        _ = new HeadlessHost();
        // The var pattern matches whatever Chain returns and only names the array, so that its
        // three elements can be unpacked in one expression.
        var (root, middle, leaf) = Chain(3) is var c ? (c[0], c[1], c[2]) : default;
        Near(Vector3.UnitZ, leaf.Forward);
        root.LocalEulerAngles = new Vector3(0, 90, 0);
        Near(Vector3.UnitX, leaf.Forward);
        // The root stays at (0,0,1) and its yaw turns both one-unit offsets to +X, giving 1 + 1 =
        // 2 along X.
        Near(new Vector3(2, 0, 1), leaf.Position);

        // Read the middle only, then move the root: the leaf was not read in between and must still follow.
        root.Position = new Vector3(10, 0, 0);
        Near(new Vector3(11, 0, 0), middle.Position);
        root.Position = new Vector3(20, 0, 0);
        Near(new Vector3(22, 0, 0), leaf.Position);
        Near(new Vector3(22, 0, 0), leaf.LocalToWorldMatrix.Translation);
        Near(new Vector3(0, 0, 1), middle.InverseTransformPoint(leaf.Position));

        // The middle sits at (21,0,0); its scale doubles the leaf's offset from 1 to 2, hence 23.
        // LossyScale is the scale gathered down the chain, while the leaf's own stays 1.
        middle.LocalScale = new Vector3(2, 2, 2);
        Near(new Vector3(2, 2, 2), leaf.LossyScale);
        Near(new Vector3(23, 0, 0), leaf.Position);
    }

    [Fact]
    public void A_subtree_moved_under_another_parent_follows_its_new_parent_only()
    {
        _ = new HeadlessHost();
        var (a, b) = (new SceneObject("a").Transform, new SceneObject("b").Transform);
        b.Position = new Vector3(0, 5, 0);
        var chain = Chain(2);
        chain[0].SetParent(a, false);
        Near(new Vector3(0, 0, 2), chain[1].Position);

        chain[0].SetParent(b, false);
        // The old parent moves after the switch, so a link left behind in a would drag the leaf
        // off by 100.
        a.Position = new Vector3(100, 0, 0);
        Near(new Vector3(0, 5, 2), chain[1].Position);
        b.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        // A quarter turn about Y swings the offset (0,0,2) to (2,0,0), and b's height of 5 is
        // added on top.
        Near(new Vector3(2, 5, 0), chain[1].Position);

        // Keeping the world pose bakes b's position and turn into the chain, so resetting b
        // afterwards must not move the leaf.
        chain[0].SetParent(null, true);
        b.Position = Vector3.Zero;
        Near(new Vector3(2, 5, 0), chain[1].Position);
    }

    [Fact]
    public void Unparenting_moves_the_whole_subtree_into_the_active_scene()
    {
        var host = new HeadlessHost();
        var keeper = new SceneObject("keeper");
        SceneObject.DontDestroyOnLoad(keeper);
        var chain = Chain(3);
        chain[0].SetParent(keeper.Transform, false);
        Assert.Same(host.World.Survivors, chain[2].SceneObject.Scene);

        // Only the top of the chain is unparented, yet the objects below it have to change scene
        // with it; otherwise a parent and its children would belong to different scenes.
        chain[0].SetParent(null);
        Assert.All(chain, t => Assert.Same(host.World.ActiveScene, t.SceneObject.Scene));
    }

    [Fact]
    public void A_rectangle_resized_moves_the_rectangles_anchored_inside_it()
    {
        _ = new HeadlessHost();
        var outer = new SceneObject("outer", rect: true).RectTransform!;
        outer.SizeDelta = new Vector2(100, 100);
        var inner = new SceneObject("inner", rect: true).RectTransform!;
        inner.SetParent(outer, false);
        var corner = new SceneObject("corner", rect: true).RectTransform!;
        corner.SetParent(inner, false);
        inner.Stretch();
        corner.AnchorMin = corner.AnchorMax = Vector2.One;   // the top-right corner of inner
        // With the default centred pivot the 100 by 100 outer spans -50 to 50, inner fills it, and
        // the anchor at (1,1) is its top-right corner.
        Near(new Vector3(50, 50, 0), corner.Position);

        outer.SizeDelta = new Vector2(200, 100);
        Near(new Vector3(100, 50, 0), corner.Position);
        // Moving the pivot to the lower-left leaves the outer's position at the origin, so its
        // rectangle now runs from 0 to 200 by 0 to 100 and the corner shifts to (200,100).
        outer.Pivot = Vector2.Zero;
        Near(new Vector3(200, 100, 0), corner.Position);
    }
    [Fact]
    public void A_rectangle_read_before_follows_a_new_parent_and_a_resize_two_levels_up()
    {
        _ = new HeadlessHost();
        var small = new SceneObject("small", rect: true).RectTransform!;
        small.SizeDelta = new Vector2(100, 40);
        var big = new SceneObject("big", rect: true).RectTransform!;
        big.SizeDelta = new Vector2(300, 200);
        var panel = new SceneObject("panel", rect: true).RectTransform!;
        panel.SetParent(small, false);
        panel.Stretch();
        var label = new SceneObject("label", rect: true).RectTransform!;
        label.SetParent(panel, false);
        label.Stretch();
        label.SizeDelta = new Vector2(-10, -10);
        // Rect is measured from the pivot. The label fills the 100 by 40 panel less 10 each way,
        // so it is 90 by 30 and starts at half of that to the left and below. This read also comes
        // before the changes that must refresh it.
        Assert.Equal(new RectangleF(-45, -15, 90, 30), label.Rect);

        panel.SetParent(big, false);
        Assert.Equal(new RectangleF(-145, -95, 290, 190), label.Rect);
        // The resized rectangle is the label's grandparent: 500 passes through the stretched panel
        // to the label as 490.
        big.SizeDelta = new Vector2(500, 200);
        Assert.Equal(new RectangleF(-245, -95, 490, 190), label.Rect);
        label.Pivot = Vector2.Zero;
        Assert.Equal(new RectangleF(0, 0, 490, 190), label.Rect);
        // Its anchor point moved with the pivot: the lower-left corner of the parent's rectangle.
        Near(new Vector3(-250, -100, 0), label.Position);
    }
}
