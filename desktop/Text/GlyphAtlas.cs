using Hollowgate.Desktop.Gpu;
using SkiaSharp;

namespace Hollowgate.Desktop.Text;

/// <summary>
/// White pictures of single characters and of their outlines, each drawn once at the exact size it is shown. Text that
/// changes every frame, such as a counter, therefore costs no rasterising and no garbage.
/// </summary>
internal sealed class GlyphAtlas(Typeface typeface) : IDisposable
{
    /// <summary>Each glyph has a picture for this many positions within a pixel, which keeps letter spacing even.</summary>
    public const int Phases = 3;

    private const int PageSize = 1024;
    private const int MostPages = 3;
    private const int StepsPerPixel = 4;

    // A little more weight than the typeface has, and a lip under the outline, suit the chunky art.
    private const float ExtraWeight = 0.012f;
    private const float LipPerOutline = 0.65f;

    private readonly Dictionary<Key, Glyph> glyphs = [];
    private readonly Atlas atlas = new(PageSize);

    /// <param name="outline">0 for the character itself; otherwise the width of the outline to go behind it.</param>
    public Glyph Get(char character, float size, float outline, int phase)
    {
        var key = new Key(character, Steps(size), Steps(outline), phase);
        if (!glyphs.TryGetValue(key, out Glyph glyph))
            glyphs[key] = glyph = Rasterise(key);
        return glyph;
    }

    /// <summary>Starts afresh once sizes that are no longer shown have filled the pages. Call between frames.</summary>
    public void NextFrame()
    {
        if (atlas.PageCount > MostPages)
            Clear();
    }

    public void Dispose() => Clear();

    private static int Steps(float pixels) => (int)MathF.Round(pixels * StepsPerPixel);

    private void Clear()
    {
        atlas.Clear();
        glyphs.Clear();
    }

    private Glyph Rasterise(Key key)
    {
        float size = (float)key.Size / StepsPerPixel;
        float outline = (float)key.Outline / StepsPerPixel;
        float spread = outline + size * ExtraWeight;
        float lip = outline * LipPerOutline;

        using SKPath shape = typeface.Shape(key.Character, size);
        if (shape.IsEmpty)
            return default;
        shape.Offset((float)key.Phase / Phases, 0f);

        // One clear pixel all round keeps neighbours out when the glyph is drawn scaled.
        SKRect ink = shape.Bounds;
        ink.Inflate(spread, spread);
        ink.Top -= lip;
        var box = SKRectI.Ceiling(ink, outwards: true);
        box.Inflate(1, 1);
        if (box.Width > PageSize || box.Height > PageSize)
            return default;

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using SKPaint stroke = fill.Clone();
        stroke.Style = SKPaintStyle.StrokeAndFill;
        stroke.StrokeWidth = 2f * spread;
        stroke.StrokeJoin = SKStrokeJoin.Round;

        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, stroke);
        if (lip > 0f)
        {
            // A thick stroke can leave holes in small shapes, such as a full stop.
            canvas.DrawPath(shape, fill);
            canvas.Translate(0f, -lip);
            canvas.DrawPath(shape, stroke);
        }

        (uint texture, Patch uv) = atlas.Add(bitmap);
        return new Glyph(texture, new Patch(new Vector2(box.Left, box.Top), new Vector2(box.Right, box.Bottom)), uv);
    }

    /// <summary>A glyph's texture (0 if it has no ink), its pixels relative to the pen, and its part of the texture.</summary>
    public readonly record struct Glyph(uint Texture, Patch Area, Patch Uv);

    private readonly record struct Key(char Character, int Size, int Outline, int Phase);
}
