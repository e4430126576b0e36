namespace Hollowgate.Desktop.Sound;

/// <summary>One playing of a clip. The game's thread sets its loudness, and the sound thread moves it on.</summary>
internal sealed class Voice(Task<float[]> samples, int channels, bool loops, float gain)
{
    // A jump in loudness would click, so a full change is spread over 10 ms.
    private const float GainStep = 1f / (AudioClip.SampleRate * 0.01f);

    private float heardGain = gain;
    private int position;

    public float Gain { get; set; } = gain;

    public bool HasEnded { get; set; }

    /// <summary>Adds its next samples to interleaved stereo. It stays silent until its clip has been made.</summary>
    public void AddTo(Span<float> stereo)
    {
        if (!samples.IsCompleted)
            return;

        ReadOnlySpan<float> source = samples.IsCompletedSuccessfully ? samples.Result : [];
        for (int i = 0; i < stereo.Length; i += 2)
        {
            if (loops && position + channels > source.Length)
                position = 0;
            HasEnded |= position + channels > source.Length;
            if (HasEnded)
                return;

            heardGain += Math.Clamp(Gain - heardGain, -GainStep, GainStep);
            stereo[i] += source[position] * heardGain;
            stereo[i + 1] += source[position + channels - 1] * heardGain;
            position += channels;
        }
    }
}
