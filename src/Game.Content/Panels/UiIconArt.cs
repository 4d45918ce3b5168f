/*
 * Paints the panels' icons from code. All lazily yields a sprite name with its painter, which is
 * drawn inline, built by one of the shape methods below, or passed on from RewardIconArt. An icon
 * here starts from a fresh painter made by P and chains drawing calls in fractions of the
 * picture's side, with y growing downward. Later calls paint over earlier ones, so the order
 * within a chain is part of the picture: backs and badges first, details last. The palette and
 * Chest also serve TaskBoxFigureBundles, so changing them alters the task box too.
 */
using System.Numerics;
using Engine;

namespace Game.Content.Panels;

/// <summary>The shapes of the panels' icons, by sprite name; each is painted at <see cref="UiIconBundles.Size"/>.</summary>
internal static class UiIconArt
{
    internal static readonly Color Ink = new(0.15f, 0.18f, 0.26f);
    internal static readonly Color White = new(1f, 1f, 1f);
    /// <summary>
    /// Both golds come from UiIconBundles, so a change there reaches these icons and the task box's
    /// gold skin.
    /// </summary>
    internal static readonly Color Gold = UiIconBundles.Gold;
    internal static readonly Color GoldDark = UiIconBundles.GoldDark;
    internal static readonly Color Red = new(0.86f, 0.27f, 0.22f);
    internal static readonly Color RedDark = new(0.62f, 0.16f, 0.14f);
    internal static readonly Color Green = new(0.36f, 0.64f, 0.16f);
    internal static readonly Color GreenDark = new(0.22f, 0.44f, 0.10f);
    internal static readonly Color Blue = new(0.30f, 0.60f, 0.92f);
    internal static readonly Color BlueDark = new(0.16f, 0.36f, 0.66f);
    internal static readonly Color Purple = new(0.58f, 0.38f, 0.86f);
    internal static readonly Color Brown = new(0.62f, 0.42f, 0.24f);
    internal static readonly Color BrownDark = new(0.42f, 0.27f, 0.14f);
    internal static readonly Color Grey = new(0.62f, 0.66f, 0.72f);
    internal static readonly Color GreyDark = new(0.40f, 0.44f, 0.50f);
    /// <summary>
    /// The face colour of the hero, avatar, waiter and customers icons. SoldierIconBundles keeps
    /// its own copy of the same values, so a change here leaves the soldiers as they are.
    /// </summary>
    internal static readonly Color Skin = new(0.98f, 0.80f, 0.62f);

    /// <summary>
    /// A point in fractions of the side: (0, 0) is the upper left corner, (1, 1) the lower right.
    /// </summary>
    internal static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Returns a new painter on each call. Drawing calls change the painter they are made on, so
    /// two icons must not share one.
    /// </summary>
    internal static IconPainter P() => new(UiIconBundles.Size);

