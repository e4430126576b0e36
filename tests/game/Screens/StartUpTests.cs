/*
 * Runs the application from its loading scene and checks that start-up reaches the game scene on
 * time whichever service fails, and that notices and panels show when they should.
 * LocalServices.Settings is shared with the running app: tests change it to make the network, the
 * ads, the fetch or analytics fail, then step the app and look at the scene.
 */
using Hollowgate.Content;
using Hollowgate.StandIns;
using Lumora.UI;
using Orvane;
using Tavrin.Ads;

namespace Hollowgate.Tests.GameTests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData("nothing", 3.2)]
    [InlineData("the fetch", 3.2)]
    [InlineData("the app-open ad", 12.2)]
    [InlineData("the network", 12.2)]
    [InlineData("analytics", 14.2)]
    public void StartUpEndsInTimeWhateverFails(string failing, float earliest)
    {
        using var app = new TestApp(GameSetup.CreateApplication);
        // Set before the first step, so that start-up meets the failure from its beginning.
        ServiceSettings services = LocalServices.Settings;
        services.FetchThrottled = failing == "the fetch";
        services.NoFill = failing == "the app-open ad" ? [AdsType.AppOpen] : [];
        services.Network = failing == "the network" ? NetworkMode.Offline : NetworkMode.Online;
        services.AnalyticsCheckFails = failing == "analytics";

        app.Step(2);
        Assert.Equal(failing == "the network", Scenes.FindAll<NetworkErrorPanel2>().Count == 1);
        float seconds = app.RunUntil(() => Scenes.ActiveIndex == LoadingScene.GameSceneIndex, limitSeconds: 20);

        // A case may end up to 0.1 s before or 0.7 s after its time: with nothing failing, 3.1 to
        // 3.9 s.
        Assert.InRange(seconds, earliest - 0.1f, earliest + 0.7f);
        Assert.Equal(GameManager.Instance.gameConfig.inter_capping, AdManager.Instance.adsConfig.interAdsIntervalTime);
    }

    [Fact]
    public void TheLoadingTextsTakeTurnsAndTheNoticeFollowsTheNetworkFromOneFrameToTheNext()
    {
        using var app = new TestApp(GameSetup.CreateApplication);
        app.Step();
        LoadingScene loading = Assert.Single(Scenes.FindAll<LoadingScene>());
        List<string> texts = loading.loadings;
        List<(string, double)> shown = [(loading.loadingTxt.Text, 0)];
        double begun = Time.UnscaledNow;
        // Long enough to see the first text return: it stays for 1 s and the other three for 0.5 s
        // each, a round of 2.5 s. Rounding to tenths hides the length of a frame.
        while (Time.UnscaledNow - begun < 2.6)
        {
            app.Step();
            if (loading.loadingTxt.Text != shown[^1].Item1)
                shown.Add((loading.loadingTxt.Text, Math.Round(Time.UnscaledNow - begun, 1)));
        }

        Assert.Equal([(texts[0], 0), (texts[1], 1), (texts[2], 1.5), (texts[3], 2), (texts[0], 2.5)], shown);

        bool NoticeUp() => Scenes.FindAll<NetworkErrorPanel2>().Count == 1;
        LocalServices.Settings.Network = NetworkMode.Offline;
        app.Step();
        Assert.True(NoticeUp());
        LocalServices.Settings.Network = NetworkMode.Online;
        app.Step();
        Assert.False(NoticeUp());
    }

    [Fact]
    public void TheOfflineNoticeComesBackAfterATapUntilTheNetworkDoes()
    {
        using var game = new TestGame();
        ZomNoInternetPanel notice = game.Panels.zomNoInternetPanel;
        LocalServices.Settings.Network = NetworkMode.Offline;
        game.Settle();

        // The tap hides the notice just for a while; being still offline brings it back within one
        // Settle.
        game.Tap(game.ButtonFor(notice.OnTap));
        Assert.False(notice.IsVisible());
        game.Settle();
        Assert.True(notice.IsVisible());

        LocalServices.Settings.Network = NetworkMode.Online;
        game.Settle();
        game.Play();
        Assert.Equal(GameState.InGame, game.Match.gameState);
    }

    [Fact]
    public void NoPanelFlashesUpForAPlayerWhoHasRated()
    {
        using var game = new TestGame((StarPanel.IS_RATE_5_STAR, 1));
        game.Launch(GameSetup.CreateApplication);
        game.RunUntil(() => Scenes.ActiveIndex == LoadingScene.GameSceneIndex);
        game.Step(2);

        // Looks at the canvases of all panels, so one left enabled besides HomePanel fails the
        // check.
        Assert.IsType<HomePanel>(Assert.Single(Scenes.FindAll<BaseUI>(), panel => panel.uiPanel.Canvas.Enabled));
    }
}
