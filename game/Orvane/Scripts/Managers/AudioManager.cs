/*
 * Plays clips through one source and turns the mixer's two groups on or off by level. OnStart
 * subscribes to the settings' change events, and from then on each flip of a switch reaches Switch
 * with the new value. A kind of sound without a clip is silently skipped.
 */
using Lumora.Core.Runtime.Singleton;
using Orvane.Scripts;

namespace Orvane;

/// <summary>Plays one-shot sounds by kind, and keeps the mixer in step with the sound and music switches.</summary>
public sealed class AudioManager : SerializedSingleton<AudioManager>
{
    public const string SoundGroup = "sound";
    public const string MusicGroup = "music";

    private const float OnDecibels = 0;
    /// <summary>
    /// Minus 80 decibels is an amplitude of 0.0001 of full level, and 0 leaves the level unchanged.
    /// </summary>
    private const float OffDecibels = -80;

    public AudioSource _audioSource = null!;
    public AudioSource _audioBG = null!;
    public AudioMixer _audioMixer = null!;
    public Dictionary<SoundType, AudioClip> _audioClips = [];

    public override void Init()
    {
    }

    public void PlaySound(SoundType soundType)
    {
        if (_audioClips.TryGetValue(soundType, out AudioClip? clip))
            _audioSource.PlayOneShot(clip);
    }

    public void OnSoundChanged(bool obj) => Switch(SoundGroup, obj);

    public void OnMusicChanged(bool obj) => Switch(MusicGroup, obj);

    protected override void OnStart()
    {
        SettingData settings = GameManager.Instance.settingData;
        settings.OnMusicChange += OnMusicChanged;
        settings.OnSoundChange += OnSoundChanged;
        // The events fire only on a change, so the present values are applied once by hand.
        OnSoundChanged(settings.IsSoundOn);
        OnMusicChanged(settings.IsMusicOn);
    }

    private void Switch(string group, bool on) => _audioMixer.SetDecibels(group, on ? OnDecibels : OffDecibels);
}
