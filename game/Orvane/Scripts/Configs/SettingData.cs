/*
 * Flips one switch for each public method and then passes the new value to that switch's own
 * listeners.
 */
namespace Orvane.Scripts;

/// <summary>The sound, music and vibration switches. They last for one run.</summary>
public sealed class SettingData : DataAsset
{
    public bool IsSoundOn = true;
    public bool IsMusicOn = true;
    public bool IsVibraOn = true;
    public Action<bool>? OnSoundChange;
    public Action<bool>? OnMusicChange;
    public Action<bool>? OnVibraChange;

    public void ChangeSound() => Flip(ref IsSoundOn, OnSoundChange);

    public void ChangeMusic() => Flip(ref IsMusicOn, OnMusicChange);

    public void OnChangeVibra() => Flip(ref IsVibraOn, OnVibraChange);

    /// <summary>
    /// Takes the field by reference and changes it before the call, so a listener that reads the
    /// field sees the value it was handed.
    /// </summary>
    private static void Flip(ref bool isOn, Action<bool>? listeners)
    {
        isOn = !isOn;
        listeners?.Invoke(isOn);
    }
}
