using System.Numerics;
using Engine;
using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Panels;

/// <summary>
/// The soldiers' pictures ("SoldierIcon"): one per soldier card (its <c>soldierIcon</c>), the soldier in its grade's
/// tunic with its arms, a gold star on the rare card; and the faces beside the reviews (the review rows' <c>icon</c>).
/// </summary>
public sealed class SoldierIconBundles : IBundleGenerator
{
    public const string BundleName = "SoldierIcon";
    public const int Size = 96;

    private static readonly Color Skin = new(0.98f, 0.80f, 0.62f);
    private static readonly Color Ink = new(0.15f, 0.18f, 0.26f);
    private static readonly Color Steel = new(0.82f, 0.85f, 0.90f);
    private static readonly Color Wood = new(0.55f, 0.36f, 0.18f);

    private static Vector2 V(float x, float y) => new(x, y);

    public IEnumerable<BundleSource> Generate()
    {
        var cards = WeaponTables.Cards().Select(c => BundleFile.Texture(c.soldierIcon, Size, Size, Soldier(c).Pixels));
        // Reviewers wear the faces after the heroes', so a review never shows a hero.
        var faces = MapTables.Remarks().Select(r => r.icon).Distinct().Order(StringComparer.Ordinal)
            .Select((name, i) => BundleFile.Texture(name, Size, Size, HeroIconBundles.Head(HeroTables.HeroIds.Count + i, Size).Pixels));
        yield return new BundleSource(BundleName, cards.Concat(faces).ToArray());
    }

    private static IconPainter Soldier(SoldierCard_PropertyBase card)
    {
        var tunic = FigureBundles.GradeTunic(card.gradeType);
        var p = new IconPainter(Size)
            .Box(0.04f, 0.04f, 0.96f, 0.96f, tunic with { A = 0.3f }, 0.14f)
            .Polygon(new[] { V(0.22f, 0.94f), V(0.3f, 0.58f), V(0.7f, 0.58f), V(0.78f, 0.94f) }, tunic)
            .Circle(V(0.5f, 0.4f), 0.17f, Skin)
            .Polygon(new[] { V(0.32f, 0.38f), V(0.36f, 0.22f), V(0.5f, 0.17f), V(0.64f, 0.22f), V(0.68f, 0.38f) }, HeroIconBundles.HairOf(card.ID))
            .Circle(V(0.44f, 0.42f), 0.025f, Ink)
            .Circle(V(0.56f, 0.42f), 0.025f, Ink);
        if (card.IdentityType == 2)
            p.Ring(V(0.36f, 0.66f), 0.2f, 0.24f, Wood).Line(V(0.16f, 0.66f), V(0.5f, 0.66f), 0.02f, Steel);
        else
            p.Line(V(0.74f, 0.9f), V(0.86f, 0.42f), 0.06f, Steel).Line(V(0.7f, 0.76f), V(0.9f, 0.8f), 0.05f, Wood);
        if (card.ID % WeaponTables.CardsPerRoom == 0)
            p.Polygon(IconPainter.Star(V(0.16f, 0.16f), 0.12f, 0.05f), UiIconBundles.Gold);
        return p;
    }
}
