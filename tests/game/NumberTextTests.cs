/*
 * Pins down the short forms of gold and of large floats, mainly where rounding meets a change of
 * suffix.
 */
using System.Globalization;
using Orvane;

namespace Hollowgate.Tests.GameTests;

public sealed class NumberTextTests
{
    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 becomes 1000K and not 1M. Trailing zeros
    /// are dropped, and negative amounts stay unshortened.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1999, "2K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_500_000, "2.5M")]
    [InlineData(-1500, "-1500")]
    [InlineData(long.MaxValue, "9.22Qi")]
    public void GoldIsWrittenShortInThePlayersCulture(long gold, string text) => Assert.Equal(
        text.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator), FormatNumber.FormatNumberInt(gold));

    /// <summary>
    /// Here the zeros stay, and asking for 9 decimals yields three.
    /// </summary>
    [Theory]
    [InlineData(-2500f, 1, "-2.5K")]
    [InlineData(999_999f, 1, "1000.0K")]
    [InlineData(999.95f, 1, "1000.0")]
    [InlineData(2e15f, 1, "2.0aa")]
    [InlineData(3e38f, 2, "300.00ah")]
    [InlineData(1_234_567f, 9, "1.235M")]
    [InlineData(float.NegativeInfinity, 0, "-Infinity")]
    public void HugeNumbersGetLetterSuffixes(float number, int decimals, string text) =>
        Assert.Equal(text, number.ToReadableString(decimals));
}
