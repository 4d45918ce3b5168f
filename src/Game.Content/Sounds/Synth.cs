using Engine;

namespace Game.Content.Sounds;

/// <summary>Small procedural sound: notes of soft sine tones with short attack and release, mixed into a clip.</summary>
public sealed class Synth
{
    public const int Frequency = 22050;

    private readonly float[] _samples;

    public Synth(float seconds) => _samples = new float[(int)(seconds * Frequency)];

    /// <summary>Adds a note: <paramref name="midi"/> 69 is A4 (440 Hz); start and length in seconds.</summary>
    public Synth Note(int midi, float start, float length, float volume)
    {
        double hz = 440.0 * Math.Pow(2, (midi - 69) / 12.0);
        int from = (int)(start * Frequency), count = (int)(length * Frequency);
        float attack = 0.01f * Frequency, release = Math.Min(0.25f * Frequency, count / 2f);
        for (int i = 0; i < count && from + i < _samples.Length; i++)
        {
            float env = Math.Min(1f, i / attack) * Math.Min(1f, (count - i) / release);
            double phase = 2 * Math.PI * hz * i / Frequency;
            _samples[from + i] += volume * env * (float)(Math.Sin(phase) + 0.25 * Math.Sin(2 * phase));
        }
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
}
