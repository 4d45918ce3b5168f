/*
 * Play keeps the converted clip in the clip's own DeviceResource, so later plays only start a
 * voice, and it hands back a silent voice when none can start.
 */
namespace Engine.Desktop;

/// <summary>Plays audio sources on the sound device; each clip is converted to 16-bit PCM once, on its first play.</summary>
public sealed class DeviceAudioBackend : IAudioBackend
{
    private readonly AudioDevice _device;

    public DeviceAudioBackend(AudioDevice device) => _device = device;

    public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (clip.DeviceResource is not PcmClip pcm)
        {
            // Nothing is stored for such a clip, so each play of it warns again.
            if (clip.Channels > 2)
            {
                Log.Warning($"Sound clip '{clip.Name}' has {clip.Channels} channels; only mono and stereo play.");
                return SilentAudio.Instance;
            }
            clip.DeviceResource = pcm = _device.CreateClip(ToPcm16(clip.Samples), clip.Frequency, clip.Channels);
        }
        return (IAudioVoice?)_device.Start(pcm, volume, DeviceVoice.Octaves(pitch), loop) ?? SilentAudio.Instance;
    }

    private static byte[] ToPcm16(float[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            // Clamping first keeps the cast in range: -1 gives -32767, and 0.5 gives 16383.5,
            // which rounds to the even 16384.
            short s = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * 32767f);
            // Low byte first: 16384 (0x4000) becomes 00 40.
            bytes[2 * i] = (byte)s;
            bytes[2 * i + 1] = (byte)(s >> 8);
        }
        return bytes;
    }
}
