using SkiaSharp;

namespace Hollowgate.Desktop.Text;

/// <summary>The game's one typeface, and the widths of its characters.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 256f;

    private readonly SKTypeface face;
    private readonly SKFont font;
    private readonly Dictionary<char, float> advances = [];

    public Typeface()
    {
        face = SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("typeface.ttf"));
        font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    public SKTypeface Face => face;

    /// <summary>How far the pen moves after a character, as a share of the font size.</summary>
    public float Advance(char character)
    {
        if (!advances.TryGetValue(character, out float advance))
            advances[character] = advance = font.MeasureText([character]) / MeasuringSize;
        return advance;
    }

    /// <summary>A character's shape at a size, with its origin on the baseline and y up.</summary>
    public SKPath Shape(char character, float size)
    {
        SKPath path = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, -size / MeasuringSize));
        return path;
    }

    public void Dispose()
    {
        font.Dispose();
        face.Dispose();
    }
}
