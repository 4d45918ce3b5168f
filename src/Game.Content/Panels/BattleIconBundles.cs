/*
 * Paints the sprites of the battle screens and hands them out as five texture bundles. Generate
 * drives it: it walks the hero list or a fixed list of marks, calls one small painting method per
 * sprite, and Tex turns the finished painter into a named texture. Coordinates are fractions of
 * the canvas with y growing downwards, so one set of numbers fits any size, and a later shape
 * covers an earlier one. Hero sprites are named by hero id but styled by place in the list, so
 * reordering the heroes repaints them under unchanged names.
 */
using System.Numerics;
using Engine;
using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Panels;

/// <summary>
/// The icons of the battle screens, drawn from shapes: hero faces at 108 ("roleIcon108x108") and line-up figures
/// ("RoleCombat"), the identity and damage-type marks ("roleJobIcon"), each hero's skill icons ("HeroicSkillIcon"),
/// and the screens' own marks ("BattleUI": speeds, automatic skills, skip, restart, the grade backgrounds).
/// </summary>
public sealed class BattleIconBundles : IBundleGenerator
{
    public const string UiBundle = "BattleUI";
    /// <summary>
    /// The canvas of both the hero faces and the skill icons. The face bundle and its sprites spell
    /// 108 out in their names, so a new value needs those strings changed too.
    /// </summary>
    public const int FaceSize = 108;
    public const int FigureSize = 128;
    public const int MarkSize = 64;
    public const int SkillSlots = 3;

    private static readonly Color Ink = new(0.15f, 0.18f, 0.26f);
    private static readonly Color White = new(1f, 1f, 1f);
    private static readonly Color Gold = new(0.98f, 0.78f, 0.25f);
    private static readonly Color Steel = new(0.74f, 0.78f, 0.84f);

    /// <summary>The grade backgrounds: the theme's first three quality colours.</summary>
    private static readonly Color[] Grades = { new(0.60f, 0.60f, 0.79f), new(0.37f, 0.75f, 0.23f), new(0.24f, 0.56f, 0.88f) };

    /// <summary>
    /// Picked by the hero's place modulo the length, so the ninth hero (place 8) starts again at
    /// the first blue.
    /// </summary>
    private static readonly Color[] SkillColours =
    {
        new(0.30f, 0.60f, 0.92f), new(0.86f, 0.27f, 0.22f), new(0.94f, 0.54f, 0.12f), new(0.36f, 0.64f, 0.16f),
        new(0.58f, 0.38f, 0.86f), new(0.20f, 0.66f, 0.66f), new(0.80f, 0.36f, 0.60f), new(0.45f, 0.48f, 0.58f),
    };

    private static Vector2 V(float x, float y) => new(x, y);

    public IEnumerable<BundleSource> Generate()
    {
        // HeroIconBundles.AvatarIds lists these same heroes first, so a place gives the same face
        // here as at the other sizes. Its Sizes leaves out 108; adding it there would produce a
        // second bundle called "roleIcon108x108".
        var heroes = HeroTables.HeroIds;
        yield return new BundleSource("roleIcon108x108",
            heroes.Select((id, i) => Tex($"role108x108_{id}", HeroIconBundles.Head(i, FaceSize))).ToArray());
        yield return new BundleSource("RoleCombat",
            heroes.Select((id, i) => Tex($"roleCombat_{id}", HeroIconBundles.Head(i, FigureSize))).ToArray());
        // The job numbers agree with FigureBundles.ArmsOf, where identity 2 carries a bow and 3 a
        // staff.
        yield return new BundleSource("roleJobIcon", new[]
        {
            Tex("roleJob_1", Shield()), Tex("roleJob_2", Bow()), Tex("roleJob_3", Staff()),
            Tex("CombatType_1", Sword()), Tex("CombatType_2", Flame()), Tex("CombatType_3", Diamond()),
        });
        // Slots count from 1 and the id is shifted by 1000: hero 7 gets heroSkill_1007_1 to
        // heroSkill_1007_3.
        yield return new BundleSource("HeroicSkillIcon", heroes.SelectMany((id, i) =>
            Enumerable.Range(1, SkillSlots).Select(slot => Tex($"heroSkill_{1000 + id}_{slot}", Skill(i, slot)))).ToArray());
        // The grade backgrounds are appended as grade_1 to grade_3, one above their index in
        // Grades.
        yield return new BundleSource(UiBundle, new[]
        {
            Tex("icon_speed1", Speed(1)), Tex("icon_speed2", Speed(2)), Tex("icon_speed3", Speed(3)),
            Tex("icon_auto", Auto()), Tex("icon_check", Check()), Tex("icon_ad", Advert()), Tex("icon_skip", Skip()), Tex("icon_restart", Restart()),
            Tex("icon_levelup", LevelUp()), Tex(SlotFree, Slot(false)), Tex(SlotTaken, Slot(true)),
        }.Concat(Grades.Select((c, i) => Tex($"grade_{i + 1}", new IconPainter(MarkSize).Box(0f, 0f, 1f, 1f, c, 0.18f)))).ToArray());
    }

