using System.Runtime.InteropServices;

namespace Hollowgate.Desktop.Gpu;

/// <summary>
/// The part of a surface that has been drawn on, kept as a grid of square cells so that it can be given back as a few
/// rectangles. Whatever might have been drawn outside its boxes is counted in: the area can only be too large.
/// </summary>
internal sealed class DrawnArea
{
    public const int CellSize = 32;

    // A triangle may light a pixel whose centre lies just outside its box once that box has been rounded.
    private const float Margin = 1;

    private readonly List<PixelRect> rectangles = [];
    private List<int> growing = [];
    private List<int> grown = [];
    private bool[] cells = [];
    private PixelRect area;
    private int columns;
    private int rows;
    private bool isWhole;

    /// <summary>The surface area that was drawn on, which nothing may reach beyond.</summary>
    public PixelRect Area => area;

    /// <summary>Starts again with nothing drawn.</summary>
    public void Clear(PixelRect surfaceArea)
    {
        area = surfaceArea;
        columns = (area.Width + CellSize - 1) / CellSize;
        rows = (area.Height + CellSize - 1) / CellSize;
        if (cells.Length < columns * rows)
            cells = new bool[columns * rows];
        else
            Array.Clear(cells, 0, columns * rows);

        isWhole = false;
    }

    /// <summary>Counts in all that lies inside the convex hull of these points, in the space of <paramref name="toClip"/>.</summary>
    public void Cover(in Matrix4x4 toClip, ReadOnlySpan<Vector3> points)
    {
        if (isWhole)
            return;

        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (Vector3 point in points)
        {
            Vector4 clip = Vector4.Transform(point, toClip);

            // A point at or behind the eye has no place on the screen, and the hull round it may reach anywhere.
            if (!(clip.W > 1e-5f))
            {
                CoverAll();
                return;
            }

            Vector2 place = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
        }

        Vector2 size = area.Size / 2;
        Cover((low + Vector2.One) * size - new Vector2(Margin), (high + Vector2.One) * size + new Vector2(Margin));
    }

    /// <summary>Counts in a box that is given in pixels from the area's bottom-left corner.</summary>
    public void Cover(Vector2 low, Vector2 high)
    {
        if (isWhole || !(high.X > 0 && high.Y > 0 && low.X < area.Width && low.Y < area.Height))
            return;

        int firstColumn = Math.Max(0, (int)(low.X / CellSize));
        int firstRow = Math.Max(0, (int)(low.Y / CellSize));
        int endColumn = Math.Min(columns, (int)(high.X / CellSize) + 1);
        int endRow = Math.Min(rows, (int)(high.Y / CellSize) + 1);
        for (int row = firstRow; row < endRow; row++)
            Array.Fill(cells, true, row * columns + firstColumn, endColumn - firstColumn);
    }

    public void CoverAll() => isWhole = true;

    /// <summary>Rectangles that together hold every cell drawn on, and overlap nowhere.</summary>
    public ReadOnlySpan<PixelRect> Rectangles()
    {
        rectangles.Clear();
        if (isWhole)
        {
            rectangles.Add(area);
            return CollectionsMarshal.AsSpan(rectangles);
        }

        grown.Clear();

        // Runs of cells along each row. A run just like one in the row below lengthens that one's rectangle instead.
        for (int row = 0; row < rows; row++)
        {
            (growing, grown) = (grown, growing);
            grown.Clear();
            for (int column = 0; column < columns;)
            {
                if (!cells[row * columns + column])
                {
                    column++;
                    continue;
                }

                int start = column;
                while (column < columns && cells[row * columns + column])
                    column++;

                PixelRect run = Cell(start, row, column - start);
                int below = growing.Count - 1;
                while (below >= 0 && (rectangles[growing[below]].X != run.X || rectangles[growing[below]].Width != run.Width))
                    below--;

                if (below >= 0)
                {
                    int index = growing[below];
                    rectangles[index] = rectangles[index] with { Height = rectangles[index].Height + run.Height };
                    growing.RemoveAt(below);
                    grown.Add(index);
                }
                else
                {
                    grown.Add(rectangles.Count);
                    rectangles.Add(run);
                }
            }
        }

        return CollectionsMarshal.AsSpan(rectangles);
    }

    private PixelRect Cell(int column, int row, int width)
    {
        int x = column * CellSize;
        int y = row * CellSize;
        return new PixelRect(
            area.X + x, area.Y + y, Math.Min(width * CellSize, area.Width - x), Math.Min(CellSize, area.Height - y));
    }
}
