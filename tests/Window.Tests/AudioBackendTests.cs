/*
 * Plays one generated clip through DeviceAudioBackend, both on an opened device and on one whose
 * probe found no sound hardware. Script takes the same source through the same calls and frames on
 * each backend and records IsPlaying, so equal lists mean game code cannot tell silence from
 * sound. The second test works on a voice directly and follows its state through to disposal.
 */
using Engine;
using Engine.Desktop;
using Microsoft.Xna.Framework.Audio;

namespace Window.Tests;

public sealed class AudioBackendTests
{
    /// <summary>
    /// 22050 samples at 22050 a second make exactly one second, the length the frame counts in
    /// Script rely on.
    /// </summary>
    private static readonly AudioClip Second = new("second", 1, 22050, Enumerable.Range(0, 22050).Select(i => 0.3f * MathF.Sin(i * 0.06f)).ToArray());

    [Fact]
    public void Without_sound_hardware_the_device_is_silent_says_so_in_one_line_and_sources_behave_as_with_sound()
    {
        // Runs before the listener is attached, so only lines logged from the silent device
        // onwards are counted.
        var withSound = Script(new DeviceAudioBackend(AudioDevice.Open()));
        var logged = new List<string>();
        Action<LogLevel, string, string?> listen = (_, message, _) => logged.Add(message);
        Log.MessageLogged += listen;
        List<bool> withSilence;
        try
        {
            var silent = AudioDevice.Probe(() => throw new NoAudioHardwareException("no sound card"));
            Assert.True(silent.IsSilent);
            withSilence = Script(new DeviceAudioBackend(silent));
        }
        finally
        {
            Log.MessageLogged -= listen;
        }
        Assert.Equal("No audio output (NoAudioHardwareException): sounds are silent.", Assert.Single(logged));
        Assert.Equal(withSound, withSilence);
        // Two lists of nothing but false would also be equal; this rules that out.
        Assert.Contains(true, withSilence);
    }

    [Fact]
    public void A_voice_on_the_device_pauses_resumes_and_stops_and_ignores_calls_once_disposed()
    {
        var device = AudioDevice.Open();
        Assert.False(device.IsSilent, "the test settings give OpenAL its null device");
        var backend = new DeviceAudioBackend(device);
        // Looping keeps the voice from ending by itself between a call and the check of its state.
        var voice = Assert.IsType<DeviceVoice>(backend.Play(Second, 0.5f, 2f, loop: true));
        Assert.Equal(SoundState.Playing, voice.State);
        voice.Pause();
        Assert.Equal(SoundState.Paused, voice.State);
        voice.Resume();
        Assert.Equal(SoundState.Playing, voice.State);
        voice.Stop();
        Assert.Equal(SoundState.Stopped, voice.State);

        // The next start disposes the stopped voice; later calls on it change nothing.
        backend.Play(Second, 0.5f, 1f, loop: false);
        voice.SetVolume(1f);
        voice.SetPitch(0.5f);
        voice.Resume();
        Assert.Equal(SoundState.Stopped, voice.State);
    }

    /// <summary>What a source reports through a fixed sequence of calls and frames on the backend.</summary>
    private static List<bool> Script(IAudioBackend backend)
    {
        var states = new List<bool>();
        // The backend is shared static state: it is set before the source plays and put back to
        // silence in the finally block, even when a step throws.
        AudioOutput.Backend = backend;
        try
        {
            var host = new HeadlessHost(0.1f);
            var source = new SceneObject("speaker").AddComponent<AudioSource>();
            source.Clip = Second;
            source.Play();
            states.Add(source.IsPlaying);
            host.StepFrames(5);
            source.Pause();
            states.Add(source.IsPlaying);
            // Twenty frames of 0.1 s outlast the one-second clip, so a pause that let time run on
            // would show after UnPause.
            host.StepFrames(20);
            source.UnPause();
            states.Add(source.IsPlaying);
            // Played time is now 5 + 6 frames, 1.1 s, just past the end of the clip.
            host.StepFrames(6);
            states.Add(source.IsPlaying);
            source.PlayOneShot(Second, 0.5f);
            states.Add(source.IsPlaying);
            source.Stop();
            states.Add(source.IsPlaying);
            return states;
        }
        finally
        {
            AudioOutput.Backend = SilentAudio.Instance;
        }
    }
}
