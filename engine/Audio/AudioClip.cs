namespace Hollowgate.Engine;

/// <summary>A sound, made when it is first heard, so that a run without speakers never pays for it.</summary>
/// <param name="make">Gives the samples, channels interleaved, from -1 to 1. It may be called on any thread.</param>
public sealed class AudioClip(string name, Func<float[]> make, int channels = 1)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(make);

    public string Name { get; } = name;

    /// <summary>1 or 2.</summary>
    public int Channels { get; } = channels;

    public float[] Samples => samples.Value;

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / Channels / SampleRate;

    public override string ToString() => Name;
}
