namespace Game.Content.Sounds;

/// <summary>The instruments of the sound effects, each adding its sound to a synth at a start time (seconds).</summary>
public static class Instruments
{
    public static Synth Blip(this Synth s, float at, Wave wave, float hz) =>
        s.Tone(wave, hz, hz * 0.85f, at, 0.06f, 0.8f, attack: 0.002f, decay: 0.02f);

    /// <summary>Air rushing past: filtered noise sweeping its brightness, over a faint glide.</summary>
    public static Synth Whoosh(this Synth s, float at, float fromHz, float toHz, float length) =>
        s.Tone(Wave.Noise, fromHz, toHz, at, length, 0.9f, attack: length * 0.4f, decay: length)
         .Tone(Wave.Sine, fromHz / 4f, toHz / 4f, at, length, 0.12f, attack: length * 0.4f, decay: length);

    public static Synth Coin(this Synth s, float at, int midi) =>
        s.Tone(Wave.Square, Synth.Hz(midi), Synth.Hz(midi), at, 0.08f, 0.5f, decay: 0.05f)
         .Tone(Wave.Square, Synth.Hz(midi + 5), Synth.Hz(midi + 5), at + 0.07f, 0.35f, 0.5f, decay: 0.12f);

    /// <summary>Notes one step apart at the intervals (semitones) from the root, with an optional held chord of them all after.</summary>
    public static Synth Arpeggio(this Synth s, float at, Wave wave, int root, int[] intervals, float step, bool chord)
    {
        for (int i = 0; i < intervals.Length; i++)
        {
            float hz = Synth.Hz(root + intervals[i]);
            s.Tone(wave, hz, hz, at + i * step, step * 2.5f, 0.5f, decay: step * 1.5f);
        }
        if (!chord) return s;
        float held = at + intervals.Length * step;
        foreach (int interval in intervals)
        {
            float hz = Synth.Hz(root + interval);
            s.Tone(wave, hz, hz, held, 0.8f, 0.3f, attack: 0.01f, decay: 0.35f);
        }
        return s;
    }

    /// <summary>A rising or falling sweep with a faint octave above it.</summary>
    public static Synth Glide(this Synth s, float at, Wave wave, float fromHz, float toHz, float length) =>
        s.Tone(wave, fromHz, toHz, at, length, 0.6f, attack: 0.02f, decay: length * 0.6f)
         .Tone(Wave.Sine, fromHz * 2f, toHz * 2f, at, length, 0.2f, attack: 0.02f, decay: length * 0.4f);

    /// <summary>Bell notes one step apart: a sine and its bright inharmonic partial, ringing out over the decay.</summary>
    public static Synth Chime(this Synth s, float at, float step, float decay, params int[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            float hz = Synth.Hz(notes[i]), t = at + i * step;
            s.Tone(Wave.Sine, hz, hz, t, decay * 4f, 0.5f, attack: 0.002f, decay: decay)
             .Tone(Wave.Sine, hz * 2.76f, hz * 2.76f, t, decay * 2f, 0.2f, attack: 0.002f, decay: decay / 3f);
        }
        return s;
    }

    public static Synth Unlock(this Synth s, float at, int midi) =>
        s.Glide(at, Wave.Sine, Synth.Hz(midi - 12), Synth.Hz(midi), 0.25f)
         .Chime(at + 0.22f, 0.08f, 0.35f, midi, midi + 7, midi + 12);

    /// <summary>Hammer strikes on metal: a noise click and a short ringing partial each.</summary>
    public static Synth Anvil(this Synth s, float at, int midi, int strikes)
    {
        float hz = Synth.Hz(midi);
        for (int k = 0; k < strikes; k++)
        {
            float t = at + k * 0.16f;
            s.Tone(Wave.Noise, 6000f, 3000f, t, 0.05f, 0.6f, attack: 0.001f, decay: 0.015f)
             .Tone(Wave.Sine, hz, hz, t, 0.3f, 0.4f, attack: 0.001f, decay: 0.12f)
             .Tone(Wave.Sine, hz * 2.76f, hz * 2.76f, t, 0.15f, 0.2f, attack: 0.001f, decay: 0.05f);
        }
        return s;
    }

    public static Synth BoxOpen(this Synth s, float at, int midi) =>
        s.Hit(at, 110f)
         .Whoosh(at + 0.05f, 1200f, 6000f, 0.25f)
         .Chime(at + 0.2f, 0.06f, 0.3f, midi, midi + 4, midi + 7);

    /// <summary>A wheel starting to spin: clicks coming faster and faster.</summary>
    public static Synth Ticks(this Synth s, float at, int count, float hz)
    {
        float t = at;
        for (int k = 0; k < count; k++)
        {
            s.Tone(Wave.Square, hz, hz * 0.9f, t, 0.03f, 0.4f, attack: 0.001f, decay: 0.01f);
            t += 0.14f - 0.1f * k / count;
        }
        return s;
    }

    /// <summary>Drum beats rising in pitch, the last one loudest.</summary>
    public static Synth Drums(this Synth s, float at, int count, float hz)
    {
        for (int k = 0; k < count; k++)
            s.Hit(at + k * 0.22f, hz * MathF.Pow(1.12f, k), k == count - 1 ? 1f : 0.7f);
        return s;
    }

    public static Synth Hit(this Synth s, float at, float hz) => s.Hit(at, hz, 1f);

    /// <summary>A blow: a noise crack over a thump that drops an octave.</summary>
    private static Synth Hit(this Synth s, float at, float hz, float volume) =>
        s.Tone(Wave.Noise, 3000f, 800f, at, 0.12f, 0.7f * volume, attack: 0.001f, decay: 0.03f)
         .Tone(Wave.Sine, hz, hz / 2f, at, 0.2f, 0.9f * volume, attack: 0.002f, decay: 0.06f);
}
