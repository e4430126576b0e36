/*
 * Checks when the player is asked for a rating and what the answer leaves behind, on two panels:
 * RatingPanel, which follows a win and stops time, and the older Rating, which SetInfo shows with
 * time running. Both remember five stars and then refuse to open again, while a lower answer or a
 * close lets them return.
 */
using Orvane;

namespace Hollowgate.Tests.GameTests;

public sealed class RatingTests
{
    [Fact]
    public void TheFirstWinAsksForARatingAndFiveStarsAreRemembered()
    {
        using var game = new TestGame();
        game.Play();
        game.EndWave(won: true);
        game.TapButton(game.Panels.winPanel.OnNext);
        Assert.Equal(0, Time.Scale);

        game.TapButton(game.Panels.ratingPanel.FiveStar);
        Assert.Equal((1f, false), (Time.Scale, game.Panels.ratingPanel.IsVisible()));

        // A kill gives the game no orderly exit, so the answer must already have been saved when
        // the star was tapped.
        game.Restart(killed: true);
        game.Panels.ratingPanel.Open();
        Assert.False(game.Panels.ratingPanel.IsVisible());
    }

    [Fact]
    public void FewerStarsLeaveThePromptDueAtEveryThirdWin()
    {
        using var game = new TestGame(("CITY", 2));
        RatingPanel prompt = game.Panels.ratingPanel;
        List<int> askedAfter = [];
        game.Play();
        for (int wins = 1; wins <= 6; wins++)
        {
            game.Match.Win();
            // The win screen comes up some time after Win, so its button can't be tapped at once.
            game.Run(2);
            game.TapButton(game.Panels.winPanel.OnNext);
            if (!prompt.IsVisible())
                continue;

            askedAfter.Add(wins);
            // star[1] is the second star, hence two lit. Time is still stopped here, and the
            // Settle below lets the prompt go.
            game.Tap(prompt.star[1].Transform.Parent!.Owner);
            Assert.Equal((2, 0f), (LitStars(prompt), Time.Scale));
            game.Settle();
        }

        Assert.Equal([3, 6], askedAfter);
    }

    [Fact]
    public void TheOlderPanelLeavesTheGameRunningAndRemembersOnlyFiveStars()
    {
        using var game = new TestGame();
        Rating panel = Scenes.FindAll<Rating>().Single();

        Answer(panel.Close);
        Assert.Equal((4, false), (LitStars(panel), panel.IsVisible()));
        Answer(panel.FiveStar);
        Assert.Equal((5, false), (LitStars(panel), panel.IsVisible()));

        panel.SetInfo();
        Assert.False(panel.IsVisible());

        void Answer(Action button)
        {
            panel.SetInfo();
            game.Settle();
            Assert.Equal((true, 1f), (panel.IsVisible(), Time.Scale));
            game.TapButton(button);
            game.Settle();
        }
    }

    private static int LitStars(StarPanel panel) => panel.star.Count(star => star.IsSwitchedOn);
}
