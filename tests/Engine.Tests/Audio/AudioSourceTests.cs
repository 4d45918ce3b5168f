/*
 * Checks how an audio source starts, mixes, pauses and stops its voices. Stage gives a host that
 * advances 0.1 s per step and a source on a fresh object. Tests that look at individual voices
 * also set up a RecordingAudio, whose Voices list keeps stopped voices in the order they were
 * started, so indexes stay valid through a test.
 */
using Engine.Tests.Support;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// 500 samples at 1000 Hz last 0.5 s, and the 2000 below last 2 s; the step counts in the tests
    /// rest on these lengths.
    /// </summary>
    private static readonly AudioClip Half = new("half", 1, 1000, new float[500]);
    private static readonly AudioClip Other = new("other", 1, 1000, new float[2000]);

    private static (HeadlessHost Host, AudioSource Source) Stage()
    {
        var host = new HeadlessHost(0.1f);
        var source = new SceneObject("speaker").AddComponent<AudioSource>();
        return (host, source);
    }

    [Fact]
    public void Play_restarts_the_clip_while_one_shots_overlap_at_their_scale_and_follow_the_volume()
    {
        using var audio = new RecordingAudio();
        var (_, source) = Stage();
        source.Clip = Other;
        source.Volume = 0.5f;
        source.Pitch = 1.5f;
        source.Play();
        source.Play();
        source.PlayOneShot(Half);
        source.PlayOneShot(Half, 0.5f);

        // The second Play stops the first voice, while the one-shots leave the others running. A
        // one-shot's volume is the source's times its scale: 0.5 * 0.5 = 0.25.
        Assert.Equal(new[] { ("other", 0.5f, true), ("other", 0.5f, false), ("half", 0.5f, false), ("half", 0.25f, false) },
            audio.Voices.Select(v => (v.Clip, v.Volume, v.Stopped)));
        Assert.All(audio.Voices, v => Assert.Equal(1.5f, v.Pitch));

        source.Volume = 0.8f;
        Assert.Equal(new[] { 0.8f, 0.8f, 0.4f }, audio.Voices.Skip(1).Select(v => v.Volume));
    }

    [Fact]
    public void A_source_plays_for_the_clips_length_of_real_time_whatever_the_time_scale()
    {
        var (host, source) = Stage();
        // With game time standing still, only real time can end the clip: it still plays after 0.4
        // s and is over after 0.6 s.
        Time.TimeScale = 0f;
        source.PlayOneShot(Half);
        host.StepFrames(4);
        Assert.True(source.IsPlaying);
        host.StepFrames(2);
        Assert.False(source.IsPlaying);

        source.Clip = Half;
        source.Loop = true;
        source.Play();
        host.StepFrames(20);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_every_voice_and_its_time_and_a_clip_given_while_paused_starts_on_unpause()
    {
        using var audio = new RecordingAudio();
        var (host, source) = Stage();
        source.Clip = Other;
        source.Play();
        source.PlayOneShot(Other);
        host.StepFrames(3);
        source.Pause();
        // These 3 s exceed the clip's 2 s, so the voices would be over if paused time counted.
        host.StepFrames(30);
        Assert.False(source.IsPlaying);
        Assert.All(audio.Voices, v => Assert.True(v.Paused));

        source.UnPause();
        Assert.All(audio.Voices, v => Assert.False(v.Paused));
        host.StepFrames(3);
        Assert.True(source.IsPlaying);  // 0.6 s of the 2 s clips have played

        source.Pause();
        // Changing the clip stops the old clip's voice at once but starts no new one until
        // UnPause.
        source.Clip = Half;
        Assert.True(audio.Voices[0].Stopped);
        Assert.Equal(2, audio.Voices.Count);
        source.UnPause();
        Assert.Equal(("half", false), (audio.Voices[^1].Clip, audio.Voices[^1].Paused));

        source.Stop();
        Assert.All(audio.Voices, v => Assert.True(v.Stopped));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Deactivating_stops_the_sound_and_a_copy_of_a_playing_source_starts_silent()
    {
        using var audio = new RecordingAudio();
        var (host, source) = Stage();
        source.Clip = Other;
        source.Loop = true;
        source.Play();

        var copy = SceneObject.Instantiate(source.SceneObject).GetComponent<AudioSource>()!;
        Assert.False(copy.IsPlaying);
        Assert.Same(Other, copy.Clip);

        source.SceneObject.SetActive(false);
        Assert.True(audio.Voices[0].Stopped);
        Assert.False(source.IsPlaying);
        // Play on an inactive object must not start a voice, so the list still holds just the
        // first.
        source.Play();
        host.Step();
        Assert.Single(audio.Voices);
    }
}
