using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Sounds;

/// <summary>
/// The background music named by the BGM table: an eight-bar loop per chapter, each clip in the bundle of its
/// name (the audio manager loads a clip from the bundle of the same name).
/// </summary>
public sealed class MusicBundles : IBundleGenerator
{
    public const float Beat = 0.4f;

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
            var clip = Loop(s_progressions[(row.ID - 1) % s_progressions.Length], Beat, pulse: false).ToClip(row.soundName);
            yield return new BundleSource(row.soundName, new[] { BundleFile.Clip(clip) });
        }
    }

    /// <summary>Eight bars of four beats: a bass note and an arpeggio per chord root, with a soft drum on each beat when asked.</summary>
    public static Synth Loop(int[] roots, float beat, bool pulse)
    {
        var synth = new Synth(roots.Length * 4 * beat);
        for (int bar = 0; bar < roots.Length; bar++)
        {
            int root = roots[bar];
            bool minor = root is 57 or 64 or 69;
            int third = root + (minor ? 3 : 4), fifth = root + 7;
            float t = bar * 4 * beat;
            synth.Note(root - 12, t, 4 * beat, 0.22f);
            int[] arpeggio = { root, third, fifth, third + 12 };
            for (int i = 0; i < 4; i++)
            {
                synth.Note(arpeggio[i], t + i * beat, beat * 1.5f, 0.14f);
                if (pulse) synth.Tone(Wave.Sine, 110f, 50f, t + i * beat, 0.15f, 0.3f, decay: 0.06f);
            }
        }
        return synth;
    }
}
