using System.Numerics;

namespace Engine.Tests.Core;

public class CloneTests
{
    private sealed class Holder : Component
    {
        public Transform? Target;
        public SceneObject? Outside;
        public List<int> Numbers = new();
        public int AwakeSawNumbers = -1;
        protected override void Awake() => AwakeSawNumbers = Numbers.Count;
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

        Assert.Same(copiedChild, ch.Target);
        Assert.Same(outside, ch.Outside);
        Assert.NotSame(h.Numbers, ch.Numbers);
        Assert.Equal(new[] { 7 }, ch.Numbers);
        Assert.Equal(1, ch.AwakeSawNumbers);
        Assert.False(copiedChild.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), copiedChild.LocalPosition);
    }
}
