using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop;

/// <summary>A sound in 16-bit little-endian PCM, ready to play on an <see cref="AudioDevice"/>.</summary>
public sealed class PcmClip : IDeviceResource
{
    internal PcmClip(int sampleRate, int channels, int byteCount, SoundEffect? effect)
    {
        SampleRate = sampleRate;
        Channels = channels;
        Duration = TimeSpan.FromSeconds(byteCount / (2.0 * channels * sampleRate));
        Effect = effect;
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public TimeSpan Duration { get; }

    /// <summary>Null on a silent device.</summary>
    internal SoundEffect? Effect { get; }

    public void Release() => Effect?.Dispose();
}
