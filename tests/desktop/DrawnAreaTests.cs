/*
 * Tests how DrawnArea gathers boxes drawn on a canvas into rectangles made of whole cells. The
 * random test compares it pixel by pixel with a slow model, MarkCells, while the other tests use
 * layouts small enough to work out by hand. In each, Clear sets the canvas, Cover adds boxes or
 * projected hulls, and Rectangles is read last.
 */
using Hollowgate.Desktop.Gpu;

namespace Hollowgate.Tests.DesktopTests;

public sealed class DrawnAreaTests
{
    private const int Cell = DrawnArea.CellSize;

    // Not a whole number of cells, so that the last column and row are narrow.
    private static readonly PixelRect Canvas = new(0, 0, 10 * Cell + 7, 12 * Cell + 3);

    [Fact]
    public void TheRectanglesHoldEveryCellDrawnOnOnceAndNoOther()
    {
        var random = new Random(5);
        var area = new DrawnArea();
        for (int round = 0; round < 50; round++)
        {
            // The same area is reused in each round, so marks left over from the round before
            // would show up as extra cells.
            area.Clear(Canvas);
            var expected = new bool[Canvas.Width, Canvas.Height];
            for (int box = random.Next(0, 12); box > 0; box--)
            {
                // Boxes may start up to 40 pixels outside the low edges and run past the high
                // ones, to exercise clipping.
                var low = new Vector2(random.Next(-40, Canvas.Width), random.Next(-40, Canvas.Height));
                Vector2 high = low + new Vector2(random.Next(1, 150), random.Next(1, 150));
                area.Cover(low, high);
                MarkCells(expected, low, high);
            }

            var covered = new int[Canvas.Width, Canvas.Height];
            foreach (PixelRect rectangle in area.Rectangles())
            {
                Assert.True(rectangle is { X: >= 0, Y: >= 0, Width: > 0, Height: > 0 }, $"{rectangle}");
                // Rectangles must be clipped to the canvas, although its last column and row are
                // narrower than a cell.
                Assert.True(rectangle.Right <= Canvas.Width && rectangle.Top <= Canvas.Height, $"{rectangle}");
                for (int x = rectangle.X; x < rectangle.Right; x++)
                {
                    for (int y = rectangle.Y; y < rectangle.Top; y++)
                        covered[x, y]++;
                }
            }

            for (int x = 0; x < Canvas.Width; x++)
            {
                for (int y = 0; y < Canvas.Height; y++)
                    Assert.Equal(expected[x, y] ? 1 : 0, covered[x, y]);
            }
        }
    }

    [Fact]
    public void RunsOfTheSameWidthMergeUpwards()
    {
        var area = new DrawnArea();
        area.Clear(Canvas);
        // The cell that holds the high corner is included, so the edge stops 2 pixels short. 3 *
        // Cell would also take column 3, while this takes columns 1 and 2 and rows 1 to 5.
        area.Cover(new Vector2(Cell, Cell), new Vector2(3 * Cell - 2, 6 * Cell - 2));
        area.Cover(new Vector2(5 * Cell, 0), new Vector2(6 * Cell - 2, Cell - 2));

        Assert.Equal(
            [new PixelRect(5 * Cell, 0, Cell, Cell), new PixelRect(Cell, Cell, 2 * Cell, 5 * Cell)],
            area.Rectangles().ToArray().OrderBy(rectangle => rectangle.Y));
    }

    [Fact]
    public void AHullSeenInPerspectiveIsBoxedOnScreenAndOneThatReachesBehindTheEyeTakesEverything()
    {
        // The eye at the origin looks along +z with a 90-degree field of view.
        Matrix4x4 toClip = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 100);
        var area = new DrawnArea();
        var square = new PixelRect(0, 0, 20 * Cell, 20 * Cell);

        area.Clear(square);
        // At depth 10 the half-width 0.5 projects to 0.05 of the half-screen of 10 cells, so the
        // box spans 9.5 to 10.5 cells and touches columns 9 and 10.
        area.Cover(toClip, [new(-0.5f, -0.5f, 10), new(0.5f, 0.5f, 10), new(0, 0, 20)]);
        PixelRect middle = Assert.Single(area.Rectangles().ToArray());
        Assert.Equal(new PixelRect(9 * Cell, 9 * Cell, 2 * Cell, 2 * Cell), middle);

        // The second point has a negative z, behind the eye, where projection gives no usable box,
        // so the whole canvas counts as drawn.
        area.Cover(toClip, [new(0, 0, 10), new(0, 0, -1)]);
        Assert.Equal([square], area.Rectangles().ToArray());
        // A small box added to a full canvas must not shrink it or add a second rectangle.
        area.Cover(new Vector2(0), new Vector2(5));
        Assert.Equal([square], area.Rectangles().ToArray());

        area.Clear(square);
        Assert.True(area.Rectangles().IsEmpty);
        // At depth 10 the view reaches only to x = 10, so this hull lies wholly off the screen and
        // marks nothing.
        area.Cover(toClip, [new(50, 0, 10), new(60, 0, 10)]);
        Assert.True(area.Rectangles().IsEmpty);
    }

    /// <summary>
    /// Marks every pixel whose cell the box touches, by testing each one in turn. It shares only
    /// the cell size with DrawnArea, so a mistake in the merging there isn't repeated here.
    /// </summary>
    private static void MarkCells(bool[,] cells, Vector2 low, Vector2 high)
    {
        if (high.X <= 0 || high.Y <= 0 || low.X >= Canvas.Width || low.Y >= Canvas.Height)
            return;

        for (int x = 0; x < Canvas.Width; x++)
        {
            for (int y = 0; y < Canvas.Height; y++)
            {
                int column = x / Cell, row = y / Cell;
                bool inside = column >= (int)MathF.Max(0, low.X) / Cell && column <= (int)high.X / Cell
                    && row >= (int)MathF.Max(0, low.Y) / Cell && row <= (int)high.Y / Cell;
                cells[x, y] |= inside;
            }
        }
    }
}
