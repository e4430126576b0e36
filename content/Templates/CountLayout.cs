namespace Hollowgate.Content.Templates;

/// <summary>Where a number is seen from the camera, and half its size with the room that it keeps clear around it.</summary>
public record struct CountBox(float X, float Y, float HalfWidth, float HalfHeight)
{
    public readonly float Bottom => Y - HalfHeight;

    public readonly float Top => Y + HalfHeight;
}

/// <summary>Spreads numbers sideways so that none of them touches another.</summary>
public static class CountLayout
{
    /// <summary>
    /// Moves the boxes along x, keeping their order from left to right and moving them as little as it can, until no two
    /// overlap. Boxes that stand apart already stay where they are.
    /// </summary>
    /// <remarks>Boxes whose heights overlap, directly or through others, are laid out as one row.</remarks>
    public static void Spread(Span<CountBox> boxes)
    {
        Span<int> order = stackalloc int[boxes.Length];
        for (int i = 0; i < order.Length; i++)
            order[i] = i;
        SortBy(order, boxes, (in CountBox box) => box.Bottom);

        for (int first = 0, end; first < order.Length; first = end)
        {
            float top = boxes[order[first]].Top;
            for (end = first + 1; end < order.Length && boxes[order[end]].Bottom < top; end++)
                top = MathF.Max(top, boxes[order[end]].Top);

            Span<int> row = order[first..end];
            SortBy(row, boxes, (in CountBox box) => box.X);
            SpreadRow(row, boxes);
        }
    }

    /// <summary>Lays out a row in order from left to right.</summary>
    /// <remarks>
    /// Packed shoulder to shoulder, the k-th box would stand at its row's start plus a fixed reach c(k). So each box asks
    /// for a start of x - c(k), and the starts must not fall from left to right: pooling the neighbours that break this,
    /// and giving each pool the mean of its wishes, moves the boxes least.
    /// </remarks>
    private static void SpreadRow(ReadOnlySpan<int> row, Span<CountBox> boxes)
    {
        Span<float> reach = stackalloc float[row.Length];
        Span<float> poolWish = stackalloc float[row.Length];
        Span<int> poolSize = stackalloc int[row.Length];
        int pools = 0;
        for (int k = 0; k < row.Length; k++)
        {
            CountBox box = boxes[row[k]];
            reach[k] = k == 0 ? 0 : reach[k - 1] + boxes[row[k - 1]].HalfWidth + box.HalfWidth;
            (poolWish[pools], poolSize[pools]) = (box.X - reach[k], 1);
            pools++;

            // While the newest pool wishes to start left of the one before it, the two become one.
            while (pools > 1 && poolWish[pools - 2] > poolWish[pools - 1])
            {
                int left = pools - 2, right = pools - 1;
                int size = poolSize[left] + poolSize[right];
                poolWish[left] = (poolWish[left] * poolSize[left] + poolWish[right] * poolSize[right]) / size;
                poolSize[left] = size;
                pools--;
            }
        }

        for (int pool = 0, k = 0; pool < pools; pool++)
        {
            for (int end = k + poolSize[pool]; k < end; k++)
                boxes[row[k]].X = poolSize[pool] == 1 ? boxes[row[k]].X : poolWish[pool] + reach[k];
        }
    }

    private delegate float Key(in CountBox box);

    // Insertion sort: there are never more than a few numbers, and equal keys keep their order.
    private static void SortBy(Span<int> order, ReadOnlySpan<CountBox> boxes, Key key)
    {
        for (int i = 1; i < order.Length; i++)
        {
            int moving = order[i], slot = i;
            for (; slot > 0 && key(boxes[order[slot - 1]]) > key(boxes[moving]); slot--)
                order[slot] = order[slot - 1];
            order[slot] = moving;
        }
    }
}
