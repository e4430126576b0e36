namespace Lumora.Core.Runtime.Utils;

/// <summary>Arithmetic on big integers.</summary>
public static class MathUtils
{
    /// <summary><paramref name="f"/> to the power <paramref name="p"/>; 1 when the power is 0 or less.</summary>
    public static BigInteger PowBigInt(int f, int p) => BigInteger.Pow(f, Math.Max(p, 0));
}
