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

    /// <summary>The stored numbers, without any piece that is none; no list at all when nothing is stored.</summary>
    public static List<int>? GetListInt(string key)
    {
        string text = Preferences.GetText(key, "");
        if (text.Length == 0)
            return null;

        List<int> numbers = [];
        foreach (string piece in text.Split(','))
        {
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
                numbers.Add(number);
            else
                Log.Error($"GetListInt error : parse to int failed : {piece}");
        }

        return numbers;
    }
}
