/*
 * Measures the raw samples of the music and the click for length, peak, loudness and the values at
 * both ends.
 */
using Hollowgate.Content.Sound;

namespace Hollowgate.Tests.ContentTests;

public class SoundTests
{
    [Fact]
    public void TheMusicIsLongEvenlyQuietAndLoopsWithoutASeam()
    {
        float[] music = Sounds.Music.Samples;

        Assert.InRange(music.Length / AudioClip.SampleRate, 30, 120);
        Assert.InRange(music.Max(MathF.Abs), 0.2f, 0.5f);
        // When the length is no multiple of 16, the few samples left over form a chunk of their
        // own that must pass too.
        Assert.All(music.Chunk(music.Length / 16), stretch => Assert.InRange(Decibels(stretch), -30, -20));
        Assert.InRange(music[0] - music[^1], -0.005f, 0.005f);
    }

    [Fact]
    public void TheClickIsShortSoftAndStartsAndEndsInSilence()
    {
        float[] click = Sounds.Click.Samples;

        Assert.InRange(click.Length, 1, AudioClip.SampleRate / 10);
        Assert.InRange(click.Max(MathF.Abs), 0.15f, 0.5f);
        Assert.InRange(MathF.Abs(click[0]) + MathF.Abs(click[^1]), 0, 0.001f);
    }

    /// <summary>
    /// Ten times the logarithm of the mean square equals twenty times that of the RMS: an RMS of
    /// 0.1 gives -20, and pure silence gives minus infinity.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
