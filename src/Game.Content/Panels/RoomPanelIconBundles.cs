using System.Numerics;
using Engine;
using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Panels;

/// <summary>
/// The pictures of the shop-room panels, named as the tables name them: a stage picture per room and stage
/// ("roomStage_{chapter}"), the passive skill icons ("RoomSkill176x176_{chapter}"), the fifth-skill icons
/// ("heroRoomSkill_{chapter}") and a card per hero ("RoleCard").
/// </summary>
public sealed class RoomPanelIconBundles : IBundleGenerator
{
    public const int Size = 96;

    private static readonly Color[] Tones =
    {
        new(0.62f, 0.66f, 0.72f), new(0.36f, 0.64f, 0.16f), new(0.30f, 0.60f, 0.92f), new(0.58f, 0.38f, 0.86f), new(0.94f, 0.54f, 0.12f),
        new(0.86f, 0.27f, 0.22f), new(0.20f, 0.66f, 0.66f), new(0.80f, 0.36f, 0.60f), new(0.85f, 0.70f, 0.20f), new(0.45f, 0.48f, 0.58f),
    };

    private static readonly Color White = new(1f, 1f, 1f);
    private static readonly Color Ink = new(0.15f, 0.18f, 0.26f);
    private static readonly Color Gold = UiIconBundles.Gold;

    private static Vector2 V(float x, float y) => new(x, y);

    public IEnumerable<BundleSource> Generate()
    {
        foreach (int chapter in new[] { 1, 2 })
        {
            var stages = ShopTables.StageRows(ChapterEconomy.For(chapter)).Select(s => s.TextureName).Distinct().ToArray();
            yield return new BundleSource("roomStage_" + chapter, stages.Select((name, i) => Texture(name, Stage(i))).ToArray());
            var passives = MonsterTables.PassivesLevel1(chapter).Select(p => (p.icon, p.skillTypeId)).Distinct().ToArray();
            yield return new BundleSource("RoomSkill176x176_" + chapter, passives.Select(p => Texture(p.icon, Passive(p.skillTypeId))).ToArray());
            yield return new BundleSource("heroRoomSkill_" + chapter,
                MonsterTables.RoomSkills().Select(s => Texture(s.icon, Fifth(s.skillID))).ToArray());
        }
        // A hero's card is its own head, as its avatar shows it.
        yield return new BundleSource("RoleCard", HeroTables.HeroIds.Select((id, i) => Texture("roleCard_" + id, HeroIconBundles.Head(i, Size))).ToArray());
    }

    private static BundleFile Texture(string name, IconPainter art) => BundleFile.Texture(name, Size, Size, art.Pixels);

    private static IconPainter P() => new(Size);

    // A stage: a shop front that grows a storey and a flag as the stages rise.
    private static IconPainter Stage(int place)
    {
        int stage = place % 10;
        var tone = Tones[stage];
        float top = 0.62f - 0.04f * stage;
        var p = P().Box(0.04f, 0.04f, 0.96f, 0.96f, tone with { A = 0.35f }, 0.12f)
            .Box(0.18f, top, 0.82f, 0.9f, White, 0.04f)
            .Box(0.12f, top - 0.08f, 0.88f, top + 0.02f, tone, 0.03f)
            .Box(0.42f, 0.68f, 0.58f, 0.9f, Ink, 0.02f);
        for (int i = 0; i <= stage / 3; i++) p.Polygon(IconPainter.Star(V(0.25f + 0.17f * i, 0.16f), 0.08f, 0.035f), Gold);
        return p;
    }

    // A passive skill by its kind: 1 critical, 2 armour, 3 dodge, 4 block, 5 speed, 6 attack.
    private static IconPainter Passive(int kind)
    {
        var tone = Tones[kind + 1];
        var p = P().Circle(V(0.5f, 0.5f), 0.47f, tone).Circle(V(0.5f, 0.5f), 0.38f, tone with { A = 0.6f });
        return kind switch
        {
            1 => p.Polygon(IconPainter.Star(V(0.5f, 0.52f), 0.32f, 0.12f), White),
            2 => p.Polygon(new[] { V(0.28f, 0.26f), V(0.72f, 0.26f), V(0.72f, 0.5f), V(0.5f, 0.8f), V(0.28f, 0.5f) }, White),
            3 => p.Line(V(0.26f, 0.66f), V(0.74f, 0.34f), 0.1f, White).Line(V(0.26f, 0.4f), V(0.5f, 0.26f), 0.08f, White),
            4 => p.Box(0.3f, 0.26f, 0.7f, 0.76f, White, 0.08f).Box(0.46f, 0.26f, 0.54f, 0.76f, tone, 0f),
            5 => p.Polygon(new[] { V(0.54f, 0.18f), V(0.3f, 0.54f), V(0.48f, 0.54f), V(0.44f, 0.84f), V(0.7f, 0.44f), V(0.52f, 0.44f) }, White),
            _ => p.Line(V(0.3f, 0.72f), V(0.72f, 0.28f), 0.1f, White).Line(V(0.3f, 0.5f), V(0.5f, 0.72f), 0.08f, White),
        };
    }

    // A fifth skill: a gold-rimmed badge with the room's number of rays.
    private static IconPainter Fifth(int room)
    {
        var tone = Tones[room % Tones.Length];
        return P().Circle(V(0.5f, 0.5f), 0.47f, Gold).Circle(V(0.5f, 0.5f), 0.4f, tone)
            .Polygon(IconPainter.Star(V(0.5f, 0.52f), 0.3f, 0.14f), White)
            .Circle(V(0.5f, 0.52f), 0.1f, tone);
    }
}
