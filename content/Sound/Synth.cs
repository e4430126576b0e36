namespace Hollowgate.Content.Sound;

/// <summary>The few building blocks that every instrument is made of. Times are seconds and phases are cycles.</summary>
internal static class Synth
{
    private const float FadeInSeconds = 0.0015f;
    private const float FadeOutSeconds = 0.015f;

    /// <summary>Samples a wave, faded at both ends so that it starts and stops without a crack.</summary>
    public static float[] Render(float seconds, Func<float, float> wave)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / AudioClip.SampleRate;
            samples[i] = wave(t) * Rise(t, FadeInSeconds) * Rise(seconds - t, FadeOutSeconds);
        }

        return samples;
    }

    public static float Sine(float phase) => MathF.Sin(MathF.Tau * phase);

    public static float Decay(float t, float rate) => MathF.Exp(-rate * t);

    public static float Rise(float t, float seconds) => MathF.Min(1, t / seconds);

    /// <summary>The phase of a tone that slides from one frequency to another.</summary>
    public static float Glide(float t, float from, float to, float rate) => to * t + (from - to) * (1 - Decay(t, rate)) / rate;

    /// <summary>White noise that depends on the time alone, so every run hears the same drums.</summary>
    public static float Noise(float t)
    {
        uint bits = BitConverter.SingleToUInt32Bits(t) * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (int)bits / (float)int.MaxValue;
    }
}
