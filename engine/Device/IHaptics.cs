namespace Hollowgate.Engine;

/// <summary>A motor fine enough to give a vibration a strength and a character.</summary>
public interface IHaptics
{
    /// <summary>Plays one even vibration.</summary>
    /// <param name="intensity">From 0 to 1.</param>
    /// <param name="sharpness">From 0, a dull rumble, to 1, a crisp buzz.</param>
    /// <param name="duration">In seconds.</param>
    /// <param name="fallback">What to play instead on a device that has only ready-made vibrations.</param>
    void PlayContinuous(float intensity, float sharpness, float duration, HapticPreset fallback);
}
