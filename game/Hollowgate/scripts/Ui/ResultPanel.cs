using Tavrin.Ads;

namespace Orvane;

/// <summary>What the win and lose screens share. The wave's gold reaches the player when one is left or the game closes on it.</summary>
public abstract class ResultPanel : GamePanel
{
    private const float SecondsBeforeShowing = 1;

    public Label gold = null!;
    public Label txWave = null!;
    public List<Image> waveSlots = [];
    public Picture winSprite = null!;
    public Picture loseSprite = null!;

    /// <summary>True from the wave's end, before the screen even shows, until some way out has paid the wave's gold.</summary>
    public bool HoldsWaveGold { get; private set; }

    /// <summary>The number of the wave that has just ended.</summary>
    protected abstract int EndedWave { get; }

    /// <summary>Fills the screen now and shows it a moment later, so that the player sees the wave end.</summary>
    public void Open()
    {
        HoldsWaveGold = true;
        SetInfor();
        Tweens.After(SecondsBeforeShowing, Show).For(this);
    }

    /// <summary>Called by nothing: it hides the screen without paying, and leaves <see cref="HoldsWaveGold"/> set.</summary>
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

    /// <summary>The game is closing with this screen still owing the wave's gold; the quit's save that follows stores it.</summary>
    public void PayBeforeQuit()
    {
        if (HoldsWaveGold)
            CollectWaveGold(times: 1);
    }

    /// <summary>Pays the wave's gold and saves, so that a crash in the next wave costs no more than that wave.</summary>
    protected void PayWaveGold(int times = 1)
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

    private void CollectWaveGold(int times)
    {
        HoldsWaveGold = false;
        // Twice a wave's gold can pass the largest whole number; it stops there, as the purse does.
        Profile.ChangeGold(int.CreateSaturating((long)times * Game.totalCoinInWave));
        Game.ResetGoldInWave();
    }
}
