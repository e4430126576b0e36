namespace Hollowgate.Engine;

/// <summary>A motor that is either on or off.</summary>
public interface IVibrator
{
    const int NoRepeat = -1;

    bool IsPresent { get; }

    /// <summary>Plays a pattern in place of any that is playing.</summary>
    /// <param name="pattern">Milliseconds off, on, off, on and so on.</param>
    /// <param name="repeat">The index to go back to after the last entry, or <see cref="NoRepeat"/>.</param>
    void Play(long[] pattern, int repeat);

    void Stop();
}