    public const string SlotFree = "slot_free", SlotTaken = "slot_taken";

    /// <summary>A battle position on the ground: a pale ring when free, a gold disc with its ring when a hero stands on it.</summary>
    private static IconPainter Slot(bool taken)
    {
        // The "with" binds to White alone, so a taken slot's ring is fully opaque gold and only
        // the free one is at 0.8. The disc's radius of 0.38 stops short of the ring's inner 0.40,
        // which leaves a thin gap between them.
        var p = new IconPainter(FigureSize).Ring(V(0.5f, 0.5f), 0.40f, 0.48f, taken ? Gold : White with { A = 0.8f });
        return taken ? p.Circle(V(0.5f, 0.5f), 0.38f, Gold with { A = 0.35f }) : p.Circle(V(0.5f, 0.5f), 0.38f, White with { A = 0.12f });
    }

    private static IconPainter LevelUp() => P()
        .Circle(V(0.5f, 0.5f), 0.46f, new Color(0.36f, 0.60f, 0.11f))
        .Polygon(new[] { V(0.5f, 0.16f), V(0.8f, 0.48f), V(0.6f, 0.48f), V(0.6f, 0.82f), V(0.4f, 0.82f), V(0.4f, 0.48f), V(0.2f, 0.48f) }, White);

    /// <summary>
    /// The size is read from the painter, so 64, 108 and 128 pixel drawings can share a bundle.
    /// </summary>
    private static BundleFile Tex(string name, IconPainter p) => BundleFile.Texture(name, p.Size, p.Size, p.Pixels);

    private static IconPainter P() => new(MarkSize);

    /// <summary>
    /// The dark outline goes first; the smaller steel shape on top leaves it showing as a rim.
    /// </summary>
    private static IconPainter Shield() => P()
        .Polygon(new[] { V(0.5f, 0.06f), V(0.88f, 0.2f), V(0.82f, 0.6f), V(0.5f, 0.94f), V(0.18f, 0.6f), V(0.12f, 0.2f) }, Ink)
        .Polygon(new[] { V(0.5f, 0.14f), V(0.8f, 0.25f), V(0.75f, 0.58f), V(0.5f, 0.85f), V(0.25f, 0.58f), V(0.2f, 0.25f) }, Steel);

    /// <summary>
    /// The ring becomes a bow once its left part is erased, up to x = 0.56 at mid-height. The
    /// string at 0.5 and the arrow's tail lie inside that circle, so they must be drawn after the
    /// erasing.
    /// </summary>
    private static IconPainter Bow() => P()
        .Ring(V(0.5f, 0.5f), 0.3f, 0.4f, new Color(0.62f, 0.42f, 0.24f))
        .Erase(V(0.14f, 0.5f), 0.42f)
        .Line(V(0.5f, 0.1f), V(0.5f, 0.9f), 0.03f, Ink)
        .Line(V(0.18f, 0.5f), V(0.94f, 0.5f), 0.06f, Gold)
        .Polygon(new[] { V(0.96f, 0.5f), V(0.84f, 0.4f), V(0.84f, 0.6f) }, Gold);

    private static IconPainter Staff() => P()
        .Line(V(0.3f, 0.92f), V(0.62f, 0.36f), 0.09f, new Color(0.62f, 0.42f, 0.24f))
        .Polygon(IconPainter.Star(V(0.66f, 0.28f), 0.26f, 0.11f), new Color(0.58f, 0.38f, 0.86f));

    private static IconPainter Sword() => P()
        .Line(V(0.22f, 0.78f), V(0.8f, 0.2f), 0.1f, Steel)
        .Line(V(0.16f, 0.6f), V(0.4f, 0.84f), 0.08f, Ink)
        .Line(V(0.12f, 0.88f), V(0.24f, 0.76f), 0.08f, Gold);

