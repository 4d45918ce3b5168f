using System.Numerics;
using Engine;

namespace Game.Content.Scenes;

/// <summary>
/// The markers over the street's buildings: over the bell tower ("BellhouseUI" with its "tipeUI" child) a floating
/// exclamation that shows while the customer flow can be sped up, and over the windmill ("WindmillUI") the
/// collector whose tip shows while technology points wait and takes them when touched.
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
        BuildWindmillCollector(l);
    }

    private static void BuildWindmillCollector(ChapterLayout l)
    {
        var collector = SceneBuild.Node("WindmillUI", null, ChapterLayout.Windmill + new Vector3(0f, 17.5f, 0f));
        var tip = SceneBuild.Node("tipeUI", collector);
        SceneBuild.TapTarget(tip.SceneObject, TagType.windmillUi, Vector3.Zero, new Vector3(3f));
        SceneBuild.Primitive("Coin", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(1.8f, 0.25f, 1.8f), l.Colors.Marker, tip).Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        tip.SceneObject.SetActive(false);
        collector.SceneObject.AddComponent<WindmillUI>().tipeUI = tip.SceneObject;
    }
}