    /// <summary>Every icon beyond the three currencies.</summary>
    public static IEnumerable<(string Name, IconPainter Art)> All()
    {
        // Being an iterator, this paints an icon only when the caller reaches it, and enumerating
        // the sequence again paints the icons again.
        yield return ("icon_close", P().Line(V(0.25f, 0.25f), V(0.75f, 0.75f), 0.16f, White).Line(V(0.75f, 0.25f), V(0.25f, 0.75f), 0.16f, White));
        yield return ("icon_plus", P().Circle(V(0.5f, 0.5f), 0.46f, Green).Line(V(0.5f, 0.28f), V(0.5f, 0.72f), 0.14f, White).Line(V(0.28f, 0.5f), V(0.72f, 0.5f), 0.14f, White));
        yield return ("icon_minus", P().Circle(V(0.5f, 0.5f), 0.46f, Green).Line(V(0.28f, 0.5f), V(0.72f, 0.5f), 0.14f, White));
        yield return ("icon_lock", Lock());
        yield return ("icon_camp", Camp());
        // The shop icon is the chest in brown; the gold and blue chest icons further down use the
        // same shape.
        yield return ("icon_shop", Chest(Brown, BrownDark));
        // Names from RewardIconArt pass through unchanged and are not checked against those
        // written here, so keep the two sets distinct.
        foreach (var (name, art) in RewardIconArt.All()) yield return (name, art);
        yield return ("icon_noads", NoAds());
        yield return ("icon_hero", Hero());
        yield return ("icon_tower", Tower());
        yield return ("icon_arena", Swords());
        yield return ("icon_task", Task());
        // Task() hands back a fresh painter, so the tick is added to this copy and "icon_task"
        // stays plain. The two strokes share the point (0.74, 0.83), which closes the corner of
        // the tick.
        yield return ("icon_task_done", Task().Circle(V(0.76f, 0.76f), 0.2f, Green).Line(V(0.67f, 0.76f), V(0.74f, 0.83f), 0.07f, White).Line(V(0.74f, 0.83f), V(0.86f, 0.69f), 0.07f, White));
        yield return ("icon_setting", Gear());
        yield return ("icon_avatar", Avatar());
        yield return ("icon_tech", Flask());
        yield return ("icon_map", Map());
        yield return ("icon_gift", Gift());
        yield return ("icon_customers", Customers());
        yield return ("icon_party", Party());
        yield return ("icon_pass", Ticket(Gold, GoldDark));
        // The open pass is the plain ticket with a star on top, so a change to Ticket shows in
        // both.
        yield return ("icon_pass_open", Ticket(Gold, GoldDark).Polygon(IconPainter.Star(V(0.5f, 0.5f), 0.18f, 0.08f), White));
        yield return ("icon_double", Double());
        yield return ("icon_lottery", Wheel());
        yield return ("icon_event1", P().Circle(V(0.5f, 0.5f), 0.46f, Purple).Polygon(IconPainter.Star(V(0.5f, 0.53f), 0.32f, 0.14f), Gold));
        yield return ("icon_event2", P().Circle(V(0.5f, 0.5f), 0.46f, RedDark).Polygon(Bolt(), Gold));
        yield return ("icon_event3", P().Circle(V(0.5f, 0.5f), 0.46f, Blue).Box(0.28f, 0.4f, 0.72f, 0.78f, White, 0.04f).Polygon(new[] { V(0.22f, 0.42f), V(0.5f, 0.2f), V(0.78f, 0.42f) }, Red));
        yield return ("icon_seat", P().Box(0.26f, 0.2f, 0.74f, 0.56f, Brown, 0.08f).Box(0.2f, 0.5f, 0.8f, 0.64f, BrownDark, 0.04f).Box(0.24f, 0.64f, 0.32f, 0.9f, BrownDark).Box(0.68f, 0.64f, 0.76f, 0.9f, BrownDark));
        yield return ("icon_clock", P().Circle(V(0.5f, 0.5f), 0.46f, Blue).Circle(V(0.5f, 0.5f), 0.36f, White).Line(V(0.5f, 0.5f), V(0.5f, 0.26f), 0.08f, Ink).Line(V(0.5f, 0.5f), V(0.68f, 0.6f), 0.08f, Ink));
        yield return ("icon_anvil", P().Polygon(new[] { V(0.1f, 0.34f), V(0.9f, 0.34f), V(0.74f, 0.52f), V(0.26f, 0.52f) }, GreyDark).Box(0.38f, 0.52f, 0.62f, 0.72f, GreyDark).Box(0.24f, 0.72f, 0.76f, 0.86f, Grey, 0.03f).Line(V(0.62f, 0.1f), V(0.78f, 0.3f), 0.08f, Brown));
        yield return ("icon_waiter", P().Circle(V(0.5f, 0.3f), 0.18f, Skin).Polygon(new[] { V(0.22f, 0.92f), V(0.3f, 0.52f), V(0.7f, 0.52f), V(0.78f, 0.92f) }, Ink).Box(0.44f, 0.52f, 0.56f, 0.62f, White).Circle(V(0.82f, 0.5f), 0.12f, Gold));
        yield return ("icon_info", P().Circle(V(0.5f, 0.5f), 0.46f, Blue).Circle(V(0.5f, 0.28f), 0.07f, White).Box(0.43f, 0.42f, 0.57f, 0.76f, White, 0.03f));
        // This and "icon_arrow_left" are mirror images, each x becoming 1 - x: the shaft's 0.12 to
        // 0.6 turns into 0.4 to 0.88, and the tip moves from 0.9 to 0.1. Change them together.
        yield return ("icon_arrow", P().Box(0.12f, 0.42f, 0.6f, 0.58f, Green).Polygon(new[] { V(0.56f, 0.22f), V(0.9f, 0.5f), V(0.56f, 0.78f) }, Green));
        yield return ("icon_arrow_left", P().Box(0.4f, 0.42f, 0.88f, 0.58f, Green).Polygon(new[] { V(0.44f, 0.22f), V(0.1f, 0.5f), V(0.44f, 0.78f) }, Green));
        yield return ("icon_power", P().Polygon(Shield(), BlueDark).Polygon(Bolt(), Gold));
        yield return ("icon_boss", Boss());
        // Two equal triangles, 0.26 wide each; the tip of the first touches the base of the second
        // at x 0.5.
        yield return ("icon_speed", P().Circle(V(0.5f, 0.5f), 0.46f, Green).Polygon(new[] { V(0.24f, 0.28f), V(0.5f, 0.5f), V(0.24f, 0.72f) }, White).Polygon(new[] { V(0.5f, 0.28f), V(0.76f, 0.5f), V(0.5f, 0.72f) }, White));
        yield return ("icon_moon", Moon());
        yield return ("icon_desk", Desk(Blue, BlueDark));
        yield return ("icon_desk2", Desk(Purple, Ink));
        yield return ("icon_bell", Bell());
        // The tutorial's finger, its tip at the upper left.
        yield return ("icon_hand", P().Line(V(0.2f, 0.2f), V(0.52f, 0.52f), 0.22f, GoldDark).Circle(V(0.64f, 0.64f), 0.3f, GoldDark)
            .Line(V(0.2f, 0.2f), V(0.52f, 0.52f), 0.14f, White).Circle(V(0.64f, 0.64f), 0.24f, White));
        yield return ("icon_windmill", Windmill());
        // The beam joins the tops of both stems, and each note head sits 0.06 to the left of its
        // stem: 0.36 against 0.42, and 0.64 against 0.7.
        yield return ("icon_music", P().Circle(V(0.5f, 0.5f), 0.46f, Purple).Line(V(0.42f, 0.28f), V(0.42f, 0.68f), 0.07f, White).Line(V(0.42f, 0.28f), V(0.7f, 0.22f), 0.08f, White).Line(V(0.7f, 0.22f), V(0.7f, 0.6f), 0.07f, White).Circle(V(0.36f, 0.7f), 0.09f, White).Circle(V(0.64f, 0.62f), 0.09f, White));
        yield return ("icon_sound", P().Circle(V(0.5f, 0.5f), 0.46f, Blue).Box(0.22f, 0.4f, 0.36f, 0.6f, White).Polygon(new[] { V(0.34f, 0.4f), V(0.56f, 0.22f), V(0.56f, 0.78f), V(0.34f, 0.6f) }, White).Ring(V(0.56f, 0.5f), 0.14f, 0.2f, White).Erase(V(0.46f, 0.5f), 0.1f));
        yield return ("icon_chest_gold", Chest(Gold, GoldDark));
        yield return ("icon_chest_blue", Chest(Blue, BlueDark));
        yield return ("icon_mail", P().Box(0.1f, 0.24f, 0.9f, 0.76f, White, 0.06f).Line(V(0.12f, 0.28f), V(0.5f, 0.56f), 0.06f, GreyDark).Line(V(0.88f, 0.28f), V(0.5f, 0.56f), 0.06f, GreyDark));
        // The mouth's middle point is lower than its ends (0.72 against 0.62), which reads as a
        // smile because y grows downward. "icon_bad" swaps the two heights for a frown.
        yield return ("icon_good", P().Circle(V(0.5f, 0.5f), 0.46f, Green).Circle(V(0.36f, 0.4f), 0.06f, White).Circle(V(0.64f, 0.4f), 0.06f, White).Line(V(0.32f, 0.62f), V(0.5f, 0.72f), 0.07f, White).Line(V(0.5f, 0.72f), V(0.68f, 0.62f), 0.07f, White));
        yield return ("icon_bad", P().Circle(V(0.5f, 0.5f), 0.46f, Red).Circle(V(0.36f, 0.4f), 0.06f, White).Circle(V(0.64f, 0.4f), 0.06f, White).Line(V(0.32f, 0.72f), V(0.5f, 0.62f), 0.07f, White).Line(V(0.5f, 0.62f), V(0.68f, 0.72f), 0.07f, White));
        yield return ("icon_check", P().Circle(V(0.5f, 0.5f), 0.46f, Green).Line(V(0.3f, 0.52f), V(0.44f, 0.66f), 0.09f, White).Line(V(0.44f, 0.66f), V(0.72f, 0.36f), 0.09f, White));
        // The three careers: a sword, a bow, a staff.
        yield return ("icon_career1", P().Circle(V(0.5f, 0.5f), 0.46f, Red).Line(V(0.3f, 0.7f), V(0.72f, 0.28f), 0.1f, White).Line(V(0.26f, 0.56f), V(0.44f, 0.74f), 0.08f, Gold));
        // The bow is the left half of a ring: the box in the badge's own green paints over the
        // right half from x 0.62 on, so its colour must follow the badge's. The string then runs
        // down that cut edge, and the arrow goes on last.
        yield return ("icon_career2", P().Circle(V(0.5f, 0.5f), 0.46f, Green).Ring(V(0.62f, 0.5f), 0.26f, 0.32f, White).Box(0.62f, 0.12f, 0.98f, 0.88f, Green).Line(V(0.62f, 0.2f), V(0.62f, 0.8f), 0.04f, White).Line(V(0.3f, 0.5f), V(0.74f, 0.5f), 0.05f, Gold));
        yield return ("icon_career3", P().Circle(V(0.5f, 0.5f), 0.46f, Blue).Line(V(0.36f, 0.8f), V(0.58f, 0.34f), 0.07f, Gold).Circle(V(0.62f, 0.28f), 0.12f, White).Circle(V(0.62f, 0.28f), 0.07f, Purple));
        // Hero-experience gold: a purple coin with a star.
        yield return ("icon_exp", P().Circle(V(0.5f, 0.5f), 0.46f, Purple).Circle(V(0.5f, 0.5f), 0.36f, White with { A = 0.35f }).Polygon(IconPainter.Star(V(0.5f, 0.53f), 0.3f, 0.13f), Gold));
        // A dark outer pentagon with a lighter one inside it; the rim left between them gives the
        // stone its cut edge.
        yield return ("icon_stone", P().Polygon(new[] { V(0.5f, 0.08f), V(0.88f, 0.36f), V(0.74f, 0.88f), V(0.26f, 0.88f), V(0.12f, 0.36f) }, BlueDark)
            .Polygon(new[] { V(0.5f, 0.2f), V(0.74f, 0.4f), V(0.64f, 0.76f), V(0.36f, 0.76f), V(0.26f, 0.4f) }, Blue).Line(V(0.36f, 0.36f), V(0.48f, 0.3f), 0.05f, White));
        yield return ("icon_unlock", P().Circle(V(0.5f, 0.5f), 0.48f, Gold).Polygon(IconPainter.Star(V(0.5f, 0.53f), 0.34f, 0.15f), White));
    }

