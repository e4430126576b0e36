namespace Hollowgate.Engine;

/// <summary>
/// The running application's preference store. A missing value reads as the default; so does one of another kind, which
/// is reported. A text that holds a whole number reads as that number.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => Application.Current.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static string GetText(string key, string defaultValue = "") => Store.GetText(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetText(string key, string value) => Store.SetText(key, value);

    public static void ReportUnreadable(string key, string outcome) => Store.ReportUnreadable(key, outcome);

    public static void Flush() => Store.Flush();
}
