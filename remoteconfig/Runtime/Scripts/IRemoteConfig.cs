namespace Lumora.RemoteConfig;

/// <summary>A back end that fetches remote values and reports to the manager when its work has ended.</summary>
public interface IRemoteConfig
{
    void Init();

    int GetIntValue(string key);

    string GetStringValue(string key);

    bool GetBoolValue(string key);
}