    /// <summary>
    /// The gold plate and the sheet of paper keep their colours whatever the arguments are, so the
    /// two desk icons differ just in top and front.
    /// </summary>
    private static IconPainter Desk(Color top, Color front) =>
        P().Box(0.08f, 0.4f, 0.92f, 0.54f, top, 0.04f).Box(0.14f, 0.54f, 0.86f, 0.9f, front, 0.04f).Box(0.4f, 0.64f, 0.6f, 0.8f, Gold, 0.03f)
           .Box(0.6f, 0.16f, 0.84f, 0.38f, White, 0.03f).Line(V(0.64f, 0.24f), V(0.8f, 0.24f), 0.04f, GreyDark).Line(V(0.64f, 0.31f), V(0.76f, 0.31f), 0.04f, GreyDark);

    private static IconPainter Bell() =>
        P().Polygon(new[] { V(0.5f, 0.12f), V(0.7f, 0.26f), V(0.76f, 0.7f), V(0.88f, 0.8f), V(0.12f, 0.8f), V(0.24f, 0.7f), V(0.3f, 0.26f) }, Gold)
           .Box(0.12f, 0.76f, 0.88f, 0.84f, GoldDark, 0.03f).Circle(V(0.5f, 0.88f), 0.08f, GoldDark).Circle(V(0.5f, 0.1f), 0.05f, GoldDark);

