namespace Lumora.Core.Runtime.Extensions;

/// <summary>Rounding, with halves going to the even neighbour.</summary>
public static class FloatExtensions
{
    public static float Round(this float value, int decimals) => (float)Math.Round(value, decimals);

    public static int Round(this float value) => (int)MathF.Round(value);
}
