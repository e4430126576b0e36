/*
 * Pairs each picture's name with a saved game to start from and a stretch of play that ends on the
 * wanted screen. The stretches build on one another: OpenRemovalOffer first sits through an ad
 * break, which first has to be waited for. AtHome and AfterWin wrap a step with the way to its
 * starting point. Panels are looked up while a stretch plays, not when the list is built.
 */
using Hollowgate.Playtest.Campaign;
using Hollowgate.StandIns;
using static Orvane.SoldierType;

namespace Hollowgate.Playtest.Screenshots;

/// <summary>A picture of every screen.</summary>
internal static class InterfaceShots
{
    private static readonly SavedGame Fresh = new();

    /// <summary>Far enough for the shop and the index to have cells in every state.</summary>
    private static readonly SavedGame Midway = new()
    {
        City = 3,
        Wave = 4,
        Gold = 240,
        BarrierLevel = 2,
        Squad = [Rifle, Shotgun, Ice, Submachine],
        PlatformLevel = 1,
        KnownZombies = Enum.GetValues<ZombieType>()[..7],
    };

    /// <summary>
    /// Barrier and platforms are at their top level because WinWave throws if the wave is lost. The
    /// copies made below change only the wave.
    /// </summary>
    private static readonly SavedGame Unbeatable = new()
    {
        BarrierLevel = SavedGame.Tables.BarrierLevels.rawUpgradeBarriers.Count - 1,
        Squad = [Submachine, Shotgun, Submachine, Shotgun, Submachine, Pistol, Pistol],
        PlatformLevel = SavedGame.Tables.PlatformLevels.rawUpgradePlatforms.Count - 1,
    };

    public static Shot[] All =>
    [
        new("loading", Fresh, play => play.Run.Wait(2.8f)),
        new("loading-offline", Fresh, GoOffline),
        new("home-first", Fresh, play => play.GoHome()),
        new("home", Midway, play => play.GoHome()),
        new("home-offline", Midway, AtHome(GoOffline)),
        new("upgrade", Midway, AtHome(play => play.Menus.ChooseTab(HomeSelectType.Upgrade))),
        new("shop", Midway, AtHome(play => play.Menus.OpenShop(Sight.Platforms.First()))),
        new("index", Midway, AtHome(play => play.Open(Panels.zombieIndexPanel, Panels.coinPanel.ShowZombieIndex))),
        new("booster-heal", Midway, AtHome(play => play.Open(Panels.healBoosterPanel, Panels.coinPanel.HealBooster))),
        new("booster-freeze", Midway, AtHome(play => play.Open(Panels.freezeBoosterPanel, Panels.coinPanel.FreezeBooster))),
        new("wave-first", Fresh, LetZombiesCome),
        new("drag", Fresh, play => HoldSoldier(play, Fighter.SpotIn)),
        new("drag-too-far", Midway, play => HoldSoldier(play, lane => Fighter.SpotIn(lane) with { Z = 3 })),
        new("freeze", Midway with { Boosters = 2 }, Freeze),
        new("pause", Midway, Pause),
        new("win", Unbeatable with { Wave = 4 }, play => play.WinWave()),
        new("win-city", Unbeatable with { Wave = PlayerProfiles.WavesPerCity }, play => play.WinWave()),
        new("lose-barrier", Midway, play => Lose(play, secondsAfter: 0.5f)),
        new("lose", Midway, play => Lose(play, secondsAfter: 2)),
        new("new-soldiers", Unbeatable with { Wave = PlayerProfiles.WavesPerCity }, AfterWin(() => Panels.newSoldierPanel)),
        new("rating", Unbeatable, AfterWin(() => Panels.ratingPanel)),
        new("ad-break", Midway, AtHome(AwaitAdBreak)),
        new("ad-break-claim", Midway, AtHome(SitThroughAdBreak)),
        new("ad-removal", Midway, AtHome(OpenRemovalOffer)),
        new("ad-removal-done", Midway, AtHome(WatchWholeOffer)),
        new("ad-card", Midway, AtHome(AskForAd)),

        // No button leads to these three.
        new("spare-settings", Midway, AtHome(_ => OpenSettings())),
        new("spare-rating", Midway, AtHome(_ => Find<Rating>().SetInfo())),
        new("spare-offline", Midway, AtHome(_ => Find<NetworkErrorPanel>().SetShow())),
    ];

    private static UIMainManager Panels => Sight.Panels;

