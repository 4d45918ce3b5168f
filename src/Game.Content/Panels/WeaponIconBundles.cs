/*
 * Paints the weapon icons in code and packs them into one bundle. Icons joins the level rows to
 * their weapons by id, keeps one row per icon name and hands the weapon's slot and career and the
 * row's quality to Paint. Paint picks the shape from the slot and the colours from the other two,
 * then layers the shapes from dark outline to gem or trim. Nothing is painted until the sequence
 * from Icons is enumerated, which Generate does with ToArray.
 */
using System.Numerics;
using Engine;
using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Panels;

/// <summary>
/// Every weapon's icon at every quality ("weaponIcon", named by the stage rows' icons): the slot's shape (blade,
/// armour, helm, charm) in metal that warms with the quality, with a gem of the quality's colour.
/// </summary>
public sealed class WeaponIconBundles : IBundleGenerator
{
    public const int Size = 96;
    public const string BundleName = "weaponIcon";

    /// <summary>
    /// Ordered by quality, 1 to 5; Paint clamps to that range, so a sixth metal needs its upper
    /// bound raised as well.
    /// </summary>
    private static readonly Color[] Metals =
    {
        new(0.70f, 0.72f, 0.76f), new(0.74f, 0.78f, 0.72f), new(0.72f, 0.78f, 0.86f), new(0.80f, 0.74f, 0.88f), new(0.96f, 0.80f, 0.42f),
    };

    private static readonly Color Dark = new(0.22f, 0.24f, 0.32f);
    private static readonly Color Wood = new(0.52f, 0.34f, 0.18f);

    // The careers tint the weapons' cloth and grips: warriors red, archers green, mages blue.
    private static readonly Color[] Careers = { new(0.78f, 0.24f, 0.2f), new(0.3f, 0.6f, 0.22f), new(0.26f, 0.42f, 0.84f) };

    public IEnumerable<BundleSource> Generate()
    {
        yield return new BundleSource(BundleName, Icons().ToArray());
    }

    /// <summary>One icon per stage row's <c>Icon</c>, which the reward cells load from another bundle too.</summary>
    internal static IEnumerable<BundleFile> Icons()
    {
        // Throws if two weapons share an ID; the lookup below likewise throws for a level row
        // whose id has no weapon.
        var weapons = WeaponTables.Weapons().ToDictionary(w => w.ID);
        // Rows sharing an icon name yield a single texture, painted from the first of them; the
        // weapon and colour of later rows in the group are ignored.
        return WeaponTables.Levels().GroupBy(r => r.Icon).Select(g =>
        {
            var row = g.First();
            var weapon = weapons[row.id];
            return BundleFile.Texture(row.Icon, Size, Size, Paint(weapon.weapPosIndex, weapon.IdentityType, row.color).Pixels);
        });
    }

    private static Vector2 V(float x, float y) => new(x, y);

    private static IconPainter Paint(int slot, int career, int quality)
    {
        // Quality is 1-based: 1 gives Metals[0], while 0 also gives Metals[0] and 7 gives
        // Metals[4]. The gem's colour below is looked up with the unclamped quality.
        var metal = Metals[Math.Clamp(quality, 1, 5) - 1];
        var gem = CellTypeBundles.Quality(quality);
        var cloth = Careers[Math.Clamp(career, 1, 3) - 1];
        var p = new IconPainter(Size);
        switch (slot)
        {
            case 1: // blade
                // The metal blade is inset in the dark one to leave an outline. The gem at (0.35,
                // 0.65) is the midpoint of the crossguard line, so the two must move together.
                p.Polygon(new[] { V(0.78f, 0.1f), V(0.9f, 0.22f), V(0.4f, 0.7f), V(0.3f, 0.6f) }, Dark)
                 .Polygon(new[] { V(0.79f, 0.14f), V(0.86f, 0.21f), V(0.4f, 0.66f), V(0.34f, 0.6f) }, metal)
                 .Line(V(0.22f, 0.52f), V(0.48f, 0.78f), 0.09f, Dark)
                 .Line(V(0.3f, 0.7f), V(0.14f, 0.86f), 0.08f, cloth)
                 .Circle(V(0.35f, 0.65f), 0.06f, gem);
                break;
            case 2: // armour
                // The cloth belt spans x 0.3 to 0.7, the width of the metal at its hem, which
                // keeps it inside the dark outline.
                p.Polygon(new[] { V(0.2f, 0.2f), V(0.4f, 0.14f), V(0.5f, 0.22f), V(0.6f, 0.14f), V(0.8f, 0.2f), V(0.9f, 0.42f), V(0.76f, 0.48f), V(0.74f, 0.88f), V(0.26f, 0.88f), V(0.24f, 0.48f), V(0.1f, 0.42f) }, Dark)
                 .Polygon(new[] { V(0.23f, 0.24f), V(0.4f, 0.19f), V(0.5f, 0.27f), V(0.6f, 0.19f), V(0.77f, 0.24f), V(0.84f, 0.4f), V(0.71f, 0.44f), V(0.7f, 0.84f), V(0.3f, 0.84f), V(0.29f, 0.44f), V(0.16f, 0.4f) }, metal)
                 .Box(0.3f, 0.62f, 0.7f, 0.7f, cloth)
                 .Circle(V(0.5f, 0.44f), 0.08f, gem);
                break;
            case 3: // helm
                p.Circle(V(0.5f, 0.52f), 0.38f, Dark).Circle(V(0.5f, 0.52f), 0.34f, metal)
                 .Box(0.12f, 0.56f, 0.88f, 0.66f, Dark, 0.03f)
                 .Box(0.44f, 0.5f, 0.56f, 0.84f, Dark, 0.02f)
                 .Polygon(new[] { V(0.46f, 0.16f), V(0.54f, 0.16f), V(0.62f, 0.04f), V(0.38f, 0.04f) }, cloth)
                 .Circle(V(0.5f, 0.34f), 0.07f, gem);
                break;
            // Takes every slot other than 1, 2 and 3, so an unknown slot still gets an icon.
            default: // charm
                // The ring comes last and lies on the dark rim between radii 0.26 and 0.3, so the
                // career colour covers most of that outline.
                p.Line(V(0.3f, 0.1f), V(0.5f, 0.34f), 0.04f, Wood).Line(V(0.7f, 0.1f), V(0.5f, 0.34f), 0.04f, Wood)
                 .Circle(V(0.5f, 0.6f), 0.3f, Dark).Circle(V(0.5f, 0.6f), 0.26f, metal)
                 .Polygon(IconPainter.Star(V(0.5f, 0.61f), 0.2f, 0.09f), gem)
                 .Ring(V(0.5f, 0.6f), 0.27f, 0.3f, cloth);
                break;
        }
        return p;
    }
}
