using System.Numerics;
using Engine;

namespace Game.Content.Scenes;

/// <summary>
/// The marker over the bell tower ("BellhouseUI" with its "tipeUI" child), a floating exclamation that shows
/// while the customer flow can be sped up.
/// </summary>
internal static class MarkerBuilder
{
    public static void Build(ChapterLayout l)
    {
        var bell = SceneBuild.Node("BellhouseUI", null, ChapterLayout.BellTower + new Vector3(0f, 16.5f, 0f));
        var tip = SceneBuild.Node("tipeUI", bell);
        SceneBuild.Box("Bar", new Vector3(0f, 1.1f, 0f), new Vector3(0.7f, 1.9f, 0.7f), l.Colors.Awning, tip);
        SceneBuild.Primitive("Dot", PrimitiveType.Sphere, new Vector3(0f, -0.5f, 0f), new Vector3(0.8f), l.Colors.Awning, tip);
        bell.SceneObject.AddComponent<BellhouseUI>();
    }
}
