namespace Hollowgate.Tests.Support;

/// <summary>Measures what a piece of code allocates once it is warm.</summary>
public static class Allocations
{
    private const int Rounds = 200;

    public static long InSteadyState(Action action)
    {
        Repeat(action);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(action);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void Repeat(Action action)
    {
        for (var i = 0; i < Rounds; i++)
            action();
    }
}
