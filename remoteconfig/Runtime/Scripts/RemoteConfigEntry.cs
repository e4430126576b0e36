using System.Globalization;
using Lumora.Core.Runtime.Extensions;

namespace Lumora.RemoteConfig;

/// <summary>One remote key with its type and default.</summary>
public sealed class RemoteConfigEntry
{
    public string key = "";
    public RemoteConfigType type;
    public string defaultValue = "";

    /// <summary>The current value as text: the parsed default, later the fetched value.</summary>
    public string value = "";

    public void SetValue(bool newValue) => value = newValue.ToString();

    public void SetValue(int newValue) => value = newValue.ToString(CultureInfo.InvariantCulture);

    public void SetValue(string newValue) => value = newValue;

    public bool IsValidDefaultValue() =>
        type == RemoteConfigType.STRING || (!defaultValue.IsNullOrWhitespace() && ParseDefault() is not null);

    /// <summary>The default as a value of the entry's type, or null when it is not one.</summary>
    internal object? ParseDefault()
    {
        var text = defaultValue.Trim();
        return type switch
        {
            RemoteConfigType.BOOL when bool.TryParse(text, out var flag) => flag,
            RemoteConfigType.INT when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
            RemoteConfigType.STRING => text,
            _ => null,
        };
    }

    internal void SetTypedValue(object typed)
    {
        if (typed is bool flag)
            SetValue(flag);
        else if (typed is int number)
            SetValue(number);
        else
            SetValue((string)typed);
    }
}