    /// <summary>
    /// The sails go over the tower's top, and the hub is drawn after them to cover the point where
    /// the four strokes meet.
    /// </summary>
    private static IconPainter Windmill() =>
        P().Polygon(new[] { V(0.42f, 0.44f), V(0.58f, 0.44f), V(0.68f, 0.92f), V(0.32f, 0.92f) }, Brown)
           .Line(V(0.5f, 0.44f), V(0.18f, 0.16f), 0.1f, White).Line(V(0.5f, 0.44f), V(0.82f, 0.16f), 0.1f, White)
           .Line(V(0.5f, 0.44f), V(0.2f, 0.72f), 0.1f, White).Line(V(0.5f, 0.44f), V(0.8f, 0.72f), 0.1f, White)
           .Circle(V(0.5f, 0.44f), 0.07f, BrownDark).Box(0.44f, 0.76f, 0.56f, 0.92f, BrownDark, 0.03f);

    /// <summary>
    /// The shackle is a whole ring reaching from y 0.18 to 0.58; the body, drawn after it from 0.42
    /// down, hides the lower part and leaves an arch.
    /// </summary>
    private static IconPainter Lock() =>
        P().Ring(V(0.5f, 0.38f), 0.12f, 0.2f, GreyDark).Box(0.24f, 0.42f, 0.76f, 0.88f, Gold, 0.08f).Circle(V(0.5f, 0.6f), 0.07f, BrownDark).Box(0.47f, 0.6f, 0.53f, 0.76f, BrownDark);

