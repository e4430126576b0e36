/*
 * Checks how big integers are written, whole while they fit the chosen length and otherwise cut to
 * a unit. Exponents such as 1e90 are parsed as floats are, and the decimal point in the expected
 * text follows the current culture.
 */
using System.Globalization;
using Lumora.Core.Runtime.Utils;

namespace Hollowgate.Tests.CoreTests;

public sealed class NumberTextTests
{
    /// <summary>
    /// Digits are cut, not rounded: 1999 gives 1.99 K. The sign does not count towards the length,
    /// so -123456 stays whole at Medium. From 1e15 the units are doubled letters, one per factor of
    /// 1000: 1e90 is 25 steps after AA, hence ZZ, and 1e93 starts again with three letters.
    /// </summary>
    [Theory]
    [InlineData("999", NumberLengthType.Short, "999")]
    [InlineData("1000", NumberLengthType.Short, "1 K")]
    [InlineData("1999", NumberLengthType.Short, "1.99 K")]
    [InlineData("12345", NumberLengthType.Short, "12.34 K")]
    [InlineData("100000", NumberLengthType.Short, "100 K")]
    [InlineData("1000000", NumberLengthType.Short, "1 M")]
    [InlineData("123456", NumberLengthType.Medium, "123,456")]
    [InlineData("999999", NumberLengthType.Medium, "999,999")]
    [InlineData("1234567", NumberLengthType.Medium, "1.23 M")]
    [InlineData("1234567", NumberLengthType.Long, "1,234,567")]
    [InlineData("999999999999", NumberLengthType.Long, "999.99 B")]
    [InlineData("1e15", NumberLengthType.VeryLong, "1 AA")]
    [InlineData("1e90", NumberLengthType.VeryLong, "1 ZZ")]
    [InlineData("1e93", NumberLengthType.VeryLong, "1 AAA")]
    [InlineData("-123", NumberLengthType.Short, "-123")]
    [InlineData("-123456", NumberLengthType.Medium, "-123,456")]
    [InlineData("-123456", NumberLengthType.Short, "-123.45 K")]
    public void NumbersStayWholeWhileTheyFitAndAreThenCutToAUnit(string number, NumberLengthType length, string text) =>
        Assert.Equal(
            text.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator),
            BigInteger.Parse(number, NumberStyles.Float).ToStringN0(length));
}
