namespace Lumora.RemoteConfig;

/// <summary>What the back end needs of a remote-configuration SDK. Callbacks come on a later frame, on the main thread.</summary>
public interface IRemoteConfigSdk
{
    FetchReport LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done);

    void Fetch(TimeSpan cacheExpiry, Action<FetchEnding> done);

    /// <summary>Makes the fetched values the ones that the getters give.</summary>
    void Activate(Action done);

    string GetText(string key);

    long GetNumber(string key);

    bool GetBool(string key);
}
