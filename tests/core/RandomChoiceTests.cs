/*
 * Checks the random helpers, partly against twin, a second generator seeded with the same number
 * as the code under test. Those tests depend on both sides drawing in step, since one extra or
 * missing draw shifts every later result. The shuffle and pick tests don't use twin and check
 * frequencies and set properties instead.
 */
using Lumora.Core.Runtime.Extensions;
using Lumora.Core.Runtime.Utils;
using Lumora.Core.Runtime.WeightedRandomization;

namespace Hollowgate.Tests.CoreTests;

public sealed class RandomChoiceTests : IDisposable
{
    private const int Seed = 42;

    private readonly TestApp app = new();
    private readonly RandomSource twin = new(Seed);

    public void Dispose() => app.Dispose();

    [Fact]
    public void EachDrawPicksTheEntryWhoseShareOfTheTotalItFallsIn()
    {
        var table = new WeightedRandomizer<string>(3, Seed);
        table.AddOrUpdateValue("A", 9);
        table.AddOrUpdateValue("never", 0);
        table.AddOrUpdateValue("B", 3);
        // Replaces the weight 9, so the shares are 1, 0 and 3 out of 4: a draw of 0 gives A, and 1
        // to 3 give B.
        table.AddOrUpdateValue("A", 1);

        for (var i = 0; i < 100; i++)
            Assert.Equal(twin.Range(0, 4) == 0 ? "A" : "B", table.GetRandom());

        table.ClearElementList();
        Assert.Null(table.GetRandom());
    }

    [Fact]
    public void MixingSwapsEachEntryWithAnyAndDrawsOnceMore()
    {
        Chance.Play.Reseed(Seed);
        int[] expected = [0, 1, 2, 3, 4];
        for (var i = 0; i < 5; i++)
        {
            var j = twin.Range(0, 5);
            (expected[i], expected[j]) = (expected[j], expected[i]);
        }

        // Discards one draw to keep twin level with Chance.Play, which the comparison of Value
        // below relies on.
        twin.Range(0, 5);

        Assert.Equal(expected, GameHelper.MixElementList([0, 1, 2, 3, 4]));
        Assert.Equal(twin.Value(), Chance.Play.Value());
    }

    [Fact]
    public void ShufflingGivesEveryOrderEquallyOften()
    {
        var orders = Enumerable.Range(0, 27000).CountBy(_ => new[] { 1, 2, 3 }.ShuffleArray().ToString(',')).ToList();

        Assert.Equal(6, orders.Count);
        // An even spread is 27000 / 6 = 4500 per order, with 200 allowed either way.
        Assert.All(orders, order => Assert.InRange(order.Value, 4300, 4700));
    }

    [Fact]
    public void RandomPicksMeetTheConditionAndNeverRepeat()
    {
        int[] numbers = [1, 2, 3, 4, 5, 6];

        // Five are asked for but only three numbers are even, so the result is shorter than the
        // request.
        Assert.Equal([2, 4, 6], numbers.GetRandomItemInList(5, n => n % 2 == 0).Order());
        Assert.Equal(4, numbers.GetRandomItemInList(4).Distinct().Count());
        Assert.Equal([1, 2, 3, 4, 5, 6], numbers);
    }
}
