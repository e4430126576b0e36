namespace Hollowgate.Tests.Support;

/// <summary>Measures what a piece of code allocates once it is warm.</summary>
public static class Allocations
{
    public static long InSteadyState(Action action, int rounds = 200)
    {
        Repeat(action, rounds);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(action, rounds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void Repeat(Action action, int rounds)
    {
        for (var i = 0; i < rounds; i++)
            action();
    }
}
