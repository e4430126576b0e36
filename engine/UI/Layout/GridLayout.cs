/*
 * Works from the child count, Columns and CellSize alone: a child's own size and wishes do not
 * count.
 */
namespace Hollowgate.Engine.UI;

/// <summary>Puts its children into cells of one size, row by row from the upper left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>
    /// At least 1, since the row and column sums divide by it.
    /// </summary>
    public int Columns { get; set; } = 1;

    private protected override Axis Growth => Axis.Vertical;

    private protected override float Measure(ReadOnlySpan<Item> children) => Extent(children.Length).Y;

    private protected override void Arrange(ReadOnlySpan<Item> children, Rect room)
    {
        Vector2 extent = Extent(children.Length);
        // Y counts upwards, so the first cell starts one cell below the top.
        Vector2 first = room.Min + (room.Size - extent) * Alignment + new Vector2(0, extent.Y - CellSize.Y);
        for (int i = 0; i < children.Length; i++)
            Put(children[i].Child, new Rect(first + new Vector2(i % Columns, -(i / Columns)) * (CellSize + Spacing), CellSize));
    }

    private Vector2 Extent(int count)
    {
        // Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows.
        int rows = (count + Columns - 1) / Columns;
        return Vector2.Max(new Vector2(Columns, rows) * (CellSize + Spacing) - Spacing, Vector2.Zero);
    }
}
