namespace Hollowgate.Content.Sound;

/// <summary>Everything the game can be heard to do. Each clip is synthesised when it is first needed.</summary>
public static class Sounds
{
    private const float ClickSeconds = 0.07f;
    private const float ClickLevel = 0.35f;

    /// <summary>The background tune; its end runs into its start.</summary>
    public static AudioClip Music { get; } = new("Graveyard Shift", GraveyardShift.Render);

    /// <summary>A soft wooden pop for buttons.</summary>
    public static AudioClip Click { get; } = new("Click", RenderClick);

    private static float[] RenderClick() => Synth.Render(ClickSeconds, t =>
    {
        float body = Synth.Sine(Synth.Glide(t, from: 1150, to: 560, rate: 90)) * Synth.Decay(t, 62);
        float tick = Synth.Sine(2300 * t) * Synth.Decay(t, 320);
        return ClickLevel * (body + 0.25f * tick);
    });
}
