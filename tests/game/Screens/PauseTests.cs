/*
 * Plays the game through its own buttons to check the setting panel opened from the coin panel,
 * and the separate switch panel. The tests build a fresh TestGame, tap or drag, then read the
 * match, the profile and the shared AudioManager. Opening the setting panel in a running wave
 * stops Time.Scale, and its home button must set it going again whether or not it leaves the wave.
 */
using Orvane;

namespace Hollowgate.Tests.GameTests;

public sealed class PauseTests
{
    [Fact]
    public void HomeAbandonsARunningWaveWithItsGold()
    {
        using var game = new TestGame();
        game.Play();
        game.RunUntil(() => game.Match.spawnZombie.allZombie.Count > 0);
        game.Match.SetGoldInWave(30);

        game.TapButton(game.Panels.coinPanel.ShowSetting);
        Assert.Equal(0, Time.Scale);
        game.TapButton(game.Panels.zomSettingPanel.OnHome);

        Assert.Empty(Scenes.FindAll<Zombie>());
        // The 30 gold must vanish: the profile keeps its opening 50, and result 0 marks the wave
        // as neither won (1) nor lost (2).
        Assert.Equal((1f, 0, 50, 0), (Time.Scale, game.Match.totalCoinInWave, game.Profile.gold, game.Profile.waveResults[0]));
        Assert.True(game.CanTap(game.Panels.homePanel.btnPlay));
    }

    [Fact]
    public void HomeJustAfterAWinOnlyResumes()
    {
        using var game = new TestGame();
        game.Play();
        game.Match.SetGoldInWave(30);
        game.Match.Win();

        game.TapButton(game.Panels.coinPanel.ShowSetting);
        game.Settle();
        game.TapButton(game.Panels.zomSettingPanel.OnHome);

        Assert.Equal((1f, 30, false), (Time.Scale, game.Match.totalCoinInWave, game.Panels.homePanel.IsVisible()));
        Assert.True(game.CanTap(game.Panels.winPanel.next));
    }

    [Fact]
    public void ADragKeepsTheSliderThatItsPressChose()
    {
        using var game = new TestGame();
        game.TapButton(game.Panels.coinPanel.ShowSetting);
        Rect music = game.Panels.zomSettingPanel.musicBg!.ScreenRect;
        Rect sound = game.Panels.zomSettingPanel.soundBg!.ScreenRect;

        game.Tap(sound.Center);
        // The drag starts on the music bar and ends at the left edge, level with the sound bar.
        // Music must fall to 0 while sound keeps the 0.5 that the tap on its centre gave it.
        game.Drag(music.Center, sound.Center with { X = 0 });

        Assert.Equal(0, AudioManager.Instance._audioBG.Volume);
        Assert.Equal(0.5, AudioManager.Instance._audioSource.Volume, 0.01);
    }

    [Fact]
    public void TheSwitchPanelMutesTheMixerHoweverOftenItWasFilled()
    {
        using var game = new TestGame();
        SettingPanel panel = Scenes.FindAll<SettingPanel>().Single();
        // If each fill hooked the button up again, one tap would toggle twice and leave the music
        // on.
        panel.SetInfo();
        panel.SetInfo();
        panel.Open();
        game.Settle();

        game.TapButton(panel.btnMusic);

        AudioMixer mixer = AudioManager.Instance._audioMixer;
        Assert.Equal((-80f, 0f), (mixer.GetDecibels("music"), mixer.GetDecibels("sound")));
        Assert.True(panel.btnSettingMusic.textOff.IsSwitchedOn);
    }
}
