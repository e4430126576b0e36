/*
 * Checks the samples that the mixer produces for sources in a test scene. Clips are short arrays
 * of known values, so the expected output can be worked out by hand. Listen asks for a number of
 * stereo frames and moves playback on by as many, so successive calls in a test hear successive
 * stretches of sound.
 */
using Hollowgate.Desktop.Sound;

namespace Hollowgate.Tests.DesktopTests;

public sealed class SoundMixerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly AudioMixer groups = new("sound", "music");
    /// <summary>
    /// The samples come as a completed task, so a clip can be heard in the very first block.
    /// </summary>
    private readonly SoundMixer mixer = new(clip => Task.FromResult(clip.Samples));

    [Fact]
    public void ALoopRepeatsWithoutAGapUntilItsSourceIsSwitchedOff()
    {
        AudioSource source = app.Add(new AudioSource { Clip = Clip(2, 0.1f, -0.1f, 0.2f, -0.2f), Loop = true, PlayOnEnable = true });

        // The clip has two stereo frames, so the third frame heard is the first again, and the
        // next call goes on with the second.
        Assert.Equal([0.1f, -0.1f, 0.2f, -0.2f, 0.1f, -0.1f], Listen(3));
        Assert.Equal([0.2f, -0.2f], Listen(1));

        source.Owner.SetActive(false);
        Assert.Equal([0, 0], Listen(1));
    }

    [Fact]
    public void AClipThatDoesNotLoopIsHeardOncePerPlay()
    {
        AudioSource source = app.Add(new AudioSource { Clip = Clip(1, 0.5f), PlayOnEnable = true });

        // A mono sample goes to both sides, so one frame of 0.5 gives two values before the
        // silence.
        Assert.Equal([0.5f, 0.5f, 0, 0], Listen(2));
        Assert.Equal([0, 0], Listen(1));

        source.Play();
        Assert.Equal([0.5f, 0.5f], Listen(1));
        app.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OneShotsOverlapAndTheirSumIsLimited()
    {
        AudioSource source = app.Add(new AudioSource { Loop = true });
        AudioClip clip = Clip(1, 0.25f, 0.5f, 0.75f);

        source.PlayOneShot(clip);
        Listen(1);
        source.PlayOneShot(clip);

        // The second shot starts one frame after the first: 0.5 + 0.25 = 0.75, then 0.75 + 0.5 =
        // 1.25, limited to 1, then 0.75 alone. The looping source does not make its one-shots
        // loop.
        Assert.Equal([0.75f, 0.75f, 1, 1, 0.75f, 0.75f, 0, 0], Listen(4));
    }

    [Theory]
    [InlineData(0.5f, 0, 0.5f)]
    [InlineData(0.5f, -20, 0.05f)]
    [InlineData(1, AudioMixer.Silence, 0)]
    [InlineData(7, 0, 1)]
    public void VolumeAndGroupLevelReachPlayingMusicWithoutAClick(float volume, float decibels, float heard)
    {
        // A constant 1 makes each output sample equal to the gain: volume 0.5 at -20 decibels is
        // 0.5 * 0.1 = 0.05.
        AudioSource source = app.Add(new AudioSource { Clip = Clip(1, 1), Loop = true, Mixer = groups, Group = "music" });
        source.Play();
        // Gets the music playing at full gain first, so that the change has a level to glide from.
        Listen(1);

        source.Volume = volume;
        groups.SetDecibels("music", decibels);
        // Silences the other group to show that music follows its own level.
        groups.SetDecibels("sound", AudioMixer.Silence);
        float[] samples = Listen(1000);

        Assert.Equal(1, samples[0], 0.01f);
        Assert.Equal(heard, samples[^1], 1e-5f);
    }

    public void Dispose() => app.Dispose();

    private static AudioClip Clip(int channels, params float[] samples) => new("clip", () => samples, channels);

    private float[] Listen(int frames)
    {
        // Two values a frame, left then right.
        var stereo = new float[frames * 2];
        mixer.Follow();
        mixer.Mix(stereo);
        return stereo;
    }
}
