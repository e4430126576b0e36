/*
 * Splits markup into runs that each carry the innermost open colour, or null outside the tags.
 * Parse walks the matches in order with a stack of open colours, ending the current run at each
 * accepted tag before the stack changes, since a run takes its colour from the top of it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Hollowgate.Engine.UI;

/// <summary>Reads colour tags, by name or as #RRGGBB or #RRGGBBAA. Tags nest; anything that is not one is plain text.</summary>
public static partial class TextMarkup
{
    // Brighter than the pure hues, which are hard to read on dark panels.
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["green"] = Color.Hex(0x6BE64A),
        ["red"] = Color.Hex(0xFF5A4F),
        ["blue"] = Color.Hex(0x55B4FF),
        ["yellow"] = Color.Hex(0xFFD83D),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    /// <summary>
    /// The closing bracket makes the six-digit form fail on eight digits, so that the eight-digit
    /// one is tried.
    /// </summary>
    [GeneratedRegex(@"<color=(?<color>#[0-9a-fA-F]{6}|#[0-9a-fA-F]{8}|[a-zA-Z]+)>|</color>")]
    private static partial Regex Tag { get; }

    public static TextRun[] Parse(string markup)
    {
        if (!markup.Contains('<'))
            return markup.Length == 0 ? [] : [new TextRun(markup, null)];

        List<TextRun> runs = [];
        Stack<Color> open = [];
        int start = 0;
        foreach (Match tag in Tag.Matches(markup))
        {
            Group name = tag.Groups["color"];
            Color? color = name.Success ? ReadColor(name.Value) : null;
            // An unknown colour name, or a closing tag with nothing open, is skipped without
            // moving start, so it stays in the text.
            if (name.Success ? color is null : open.Count == 0)
                continue;

            EndRun(tag.Index);
            start = tag.Index + tag.Length;
            if (color is null)
                open.Pop();
            else
                open.Push(color.Value);
        }

        EndRun(markup.Length);
        return [.. runs];

        void EndRun(int end)
        {
            // Neighbouring tags leave no empty run between them.
            if (end > start)
                runs.Add(new TextRun(markup[start..end], open.Count > 0 ? open.Peek() : null));
        }
    }

    private static Color? ReadColor(string name)
    {
        if (name[0] != '#')
            return Named.TryGetValue(name, out Color named) ? named : null;

        uint digits = uint.Parse(name.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // With alpha, #FF5A4F80 splits into 0xFF5A4F and 0x80 / 255, about 0.5.
        return name.Length == "#RRGGBB".Length ? Color.Hex(digits) : Color.Hex(digits >> 8, (digits & 0xFF) / 255f);
    }
}
