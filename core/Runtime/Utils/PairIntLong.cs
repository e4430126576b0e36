namespace Lumora.Core.Runtime.Utils;

/// <summary>A pair of a whole number and a 64-bit one, such as an id and an amount.</summary>
public class PairIntLong(int _key, long _value) : Pair<int, long>(_key, _value)
{
    public PairIntLong() : this(0, 0) { }
}