    private static IconPainter Flame() => P()
        .Polygon(new[] { V(0.5f, 0.06f), V(0.8f, 0.46f), V(0.76f, 0.76f), V(0.5f, 0.94f), V(0.24f, 0.76f), V(0.2f, 0.46f) }, new Color(0.94f, 0.42f, 0.14f))
        .Circle(V(0.5f, 0.68f), 0.18f, Gold);

    private static IconPainter Diamond() => P()
        .Polygon(new[] { V(0.5f, 0.06f), V(0.9f, 0.5f), V(0.5f, 0.94f), V(0.1f, 0.5f) }, new Color(0.20f, 0.66f, 0.66f))
        .Polygon(new[] { V(0.5f, 0.2f), V(0.76f, 0.5f), V(0.5f, 0.8f), V(0.24f, 0.5f) }, new Color(0.55f, 0.90f, 0.90f));

    private static IconPainter Skill(int place, int slot)
    {
        var c = SkillColours[place % SkillColours.Length];
        var p = new IconPainter(FaceSize).Box(0f, 0f, 1f, 1f, c, 0.2f).Circle(V(0.5f, 0.5f), 0.36f, White with { A = 0.35f });
        // The last argument tells a hero's slots apart and varies between neighbours: place 4,
        // slot 2 gives 3 + 2 + 1 = 6, and the range is 4 to 8. Colour repeats every 8 places and
        // this term every 3, so a hero's set of icons recurs only after 24 places.
        return p.Polygon(IconPainter.Star(V(0.5f, 0.5f), 0.34f, 0.14f, 3 + slot + place % 3), White);
    }

    /// <summary>One, two or three play marks: the battle speeds 1, 1.5 and 2.</summary>
    private static IconPainter Speed(int marks)
    {
        var p = P();
        // The marks share the width from 0.1 to 0.9 without gaps: two marks are 0.4 wide each and
        // start at 0.1 and 0.5. The last one is gold.
        float w = 0.8f / marks;
        for (int i = 0; i < marks; i++)
        {
            float x0 = 0.1f + i * w;
            p.Polygon(new[] { V(x0, 0.22f), V(x0 + w, 0.5f), V(x0, 0.78f) }, i == marks - 1 ? Gold : White);
        }
        return p;
    }

    /// <summary>
    /// The gap is cut before the white arrowhead is drawn, because the arrowhead reaches into the
    /// erased circle.
    /// </summary>
    private static IconPainter Auto() => P()
        .Ring(V(0.5f, 0.5f), 0.26f, 0.38f, White)
        .Erase(V(0.86f, 0.3f), 0.16f)
        .Polygon(new[] { V(0.7f, 0.08f), V(0.92f, 0.32f), V(0.62f, 0.36f) }, White)
        .Polygon(new[] { V(0.46f, 0.3f), V(0.62f, 0.5f), V(0.46f, 0.7f) }, Gold);

    /// <summary>
    /// The strokes overlap slightly around x = 0.41, which closes the corner of the tick.
    /// </summary>
    private static IconPainter Check() => P()
        .Line(V(0.16f, 0.52f), V(0.42f, 0.78f), 0.12f, White)
        .Line(V(0.4f, 0.78f), V(0.86f, 0.24f), 0.12f, White);

    private static IconPainter Advert() => P()
        .Box(0.06f, 0.18f, 0.94f, 0.82f, new Color(0.86f, 0.27f, 0.22f), 0.16f)
        .Polygon(new[] { V(0.4f, 0.32f), V(0.68f, 0.5f), V(0.4f, 0.68f) }, White);

    private static IconPainter Skip() => P()
        .Polygon(new[] { V(0.14f, 0.22f), V(0.6f, 0.5f), V(0.14f, 0.78f) }, White)
        .Box(0.66f, 0.22f, 0.8f, 0.78f, White);

    /// <summary>
    /// As in Auto, erasing comes first: the arrowhead sits over the bite taken from the top of the
    /// ring.
    /// </summary>
    private static IconPainter Restart() => P()
        .Ring(V(0.5f, 0.54f), 0.24f, 0.36f, White)
        .Erase(V(0.5f, 0.14f), 0.14f)
        .Polygon(new[] { V(0.36f, 0.04f), V(0.6f, 0.18f), V(0.36f, 0.32f) }, White);
}
