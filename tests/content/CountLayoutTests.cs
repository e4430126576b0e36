/*
 * Checks how count boxes that would cover each other are pushed apart sideways, first on worked
 * rows and then on random crowds. Spread changes the array in place and keeps its order, so
 * results are compared by index.
 */
using Hollowgate.Content.Templates;

namespace Hollowgate.Tests.ContentTests;

public class CountLayoutTests
{
    /// <summary>
    /// Each box reads X, Bottom, HalfWidth. Half widths 1 and 0.5 need centres 1.5 apart, so two
    /// boxes at 0 go to -0.75 and 0.75: their mean stays put. Boxes that only touch in height do
    /// not move.
    /// </summary>
    [Theory]
    [InlineData("0 0 1, 0 0 1", "-1, 1")]
    [InlineData("0 0 1, 0 0 0.5", "-0.75, 0.75")]
    [InlineData("0 0 1, 1 0 1, 2 0 1", "-1, 1, 3")]
    [InlineData("5 0 1, 0 0 1, 0.5 0 1", "5, -0.75, 1.25")]
    [InlineData("0 0 1, 2 0 1, 9 0 1", "0, 2, 9")]
    [InlineData("0 0 1, 0.5 1 1", "0, 0.5")]
    [InlineData("0 0 1, 0.5 0.9 1, 0 5 1", "-0.75, 1.25, 0")]
    public void BoxesSideBySideMakeRoomForEachOtherAndOnlyThey(string boxes, string spreadTo)
    {
        CountBox[] laid = [.. boxes.Split(", ").Select(box => box.Split(' ').Select(float.Parse).ToArray())
            .Select(box => new CountBox(box[0], box[1], box[2], HalfHeight: 0.5f))];

        CountLayout.Spread(laid);

        Assert.Equal(spreadTo, string.Join(", ", laid.Select(box => box.X)));
    }

    [Fact]
    public void NoTwoBoxesOfACrowdOverlap()
    {
        var chance = new Random(7);
        for (int crowd = 0; crowd < 200; crowd++)
        {
            // Crowds have 2 to 10 boxes, as the upper bound of Next is exclusive.
            CountBox[] boxes = [.. Enumerable.Range(0, chance.Next(2, 11)).Select(_ => new CountBox(
                chance.NextSingle() * 4, chance.NextSingle() * 3, 0.2f + chance.NextSingle() * 0.4f, 0.3f))];

            CountLayout.Spread(boxes);

            foreach ((CountBox one, int i) in boxes.Select((box, i) => (box, i)))
            {
                foreach (CountBox other in boxes.Skip(i + 1))
                {
                    bool apart = MathF.Abs(one.X - other.X) >= one.HalfWidth + other.HalfWidth - 1e-4f
                        || one.Top <= other.Bottom || other.Top <= one.Bottom;
                    Assert.True(apart, $"{one} and {other}");
                }
            }
        }
    }
}
