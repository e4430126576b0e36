namespace Lumora.Tracking;

/// <summary>What the tracker needs of an analytics SDK.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Answers on a later frame, on the main thread.</summary>
    void CheckDependencies(Action<SdkStatus> done);

    void SendEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);

    /// <summary>Sends the SDK's own screen-view event, with the name in its own screen-name parameter.</summary>
    void SendScreenView(string screen);

    void SetUserProperty(string name, string value);
}
