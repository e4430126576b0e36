/*
 * Drives the ad manager through rewarded, interstitial and app-open ads on local services, and
 * checks what is paid, logged and shown. A test changes the local settings first where the
 * start-up loads must feel them, then calls StartAds, shows an ad, moves time on with Step, Run or
 * RunUntil and closes the card. TakeEvents hands over the events logged since it was last called,
 * so calling it and dropping the result limits a later comparison to what followed. The reward
 * callback counts in a field that starts at zero, because xUnit creates a new instance of the
 * class for each test case.
 */
using Hollowgate.StandIns;
using Tavrin.Ads;

namespace Hollowgate.Tests.AdsTests;

public sealed class FullScreenAdTests : IDisposable
{
    private readonly ServiceApp app = new();
    private int rewards;

    public void Dispose() => app.Dispose();

    [Fact]
    public void AWatchedRewardedAdPaysOnceBeforeItClosesAndIsReportedToAnalytics()
    {
        // This amount comes back as the value of the impression event below.
        LocalServices.Settings.Revenue = 0.25;
        AdManager ads = app.StartAds();
        app.TakeEvents();

        ads.ShowRewardedVideo(Reward, null, "upgrade");
        // The reward falls due about five seconds in, while the card is still open.
        Assert.InRange(app.RunUntil(() => rewards > 0), 4.95f, 5.05f);
        app.TapCard("Poster");
        app.Run(3);
        // Being paid does not end the ad. The flag drops only after the card is closed and the
        // answer time has passed, and by then the next load has been made too.
        Assert.True(ads.isShowingAds);
        app.CloseCard();
        app.Run(ServiceApp.AnswerTime);

        Assert.Equal((1, false, null), (rewards, ads.isShowingAds, app.Card));
        Assert.Equal(
            [
                "AdsReward_CallShow {'placement':'upgrade'}",
                "AdsReward_PassedLogic {'placement':'upgrade'}",
                "AdsReward_Displayed",
                "custom_ad_impression {'ad_platform':'AdQuillon','ad_source':'Local','ad_unit_name':'local-rewarded',"
                    + "'ad_format':'Rewarded','ad_creative':'placeholder','country':'ZZ','value':0.25,'currency':'USD'}",
                "AdsReward_Click",
                "AdsReward_CallLoad",
                "AdsReward_LoadDone {'load_interval':'0'}",
            ],
            app.TakeEvents());
    }

    [Fact]
    public void AnAdShownInsideAFrameAnswersOnTheNext()
    {
        AdManager ads = app.StartAds();
        app.TakeEvents();

        // Inside the frame and before its update, as a click shows an ad.
        MainThread.Post(() => ads.ShowRewardedVideo(Reward, null, ""));
        // The posted call runs within this step, so an answer given at once would already show up
        // in its events.
        app.Step();
        Assert.DoesNotContain("AdsReward_Displayed", app.TakeEvents());
        app.Step();

        Assert.Equal(["AdsReward_Displayed", "custom_ad_impression"], app.TakeEvents().Select(text => text.Split(' ')[0]));
    }

    [Fact]
    public void ARewardedAdClosedEarlyPaysNothingAndTheGameStoodStillBehindIt()
    {
        AdManager ads = app.StartAds();
        double before = Time.UnscaledNow;

        // Reward is passed for both callbacks, so a call to either one would be counted.
        ads.ShowRewardedVideo(Reward, Reward, "");
        // 4.8 seconds stops just short of the payment at about five. The clock must not have moved
        // at all in that time.
        app.Run(4.8f);
        Assert.Equal(before, Time.UnscaledNow);
        app.CloseCard();
        // Runs well past the moment of payment, so a reward that was merely delayed would be
        // caught.
        app.Run(6);

        Assert.Equal((0, null), (rewards, app.Card));
    }

