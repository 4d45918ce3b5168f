using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>
/// The one-shot panel effects of the hero screens: a golden star burst over a level-up, a blue one over a skill
/// raised, and the equip glows in the weapon's quality colour (grey to yellow), rising from its slot.
/// Each is a template with its painted sprite, growing and fading once per showing (<see cref="UiBurst"/>).
/// </summary>
public sealed class UiEffectBundles : IBundleGenerator
{
    private const int Size = 128;

    private static readonly Color[] QualityGlows =
    {
        new(0.80f, 0.82f, 0.86f), new(0.45f, 0.90f, 0.35f), new(0.35f, 0.65f, 1.00f), new(0.75f, 0.45f, 1.00f), new(1.00f, 0.82f, 0.25f),
    };

    public IEnumerable<BundleSource> Generate()
    {
        yield return Effect(HeroDataPanel.HeroUpEff, Burst(new Color(1f, 0.85f, 0.3f)), new Vector2(220, 220), 0.8f, 0.5f, 1.4f);
        // Skills scale theirs by (0.2, 0.5) and the slots theirs by (0.3, 0.6): wide pictures come out about a cell's size.
        yield return Effect(HeroDataPanel.SkillUpEff, Burst(new Color(0.4f, 0.75f, 1f)), new Vector2(600, 260), 0.8f, 0.6f, 1.3f);
        for (int q = 0; q < QualityGlows.Length; q++)
        {
            var (name, colour) = (HeroDataPanel.EquipEffs[q], QualityGlows[q]);
            var glow = new IconPainter(Size)
                .Box(0.1f, 0.15f, 0.9f, 0.95f, colour with { A = 0.22f }, 0.3f)
                .Box(0.25f, 0.05f, 0.75f, 0.95f, colour with { A = 0.35f }, 0.2f)
                .Line(new Vector2(0.3f, 0.9f), new Vector2(0.3f, 0.2f), 0.04f, colour with { A = 0.8f })
                .Line(new Vector2(0.5f, 0.95f), new Vector2(0.5f, 0.05f), 0.05f, Color.White with { A = 0.85f })
                .Line(new Vector2(0.7f, 0.9f), new Vector2(0.7f, 0.3f), 0.04f, colour with { A = 0.8f });
            yield return Effect(name, glow, new Vector2(400, 220), 0.9f, 0.8f, 1.15f);
        }
    }

    private static IconPainter Burst(Color colour) => new IconPainter(Size)
        .Circle(new Vector2(0.5f, 0.5f), 0.42f, colour with { A = 0.25f })
        .Polygon(IconPainter.Star(new Vector2(0.5f, 0.5f), 0.48f, 0.16f, 8), colour with { A = 0.8f })
        .Polygon(IconPainter.Star(new Vector2(0.5f, 0.5f), 0.26f, 0.11f), Color.White);

    private static BundleSource Effect(string name, IconPainter painter, Vector2 size, float seconds, float from, float to)
    {
        string sprite = name + "_fx";
        var template = new JsonObject
        {
            ["name"] = name,
            ["rect"] = true,
            ["transform"] = new JsonObject { ["sizeDelta"] = new JsonArray(size.X, size.Y) },
            ["components"] = new JsonArray(
                new JsonObject { ["type"] = "Image", ["fields"] = new JsonObject { ["Sprite"] = name + "/" + sprite, ["RaycastTarget"] = false } },
                new JsonObject { ["type"] = "UiBurst", ["fields"] = new JsonObject { ["Duration"] = seconds, ["FromScale"] = from, ["ToScale"] = to } }),
        };
        return new BundleSource(name, new[]
        {
            BundleFile.Template(name, template.ToJsonString()),
            BundleFile.Texture(sprite, Size, Size, painter.Pixels),
        });
    }
}
