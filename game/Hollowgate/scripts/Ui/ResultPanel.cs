using Tavrin.Ads;

namespace Orvane;

/// <summary>What the win and lose screens share. The wave's gold reaches the player only when one of them is left.</summary>
public abstract class ResultPanel : GamePanel
{
    private const float SecondsBeforeShowing = 1;

    public Label gold = null!;
    public Label txWave = null!;
    public List<Image> waveSlots = [];
    public Picture winSprite = null!;
    public Picture loseSprite = null!;

    /// <summary>The number of the wave that has just ended.</summary>
    protected abstract int EndedWave { get; }

    /// <summary>Fills the screen now and shows it a moment later, so that the player sees the wave end.</summary>
    public void Open()
    {
        SetInfor();
        Tweens.After(SecondsBeforeShowing, Show).For(this);
    }

    public void Close() => Hide();

    public virtual void SetInfor()
    {
        gold.Text = Game.totalCoinInWave.ToString();
        txWave.Text = $"{EndedWave}/{PlayerProfiles.WavesPerCity}";
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        foreach ((Image dot, int result) in waveSlots.Zip(Profile.waveResults))
        {
            bool played = result is PlayerProfiles.WaveWon or PlayerProfiles.WaveLost;
            if (played)
                dot.Picture = result == PlayerProfiles.WaveWon ? winSprite : loseSprite;

            dot.Color = Color.White with { A = played ? 1 : 0 };
        }
    }

    /// <summary>The double-gold button.</summary>
    public void CollectReward() => AdManager.Instance.ShowRewardedVideo(LeaveWithDoubleGold, null, "lose_collect");

    /// <summary>Pays the wave's gold and saves, so that a crash in the next wave costs no more than that wave.</summary>
    protected static void PayWaveGold(int times = 1)
    {
        CollectWaveGold(times);
        Profile.Save();
    }

    /// <summary>The last steps of every way out of the screen.</summary>
    protected abstract void Leave();

    protected void LeaveForHome()
    {
        ReturnHome();
        PayWaveGold();
        Leave();
    }

    protected void LeaveForWave()
    {
        StartWave();
        Panels.homePanel.btnPlay.SetActive(false);
        Game.zombieLaneManager.ResetGame();
        PayWaveGold();
        Leave();
    }

    private void LeaveWithDoubleGold()
    {
        PayWaveGold(times: 2);
        ReturnHome();
        Leave();
    }

    private static void CollectWaveGold(int times)
    {
        Profile.ChangeGold(times * Game.totalCoinInWave);
        Game.ResetGoldInWave();
    }
}
