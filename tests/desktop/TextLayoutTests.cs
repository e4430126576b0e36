/*
 * Checks wrapping, centring and shrinking of laid out text, and the glyphs of the typeface in use.
 * The layout gets a fixed advance of half the size for any character, so positions can be worked
 * out by hand. Arrange appends the text and lays it out in a box, after which the tests read the
 * letters or the final size from the layout.
 */
using Hollowgate.Desktop.Text;

namespace Hollowgate.Tests.DesktopTests;

public class TextLayoutTests
{
    // At size 10 every character is 5 wide and a line is 12 high.
    private const float Size = 10;

    private readonly TextLayout layout = new(_ => 0.5f);

    [Theory]
    [InlineData("one two three", 35, "onetwo|three")]
    [InlineData("one two three", 34, "one|two|three")]
    [InlineData("unbreakable word", 20, "unbreakable|word")]
    [InlineData("a\nb c", 100, "a|bc")]
    public void WrapsBetweenWords(string text, float width, string lines)
    {
        Arrange(text, new Vector2(width, 100), Vector2.Zero, wraps: true);

        // Y grows upwards, so the highest row comes first. Spaces were dropped, hence "onetwo" for
        // a line of two words.
        var rows = Inked().GroupBy(letter => letter.Position.Y).OrderByDescending(row => row.Key);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row.Select(letter => letter.Character)))));
    }

    [Fact]
    public void CentresEachLineAndItsCapitals()
    {
        Arrange("AB\nCDEF", new Vector2(100, 60), new Vector2(0.5f));

        Letter[] letters = Inked();
        // AB is 10 wide and starts at (100 - 10) / 2 = 45; CDEF is 20 wide and starts at 40.
        Assert.Equal([45, 50, 40, 45, 50, 55], letters.Select(letter => letter.Position.X));
        // The gap above the first line's capitals must equal the gap below the last baseline, so
        // line height does not skew the centring.
        float top = letters[0].Position.Y + Typeface.CapHeight * Size;
        Assert.Equal(60 - top, letters[^1].Position.Y, 0.001f);
    }

    [Theory]
    [InlineData(50, 10, 10)]
    [InlineData(30, 5.6f, 6)]
    [InlineData(0, 4, 4.3f)]
    public void ShrinksOnlyAsFarAsNeededAndNeverToNothing(float width, float least, float most)
    {
        Arrange("1234567890", new Vector2(width, 8), Vector2.Zero, shrinks: true);

        Assert.InRange(layout.Size, least, most);
    }

    [Fact]
    public void TheShippedTypefaceHasTheSignsThatLabelsUse()
    {
        using var typeface = new Typeface();
        using var font = new SkiaSharp.SKFont(typeface.Face);

        // Glyph 0 is the one a font shows for a missing character.
        Assert.All("Az09+-%/:!?>×…", character => Assert.NotEqual(0, font.GetGlyph(character)));
        Assert.True(typeface.Advance('W') > 2 * typeface.Advance('i'));
    }

    private void Arrange(string text, Vector2 box, Vector2 alignment, bool wraps = false, bool shrinks = false)
    {
        layout.Append(text, Vector4.One);
        layout.Arrange(box, alignment, Size, outline: 0, wraps, shrinks);
    }

    /// <summary>
    /// Leaves out white space, whose placing the expected values do not cover.
    /// </summary>
    private Letter[] Inked() => [.. layout.Letters.ToArray().Where(letter => !char.IsWhiteSpace(letter.Character))];
}
