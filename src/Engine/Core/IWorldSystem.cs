namespace Engine;

/// <summary>A per-frame service of the world (input routing, tweens, layout).</summary>
public interface IWorldSystem
{
    void Tick(World world);
}
