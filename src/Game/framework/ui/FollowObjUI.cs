using Engine;

/// <summary>Keeps its object at the world position of a target while following is on.</summary>
public sealed class FollowObjUI : Component
{
    public bool show;
    public Transform? pos;

    public void SetFollowTaget(Transform pos)
    {
        this.pos = pos;
        show = true;
    }

    protected override void Update()
    {
        if (show && EngineObject.Exists(pos)) Transform.Position = pos!.Position;
    }
}
