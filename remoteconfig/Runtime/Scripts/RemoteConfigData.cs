using Lumora.Core.Runtime.Extensions;

namespace Lumora.RemoteConfig;

/// <summary>The remote keys with their defaults, the switch that turns fetching on, and the values in force.</summary>
public sealed class RemoteConfigData : DataAsset
{
    public const string defaultAssetFolder = "ZQPackages/RemoteConfig";

    public bool isGetRemoteConfig;
    public List<RemoteConfigEntry> RemoteConfigList = [];

    /// <summary>A bool, a whole number or a text for each key.</summary>
    public Dictionary<string, object> RemoteConfigDict = [];

    /// <summary>None in a built game, where the asset is reached through the manager.</summary>
    public static RemoteConfigData? Instance => GetInstance();

    public static RemoteConfigData? GetInstance() => null;

    /// <summary>Checks a list of entries and names its first fault.</summary>
    public static bool IsValidRemoteConfigList(List<RemoteConfigEntry>? list, out string message)
    {
        message = "";
        if (list.IsNullOrEmpty())
            return true;

        var keys = new HashSet<string>();
        for (var i = 0; i < list!.Count; i++)
        {
            if (FindFault(list[i], keys) is { } fault)
            {
                message = $"element {i} : {fault}";
                return false;
            }
        }

        return true;
    }

    /// <summary>Puts every entry back to its default. One whose default does not parse gets no value.</summary>
    public void SetDefaultValue()
    {
        RemoteConfigDict = new Dictionary<string, object>(RemoteConfigList.Count);
        foreach (var entry in RemoteConfigList)
        {
            if (entry.ParseDefault() is not { } value)
                continue;

            entry.SetTypedValue(value);
            RemoteConfigDict.Add(entry.key, value);
        }
    }

    private static string? FindFault(RemoteConfigEntry entry, HashSet<string> earlierKeys)
    {
        if (entry.key.IsNullOrWhitespace() || entry.defaultValue.IsNullOrWhitespace())
            return "name or default value MUST NOT EMPTY";
        if (!entry.IsValidDefaultValue())
            return "default value IS INVALID";
        return earlierKeys.Add(entry.key) ? null : "Key is already existed";
    }
}
