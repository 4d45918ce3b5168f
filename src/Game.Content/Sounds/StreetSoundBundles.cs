using Game.Content.Bundles;

namespace Game.Content.Sounds;

/// <summary>The street's own sound: "money", the clink of a customer paying at a shop room.</summary>
public sealed class StreetSoundBundles : IBundleGenerator
{
    public IEnumerable<BundleSource> Generate()
    {
        var clip = new Synth(0.4f).Coin(0f, 86).Coin(0.12f, 91).Normalize(EffectBundles.EffectPeak).ToClip(MusicSup.MoneySound);
        yield return new BundleSource(MusicSup.MoneySound, new[] { BundleFile.Clip(clip) });
    }
}
