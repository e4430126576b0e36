/*
 * At OnStart it takes the SDK from Services, prepares it and then starts it with the same AppKey,
 * and both callbacks only log their result code.
 */
namespace Orvane;

/// <summary>Starts the second attribution SDK.</summary>
public sealed class AttributionSDK : Component
{
    public string AppKey = "";

    protected override void OnStart()
    {
        var sdk = Services.Get<IImpressionAttribution>();
        sdk.Prepare(AppKey);
        sdk.Start(AppKey, new AttributionOptions(
            WritesOwnLog: false,
            Attributed: (code, _) => Log.Info($"Attribution result: {code}"),
            Started: code => Log.Info($"Attribution started: {code}")));
    }
}
