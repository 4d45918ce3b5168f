using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Sounds;

/// <summary>
/// The background music named by the BGM table: an eight-bar loop per chapter, each clip in the bundle of its
/// name (the audio manager loads a clip from the bundle of the same name).
/// </summary>
public sealed class MusicBundles : IBundleGenerator
{
    private const float Beat = 0.4f;

    // Chord roots of each chapter's loop (MIDI notes): a bright major walk, then a calmer minor one.
    private static readonly int[][] s_progressions =
    {
        new[] { 60, 67, 69, 65, 60, 67, 65, 67 },
        new[] { 57, 65, 60, 67, 57, 65, 67, 64 },
    };

    public IEnumerable<BundleSource> Generate()
    {
        var rows = new BgmTables().Generate().Single(t => t.Name == "BGM").Content as BGM_PropertyBase[]
            ?? throw new InvalidOperationException("The BGM table has no rows.");
        foreach (var row in rows)
        {
            var clip = Loop(s_progressions[(row.ID - 1) % s_progressions.Length]).ToClip(row.soundName);
            yield return new BundleSource(row.soundName, new[] { BundleFile.Clip(clip) });
        }
    }

    private static Synth Loop(int[] roots)
    {
        var synth = new Synth(roots.Length * 4 * Beat);
        for (int bar = 0; bar < roots.Length; bar++)
        {
            int root = roots[bar];
            bool minor = root is 57 or 64 or 69;
            int third = root + (minor ? 3 : 4), fifth = root + 7;
            float t = bar * 4 * Beat;
            synth.Note(root - 12, t, 4 * Beat, 0.22f);
            int[] arpeggio = { root, third, fifth, third + 12 };
            for (int i = 0; i < 4; i++) synth.Note(arpeggio[i], t + i * Beat, Beat * 1.5f, 0.14f);
        }
        return synth;
    }
}
