using Engine;

namespace Game.Content.Sounds;

/// <summary>
/// Small procedural sound: tones of simple oscillators with a short attack and an exponential decay, gliding in
/// pitch if asked, mixed into one mono clip. Noise is seeded, so every build makes the same clips.
/// </summary>
public sealed class Synth
{
    public const int Frequency = 22050;

    // Every tone fades out over its last 5 ms so that nothing ends in a click; one running past the end is shortened.
    private const float EndFade = 0.005f * Frequency;

    private readonly float[] _samples;
    private uint _noise = 0x9E3779B9u;

    public Synth(float seconds) => _samples = new float[(int)(seconds * Frequency)];

    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>
    /// A soft organ note for music: <paramref name="midi"/> 69 is A4 (440 Hz); start and length in seconds. A note
    /// running past the end is shortened so that it still fades out, and a loop meets its start without a click.
    /// </summary>
    public Synth Note(int midi, float start, float length, float volume)
    {
        float hz = Hz(midi);
        int from = (int)(start * Frequency), count = Math.Min((int)(length * Frequency), _samples.Length - from);
        float attack = 0.01f * Frequency, release = Math.Min(0.25f * Frequency, count / 2f);
        for (int i = 0; i < count; i++)
        {
            float env = Math.Min(1f, i / attack) * Math.Min(1f, (count - i) / release);
            double phase = 2 * Math.PI * hz * i / Frequency;
            _samples[from + i] += volume * env * (float)(Math.Sin(phase) + 0.25 * Math.Sin(2 * phase));
        }
        return this;
    }

    /// <summary>
    /// A tone gliding from <paramref name="fromHz"/> to <paramref name="toHz"/> (evenly in octaves) over its
    /// length, rising in <paramref name="attack"/> seconds and then falling by e every <paramref name="decay"/> seconds.
    /// </summary>
    public Synth Tone(Wave wave, float fromHz, float toHz, float start, float length, float volume, float attack = 0.004f, float decay = 0.15f)
    {
        int from = (int)(start * Frequency), count = Math.Min((int)(length * Frequency), _samples.Length - from);
        float octaves = MathF.Log2(toHz / fromHz);
        double phase = 0;
        float low = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / Frequency;
            float hz = fromHz * MathF.Pow(2f, octaves * i / count);
            phase += hz / Frequency;
            float env = Math.Min(1f, t / attack) * MathF.Exp(-t / decay) * Math.Min(1f, (count - i) / EndFade);
            float cycle = (float)(phase - Math.Floor(phase));
            float sample = wave switch
            {
                Wave.Sine => MathF.Sin(2f * MathF.PI * cycle),
                Wave.Triangle => 1f - 4f * MathF.Abs(cycle - 0.5f),
                Wave.Square => cycle < 0.5f ? 0.6f : -0.6f,
                Wave.Saw => 0.7f * (2f * cycle - 1f),
                _ => low += (NextNoise() - low) * Math.Min(1f, 2f * MathF.PI * hz / Frequency),
            };
            _samples[from + i] += volume * env * sample;
        }
        return this;
    }

    /// <summary>Scales the mix so that its loudest sample is <paramref name="peak"/>.</summary>
    public Synth Normalize(float peak)
    {
        float max = _samples.Length == 0 ? 0f : _samples.Max(MathF.Abs);
        if (max > 0f)
            for (int i = 0; i < _samples.Length; i++) _samples[i] *= peak / max;
        return this;
    }

    public AudioClip ToClip(string name)
    {
        float peak = _samples.Length == 0 ? 0f : _samples.Max(MathF.Abs);
        var samples = (float[])_samples.Clone();
        if (peak > 0.95f)
            for (int i = 0; i < samples.Length; i++) samples[i] *= 0.95f / peak;
        return new AudioClip(name, 1, Frequency, samples);
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return _noise / (float)uint.MaxValue * 2f - 1f;
    }
}