    [Fact]
    public void AnInterstitialReplacesAMissingRewardedAdDespiteItsSwitchAndPaysWhenItCloses()
    {
        // Must be set before StartAds, whose first loads would otherwise find a rewarded ad.
        LocalServices.Settings.NoFill.Add(AdsType.Rewarded);
        AdManager ads = app.StartAds();
        ads.isFakeInter = true;

        ads.ShowRewardedVideo(Reward, null, "lose_collect");
        app.Run(1.8f);
        // A first card has to be closed before the interstitial comes up. Nothing is paid until
        // that second card closes as well.
        app.Card!.Close();
        app.Run(1);
        Assert.Equal((0, AdsType.Interstitial), (rewards, app.Card?.Countdown.Format));
        app.CloseCard();

        Assert.Equal((1, null), (rewards, app.Card));
    }

    [Fact]
    public void OfflineNothingShowsOrPaysUntilThePeriodicCheckFindsTheNetworkBack()
    {
        LocalServices.Settings.Network = NetworkMode.Offline;
        AdManager ads = app.StartAds();
        // The three failures must be among the events; others may occur beside them. Only the name
        // before the first space is compared.
        Assert.Superset(
            new HashSet<string> { "AdsAOA_LoadFailded", "AdsInter_LoadFailed", "AdsReward_LoadFailed" },
            app.TakeEvents().Select(text => text.Split(' ')[0]).ToHashSet());

        ads.ShowRewardedVideo(Reward, null, "upgrade");
        // With no rewarded ad loaded the request goes on to the interstitial, which logs this one
        // event and shows nothing.
        Assert.Equal(["AdsInter_PassedLogic {'placement':'upgrade'}"], app.TakeEvents());

        LocalServices.Settings.Network = NetworkMode.Online;
        AdsType[] formats = [AdsType.AppOpen, AdsType.Interstitial, AdsType.Rewarded];
        // The test asks for no load here, so the three formats can only become ready through the
        // manager's own check.
        app.RunUntil(() => formats.All(ads.IsLoaded), limitSeconds: 2);
        // The request made while offline is not kept: it neither shows nor pays once the ads are
        // loaded.
        Assert.Equal((0, null), (rewards, app.Card));
    }

    [Theory]
    [InlineData(AdsType.Rewarded, "AdsReward_FailedToDisplay")]
    [InlineData(AdsType.Interstitial, "AdsInter_DisplayFailed")]
    public void ADisplayFailurePaysNothingAndHoldsBackAppOpenAdsUntilAFullScreenAdHasClosed(AdsType format, string failure)
    {
        // With an interval of 0, spacing cannot be what holds back the app-open ad, which leaves
        // the showing flag as the cause.
        AdManager ads = app.StartAds(config => config.appOpenAdsInterval = 0);

        LocalServices.Settings.DisplayFails = true;
        ads.Show(format, Reward, "");
        app.Step(2);
        // Displaying works again before the resume, so a missing app-open card cannot be put down
        // to this setting.
        LocalServices.Settings.DisplayFails = false;
        Resume();
        Assert.Contains(failure, app.TakeEvents());
        // The flag stays true after the failure although no card is up, and that keeps the resume
        // from showing an ad.
        Assert.Equal((0, true, null), (rewards, ads.isShowingAds, app.Card));

        app.RunUntil(() => ads.IsLoaded(AdsType.Interstitial), limitSeconds: 2);
        ads.ShowInterNow("");
        app.WatchCardToTheEnd();
        Resume();

        // Closing the interstitial has cleared the flag, and the app-open card does not set it.
        Assert.Equal((false, AdsType.AppOpen), (ads.isShowingAds, app.Card?.Countdown.Format));
    }

    [Theory]
    [InlineData(AdsType.Rewarded)]
    [InlineData(AdsType.Interstitial)]
    public void InterstitialsAreSpacedFromEitherKindOfAdUnlessAskedForNow(AdsType first)
    {
        AdManager ads = app.StartAds(config => config.interAdsIntervalTime = 30);
        ads.Show(first, null, "");
        app.WatchCardToTheEnd();

        // 29 seconds after the first ad is one too few for the interval of 30. The one second run
        // below completes it.
        app.Run(29);
        ads.ShowInterstitialAds("");
        Assert.Null(app.Card);
        app.Run(1);
        ads.ShowInterstitialAds("");
        app.WatchCardToTheEnd();

        app.Run(2);
        // Only two seconds have passed since the last interstitial, so this call must ignore the
        // spacing.
        ads.ShowInterNow("interstitial_bonus");
        Assert.NotNull(app.Card);
    }

