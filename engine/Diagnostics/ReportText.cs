using System.Globalization;

namespace Hollowgate.Engine;

/// <summary>Quotes what a damaged file held, so that a report stays one short line however long or odd that was.</summary>
public static class ReportText
{
    private const int LongestQuote = 20;
    private const int MostQuotes = 3;

    /// <summary>The text in double quotes, cut short with an ellipsis, every unprintable character shown as a question mark.</summary>
    public static string Quote(string text)
    {
        if (text.Length <= LongestQuote)
            return $"\"{OneLine(text)}\"";

        // Never half a letter that takes two characters.
        int kept = char.IsHighSurrogate(text[LongestQuote - 1]) ? LongestQuote - 1 : LongestQuote;
        return $"\"{OneLine(text[..kept])}…\"";
    }

    private static string OneLine(string text) => string.Concat(text.Select(letter => IsUnprintable(letter) ? '?' : letter));

    /// <summary>
    /// What would break the report's line or change the order in which its letters are shown: control characters, the
    /// line and paragraph separators, and the marks of writing direction and other invisible formatting.
    /// </summary>
    private static bool IsUnprintable(char letter) => char.IsControl(letter)
        || char.GetUnicodeCategory(letter) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Format;

    /// <summary>The first few texts quoted, with commas between them and an ellipsis for any more.</summary>
    public static string QuoteFew(IReadOnlyCollection<string> texts)
    {
        IEnumerable<string> quoted = texts.Take(MostQuotes).Select(Quote);
        return string.Join(", ", texts.Count > MostQuotes ? quoted.Append("…") : quoted);
    }
}
