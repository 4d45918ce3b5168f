namespace Engine;

/// <summary>A standing unit that moving agents keep out of: a circle of <see cref="Radius"/> on the ground plane.</summary>
public sealed class NavObstacle : Component
{
    public float Radius { get; set; } = 0.6f;

    protected internal override void OnEnable() => NavWorld.Of(SceneObject.World).Obstacles.Add(this);

    protected internal override void OnDisable() => NavWorld.Of(SceneObject.World).Obstacles.Remove(this);
}
