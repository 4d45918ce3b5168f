/*
 * Yields one texture bundle per entry in Sizes, holding one piece for each hero. Generate is an
 * iterator, so nothing is painted until a caller enumerates it. Sprite names carry the hero's id,
 * but colours follow the hero's position in HeroTables.HeroIds, so reordering that list recolours
 * pieces without renaming them.
 */
using System.Numerics;
using Engine;
using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Panels;

/// <summary>
/// A piece mark per hero, small beside a count ("HeroPieces32x32", "HeroPieces32_{id}") and larger on a box's summary
/// card ("HeroPieces52x52", "HeroPieces52_{id}"): a puzzle piece in the hero's colour.
/// </summary>
public sealed class HeroPiecesBundles : IBundleGenerator
{
    public static readonly int[] Sizes = { 32, 52 };

    private static readonly Color White = new(1f, 1f, 1f);

    public static string BundleOf(int size) => string.Format("HeroPieces{0}x{0}", size);

    public static string SpriteOf(int size, int heroId) => string.Format("HeroPieces{0}_{1}", size, heroId);

    public IEnumerable<BundleSource> Generate()
    {
        foreach (int size in Sizes)
            yield return new BundleSource(BundleOf(size),
                HeroTables.HeroIds.Select((id, i) => BundleFile.Texture(SpriteOf(size, id), size, size, Piece(size, i).Pixels)).ToArray());
    }

    /// <summary>
    /// White shapes go down first and smaller tone shapes cover them, leaving a white rim (0.05 at
    /// the box's sides, 1.6 pixels at size 32). Erase comes after both so the left notch cuts
    /// through rim and tone alike.
    /// </summary>
    private static IconPainter Piece(int size, int place)
    {
        var tone = HeroIconBundles.Tunic(place);
        return new IconPainter(size)
            .Box(0.12f, 0.26f, 0.8f, 0.9f, White, 0.08f)
            .Circle(new Vector2(0.46f, 0.2f), 0.15f, White)
            .Circle(new Vector2(0.86f, 0.58f), 0.13f, White)
            .Box(0.17f, 0.31f, 0.75f, 0.85f, tone, 0.06f)
            .Circle(new Vector2(0.46f, 0.22f), 0.1f, tone)
            .Circle(new Vector2(0.8f, 0.58f), 0.09f, tone)
            .Erase(new Vector2(0.12f, 0.58f), 0.1f)
            .Circle(new Vector2(0.46f, 0.58f), 0.1f, HeroIconBundles.HairOf(place));
    }
}
