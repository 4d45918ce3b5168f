using Engine;
using Game.Content;

namespace StreetRender;

/// <summary>The first chapter's street, built in a world of its own, and what a renderer needs of it.</summary>
internal static class StreetScene
{
    public const string SceneName = "Chapter_1";

    /// <summary>A world with the street loaded and one frame run, so every object has started.</summary>
    public static World Build()
    {
        var world = new World();
        world.MakeCurrent();
        GameContent.Install();
        SceneManager.LoadScene(SceneName);
        world.Frame(1f / 60f);
        return world;
    }

    /// <summary>Every drawn primitive, in the order of the scene tree.</summary>
    public static List<StreetDraw> Draws(World world)
    {
        var draws = new List<StreetDraw>();
        foreach (var r in world.FindComponents<MeshRenderer>(includeInactive: false))
        {
            if (!r.IsActiveAndEnabled || r.Mesh is null || r.Color.A <= 0f) continue;
            draws.Add(new StreetDraw(r.Mesh, r.Transform.LocalToWorldMatrix, r.Color, r.Emissive, r.Lit));
        }
        return draws;
    }
}
