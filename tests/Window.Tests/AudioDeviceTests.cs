/*
 * Checks how AudioDevice turns raw 16-bit sample data into clips: the length it derives, and its
 * refusal of incomplete frames.
 */
using Engine.Desktop;

namespace Window.Tests;

public sealed class AudioDeviceTests
{
    [Theory]
    [InlineData(44100, 1, 88200, 1.0)]
    [InlineData(22050, 2, 44100, 0.5)]
    public void Clips_know_their_length_and_play_with_or_without_sound_hardware(int rate, int channels, int bytes, double seconds)
    {
        var device = AudioDevice.Open();
        var clip = device.CreateClip(new byte[bytes], rate, channels);
        // Bytes / (2 x channels) / rate: 44100 / 4 / 22050 = 0.5 s for the stereo case.
        Assert.Equal(TimeSpan.FromSeconds(seconds), clip.Duration);
        // Passes as long as playing does not throw.
        device.Play(clip, volume: 0.5f);
    }

    [Theory]
    [InlineData(3, 1)]   // half a 16-bit sample
    [InlineData(6, 2)]   // a stereo frame cut in half
    public void Data_that_is_not_whole_frames_is_refused(int bytes, int channels) =>
        Assert.Throws<ArgumentException>(() => AudioDevice.Open().CreateClip(new byte[bytes], 22050, channels));
}
