using System.Runtime.InteropServices;

namespace Hollowgate.Desktop.Text;

/// <summary>Breaks a text into lines and places its letters in a box. It is reused from text to text and makes no garbage.</summary>
/// <param name="advanceOf">A character's width as a share of the font size.</param>
internal sealed class TextLayout(Func<char, float> advanceOf)
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShrink = 0.4f;

    // Outlined letters stand slightly apart, or their outlines would clog the gaps between them.
    private const float TrackingPerOutline = 0.12f;
    private const float SpaceTracking = 5;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private float tracking;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The font size that the letters were placed for, which is less than asked if they had to shrink.</summary>
    public float Size { get; private set; }

    /// <summary>The outline's width, shrunk with the letters.</summary>
    public float Outline { get; private set; }

    public void Clear() => letters.Clear();

    public void Append(string text, Vector4 color)
    {
        foreach (char character in text)
            letters.Add(new Letter(character, color));
    }

    /// <summary>Places the letters relative to the box's bottom-left corner, y up.</summary>
    /// <param name="alignment">From (0, 0) for bottom left to (1, 1) for top right.</param>
    public void Arrange(Vector2 box, Vector2 alignment, float size, float outline, bool wraps = false, bool shrinks = false)
    {
        tracking = TrackingPerOutline * outline / size;
        Size = size;
        while (true)
        {
            float widest = BreakLines(wraps ? box.X / Size : float.PositiveInfinity);
            bool fits = widest * Size <= box.X && (lines.Count == 1 || lines.Count * LineHeight * Size <= box.Y);
            if (fits || !shrinks || Size * ShrinkStep < size * SmallestShrink)
                break;
            Size *= ShrinkStep;
        }

        Outline = outline * Size / size;
        Place(box, alignment);
    }

    private float Advance(char character) => advanceOf(character) + tracking * (character == ' ' ? SpaceTracking : 1);

    /// <summary>Widths are in font sizes. Gives the width of the widest line.</summary>
    private float BreakLines(float room)
    {
        lines.Clear();
        float widest = 0f;
        for (int start = 0; start <= letters.Count; start = lines[^1].End + 1)
        {
            lines.Add(NextLine(start, room));
            widest = Math.Max(widest, lines[^1].Width);
        }

        return widest;
    }

    private Line NextLine(int start, float room)
    {
        Line? upToLastSpace = null;
        float width = 0f;
        int end = start;
        for (; end < letters.Count && letters[end].Character != '\n'; end++)
        {
            if (letters[end].Character == ' ')
                upToLastSpace = new Line(start, end, width);
            width += Advance(letters[end].Character);
            if (width > room && upToLastSpace is { } line)
                return line;
        }

        return new Line(start, end, width);
    }

    private void Place(Vector2 box, Vector2 alignment)
    {
        Span<Letter> placed = CollectionsMarshal.AsSpan(letters);
        float pitch = LineHeight * Size;
        float top = (box.Y - lines.Count * pitch) * alignment.Y + lines.Count * pitch;

        // Capitals and digits are centred on their line, which is what looks centred on a button.
        float baseline = top - (pitch + Typeface.CapHeight * Size) / 2f;
        foreach (Line line in lines)
        {
            float x = (box.X - line.Width * Size) * alignment.X;
            for (int i = line.Start; i < line.End; i++)
            {
                placed[i].Position = new Vector2(x, baseline);
                x += Advance(letters[i].Character) * Size;
            }

            baseline -= pitch;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
