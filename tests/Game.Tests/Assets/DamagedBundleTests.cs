using Engine;
using Game.Tests.Support;

namespace Game.Tests.Assets;

/// <summary>
/// Damaged bundle files (truncated, overwritten with random bytes, bytes flipped) are logged and give nothing;
/// no load throws. A seeded fuzz loop over a bundle with a text, a texture, a clip and a font.
/// </summary>
public sealed class DamagedBundleTests : IDisposable
{
    private const int Cases = 400;

    private readonly string _content = TestContent.ScratchCopy();
    private readonly TestGame _game;
    private readonly BundleFixture _bundles;

    public DamagedBundleTests()
    {
        _bundles = new BundleFixture(_content).WriteManifest();
        _game = TestGame.Empty(_content);
    }

    public void Dispose() => _game.Dispose();

    private static byte[] GoodBundle() => AssetBundleWriter.Build(new[]
    {
        BundleFixture.Text("Words", "一二三 words"),
        BundleFixture.Png("Picture", 10, 20, 30, size: 8),
        BundleFixture.Wav("Sound", 0.05f),
        BundleFixture.Font("Face"),
    }, EncryptHelp.GetKey());

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(90)]   // the padding alone
    [InlineData(91)]
    [InlineData(200)]
    public void A_truncated_bundle_is_logged_and_gives_nothing(int length)
    {
        File.WriteAllBytes(Path.Combine(_bundles.Dir, "cut.ab"), GoodBundle()[..length]);
        Assert.Null(AssetMgr.Inst.LoadAsset<TextAsset>("cut", "Words"));
        Assert.Equal(new[] { "加载 cut.ab 出错！", "加载:cut:Words错误！！" }, _game.Errors.ToArray());
    }

    [Fact]
    public void A_bundle_of_random_bytes_is_logged_and_gives_nothing()
    {
        var bytes = new byte[4096];
        new Random(7).NextBytes(bytes);
        File.WriteAllBytes(Path.Combine(_bundles.Dir, "noise.ab"), bytes);
        Assert.Null(AssetMgr.Inst.LoadAllTexture("noise"));
        Assert.Equal("加载 noise.ab 出错！", _game.Errors.First());
    }

    [Fact]
    public void A_bundle_without_its_padding_is_damaged()
    {
        var good = GoodBundle();
        File.WriteAllBytes(Path.Combine(_bundles.Dir, "bare.ab"), good[EncryptHelp.GetKey()..]);
        Assert.Null(AssetMgr.Inst.LoadAsset<TextAsset>("bare", "Words"));
        File.WriteAllBytes(Path.Combine(_bundles.Dir, "good.ab"), good);
        Assert.Equal("一二三 words", AssetMgr.Inst.LoadAsset<TextAsset>("good", "Words")!.Text);
    }

    /// <summary>
    /// The contract of a damaged bundle, over a seeded run of truncations, noise, flipped and overwritten bytes: no load
    /// throws; a bundle that does not open is logged with its file name and gives nothing; an asset that does come out
    /// is the asset of the good bundle, unaltered (damage inside an entry is refused, never read as other content).
    /// </summary>
    [Fact]
    public void A_damaged_bundle_never_throws_and_gives_either_nothing_or_the_unaltered_asset()
    {
        var good = GoodBundle();
        File.WriteAllBytes(Path.Combine(_bundles.Dir, "whole.ab"), good);
        var mgr = AssetMgr.Inst;
        var words = mgr.LoadAsset<TextAsset>("whole", "Words")!.Bytes;
        var pixels = mgr.LoadTexture("whole", "Picture")!.Texture.Rgba;
        var samples = mgr.LoadAsset<AudioClip>("whole", "Sound")!.Samples;
        var face = mgr.LoadAsset<Font>("whole", "Face")!.FaceName;
        mgr.UnloadAsset("whole.ab");

        var random = new Random(20260101);
        int opened = 0, refused = 0;
        for (int i = 0; i < Cases; i++)
        {
            var name = "fuzz" + i;
            File.WriteAllBytes(Path.Combine(_bundles.Dir, name + ".ab"), Damage(good, random));
            _game.Logs.Clear();
            var text = mgr.LoadAsset<TextAsset>(name, "Words");
            var sprite = mgr.LoadTexture(name, "Picture");
            var clip = mgr.LoadAsset<AudioClip>(name, "Sound");
            var font = mgr.LoadAsset<Font>(name, "Face");
            var textures = mgr.LoadAllTexture(name);
            mgr.LoadAllAssets<TextAsset>(name);
            mgr.LoadAllAssets<AudioClip>(name);
            if (mgr.GetAssetBundCache(name + ".ab") is null)
            {
                refused++;
                Assert.Contains("加载 " + name + ".ab 出错！", _game.Errors);
                Assert.Null(text);
                Assert.Null(textures);  // (sprites are cached by texture name across bundles, so LoadTexture may give an earlier one)
                Assert.Null(clip);
                Assert.Null(font);
            }
            else opened++;
            if (text is not null) Assert.Equal(words, text.Bytes);
            if (sprite is not null) Assert.Equal(pixels, sprite.Texture.Rgba);
            if (clip is not null) Assert.Equal(samples, clip.Samples);
            if (font is not null) Assert.Equal(face, font.FaceName);
            mgr.UnloadAsset(name + ".ab");
        }
        Assert.True(opened > 0 && refused > 0, $"{opened} damaged bundles opened, {refused} were refused: both kinds of damage must occur");
    }

    private static byte[] Damage(byte[] good, Random random)
    {
        switch (random.Next(4))
        {
            case 0:
                return good[..random.Next(good.Length)];
            case 1:
                var noise = new byte[random.Next(1, 2 * good.Length)];
                random.NextBytes(noise);
                return noise;
            case 2:
                var flipped = (byte[])good.Clone();
                for (int n = random.Next(1, 8); n > 0; n--) flipped[random.Next(flipped.Length)] ^= (byte)random.Next(1, 256);
                return flipped;
            default:
                var overwritten = (byte[])good.Clone();
                int at = random.Next(overwritten.Length), len = Math.Min(random.Next(1, 64), overwritten.Length - at);
                random.NextBytes(overwritten.AsSpan(at, len));
                return overwritten;
        }
    }
}
