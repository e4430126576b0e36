namespace Orvane;

/// <summary>Pauses the game after some won waves to ask for a rating, until the player has given five stars.</summary>
public sealed class RatingPanel : StarPanel
{
    private Tween? resuming;

    /// <summary>Shows the prompt if it is due.</summary>
    public void Open()
    {
        bool afterVeryFirstWave = Profile is { curCity: 1, curWave: 2 };
        if (HasGivenFiveStars || !(afterVeryFirstWave || Game.CheckShowRating()))
            return;

        LightStars(0);
        Time.Scale = 0;
        Show();
    }

    public void FiveStar()
    {
        MarkFiveStars();
        Preferences.Flush();
        Choose(star.Count);
    }

    public void LessThanFiveStar(int starCount) => Choose(starCount);

    public void Close() => Choose(StarsWhenClosed);

    protected override void OnEnable()
    {
        // At once: a fading prompt would flash over the home screen at every start.
        if (HasGivenFiveStars)
            uiPanel.Hide(instantAction: true);
    }

    private void Choose(int stars)
    {
        LightStars(stars);

        // A second, later call could restart a game that the player has paused since.
        if (resuming is not { IsActive: true })
            resuming = Tweens.After(SecondsBeforeHiding, Resume).For(this);
    }

    private void Resume()
    {
        Time.Scale = 1;
        Hide();
    }
}
