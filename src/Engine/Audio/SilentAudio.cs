namespace Engine;

/// <summary>The backend of headless runs and of machines without sound: every clip plays in silence.</summary>
public sealed class SilentAudio : IAudioBackend, IAudioVoice
{
    public static readonly SilentAudio Instance = new();

    private SilentAudio() { }

    public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop) => this;

    public void SetVolume(float volume) { }

    public void SetPitch(float pitch) { }

    public void Pause() { }

    public void Resume() { }

    public void Stop() { }
}
