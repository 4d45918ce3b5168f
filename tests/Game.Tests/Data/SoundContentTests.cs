/*
 * Checks the generated sound effects and music against the tables that name them, and checks that
 * the data checker notices a missing clip. The first test works on bundles generated in memory and
 * held in a static dictionary. The second deletes one bundle from a private copy of the content
 * and runs the checker on that copy.
 */
using System.Buffers.Binary;
using Engine;
using Game.Content.Checks;
using Game.Content.Sounds;
using Game.Content.Tables;
using Game.Tests.Support;

namespace Game.Tests.Data;

public class SoundContentTests
{
    /// <summary>
    /// Keyed by asset name, so ToDictionary throws if an effect and a music bundle share a name.
    /// </summary>
    private static readonly Dictionary<string, byte[]> s_wavs = new EffectBundles().Generate().Concat(new MusicBundles().Generate())
        .ToDictionary(b => b.AssetName, b => Assert.Single(b.Files).Data);

    [Fact]
    public void Every_sound_and_music_of_the_tables_is_a_16_bit_clip_of_its_own_that_starts_and_ends_quietly()
    {
        var sounds = SoundTables.Sounds().Select(r => (r.soundName, Loop: EffectBundles.MusicLoops.Contains((MusicEffType)r.ID)));
        var music = ((BGM_PropertyBase[])new BgmTables().Generate().Single().Content).Select(r => (r.soundName, Loop: true));
        var rows = sounds.Concat(music).ToList();
        // Dictionary keys are unique, so two rows with the same sound name fail here too, as does
        // a clip without a row.
        Assert.Equal(rows.Select(r => r.soundName).Order(), s_wavs.Keys.Order());
        var seen = new HashSet<string>();
        foreach (var (name, loop) in rows)
        {
            var wav = s_wavs[name];
            Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
            var clip = WavCodec.Decode(name, wav);
            float peak = clip.Samples.Max(MathF.Abs);

            Assert.Equal((1, Synth.Frequency), (clip.Channels, clip.Frequency));
            Assert.InRange(clip.Length, loop ? 6f : 0.05f, loop ? 16f : 2f);
            Assert.InRange(peak, loop ? 0.3f : 0.7f, 0.95f);
            Assert.True(MathF.Abs(clip.Samples[0]) < 0.05f && MathF.Abs(clip.Samples[^1]) < 0.02f, name + " clicks at an end");
            // The hash starts at byte 44, after a plain WAV header, so clips with the same samples
            // collide whatever their names.
            Assert.True(seen.Add(Convert.ToBase64String(System.Security.Cryptography.SHA256.HashData(wav.AsSpan(44)))), name + " repeats another clip");
        }
    }

    [Fact]
    public void Check_data_reports_a_sound_whose_clip_is_missing()
    {
        var content = TestContent.ScratchCopy();
        File.Delete(Path.Combine(content, "StreamingAssets", "AllAssetBundles", "Andriod", "click.ab"));
        using var game = TestGame.Empty(content);
        var report = DataCheckRunner.Run(new StringWriter());
        var fault = Assert.Single(report.Faults, f => f.Table == "HuxMusic");
        Assert.Equal(0, fault.Row);
        Assert.Contains("\"click\"", fault.Message);
    }
}
