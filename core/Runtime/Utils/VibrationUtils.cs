namespace Lumora.Core.Runtime.Utils;

/// <summary>Drives the vibrator of an Android device. On any other platform it does nothing.</summary>
public static class VibrationUtils
{
    private const long DefaultMilliseconds = 250;

    private static IVibrator? Vibrator => isAndroid() ? Device.Vibrator : null;

    public static bool isAndroid() => Device.Host == HostKind.Android;

    public static bool HasVibrator() => Vibrator is { IsPresent: true };

    public static void Vibrate() => Vibrate(DefaultMilliseconds);

    public static void Vibrate(long milliseconds) => Vibrate([0, milliseconds], IVibrator.NoRepeat);

    /// <inheritdoc cref="IVibrator.Play"/>
    public static void Vibrate(long[] pattern, int repeat) => Vibrator?.Play(pattern, repeat);

    public static void Cancel() => Vibrator?.Stop();
}
