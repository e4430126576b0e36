using static Hollowgate.Content.Sound.Synth;

namespace Hollowgate.Content.Sound;

/// <summary>The instruments. The drums ignore the pitch and length of their notes.</summary>
internal static class Band
{
    /// <summary>A dry xylophone, like a rib cage played with mallets.</summary>
    public static float[] Bones(float hertz, float seconds) => Render(0.5f, t =>
        Sine(hertz * t) * Decay(t, 9)
        + 0.35f * Sine(3 * hertz * t) * Decay(t, 26)
        + 0.12f * Sine(6.3f * hertz * t) * Decay(t, 70));

    /// <summary>A plucked bass, with enough overtones to be heard on small speakers.</summary>
    public static float[] Bass(float hertz, float seconds) => Render(seconds * 0.92f, t =>
        Sine(hertz * t + (0.1f + 0.26f * Decay(t, 12)) * Sine(hertz * t)) * Decay(t, 3.5f));

    /// <summary>A hollow, clarinet-like reed.</summary>
    public static float[] Reed(float hertz, float seconds) => Render(seconds * 0.9f, t =>
        Sine(hertz * t + 0.17f * Sine(2 * hertz * t)) * Rise(t, 0.018f) * Decay(t, 1.5f));

    /// <summary>A ghost that scoops up to each note and wavers on it.</summary>
    public static float[] Ghost(float hertz, float seconds) => Render(seconds + 0.1f, t =>
    {
        float waver = 0.0005f * hertz * Rise(t, 0.3f) * Sine(6 * t);
        float phase = Glide(t, from: 0.92f * hertz, to: hertz, rate: 28) + waver;
        return (Sine(phase) + 0.18f * Sine(2 * phase)) * Rise(t, 0.05f) * Rise(seconds + 0.1f - t, 0.14f);
    });

    /// <summary>A short stab on a fairground organ.</summary>
    public static float[] Organ(float hertz, float seconds) => Render(seconds * 0.8f, t =>
        (Sine(hertz * t) + 0.55f * Sine(2.003f * hertz * t) + 0.3f * Sine(3 * hertz * t) + 0.12f * Sine(4 * hertz * t))
        * Rise(t, 0.008f) * Decay(t, 7));

    public static float[] Kick(float hertz, float seconds) => Render(0.24f, t =>
        Sine(Glide(t, from: 160, to: 52, rate: 36)) * Decay(t, 16));

    public static float[] Snare(float hertz, float seconds) => Render(0.16f, t =>
        0.55f * Noise(t) * Decay(t, 30) + 0.6f * Sine(Glide(t, from: 260, to: 185, rate: 60)) * Decay(t, 38));

    /// <summary>Noise less its own previous sample, which leaves only the hiss.</summary>
    public static float[] Hat(float hertz, float seconds)
    {
        float[] samples = Render(0.06f, t => 0.5f * Noise(t) * Decay(t, 70));
        for (int i = samples.Length - 1; i > 0; i--)
            samples[i] -= samples[i - 1];
        return samples;
    }
}
