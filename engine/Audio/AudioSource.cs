namespace Hollowgate.Engine;

/// <summary>Says what should be heard: one clip of its own, and any number of one-shots over it. The host makes the sound.</summary>
public sealed class AudioSource : Component
{
    private static readonly AppLocal<Action<AudioSource, AudioClip, float>?> OneShotListeners = new();
    private static readonly AppLocal<ActiveSet<AudioSource>> Started = new(() => new());

    private double startedAt;

    /// <summary>Raised for each one-shot, with its source, its clip and its own volume.</summary>
    public static event Action<AudioSource, AudioClip, float> OneShots
    {
        add => OneShotListeners.Value += value;
        remove => OneShotListeners.Value -= value;
    }

    /// <summary>The sources whose own clip has been started and not stopped.</summary>
    public static ActiveSet<AudioSource> Playing => Started.Value;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public AudioMixer? Mixer { get; set; }

    /// <summary>The group of the mixer that this source plays through.</summary>
    public string Group { get; set; } = "";

    /// <summary>How loud the source is heard: its volume times its group's gain.</summary>
    public float Gain => Volume * (Mixer?.GainOf(Group) ?? 1);

    /// <summary>Stands for the present playing of the clip: new at every <see cref="Play"/>, and null after a stop.</summary>
    public object? Playback { get; private set; }

    public bool IsPlaying => Playback is not null && Clip is not null && (Loop || Time.UnscaledNow - startedAt < Clip.Length);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null)
            return;

        Playback = new object();
        startedAt = Time.UnscaledNow;
        Playing.Add(this);
    }

    public void Stop()
    {
        Playback = null;
        Playing.Remove(this);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            OneShotListeners.Value?.Invoke(this, clip, volume);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
