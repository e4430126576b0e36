using System.Text;

namespace Lumora.Core.Runtime.Utils;

/// <summary>Short texts for counters of any size: "123,456", "1.23 M", "999.99 B", "1 AA".</summary>
public static class NumberConverter
{
    private const int GroupSize = 3;
    private const int FirstLetterUnit = 5;
    private const int baseCount = 26;
    private const int offset = 'A';

    private static readonly StringBuilder unitBuilder = new();
    private static readonly StringBuilder numberBuilder = new();

    /// <summary>The whole number with commas while its digits fit the length, else its leading group and a unit.</summary>
    public static string ToStringN0(this BigInteger bigInt, NumberLengthType lengthType)
    {
        if (bigInt.Sign < 0)
            return "-" + (-bigInt).ToStringN0(lengthType);

        var digits = bigInt.ToString();
        var maxLength = GetMaxLength(lengthType);
        return digits.Length <= maxLength
            ? FormatBigNumberWithComma(digits)
            : FormatBigNumberToWord(digits.Length, maxLength, bigInt);
    }

    public static int GetMaxLength(NumberLengthType lengthType) => lengthType switch
    {
        NumberLengthType.Medium => 6,
        NumberLengthType.Long => 9,
        NumberLengthType.VeryLong => 12,
        _ => 3,
    };

    public static string FormatBigNumberWithComma(string _numberStr)
    {
        var firstDigit = _numberStr.StartsWith('-') ? 1 : 0;
        numberBuilder.Clear().Append(_numberStr);
        for (var at = _numberStr.Length - GroupSize; at > firstDigit; at -= GroupSize)
            numberBuilder.Insert(at, ',');
        return numberBuilder.ToString();
    }

    /// <summary>The leading group of a number of <paramref name="_length"/> digits, cut to two decimals, and its unit.</summary>
    public static string FormatBigNumberToWord(int _length, int maxLength, BigInteger _number)
    {
        // The groups of three after a leading group of one to three digits.
        var unit = _length / GroupSize - (_length % GroupSize == 0 && _length > 5 ? 1 : 0);
        var hundredths = _number / MathUtils.PowBigInt(10, GroupSize * unit - 2);
        return numberBuilder.Clear().Append($"{(float)hundredths / 100:#,###,##0.##} ").Append(GetUnit(unit)).ToString();
    }

    /// <summary>The unit of 1000 to the power <paramref name="a"/>.</summary>
    public static string GetUnit(int a) => a switch
    {
        1 => "K",
        2 => "M",
        3 => "B",
        4 => "T",
        _ => ConvertToString(a - FirstLetterUnit),
    };

    /// <summary>Letter units counted from 0: AA, BB … ZZ, AAA, BBB …</summary>
    public static string ConvertToString(int _number)
    {
        var letter = (char)(offset + _number % baseCount);
        return unitBuilder.Clear().Append(letter, Math.Max(_number / baseCount + 2, 0)).ToString();
    }
}
