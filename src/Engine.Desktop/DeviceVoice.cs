using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop;

/// <summary>A clip playing on the sound device; once it has stopped the device may dispose it, and calls do nothing.</summary>
internal sealed class DeviceVoice : IAudioVoice
{
    private readonly SoundEffectInstance _instance;

    public DeviceVoice(SoundEffectInstance instance) => _instance = instance;

    public SoundState State => _instance.IsDisposed ? SoundState.Stopped : _instance.State;

    public void SetVolume(float volume)
    {
        if (!_instance.IsDisposed) _instance.Volume = Math.Clamp(volume, 0f, 1f);
    }

    /// <summary>The engine's speed factor as the device's octaves, within the device's one octave either way.</summary>
    public static float Octaves(float pitch) => Math.Clamp(MathF.Log2(Math.Max(pitch, 0.01f)), -1f, 1f);

    public void SetPitch(float pitch) => SetDevicePitch(Octaves(pitch));

    public void SetDevicePitch(float octaves)
    {
        if (!_instance.IsDisposed) _instance.Pitch = Math.Clamp(octaves, -1f, 1f);
    }

    public void Pause()
    {
        if (State == SoundState.Playing) _instance.Pause();
    }

    public void Resume()
    {
        if (State == SoundState.Paused) _instance.Resume();
    }

    public void Stop()
    {
        if (!_instance.IsDisposed) _instance.Stop();
    }
}
