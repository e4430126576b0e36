/*
 * Paints the margins round the game as three nested rings, each made of four quads. FrameRenderer
 * calls Paint last in a frame, once the interface has been flushed from the same batch, so Paint
 * begins the batch anew on the whole window and flushes it itself.
 */
using Hollowgate.Content.Interface;
using Hollowgate.Desktop.Gpu;

namespace Hollowgate.Desktop.Rendering;

/// <summary>Fills a window that is not 9:16 round the game: the interface's navy, darkening outwards, and a thin frame.</summary>
internal static class Surround
{
    private const float FrameShare = 1 / 240f;

    private static readonly Color Inner = Color.Hex(0x26345A);
    private static readonly Color Outer = Color.Hex(0x0C1020);
    private static readonly Color Outline = Inks.Outline;
    private static readonly Color Highlight = Color.Hex(0x4A6098);

    public static void Paint(QuadBatch batch, Surface window, PixelRect viewport)
    {
        if (viewport == window.Area)
            return;

        var game = new Patch(viewport.Position, viewport.Position + viewport.Size);
        // Rounded up so the outline is at least one pixel: a height of 1000 gives 5, and the
        // highlight runs from 5 to 7.5.
        float line = MathF.Ceiling(viewport.Height * FrameShare);
        // The wider margin serves all four sides; the extra pixel covers a right or bottom margin
        // one pixel larger.
        float reach = Math.Max(viewport.X, viewport.Y) + 1;
        batch.Begin(window);
        Ring(batch, game, 0, reach, Inner, Outer);
        Ring(batch, game, line, line * 1.5f, Highlight, Highlight);
        Ring(batch, game, 0, line, Outline, Outline);
        batch.Flush();
    }

    private static void Ring(QuadBatch batch, Patch round, float from, float to, Color inside, Color outside)
    {
        var inner = new Patch(round.Min - new Vector2(from), round.Max + new Vector2(from));
        var outer = new Patch(round.Min - new Vector2(to), round.Max + new Vector2(to));
        // Each quad spans one corner to the next, and the remainder joins corner 3 back to 0.
        for (int side = 0; side < 4; side++)
        {
            int next = (side + 1) % 4;
            Span<QuadVertex> corners = batch.Add(Brush.Plain with { IsSolid = true });
            corners[0] = Corner(inner.Corner(side), inside);
            corners[1] = Corner(outer.Corner(side), outside);
            corners[2] = Corner(outer.Corner(next), outside);
            corners[3] = Corner(inner.Corner(next), inside);
        }
    }

    private static QuadVertex Corner(Vector2 position, Color color) => new(new Vector3(position, 0), Vector3.Zero, color.ToVector());
}
