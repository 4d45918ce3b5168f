using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop;

/// <summary>The machine's sound output, or a silent stand-in when it has none (clips then play without sound).</summary>
public sealed class AudioDevice
{
    private static readonly object s_lock = new();
    private static AudioDevice? s_device;

    // Voices started here, disposed once they have stopped.
    private readonly List<SoundEffectInstance> _voices = new();

    private AudioDevice(bool silent) => IsSilent = silent;

    public bool IsSilent { get; }

    /// <summary>The process's device, probed on first use.</summary>
    public static AudioDevice Open()
    {
        lock (s_lock)
        {
            if (s_device is not null) return s_device;
            AlsaMessages.Drop();
            return s_device = Probe(static () => new SoundEffect(new byte[4], 22050, AudioChannels.Mono));
        }
    }

    /// <summary>A device if <paramref name="openProbe"/> can make a sound, else a silent one, said in one log line.</summary>
    internal static AudioDevice Probe(Func<IDisposable> openProbe)
    {
        try
        {
            using var probe = openProbe();
            return new AudioDevice(silent: false);
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            Log.Info($"No audio output ({e.GetType().Name}): sounds are silent.");
            return new AudioDevice(silent: true);
        }
    }

    public PcmClip CreateClip(byte[] pcm16, int sampleRate, int channels)
    {
        ArgumentNullException.ThrowIfNull(pcm16);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "Clips are mono or stereo.");
        if (pcm16.Length % (2 * channels) != 0) throw new ArgumentException("The data does not hold whole 16-bit frames.", nameof(pcm16));
        var effect = IsSilent || pcm16.Length == 0 ? null : new SoundEffect(pcm16, sampleRate, channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
        return new PcmClip(sampleRate, channels, pcm16.Length, effect);
    }

    /// <summary>Plays a clip once. <paramref name="pitch"/> and <paramref name="pan"/> run from -1 to 1.</summary>
    public void Play(PcmClip clip, float volume = 1f, float pitch = 0f, float pan = 0f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (clip.Effect is null || volume <= 0f) return;
        try
        {
            clip.Effect.Play(Math.Clamp(volume, 0f, 1f), Math.Clamp(pitch, -1f, 1f), Math.Clamp(pan, -1f, 1f));
        }
        catch (InstancePlayLimitException)
        {
            // Too many sounds at once: this one is dropped.
        }
    }

    /// <summary>
    /// Starts a clip as a voice that can be paused, changed and stopped; <paramref name="pitch"/> runs from -1 to 1
    /// octaves. Nothing on a silent device or when too many sounds play at once.
    /// </summary>
    internal DeviceVoice? Start(PcmClip clip, float volume, float pitch, bool loop)
    {
        if (clip.Effect is null) return null;
        DisposeStopped();
        SoundEffectInstance? instance = null;
        try
        {
            instance = clip.Effect.CreateInstance();
            instance.IsLooped = loop;
            var voice = new DeviceVoice(instance);
            voice.SetVolume(volume);
            voice.SetDevicePitch(pitch);
            instance.Play();
            _voices.Add(instance);
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            instance?.Dispose();
            return null;
        }
    }

    private void DisposeStopped()
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].State != SoundState.Stopped) continue;
            _voices[i].Dispose();
            _voices.RemoveAt(i);
        }
    }
}