    /// <summary>
    /// Returns a stretch and plays nothing yet. The last settling is for steps that do not settle
    /// by themselves, such as AwaitAdBreak.
    /// </summary>
    private static Action<Director> AtHome(Action<Director> act) => play =>
    {
        play.GoHome();
        act(play);
        play.Settle();
    };

    /// <summary>
    /// Takes a function so that the panel is fetched after the win, from the running game. Leaving
    /// the win screen for home is what brings the wanted screen up, so that button is tapped until
    /// it shows.
    /// </summary>
    private static Action<Director> AfterWin(Func<GamePanel> screen) => play =>
    {
        play.WinWave();
        play.Open(screen(), Panels.winPanel.OnHome);
    };

    /// <summary>
    /// Needs no home page, so it serves the loading screen as well as, inside AtHome, the home
    /// page.
    /// </summary>
    private static void GoOffline(Director play)
    {
        LocalServices.Settings.Network = NetworkMode.Offline;
        play.Settle();
    }

    private static void LetZombiesCome(Director play)
    {
        play.StartWave();
        // The query is bound once and run again at each poll, so the zombies behind it must be a
        // living list.
        play.Await("a zombie to come close", Director.CloseZombies.Any);
    }

    private static void HoldSoldier(Director play, Func<int, Vector3> spotInLane)
    {
        LetZombiesCome(play);
        // Both calls of First need a match. The wait above has just seen a close zombie, and its
        // lane decides the spot.
        play.Hand.Hold(Sight.LoadedSoldiers.First(), spotInLane(Director.CloseZombies.First().laneIndex), seconds: 0.3f);
        play.Run.Wait(0.2f);
    }

    private static void Freeze(Director play)
    {
        LetZombiesCome(play);
        // A tap that finds no button is simply tried again until the effect runs. That takes a
        // booster in stock, hence the two in this picture's saved game.
        play.Await("the freeze", () => Sight.Field.isFreezeBoosterRunning, () => play.Hand.TryTap(Panels.coinPanel.FreezeBooster));
        play.Settle();
    }

    private static void Pause(Director play)
    {
        LetZombiesCome(play);
        play.Open(Panels.zomSettingPanel, Panels.coinPanel.ShowSetting);
    }

    /// <summary>
    /// Nobody helps the squad here, so the saved game must be one that loses unaided: the wait ends
    /// with the wave, whichever way it goes.
    /// </summary>
    private static void Lose(Director play, float secondsAfter)
    {
        play.StartWave();
        play.Await("the barrier to fall", () => !Sight.IsWaveRunning);
        play.Run.Wait(secondsAfter);
    }

    private static void AwaitAdBreak(Director play) => play.Await("an ad break", Panels.bonusRewardPanel.IsVisible);

    private static void SitThroughAdBreak(Director play)
    {
        AwaitAdBreak(play);
        // The end is judged by the claim button, which must have a point to tap, and not by the ad
        // being gone.
        play.Run.Until("the gift", () => Sight.TapPoint(Panels.bonusRewardPanel.claim) is not null, () => play.Menus.TryFinishAd());
    }

    private static void OpenRemovalOffer(Director play)
    {
        SitThroughAdBreak(play);
        play.Open(Panels.removeForceAdsPanel, Panels.bonusRewardPanel.OnclickRemoveAds);
    }

    private static void WatchWholeOffer(Director play)
    {
        OpenRemovalOffer(play);
        RemoveForceAdsPanel offer = Panels.removeForceAdsPanel;
        foreach (AdsBreakItem reward in offer.adsBreakItems)
            play.Await("a reward", () => reward.black.IsSwitchedOn, WatchOne);
        play.Settle();

        // Runs again and again while a reward is awaited: it finishes the ad that is up, or else
        // taps for the next one.
        void WatchOne()
        {
            if (!play.Menus.TryFinishAd())
                play.Hand.TryTap(offer.adButton);
        }
    }

    private static void AskForAd(Director play)
    {
        play.Open(Panels.healBoosterPanel, Panels.coinPanel.HealBooster);
        // Stops as soon as an ad is up and leaves it unfinished, so that the picture shows it.
        play.Await("an ad", () => play.Run.Application.Takeover is not null, () => play.Hand.TryTap(Panels.healBoosterPanel.adBtn));
        play.Settle();
    }

    private static void OpenSettings()
    {
        SettingPanel settings = Find<SettingPanel>();
        settings.SetInfo();
        settings.Open();
    }

    /// <summary>
    /// Finds switched-off components too. Single throws on none and on two, so the component must
    /// exist exactly once.
    /// </summary>
    private static T Find<T>()
        where T : Component => Scenes.FindAll<T>(includeInactive: true).Single();
}
