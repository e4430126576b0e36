using System.Globalization;
using System.Text;

namespace Orvane;

/// <summary>Lists of whole numbers in the preference store, kept as text with commas between them.</summary>
public static class PlayerPrefsExtension
{
    private static readonly StringBuilder strBuilder = new();

    public static void SetListInt(string key, List<int>? intList)
    {
        strBuilder.Clear().AppendJoin(',', (intList ?? []).Select(number => number.ToString(CultureInfo.InvariantCulture)));
        Preferences.SetText(key, strBuilder.ToString());
    }

    /// <summary>
    /// The stored numbers, or no list at all when nothing is stored. A piece that is no whole number keeps its place with
    /// the value of a missing one, so that the pieces after it keep theirs, and the list is reported once.
    /// </summary>
    public static List<int>? GetListInt(string key, int missing = 0)
    {
        string text = Preferences.GetText(key, "");
        if (text.Length == 0)
            return null;

        List<int> numbers = [];
        List<string> unreadable = [];
        foreach (string piece in text.Split(','))
        {
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
            {
                numbers.Add(number);
                continue;
            }

            Log.Error($"GetListInt error : parse to int failed : {piece}");
            numbers.Add(missing);
            unreadable.Add(piece);
        }

        if (unreadable.Count > 0)
            Preferences.ReportUnreadable(key, $"counted {Describe(unreadable)} as missing");
        return numbers;
    }

    /// <summary>Names a few pieces, shortened and on one line, so that a stored line of rubbish does not flood the report.</summary>
    private static string Describe(List<string> pieces) => pieces.Count == 1
        ? $"its piece {ReportText.Quote(pieces[0])}, which is no whole number,"
        : $"{pieces.Count} of its pieces ({ReportText.QuoteFew(pieces)}), which are no whole numbers,";
}
