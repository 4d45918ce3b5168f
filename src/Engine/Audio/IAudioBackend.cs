namespace Engine;

/// <summary>What plays the sound of audio sources: the machine's device in a window run, silence otherwise.</summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip; the voice plays to its end (forever when looping) unless paused or stopped.</summary>
    IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop);
}