    [Fact]
    public void AnAppOpenAdComesOnResumeButNeverOverOrSoonAfterAnotherAd()
    {
        AdManager ads = app.StartAds(config => config.appOpenAdsInterval = 60);
        app.TakeEvents();

        ads.ShowInterNow("");
        // The first resume comes while the interstitial is up, the second 59 seconds after it has
        // closed. Both must leave no app-open event, not even a refused call.
        Resume();
        app.WatchCardToTheEnd();
        app.Run(59);
        Resume();
        Assert.DoesNotContain(app.TakeEvents(), text => text.StartsWith("AdsAOA"));

        app.Run(1);
        Resume();
        app.WatchCardToTheEnd();
        app.Run(2);
        // Two seconds after the app-open ad is too soon again, so the list below holds a single
        // round of show, close and load.
        Resume();
        Assert.Equal(
            [
                "AdsAOA_CallShow", "AdsAOA_PassedLogic", "AdsAOA_Displayed", "custom_ad_impression",
                "AdsAOA_Closed", "AdsAOA_CallLoad", "AdsAOA_LoadDone",
            ],
            app.TakeEvents().Select(text => text.Split(' ')[0]));
    }

    /// <summary>
    /// The interstitial loads if it is switched on for itself or as the substitute for a missing
    /// rewarded ad; either one is enough.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void FormatsThatAreSwitchedOffNeverLoad(bool showInter, bool asFallback, bool interLoads)
    {
        AdManager ads = app.StartAds(config =>
            (config.shouldShowAppOpen, config.shouldShowInter, config.isShowInterWhenNoReward) = (false, showInter, asFallback));

        Assert.Equal(interLoads, ads.IsLoaded(AdsType.Interstitial));
        Assert.DoesNotContain(app.TakeEvents(), text => text.StartsWith("AdsAOA") || text.StartsWith("AdsBanner"));
    }

    [Fact]
    public void AnUnansweredLoadBlocksTheNextForSevenSecondsOnly()
    {
        LocalServices.Settings.NoFill.Add(AdsType.Rewarded);
        AdManager ads = app.StartAds(config => config.checkLoadAdsInterval = 0);
        AdCallbacks callbacks = Services.Get<IMediationSdk>().CallbacksOf(AdsType.Rewarded);
        // Keeps the handler and then unhooks it, so the load is never answered until the test
        // delivers the failure by hand.
        Action reportFailure = callbacks.LoadFailed!;
        callbacks.LoadFailed = null;
        app.TakeEvents();

        app.Run(6.5f);
        ads.LoadAd(AdsType.Rewarded);
        Assert.Empty(app.TakeEvents());

        // 6.5 and 4 make 10.5 seconds. A load that starts when the block ends at about 7 is then
        // some 3.5 seconds old, which is reported as 3. The manager starts it unasked.
        app.Run(4);
        reportFailure();
        Assert.Equal(["AdsReward_CallLoad", "AdsReward_LoadFailed {'load_interval':'3'}"], app.TakeEvents());
    }

    [Fact]
    public void AFailingRewardHandlerIsReportedAndTheCardStillCloses()
    {
        // The exception must end up as one recorded error and must not stop the card from closing.
        app.StartAds().ShowRewardedVideo(() => throw new InvalidOperationException(), null, "");

        app.WatchCardToTheEnd();

        Assert.Single(app.TakeErrors());
        Assert.Null(app.Card);
    }

    private void Reward() => rewards++;

    /// <summary>
    /// Pauses and unpauses with no frame in between. The app-open card, if one is allowed, is up as
    /// soon as this returns.
    /// </summary>
    private void Resume()
    {
        app.Application.SetPaused(true);
        app.Application.SetPaused(false);
    }
}
