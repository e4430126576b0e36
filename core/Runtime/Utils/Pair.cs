using System.Text.Json.Serialization;

namespace Lumora.Core.Runtime.Utils;

/// <summary>A key and a value that can be stored as JSON, in the form {"_key": …, "_value": …}.</summary>
[CopiedByValue]
public class Pair<T1, T2>(T1 _key, T2 _value)
{
    [JsonInclude]
    private T1 _key = _key;

    [JsonInclude]
    private T2 _value = _value;

    public Pair() : this(default!, default!) { }

    public T1 Key
    {
        get => _key;
        set => _key = value;
    }

    public T2 Value
    {
        get => _value;
        set => _value = value;
    }
}
