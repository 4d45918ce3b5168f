namespace Game.Content.Sounds;

/// <summary>The oscillators of <see cref="Synth.Tone"/>.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    /// <summary>White noise through a low-pass filter whose cutoff is the tone's frequency.</summary>
    Noise,
}
