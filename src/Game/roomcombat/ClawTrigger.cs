using System.Numerics;
using Engine;

/// <summary>
/// A box zone of the claw machine that notices its watched objects coming in, staying and going out, checked
/// each fixed step against their positions.
/// </summary>
public abstract class ClawTrigger : Component
{
    public Vector3 halfSize = new(0.5f);
    public List<SceneObject> watched = [];
    private readonly HashSet<SceneObject> _inside = [];

    protected override void FixedUpdate()
    {
        for (int i = watched.Count - 1; i >= 0; i--)
        {
            var other = watched[i];
            if (!other || !other.ActiveInHierarchy)
            {
                if (_inside.Remove(other)) TriggerExit(other);
                if (!other) watched.RemoveAt(i);
                continue;
            }
            bool inside = Contains(other.Transform.Position);
            if (inside && _inside.Add(other)) TriggerEnter(other);
            else if (inside) TriggerStay(other);
            else if (_inside.Remove(other)) TriggerExit(other);
        }
    }

    public bool Contains(Vector3 world)
    {
        var d = Vector3.Abs(world - Transform.Position);
        return d.X <= halfSize.X && d.Y <= halfSize.Y && d.Z <= halfSize.Z;
    }

    public virtual void TriggerEnter(SceneObject other) { }
    public virtual void TriggerStay(SceneObject other) { }
    public virtual void TriggerExit(SceneObject other) { }
}
