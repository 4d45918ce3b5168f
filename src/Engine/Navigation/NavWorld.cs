namespace Engine;

/// <summary>The agents and obstacles of one world that are switched on, in the order they were switched on.</summary>
public sealed class NavWorld : IWorldSystem
{
    internal readonly List<NavAgent> Agents = new();
    internal readonly List<NavObstacle> Obstacles = new();

    public static NavWorld Of(World world)
    {
        var nav = world.GetSystem<NavWorld>();
        if (nav is null)
        {
            nav = new NavWorld();
            world.AddSystem(FrameStage.AfterLateUpdate, nav);
        }
        return nav;
    }

    public void Tick(World world) { }
}
