using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumora.Core.Runtime.Extensions;

/// <summary>
/// Tests on texts and ways to tidy them. Comparisons are ordinal unless a mode is given. Where a text has a method of
/// the same name, that one wins: ours is reached only through this class.
/// </summary>
public static partial class StringExtension
{
    public static bool IsNullOrWhitespace([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    /// <summary>Removes plain spaces only.</summary>
    public static string RemoveWhitespaces(this string str) => str.Replace(" ", "");

    /// <summary>Removes spaces, tabs, line breaks and every other kind of white space.</summary>
    public static string RemoveAllTypesOfWhitespaces(this string str) => string.Concat(str.Where(c => !char.IsWhiteSpace(c)));

    /// <summary>Whether the text is one or more digits and nothing else.</summary>
    public static bool IsNumeric(this string? str) => !str.IsNullOrEmpty() && str.All(char.IsAsciiDigit);

    public static bool ContainsNumeric(this string? str) => str != null && str.Any(char.IsAsciiDigit);

    public static string ToTitleCase(this string str) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(str.ToLowerInvariant());

    /// <summary>Puts spaces between the words of a name: "MaxHPBonus2" becomes "Max HP Bonus 2".</summary>
    public static string UnPascalCase(this string str) => WordBoundary().Replace(str, " ");

    /// <summary>Takes the accents and strokes off Latin letters.</summary>
    public static string RemoveDiacritics(this string str) => string.Concat(Decomposed(str).Where(c => !IsAccent(c)));

    /// <summary>The accents of a text, as combining characters without their letters.</summary>
    public static string GetAccent(this string str) => string.Concat(Decomposed(str).Where(IsAccent));

    /// <summary>Whether <see cref="RemoveDiacritics"/> would find anything to remove.</summary>
    public static bool IsDiacriticsed(this string str) => str.RemoveDiacritics() != str;

    /// <summary>Turns every kind of line ending, and a typed backslash followed by n, into a line feed.</summary>
    public static string FixNewLine(this string str) => str.Replace("\\n", "\n").ReplaceLineEndings("\n");

    /// <summary>Removes everything from each opening angle bracket to the next closing one.</summary>
    public static string StripTagsRegex(this string str) => Tag().Replace(str, "");

    /// <summary>The same result as <see cref="StripTagsRegex"/>, in one pass and without a regular expression.</summary>
    public static string StripTagsCharArray(this string str)
    {
        var kept = new char[str.Length];
        var count = 0;
        var lastClose = str.LastIndexOf('>');
        for (var i = 0; i < str.Length; i++)
        {
            if (str[i] == '<' && i < lastClose)
                i = str.IndexOf('>', i);
            else
                kept[count++] = str[i];
        }

        return new string(kept, 0, count);
    }

    public static string[] Split(this string str, string separator) => str.Split(separator, StringSplitOptions.None);

    /// <summary>How often <paramref name="value"/> occurs, not counting overlaps.</summary>
    public static int OccurenceCount(this string str, string value) => Occurrences(str, value).Count();

    /// <summary>Where the <paramref name="n"/>th occurrence begins, counting from 1; -1 when there are fewer.</summary>
    public static int NthIndexOf(this string str, string value, int n) =>
        n < 1 ? -1 : Occurrences(str, value).Skip(n - 1).FirstOrDefault(-1);

    public static bool Contains(this string? str, string value, StringComparison comparison) =>
        str != null && str.Contains(value, comparison);

    public static bool EndsWith(this string? str, string value) => str != null && str.EndsWith(value, StringComparison.Ordinal);

    public static bool StartsWith(this string? str, string value) => str != null && str.StartsWith(value, StringComparison.Ordinal);

    public static bool RegexMatch(this string str, [StringSyntax(StringSyntaxAttribute.Regex)] string pattern) =>
        Regex.IsMatch(str, pattern);

    private static IEnumerable<int> Occurrences(string str, string value)
    {
        if (value.Length == 0)
            yield break;

        for (var at = 0; (at = str.IndexOf(value, at, StringComparison.Ordinal)) >= 0; at += value.Length)
            yield return at;
    }

    private static IEnumerable<char> Decomposed(string str) => str.SelectMany(LatinLetters.Decompose);

    private static bool IsAccent(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    [GeneratedRegex(@"(?<=[\p{Ll}\d])(?=\p{Lu})|(?<=\p{Lu})(?=\p{Lu}\p{Ll})|(?<=\p{L})(?=\d)")]
    private static partial Regex WordBoundary();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();
}
