/*
 * Shows a rating prompt unless five stars were given before. FiveStar lights every star and
 * records the rating after a short wait, while Close lights StarsWhenClosed and hides later
 * without recording anything.
 */
using Lumora.Core.Runtime.Utils;

namespace Orvane;

/// <summary>A simpler rating panel that leaves the game running. No screen opens it.</summary>
public sealed class Rating : StarPanel
{
    public int selectedStars;

    public void SetInfo()
    {
        if (HasGivenFiveStars)
        {
            Log.Info("RateUsPanel: Not showing - already rated 5 stars");
            return;
        }

        Log.Info("RateUsPanel: Showing panel");
        Show();
    }

    public void FiveStar()
    {
        LightStars(star.Count);
        StartRoutine(MarkAndHide());
    }

    public void Close()
    {
        LightStars(StarsWhenClosed);
        Tweens.After(SecondsBeforeHiding, Hide).For(this);
    }

    private IEnumerator<Wait?> MarkAndHide()
    {
        // The wait leaves the lit stars on screen for a moment before the panel goes.
        yield return WaitUtils.Wait0p5Sec;
        MarkFiveStars();
        Hide();
    }
}
