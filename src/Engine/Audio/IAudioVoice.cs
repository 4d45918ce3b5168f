namespace Engine;

/// <summary>One clip playing on a backend. Calls on a voice that has ended do nothing.</summary>
public interface IAudioVoice
{
    void SetVolume(float volume);

    /// <summary>A speed factor: 1 plays at the clip's own pitch, 2 an octave higher.</summary>
    void SetPitch(float pitch);

    void Pause();

    void Resume();

    void Stop();
}
