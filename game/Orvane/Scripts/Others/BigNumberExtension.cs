/*
 * Divides the magnitude by 1000 until it is below 1000 and picks the suffix by the number of
 * divisions, so 1500000 with two decimals gives "1.50M".
 */
using System.Globalization;
using System.Text;

/// <summary>Short texts for very large numbers: K, M, B, T, then aa to az.</summary>
public static class BigNumberExtension
{
    private const int Step = 1000;

    /// <summary>
    /// The index is the number of divisions by 1000: 0 is plain, 4 is T, 5 is aa and 30 is az.
    /// </summary>
    private static readonly string[] s_Suffixes = ["", "K", "M", "B", "T", .. Enumerable.Range('a', 26).Select(c => $"a{(char)c}")];
    private static readonly string[] s_NumberFormats = ["0", "0.0", "0.00", "0.000"];
    private static readonly string[] s_Patterns = ["{0:0}{1}", "{0:0.0}{1}", "{0:0.00}{1}", "{0:0.000}{1}"];
    private static readonly string[] s_SciFormats = ["0E+0", "0.0E+0", "0.00E+0", "0.000E+0"];

    /// <summary>
    /// One builder per thread, so calls on different threads don't mix their text. An initializer
    /// would run for one thread only, hence the ??= at its use.
    /// </summary>
    [ThreadStatic]
    private static StringBuilder? t_Sb;

    public static string ToReadableString(this float number, int decimalPlaces)
    {
        int decimals = Math.Clamp(decimalPlaces, 0, s_NumberFormats.Length - 1);
        string sign = number < 0 ? "-" : "";
        double size = Math.Abs((double)number);
        if (size < Step)
            return sign + ((float)size).ToString(s_NumberFormats[decimals], CultureInfo.InvariantCulture);

        int steps = 0;
        for (; size >= Step && steps < s_Suffixes.Length - 1; steps++)
            size *= 1.0 / Step;

        // The largest float, about 3.4E38, is down to 340 after 12 steps ("ah"), so only an
        // infinity is still this big here.
        if (size >= Step)
            return Math.CopySign(size, number).ToString(s_SciFormats[decimals], CultureInfo.InvariantCulture);

        t_Sb ??= new StringBuilder(24);
        t_Sb.Clear().Append(sign);
        return t_Sb.AppendFormat(CultureInfo.InvariantCulture, s_Patterns[decimals], size, s_Suffixes[steps]).ToString();
    }
}
