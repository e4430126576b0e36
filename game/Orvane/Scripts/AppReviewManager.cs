/*
 * Fetches a review handle at start-up and spends it when RateAndReview is called, both in routines
 * that wait frame by frame for a callback. The two share _playReviewInfo: RequestHandle fills it
 * and LaunchReview empties it after one launch, so a later review has to request a new handle. A
 * start-up request that fails stays silent, while one made for a waiting player opens the store
 * page.
 */
using Lumora.Core.Runtime.Singleton;
using Orvane;

/// <summary>Runs the store's in-app review flow, and opens the game's store page instead when the service fails.</summary>
[Singleton("AppReviewManager", true)]
public sealed class AppReviewManager : Singleton<AppReviewManager>
{
    private IReviewClient? _reviewManager;
    private ReviewHandle? _playReviewInfo;
    private Routine? _initRoutine;

    private IReviewClient Client => _reviewManager ??= Services.Get<IAppStore>().CreateReviewClient();

    public override void Init()
    {
    }

    public void RateAndReview() => StartRoutine(LaunchReview());

    public void DirectlyOpen() =>
        Network.OpenPage(Services.Get<IAppStore>().PageAddressPrefix + Application.Current.Settings.Identifier);

    protected override void OnStart() => _initRoutine = StartRoutine(RequestHandle(force: false));

    private IEnumerator<Wait?> RequestHandle(bool force)
    {
        Log.Info("start init review");
        var answered = false;
        ReviewHandle? handle = null;
        Client.RequestHandle(result => (answered, handle) = (true, result));
        while (!answered)
            yield return null;

        if (handle is not null)
        {
            _playReviewInfo = handle;
            Log.Info("init review complete");
        }
        else if (force)
        {
            DirectlyOpen();
        }
    }

    private IEnumerator<Wait?> LaunchReview()
    {
        Log.Info("Open Review");
        if (_playReviewInfo is null)
        {
            // Ends a start-up request that is still waiting, so that only the forced one below can
            // store a handle.
            _initRoutine?.Stop();
            for (var request = RequestHandle(force: true); request.MoveNext();)
                yield return request.Current;
        }

        // No handle after a forced request means that RequestHandle has already opened the store
        // page.
        if (_playReviewInfo is null)
            yield break;

        bool? succeeded = null;
        Client.Launch(_playReviewInfo, result => succeeded = result);
        while (succeeded is null)
            yield return null;

        _playReviewInfo = null;
        if (succeeded == false)
            DirectlyOpen();
    }
}