    private static IconPainter Camp() =>
        P().Polygon(new[] { V(0.5f, 0.1f), V(0.94f, 0.86f), V(0.06f, 0.86f) }, Red)
           .Polygon(new[] { V(0.5f, 0.38f), V(0.66f, 0.86f), V(0.34f, 0.86f) }, RedDark)
           .Line(V(0.5f, 0.04f), V(0.5f, 0.14f), 0.05f, Ink).Polygon(new[] { V(0.5f, 0.04f), V(0.68f, 0.08f), V(0.5f, 0.12f) }, Gold);

    /// <summary>
    /// The dark box is the back that shows through as outline and seam: the lid ends at y 0.5 and
    /// the body starts at 0.54, leaving a strip of 0.04. On a Gold body the clasp stands out just
    /// where it crosses that strip.
    /// </summary>
    internal static IconPainter Chest(Color body, Color dark) =>
        P().Box(0.08f, 0.3f, 0.92f, 0.88f, dark, 0.1f).Box(0.12f, 0.34f, 0.88f, 0.5f, body, 0.06f).Box(0.12f, 0.54f, 0.88f, 0.84f, body, 0.06f)
           .Box(0.42f, 0.42f, 0.58f, 0.62f, Gold, 0.03f);

    /// <summary>
    /// The red ring and slash come last so that they cross out the screen and its play mark.
    /// </summary>
    private static IconPainter NoAds() =>
        P().Box(0.1f, 0.22f, 0.9f, 0.78f, Blue, 0.1f).Polygon(new[] { V(0.42f, 0.36f), V(0.64f, 0.5f), V(0.42f, 0.64f) }, White)
           .Ring(V(0.5f, 0.5f), 0.36f, 0.46f, Red).Line(V(0.2f, 0.2f), V(0.8f, 0.8f), 0.1f, Red);

    private static IconPainter Hero() =>
        P().Polygon(new[] { V(0.14f, 0.92f), V(0.2f, 0.58f), V(0.8f, 0.58f), V(0.86f, 0.92f) }, Blue)
           .Circle(V(0.5f, 0.38f), 0.22f, Skin)
           .Polygon(new[] { V(0.26f, 0.3f), V(0.3f, 0.1f), V(0.4f, 0.22f), V(0.5f, 0.06f), V(0.6f, 0.22f), V(0.7f, 0.1f), V(0.74f, 0.3f) }, Gold);

    /// <summary>
    /// Three battlements of width 0.1 stand on the parapet with gaps of 0.13, and reach down to y
    /// 0.18, past its top at 0.16, so no seam shows.
    /// </summary>
    private static IconPainter Tower() =>
        P().Box(0.28f, 0.3f, 0.72f, 0.92f, Grey).Box(0.22f, 0.16f, 0.78f, 0.32f, GreyDark)
           .Box(0.22f, 0.06f, 0.32f, 0.18f, GreyDark).Box(0.45f, 0.06f, 0.55f, 0.18f, GreyDark).Box(0.68f, 0.06f, 0.78f, 0.18f, GreyDark)
           .Box(0.42f, 0.66f, 0.58f, 0.92f, BrownDark, 0.06f).Box(0.44f, 0.4f, 0.56f, 0.52f, Ink, 0.03f);

