using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hollowgate.Desktop.Sound;

/// <summary>The sound device, playing the running application. There can be one at a time.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private static SoundMixer mixer = null!;

    private readonly AudioStream stream;

    private Speaker()
    {
        // Synthesising the music takes longer than a frame.
        mixer = new SoundMixer(clip => Task.Run(() => clip.Samples));
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Gives null where there is no sound device.</summary>
    public static Speaker? TryOpen()
    {
        using (new MutedStandardError())
            Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public void Update() => mixer.Follow();

    public void SetPaused(bool paused)
    {
        if (paused)
            Raylib.PauseAudioStream(stream);
        else
            Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => mixer.Mix(new Span<float>(samples, (int)frames * Channels));
}
