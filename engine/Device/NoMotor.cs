namespace Hollowgate.Engine;

/// <summary>The vibrator and haptics of a machine that has neither.</summary>
internal sealed class NoMotor : IVibrator, IHaptics
{
    public bool IsPresent => false;

    public void Play(long[] pattern, int repeat) { }

    public void Stop() { }

    public void PlayContinuous(float intensity, float sharpness, float duration, HapticPreset fallback) { }
}