    /// <summary>
    /// The second sword mirrors the first about x 0.5. Guards and grips are drawn after both
    /// blades, so they cover the blades' lower ends.
    /// </summary>
    private static IconPainter Swords() =>
        P().Line(V(0.18f, 0.18f), V(0.74f, 0.74f), 0.1f, Grey).Line(V(0.82f, 0.18f), V(0.26f, 0.74f), 0.1f, Grey)
           .Line(V(0.6f, 0.84f), V(0.84f, 0.6f), 0.08f, Gold).Line(V(0.4f, 0.84f), V(0.16f, 0.6f), 0.08f, Gold)
           .Line(V(0.74f, 0.74f), V(0.88f, 0.88f), 0.08f, BrownDark).Line(V(0.26f, 0.74f), V(0.12f, 0.88f), 0.08f, BrownDark);

    private static IconPainter Task() =>
        P().Box(0.16f, 0.12f, 0.84f, 0.92f, Brown, 0.08f).Box(0.22f, 0.2f, 0.78f, 0.86f, White, 0.04f).Box(0.36f, 0.06f, 0.64f, 0.18f, GreyDark, 0.04f)
           .Line(V(0.32f, 0.38f), V(0.68f, 0.38f), 0.06f, GreyDark).Line(V(0.32f, 0.54f), V(0.68f, 0.54f), 0.06f, GreyDark).Line(V(0.32f, 0.7f), V(0.56f, 0.7f), 0.06f, GreyDark);

    private static IconPainter Gear()
    {
        var p = P();
        for (int i = 0; i < 8; i++)
        {
            // Eight teeth, 45 degrees apart. For i = 1 the direction is about (0.71, 0.71), so the
            // tooth runs from (0.64, 0.64) to (0.78, 0.78).
            float a = i * MathF.PI / 4f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The result can be dropped because the call draws on p itself. Teeth start at 0.2
            // from the centre, inside the hub's radius of 0.32, so the hub painted afterwards
            // hides their inner ends.
            p.Line(V(0.5f, 0.5f) + d * 0.2f, V(0.5f, 0.5f) + d * 0.4f, 0.16f, GreyDark);
        }
        return p.Circle(V(0.5f, 0.5f), 0.32f, Grey).Circle(V(0.5f, 0.5f), 0.12f, Ink);
    }

    /// <summary>
    /// The fringe's two points at y 0.28 lie above the hair's side ends at 0.36, which leaves the
    /// forehead showing.
    /// </summary>
    private static IconPainter Avatar() =>
        P().Circle(V(0.5f, 0.5f), 0.48f, Blue).Circle(V(0.5f, 0.4f), 0.2f, Skin)
           .Polygon(new[] { V(0.18f, 0.86f), V(0.3f, 0.64f), V(0.7f, 0.64f), V(0.82f, 0.86f), V(0.5f, 0.98f) }, Skin)
           .Polygon(new[] { V(0.28f, 0.36f), V(0.32f, 0.2f), V(0.5f, 0.14f), V(0.68f, 0.2f), V(0.72f, 0.36f), V(0.6f, 0.28f), V(0.4f, 0.28f) }, BrownDark);

    internal static IconPainter Flask() =>
        // Tinted glass, so the flask shows on a white card as well as on a dark button.
        P().Polygon(new[] { V(0.4f, 0.1f), V(0.6f, 0.1f), V(0.6f, 0.4f), V(0.88f, 0.88f), V(0.12f, 0.88f), V(0.4f, 0.4f) }, new Color(0.70f, 0.85f, 0.96f))
           .Polygon(new[] { V(0.28f, 0.6f), V(0.72f, 0.6f), V(0.84f, 0.84f), V(0.16f, 0.84f) }, Green)
           .Box(0.34f, 0.06f, 0.66f, 0.14f, GreyDark, 0.03f).Circle(V(0.44f, 0.72f), 0.05f, White).Circle(V(0.6f, 0.66f), 0.035f, White);

