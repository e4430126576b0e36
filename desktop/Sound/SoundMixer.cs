namespace Hollowgate.Desktop.Sound;

/// <summary>
/// Mixes what the running application's audio sources ask for into one stereo signal. The device pulls the signal from
/// its own thread, so the music carries on through a slow frame.
/// </summary>
internal sealed class SoundMixer
{
    private readonly List<Playing> playing = [];
    private readonly Dictionary<AudioClip, Task<float[]>> made = [];
    private readonly Lock gate = new();
    private readonly Func<AudioClip, Task<float[]>> make;

    /// <param name="make">Starts making a clip's samples; asked once for each clip.</param>
    public SoundMixer(Func<AudioClip, Task<float[]>> make)
    {
        this.make = make;
        AudioSource.OneShots += (source, clip, volume) => Start(source, null, clip, volume);
    }

    /// <summary>Follows the sources' changes. Call it once a frame.</summary>
    public void Follow()
    {
        foreach (AudioSource source in AudioSource.Playing)
        {
            if (source.Clip is { } clip && !HasVoice(source.Playback) && source.IsPlaying)
                Start(source, source.Playback, clip, 1);
        }

        foreach ((AudioClip clip, Task<float[]> samples) in made)
        {
            if (samples.Exception is not { } error)
                continue;
            Errors.Report($"The sound {clip} could not be made: {error.InnerException}");
            made[clip] = Task.FromResult<float[]>([]);
        }

        lock (gate)
        {
            playing.RemoveAll(static sound => sound.IsOver);
            foreach (Playing sound in playing)
                sound.Voice.Gain = sound.Source.Gain * sound.Volume;
        }
    }

    /// <summary>Fills interleaved stereo samples. It may be called on any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (Playing sound in playing)
                sound.Voice.AddTo(stereo);
        }

        foreach (ref float sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    private bool HasVoice(object? playback)
    {
        foreach (Playing sound in playing)
        {
            if (sound.Playback == playback)
                return true;
        }

        return false;
    }

    private void Start(AudioSource source, object? playback, AudioClip clip, float volume)
    {
        if (!made.TryGetValue(clip, out Task<float[]>? samples))
            made[clip] = samples = make(clip);

        var voice = new Voice(samples, clip.Channels, loops: playback is not null && source.Loop, source.Gain * volume);
        lock (gate)
            playing.Add(new Playing(source, playback, volume, voice));
    }

    /// <param name="Playback">Which playing of the source's own clip this is; null for a one-shot.</param>
    private sealed record Playing(AudioSource Source, object? Playback, float Volume, Voice Voice)
    {
        // A source's own clip is remembered after its end, or it would be started again.
        public bool IsOver => Playback is null ? Voice.HasEnded || !Source.IsRunning : Playback != Source.Playback;
    }
}
