/*
 * Installs itself as the global audio backend on construction and hands out voices that only store
 * state, so a test can inspect what was played. Dispose puts the silent backend in place, whatever
 * was installed before.
 */
using Engine;

namespace Engine.Tests.Support;

/// <summary>An audio backend that keeps every voice it was asked to play, with what was done to it since.</summary>
public sealed class RecordingAudio : IAudioBackend, IDisposable
{
    public RecordingAudio() => AudioOutput.Backend = this;

    public List<Voice> Voices { get; } = new();

    public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new Voice(clip.Name, loop);
        // Set through the same methods as later changes, so a voice shows its latest volume and
        // pitch, not its starting ones.
        voice.SetVolume(volume);
        voice.SetPitch(pitch);
        Voices.Add(voice);
        return voice;
    }

    public void Dispose() => AudioOutput.Backend = SilentAudio.Instance;

    public sealed class Voice(string clip, bool loop) : IAudioVoice
    {
        public string Clip { get; } = clip;
        public bool Loop { get; } = loop;
        public float Volume { get; private set; }
        public float Pitch { get; private set; }
        public bool Paused { get; private set; }
        public bool Stopped { get; private set; }

        public void SetVolume(float volume) => Volume = volume;
        public void SetPitch(float pitch) => Pitch = pitch;
        public void Pause() => Paused = true;
        /// <summary>
        /// Clears Paused alone; Stopped stays set once Stop has run.
        /// </summary>
        public void Resume() => Paused = false;
        public void Stop() => Stopped = true;
    }
}