    /// <summary>
    /// The darker middle panel reuses four corners of the sheet's outline, (0.36, 0.1) and (0.64,
    /// 0.2) above and (0.64, 0.9) and (0.36, 0.8) below. Move them in both polygons or the folds
    /// come apart.
    /// </summary>
    private static IconPainter Map() =>
        P().Polygon(new[] { V(0.08f, 0.2f), V(0.36f, 0.1f), V(0.64f, 0.2f), V(0.92f, 0.1f), V(0.92f, 0.8f), V(0.64f, 0.9f), V(0.36f, 0.8f), V(0.08f, 0.9f) }, new Color(0.95f, 0.88f, 0.66f))
           .Polygon(new[] { V(0.36f, 0.1f), V(0.64f, 0.2f), V(0.64f, 0.9f), V(0.36f, 0.8f) }, new Color(0.86f, 0.78f, 0.56f))
           .Line(V(0.2f, 0.7f), V(0.45f, 0.5f), 0.05f, Red).Line(V(0.45f, 0.5f), V(0.7f, 0.6f), 0.05f, Red).Circle(V(0.76f, 0.36f), 0.08f, Red);

    private static IconPainter Gift() =>
        P().Box(0.14f, 0.44f, 0.86f, 0.9f, Red, 0.06f).Box(0.08f, 0.3f, 0.92f, 0.46f, RedDark, 0.05f)
           .Box(0.44f, 0.3f, 0.56f, 0.9f, Gold).Circle(V(0.38f, 0.22f), 0.1f, Gold).Circle(V(0.62f, 0.22f), 0.1f, Gold);

    /// <summary>
    /// The two figures overlap between x 0.44 and 0.54; the blue one is drawn later and so stands
    /// in front.
    /// </summary>
    private static IconPainter Customers() =>
        P().Circle(V(0.32f, 0.36f), 0.14f, Skin).Polygon(new[] { V(0.1f, 0.86f), V(0.16f, 0.56f), V(0.48f, 0.56f), V(0.54f, 0.86f) }, Green)
           .Circle(V(0.68f, 0.32f), 0.15f, Skin).Polygon(new[] { V(0.44f, 0.9f), V(0.5f, 0.54f), V(0.86f, 0.54f), V(0.92f, 0.9f) }, Blue);

    private static IconPainter Party() =>
        P().Polygon(new[] { V(0.12f, 0.9f), V(0.34f, 0.3f), V(0.72f, 0.68f) }, Purple)
           .Line(V(0.22f, 0.62f), V(0.48f, 0.82f), 0.06f, Gold).Line(V(0.28f, 0.46f), V(0.58f, 0.72f), 0.06f, Gold)
           .Circle(V(0.72f, 0.2f), 0.06f, Red).Circle(V(0.86f, 0.42f), 0.05f, Green).Circle(V(0.56f, 0.12f), 0.04f, Blue).Polygon(IconPainter.Star(V(0.82f, 0.74f), 0.1f, 0.04f), Gold);

    /// <summary>
    /// The notches are cut after both boxes are filled, so they go through rim and body alike. Each
    /// is centred on a side edge, x 0.06 or 0.94, and bites 0.1 inward. A star added by the caller
    /// comes after the cut.
    /// </summary>
    private static IconPainter Ticket(Color body, Color dark) =>
        P().Box(0.06f, 0.24f, 0.94f, 0.76f, dark, 0.08f).Box(0.1f, 0.28f, 0.9f, 0.72f, body, 0.06f)
           .Erase(V(0.06f, 0.5f), 0.1f).Erase(V(0.94f, 0.5f), 0.1f).Line(V(0.3f, 0.32f), V(0.3f, 0.68f), 0.03f, dark);

    /// <summary>
    /// The back coin is painted whole before the front one, whose dark rim then separates the two.
    /// The arrow's stem starts at y 0.28, just above the base of its head at 0.3, to avoid a gap.
    /// </summary>
    private static IconPainter Double() =>
        P().Circle(V(0.38f, 0.6f), 0.3f, GoldDark).Circle(V(0.38f, 0.6f), 0.24f, Gold)
           .Circle(V(0.62f, 0.44f), 0.3f, GoldDark).Circle(V(0.62f, 0.44f), 0.24f, Gold).Box(0.58f, 0.3f, 0.66f, 0.58f, GoldDark)
           .Polygon(new[] { V(0.14f, 0.3f), V(0.28f, 0.1f), V(0.42f, 0.3f) }, Green).Box(0.23f, 0.28f, 0.33f, 0.44f, Green);

