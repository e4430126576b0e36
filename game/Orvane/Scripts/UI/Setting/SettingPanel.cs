/*
 * Turns sound, music and vibration on or off through the shared SettingData and redraws the
 * matching switch. This class attaches its click listeners only in SetInfo, which also draws the
 * three switches from the stored flags; Open by itself just shows the panel. Each change goes to
 * the data first and the flag is then read back, so a switch shows what the data holds.
 */
using Lumora.UI;
using Orvane.Scripts;

namespace Orvane;

/// <summary>A panel of three switches for sound, music and vibration. No screen opens it.</summary>
public sealed class SettingPanel : BaseUI
{
    public Button btnClose = null!;
    public Button btnSound = null!;
    public Button btnMusic = null!;
    public Button btnVibrate = null!;
    public ButtonSetting btnSettingSound = null!;
    public ButtonSetting btnSettingMusic = null!;
    public ButtonSetting btnSettingVibrate = null!;

    private static SettingData Settings => GameManager.Instance.settingData;

    public void SetInfo()
    {
        ListenOnce(btnClose, ClickButtonClose);
        ListenOnce(btnSound, ChangeSound);
        ListenOnce(btnMusic, ChangeMusic);
        ListenOnce(btnVibrate, ChangeVibrate);
        btnSettingSound.ChangeButton(Settings.IsSoundOn);
        btnSettingMusic.ChangeButton(Settings.IsMusicOn);
        btnSettingVibrate.ChangeButton(Settings.IsVibraOn);
    }

    public void Open() => Show();

    public void Close() => Hide();

    public void ClickButtonClose()
    {
        SoundClick();
        Hide();
    }

    public void SoundClick() => AudioManager.Instance.PlaySound(SoundType.buttonClick);

    public void ChangeSound()
    {
        Settings.ChangeSound();
        btnSettingSound.ChangeButton(Settings.IsSoundOn);
    }

    public void ChangeMusic()
    {
        Settings.ChangeMusic();
        btnSettingMusic.ChangeButton(Settings.IsMusicOn);
    }

    public void ChangeVibrate()
    {
        Settings.OnChangeVibra();
        btnSettingVibrate.ChangeButton(Settings.IsVibraOn);
    }

    // A switch that heard each click twice would never change.
    private static void ListenOnce(Button button, Action listener)
    {
        // Two delegates made from the same method and object compare equal, so a repeated SetInfo
        // can take off the listener that its earlier call added.
        button.Clicked.RemoveListener(listener);
        button.Clicked.AddListener(listener);
    }
}
