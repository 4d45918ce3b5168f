using System.Numerics;
using Engine;
using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Panels;

/// <summary>A small piece mark per hero ("HeroPieces32x32", "HeroPieces32_{id}"): a puzzle piece in the hero's colour.</summary>
public sealed class HeroPiecesBundles : IBundleGenerator
{
    public const int Size = 32;
    public static readonly string BundleName = string.Format("HeroPieces{0}x{0}", Size);

    private static readonly Color White = new(1f, 1f, 1f);

    public static string SpriteOf(int heroId) => string.Format("HeroPieces{0}_{1}", Size, heroId);

    public IEnumerable<BundleSource> Generate()
    {
        yield return new BundleSource(BundleName, HeroTables.HeroIds.Select((id, i) => BundleFile.Texture(SpriteOf(id), Size, Size, Piece(i).Pixels)).ToArray());
    }

    private static IconPainter Piece(int place)
    {
        var tone = HeroIconBundles.Tunic(place);
        return new IconPainter(Size)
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
