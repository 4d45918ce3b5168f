/*
 * Checks what SceneObject.Instantiate carries over into a copy. Holder has one field for each
 * case: a reference inside the tree, one outside it, a list, and a field marked as not serialized.
 * Each test fills the original, clones its root and compares the two holders.
 */
using System.Numerics;

namespace Engine.Tests.Core;

public class CloneTests
{
    private sealed class Holder : Component
    {
        public Transform? Target;
        public SceneObject? Outside;
        public List<int> Numbers = new();
        /// <summary>
        /// Records how full the list was when Awake ran. The original wakes on being added, before
        /// the 7 goes in, and stores 0; the copy must store 1, which proves that fields are filled
        /// before Awake.
        /// </summary>
        public int AwakeSawNumbers = -1;
        [NonSerialized] public bool Bound;
        protected override void Awake() => AwakeSawNumbers = Numbers.Count;
    }

    [Fact]
    public void A_field_marked_not_serialized_starts_afresh_in_the_copy()
    {
        _ = new HeadlessHost();
        var root = new SceneObject("root");
        var h = root.AddComponent<Holder>();
        h.Bound = true;
        h.Numbers.Add(7);

        var copy = SceneObject.Instantiate(root).GetComponent<Holder>()!;

        Assert.False(copy.Bound);
        Assert.Equal(new[] { 7 }, copy.Numbers);
    }

    [Fact]
    public void A_clone_copies_the_tree_and_points_inner_references_at_the_copies()
    {
        _ = new HeadlessHost();
        var outside = new SceneObject("outside");
        var root = new SceneObject("root");
        var child = new SceneObject("child");
        child.Transform.SetParent(root.Transform);
        child.Transform.LocalPosition = new Vector3(1, 2, 3);
        child.SetActive(false);
        var h = root.AddComponent<Holder>();
        h.Target = child.Transform;
        h.Outside = outside;
        h.Numbers.Add(7);

        var copy = SceneObject.Instantiate(root);
        var ch = copy.GetComponent<Holder>()!;
        var copiedChild = copy.Transform.Find("child")!;

        // References within the cloned tree move to the copies, while one to an object outside it
        // stays shared. The list is duplicated, so later changes to one holder's numbers don't
        // reach the other.
        Assert.Same(copiedChild, ch.Target);
        Assert.Same(outside, ch.Outside);
        Assert.NotSame(h.Numbers, ch.Numbers);
        Assert.Equal(new[] { 7 }, ch.Numbers);
        Assert.Equal(1, ch.AwakeSawNumbers);
        Assert.False(copiedChild.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), copiedChild.LocalPosition);
    }
}
