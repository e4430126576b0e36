/*
 * Checks how runs of quads, one brush to a run, are cut into pieces when no more than four quads
 * fit at once.
 */
using Hollowgate.Desktop.Gpu;

namespace Hollowgate.Tests.DesktopTests;

public class QuadBatchTests
{
    /// <summary>
    /// A row holds the first quad of each run, the number of quads and the pieces as run:first-end,
    /// with the end exclusive. Neighbouring runs share the room, so cuts fall at 4 and 8: run 1 of
    /// the last row, quads 3 and 4, becomes 3-4 and 4-5.
    /// </summary>
    public static TheoryData<int[], int, string> Batches => new()
    {
        { [0], 3, "0:0-3" },
        { [0, 2], 4, "0:0-2 1:2-4" },
        { [0], 4, "0:0-4" },
        { [0, 4], 6, "0:0-4 1:4-6" },
        { [0], 9, "0:0-4 0:4-8 0:8-9" },
        { [0, 3, 5], 10, "0:0-3 1:3-4 1:4-5 2:5-8 2:8-10" },
    };

    [Theory]
    [MemberData(nameof(Batches))]
    public void SendsEveryQuadOnceInOrderWithinWhatFitsAtOnce(int[] runStarts, int count, string pieces)
    {
        (Brush, int)[] runs = [.. runStarts.Select(first => (new Brush(), first))];
        List<(int Run, int First, int End)> cut = [];
        QuadBatch.Cut(runs, count, capacity: 4, cut);
        Assert.Equal(pieces, string.Join(' ', cut.Select(piece => $"{piece.Run}:{piece.First}-{piece.End}")));
    }
}
