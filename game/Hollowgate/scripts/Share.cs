namespace Orvane;

/// <summary>Bonuses and heals as parts of a whole number: worked out in single precision, with halves rounded to even.</summary>
internal static class Share
{
    public static int Of(int whole, float fraction) => (int)MathF.Round(whole * fraction, MidpointRounding.ToEven);

    public static float FromPercent(float percent) => percent / 100f;
}