    private static IconPainter Wheel()
    {
        var p = P().Circle(V(0.5f, 0.5f), 0.46f, BrownDark);
        // One colour per slice, so the array's length, the loop's 6 and the step of a third of pi
        // belong together. Gold appears twice, at places 1 and 5, which are not neighbours on the
        // wheel.
        Color[] slices = { Red, Gold, Blue, Green, Purple, Gold };
        for (int i = 0; i < 6; i++)
        {
            float a0 = i * MathF.PI / 3f, a1 = (i + 1) * MathF.PI / 3f;
            // A slice is a four-cornered shape whose outer middle point, at 0.42, stands in for
            // the arc; a straight edge between the 0.4 corners would dip to about 0.35. For i = 0
            // the outer points are (0.9, 0.5), about (0.86, 0.71) and (0.7, 0.85), inside the
            // brown disc of 0.46, which stays visible as the rim.
            p.Polygon(new[] { V(0.5f, 0.5f), V(0.5f, 0.5f) + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 0.4f,
                V(0.5f, 0.5f) + new Vector2(MathF.Cos((a0 + a1) / 2f), MathF.Sin((a0 + a1) / 2f)) * 0.42f,
                V(0.5f, 0.5f) + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 0.4f }, slices[i]);
        }
        // The hub covers the slices' common corner, and the pointer hangs from the top edge with
        // its tip on the wheel at y 0.18.
        return p.Circle(V(0.5f, 0.5f), 0.08f, White).Polygon(new[] { V(0.42f, 0.02f), V(0.58f, 0.02f), V(0.5f, 0.18f) }, Ink);
    }

    /// <summary>
    /// Horns, eyes and tusks come in pairs mirrored about x 0.5, so an edit to one side needs 1 - x
    /// on the other. The tusks rise from the mouth's top edge at y 0.68 to 0.62.
    /// </summary>
    private static IconPainter Boss() =>
        P().Circle(V(0.5f, 0.54f), 0.4f, new Color(0.52f, 0.7f, 0.3f))
           .Polygon(new[] { V(0.16f, 0.36f), V(0.1f, 0.06f), V(0.34f, 0.24f) }, Ink).Polygon(new[] { V(0.84f, 0.36f), V(0.9f, 0.06f), V(0.66f, 0.24f) }, Ink)
           .Polygon(new[] { V(0.28f, 0.44f), V(0.46f, 0.5f), V(0.3f, 0.56f) }, Red).Polygon(new[] { V(0.72f, 0.44f), V(0.54f, 0.5f), V(0.7f, 0.56f) }, Red)
           .Box(0.3f, 0.68f, 0.7f, 0.78f, Ink, 0.04f).Polygon(new[] { V(0.36f, 0.68f), V(0.42f, 0.68f), V(0.39f, 0.62f) }, White).Polygon(new[] { V(0.58f, 0.68f), V(0.64f, 0.68f), V(0.61f, 0.62f) }, White);

    /// <summary>
    /// Erasing an offset disc from the gold one leaves the crescent at the lower left. The stars
    /// must follow the erase: their centres lie about 0.26 and 0.27 from the bite's centre, within
    /// its radius of 0.3, so drawn earlier they would be cut away.
    /// </summary>
    private static IconPainter Moon() =>
        P().Circle(V(0.46f, 0.52f), 0.38f, Gold).Erase(V(0.64f, 0.4f), 0.3f)
           .Polygon(IconPainter.Star(V(0.8f, 0.2f), 0.1f, 0.04f), White).Polygon(IconPainter.Star(V(0.86f, 0.56f), 0.07f, 0.03f), White);

    /// <summary>
    /// The outline shared by "icon_event2" and "icon_power", so a change must fit both the round
    /// badge of radius 0.46 and the shield.
    /// </summary>
    private static Vector2[] Bolt() => new[] { V(0.56f, 0.14f), V(0.3f, 0.56f), V(0.48f, 0.56f), V(0.42f, 0.88f), V(0.72f, 0.42f), V(0.54f, 0.42f) };

    /// <summary>
    /// Six corners, clockwise from the top, symmetric about x 0.5; the widest part is at y 0.2 and
    /// the point at 0.94.
    /// </summary>
    private static Vector2[] Shield() => new[] { V(0.5f, 0.06f), V(0.88f, 0.2f), V(0.84f, 0.6f), V(0.5f, 0.94f), V(0.16f, 0.6f), V(0.12f, 0.2f) };
}
