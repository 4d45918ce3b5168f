using System.Numerics;
using Engine;
using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Panels;

/// <summary>
/// A head of every hero, of every soldier card (its head id) and of the three starting avatars 1001 to 1003, at each
/// size the panels ask for ("roleIcon{n}x{n}", "role{n}x{n}_{id}"): a face on a disc, colours by the place in that list.
/// The battle screens' 108-pixel faces come from <see cref="BattleIconBundles"/>.
/// </summary>
public sealed class HeroIconBundles : IBundleGenerator
{
    public const int Size = 76;

    /// <summary>The avatar sizes: lists and the home panel 76, the arena's own entry 92, the profile's cells 100 and its avatar 120.</summary>
    public static readonly int[] Sizes = { 76, 92, 100, 120 };

    public static readonly string BundleName = BundleOf(Size);

    private static readonly Color[] Backs =
    {
        new(0.30f, 0.60f, 0.92f), new(0.36f, 0.64f, 0.16f), new(0.86f, 0.27f, 0.22f), new(0.58f, 0.38f, 0.86f),
        new(0.94f, 0.54f, 0.12f), new(0.20f, 0.66f, 0.66f), new(0.80f, 0.36f, 0.60f), new(0.45f, 0.48f, 0.58f),
    };

    private static readonly Color[] Hair =
    {
        new(0.42f, 0.27f, 0.14f), new(0.15f, 0.15f, 0.18f), new(0.95f, 0.80f, 0.35f), new(0.70f, 0.30f, 0.15f), new(0.85f, 0.85f, 0.88f),
    };

    public static readonly int[] StartingAvatars = { 1001, 1002, 1003 };

    private static readonly Color Skin = new(0.98f, 0.80f, 0.62f);
    private static readonly Color Ink = new(0.15f, 0.18f, 0.26f);

    public static string BundleOf(int size) => string.Format("roleIcon{0}x{0}", size);

    public static string SpriteOf(int size, int id) => string.Format("role{0}x{0}_{1}", size, id);

    /// <summary>Every avatar id: the heroes, the soldier cards' heads and the starting avatars.</summary>
    public static int[] AvatarIds() => HeroTables.HeroIds.Concat(WeaponTables.Cards().Select(c => c.headID)).Concat(StartingAvatars).ToArray();

    public IEnumerable<BundleSource> Generate()
    {
        var ids = AvatarIds();
        foreach (int size in Sizes)
            yield return new BundleSource(BundleOf(size), ids.Select((id, i) => BundleFile.Texture(SpriteOf(size, id), size, size, Head(i, size).Pixels)).ToArray());
    }

    /// <summary>The colour behind the head at <paramref name="place"/>, which the hero's figure wears as its tunic.</summary>
    internal static Color Tunic(int place) => Backs[place % Backs.Length];

    internal static Color HairOf(int place) => Hair[place % Hair.Length];

    /// <summary>The head of the hero at <paramref name="place"/> in the list, at a square size.</summary>
    internal static IconPainter Head(int place, int size = Size)
    {
        var hair = HairOf(place);
        return new IconPainter(size)
            .Circle(new Vector2(0.5f, 0.5f), 0.48f, Tunic(place))
            .Polygon(new[] { new Vector2(0.18f, 0.92f), new Vector2(0.28f, 0.68f), new Vector2(0.72f, 0.68f), new Vector2(0.82f, 0.92f), new Vector2(0.5f, 0.99f) }, hair with { A = 0.9f })
            .Circle(new Vector2(0.5f, 0.44f), 0.24f, Skin)
            .Polygon(new[] { new Vector2(0.25f, 0.42f), new Vector2(0.3f, 0.22f), new Vector2(0.5f, 0.15f), new Vector2(0.7f, 0.22f), new Vector2(0.75f, 0.42f), new Vector2(0.62f, 0.3f), new Vector2(0.38f, 0.3f) }, hair)
            .Circle(new Vector2(0.41f, 0.46f), 0.035f, Ink)
            .Circle(new Vector2(0.59f, 0.46f), 0.035f, Ink)
            .Box(0.43f, 0.56f, 0.57f, 0.59f, Ink, 0.015f);
    }
}
