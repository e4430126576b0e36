/*
 * Paints the text that callers have put into Layout and arranged. Paint walks the placed letters
 * once for the outlines, if there are any, and once for the fills, taking a glyph from the atlas
 * for each and adding it to the batch as a quad. Layout is reused, so a text must be painted
 * before the next one is arranged.
 */
using Hollowgate.Desktop.Gpu;

namespace Hollowgate.Desktop.Text;

/// <summary>Turns laid-out text into quads: all the outlines first, then the letters over them.</summary>
internal sealed class TextPainter : IDisposable
{
    private const float SmallestSize = 2;

    private readonly GlyphAtlas atlas;

    public TextPainter(Typeface typeface)
    {
        atlas = new GlyphAtlas(typeface);
        Layout = new TextLayout(typeface.Advance);
    }

    /// <summary>The text to paint next, laid out in pixels.</summary>
    public TextLayout Layout { get; }

    /// <param name="plane">Takes the layout's pixels to the batch's coordinates.</param>
    public void Paint(QuadBatch batch, Brush brush, in Matrix4x4 plane, Vector4 outlineColor)
    {
        if (Layout.Size < SmallestSize)
            return;
        if (Layout.Outline > 0 && outlineColor.W > 0)
            PaintLayer(batch, brush, plane, Layout.Outline, outlineColor);
        PaintLayer(batch, brush, plane, 0, null);
    }

    public void NextFrame() => atlas.NextFrame();

    public void Dispose() => atlas.Dispose();

    private void PaintLayer(QuadBatch batch, Brush brush, in Matrix4x4 plane, float outline, Vector4? color)
    {
        foreach (ref readonly Letter letter in Layout.Letters)
        {
            if (char.IsWhiteSpace(letter.Character))
                continue;

            // The pen stands on whole pixels, and the part of x that Floor drops picks the phase
            // of the glyph. Floor keeps that part from going negative: x = -0.25 gives pen -1 and
            // remainder 0.75.
            var pen = new Vector2(MathF.Floor(letter.Position.X), MathF.Round(letter.Position.Y));
            int phase = (int)((letter.Position.X - pen.X) * GlyphAtlas.Phases);
            GlyphAtlas.Glyph glyph = atlas.Get(letter.Character, Layout.Size, outline, phase);
            if (glyph.Texture == 0)
                continue;

            var area = new Patch(pen + glyph.Area.Min, pen + glyph.Area.Max);
            batch.Add(brush with { Texture = glyph.Texture }, plane, area, glyph.Uv, color ?? letter.Color);
        }
    }
}
