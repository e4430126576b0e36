/*
 * Runs two things side by side: OnUpdate counts the time, turns the loading texts and switches the
 * offline notice, while StartUp awaits its steps in order. StartUp waits for the remote
 * configuration, then for an app-open ad, and then loads the game scene. Both waits read
 * time_count, which OnUpdate advances, so they share one deadline. OnDestroy cancels whichever
 * wait is pending.
 */
using Lumora.RemoteConfig;
using Lumora.Tracking;
using Tavrin.Ads;

namespace Orvane;

/// <summary>The loading screen: it starts the services, gives them a limited time to answer, and loads the game scene.</summary>
public sealed class LoadingScene : Component
{
    public const int GameSceneIndex = 1;

    private const float SecondsBeforeRemoteConfig = 1;
    private const float SecondsOfProgress = 2;
    private const float SecondsBeforeGame = 0.2f;
    private const float SecondsPerText = 0.5f;

    /// <summary>The services are not waited for beyond this many seconds from the start of the scene.</summary>
    private const float Patience = 12;

    public Image imgFill = null!;
    public float timeProgress = 2;
    public List<string> loadings = [];
    public Label loadingTxt = null!;
    public SceneObject remoteConfigManager = null!;
    public NetworkErrorPanel2 networkErrorPanel2 = null!;

    private readonly CancellationTokenSource destroyed = new();
    private float time_count;
    private Tween? _tweener;
    private int c;
    private float timer;

    protected override void OnStart() => Delay.Run(() => StartUp(destroyed.Token));

    protected override void OnUpdate()
    {
        time_count += Time.Delta;
        timer += Time.Delta;
        if (timer > SecondsPerText)
        {
            timer = 0;
            // Needs at least one text. As c starts at 0 and StartUp has already shown the first
            // text, that one stays for two turns, about a second.
            loadingTxt.Text = loadings[c];
            c = (c + 1) % loadings.Count;
        }

        if (Network.IsReachable)
            networkErrorPanel2.SetHide();
        else
            networkErrorPanel2.SetShow();
    }

    /// <summary>
    /// Ends a pending wait in StartUp, so that it doesn't go on to load the game scene after this
    /// screen is gone.
    /// </summary>
    protected override void OnDestroy() => destroyed.Cancel();

    private async Task StartUp(CancellationToken cancellation)
    {
        Application.Current.TargetFrameRate = GameManager.FrameRate;
        Application.Current.VerticalSync = false;
        imgFill.FillAmount = 0;
        loadingTxt.Text = loadings[0];
        await Delay.Seconds(SecondsBeforeRemoteConfig, cancellation);

        remoteConfigManager.SetActive(true);
        RemoteConfigManager remoteConfig = RemoteConfigManager.Instance;
        // The pattern is also false for null, so a missing manager only uses up the patience. If
        // that happens at 12 seconds, the ad wait below passes at once and the game loads at about
        // 14.2.
        await Delay.Until(() => remoteConfig is { isFetchSuccess: true } || time_count > Patience, cancellation);
        await Delay.NextFrame(cancellation);

        Log.Filter = LogLevel.Error;
        TrackingManager.TrackUserProperty("is_developer", "false");
        GameManager.Instance.GetRemoteConfig();

        AdManager ads = AdManager.Instance;
        // The bar takes timeProgress, but the wait below is a fixed 2 seconds; a longer
        // timeProgress can be cut off by Kill before the bar is full.
        _tweener = Tweens.Value(0, 1, timeProgress, progress => imgFill.FillAmount = progress).For(this);
        await Delay.Seconds(SecondsOfProgress, cancellation);
        await Delay.Until(() => ads.IsLoaded(AdsType.AppOpen) || time_count > Patience, cancellation);
        await Delay.Seconds(SecondsBeforeGame, cancellation);

        ads.InitAdsInGame(false);
        _tweener.Kill();
        Scenes.Load(GameSceneIndex);
    }
}
