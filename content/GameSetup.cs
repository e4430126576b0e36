/*
 * Assembles the application from the caller's settings, the two scenes and the local services.
 * CreateApplication sets the scene list and preference keys itself, replacing what the settings
 * held, and installs the services before handing the application back. The scenes are passed as
 * builder methods.
 */
using Hollowgate.Content.Ads;
using Hollowgate.Content.Battlefield;
using Hollowgate.Content.Interface;
using Hollowgate.StandIns;
using Orvane;

namespace Hollowgate.Content;

/// <summary>Puts the whole game together: its two scenes, on the local services. Every host starts here.</summary>
public static class GameSetup
{
    private static readonly SceneDefinition[] BuildOrder = [new("Scn_Loading", BuildLoadingScene), new("Scn_GamePlay", BuildGameScene)];

    /// <summary>Gives the game, ready for <see cref="Application.Start"/>.</summary>
    public static Application CreateApplication(ApplicationSettings settings)
    {
        var application = new Application(settings with { Scenes = BuildOrder, PreferenceKeys = PlayerPrefKey.Stored });
        LocalServices.Install(application, new PlaceholderAds());
        return application;
    }

    private static IEnumerable<SceneObject> BuildLoadingScene()
    {
        // Built ahead of the list because the loading screen must be given the same object that
        // goes into the scene.
        SceneObject remoteConfig = ServiceObjects.RemoteConfig();
        return
        [
            ServiceObjects.Tracking(),
            RootObject.Build(),
            ServiceObjects.Ads(),
            ServiceObjects.Attribution(),
            ServiceObjects.Review(),
            remoteConfig,
            LoadingScreen.Build(remoteConfig),
        ];
    }

    private static IEnumerable<SceneObject> BuildGameScene()
    {
        // The pool needs a living manager, so this step is skipped when there is none.
        if (GameManager.IsPresent)
            RootObject.MakePool(GameManager.Instance);
        return [.. BattlefieldBuilder.Build(), GameInterface.Build(PreviewStage.Picture)];
    }
}
