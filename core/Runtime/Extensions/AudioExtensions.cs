namespace Lumora.Core.Runtime.Extensions;

/// <summary>Delayed sounds, volumes in decibels, and the sound files that the platform prefers.</summary>
public static class AudioExtensions
{
    private const float SilenceDecibels = -144;
    private const float DecibelsPerDecade = 20;

    /// <summary>A routine that plays the clip once after a delay in scaled time.</summary>
    public static IEnumerator<Wait?> PlayOneShotDelayed(this AudioSource source, AudioClip clip, float delay)
    {
        yield return Wait.Seconds(delay);
        source.PlayOneShot(clip);
    }

    public static AudioFileType PlatformAudioType() =>
        Device.Host is HostKind.Android or HostKind.Ios ? AudioFileType.Mp3 : AudioFileType.Ogg;

    public static string PlatformAudioExtension() => PlatformAudioType() == AudioFileType.Mp3 ? ".mp3" : ".ogg";

    /// <summary>What turns a full path into an address. A path that begins with a drive letter needs one more slash.</summary>
    public static string PlatformFileProtocol() => OperatingSystem.IsWindows() ? "file:///" : "file://";

    public static float ToDecibel(this float linear) => linear > 0 ? DecibelsPerDecade * MathF.Log10(linear) : SilenceDecibels;

    public static float ToLinear(this float dB) => MathF.Pow(10, dB / DecibelsPerDecade);
}
