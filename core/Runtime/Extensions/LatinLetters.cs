namespace Lumora.Core.Runtime.Extensions;

/// <summary>
/// Takes accented Latin letters apart. The game ships without the system's Unicode tables, and without them
/// <see cref="string.Normalize()"/> leaves every letter as it is.
/// </summary>
internal static class LatinLetters
{
    // Each row takes off one accent; a letter that has two comes up again in another row.
    private static readonly (string Accent, string With, string Without)[] Rows =
    [
        ("\u0300", "ÀÈÌÒÙàèìòùǛǜẦầẰằỀềỒồỜờỪừỲỳ", "AEIOUaeiouÜüÂâĂăÊêÔôƠơƯưYy"),
        ("\u0301", "ÁÉÍÓÚÝáéíóúýĆćĹĺŃńŔŕŚśŹźǗǘẤấẮắẾếỐốỚớỨứ", "AEIOUYaeiouyCcLlNnRrSsZzÜüÂâĂăÊêÔôƠơƯư"),
        ("\u0302", "ÂÊÎÔÛâêîôûĈĉĜĝĤĥĴĵŜŝŴŵŶŷẬậỆệỘộ", "AEIOUaeiouCcGgHhJjSsWwYyẠạẸẹỌọ"),
        ("\u0303", "ÃÑÕãñõĨĩŨũẪẫẴẵẼẽỄễỖỗỠỡỮữỸỹ", "ANOanoIiUuÂâĂăEeÊêÔôƠơƯưYy"),
        ("\u0304", "ĀāĒēĪīŌōŪūǕǖ", "AaEeIiOoUuÜü"),
        ("\u0306", "ĂăĔĕĞğĬĭŎŏŬŭẶặ", "AaEeGgIiOoUuẠạ"),
        ("\u0307", "ĊċĖėĠġİŻż", "CcEeGgIZz"),
        ("\u0308", "ÄËÏÖÜäëïöüÿŸ", "AEIOUaeiouyY"),
        ("\u0309", "ẢảẨẩẲẳẺẻỂểỈỉỎỏỔổỞởỦủỬửỶỷ", "AaÂâĂăEeÊêIiOoÔôƠơUuƯưYy"),
        ("\u030A", "ÅåŮů", "AaUu"),
        ("\u030B", "ŐőŰű", "OoUu"),
        ("\u030C", "ČčĎďĚěĽľŇňŘřŠšŤťŽžǍǎǏǐǑǒǓǔǙǚ", "CcDdEeLlNnRrSsTtZzAaIiOoUuÜü"),
        ("\u031B", "ƠơƯư", "OoUu"),
        ("\u0323", "ẠạẸẹỊịỌọỢợỤụỰựỴỵ", "AaEeIiOoƠơUuƯưYy"),
        ("\u0326", "ȘșȚț", "SsTt"),
        ("\u0327", "ÇçĢģĶķĻļŅņŖŗŞşŢţ", "CcGgKkLlNnRrSsTt"),
        ("\u0328", "ĄąĘęĮįŲų", "AaEeIiUu"),

        // A stroke has no combining form.
        ("", "ØøĐđŁł", "OoDdLl"),
    ];

    /// <summary>The plain letter followed by its accents as combining characters; any other character as it is.</summary>
    public static string Decompose(char letter)
    {
        foreach (var (accent, with, without) in Rows)
        {
            if (with.IndexOf(letter) is >= 0 and var at)
                return Decompose(without[at]) + accent;
        }

        return letter.ToString();
    }
}
