namespace Hollowgate.Playtest.Monkeys;

/// <summary>The game has broken one of the rules that the monkey holds it to.</summary>
internal sealed class FaultException(string message) : Exception(message)
{
    public static void Unless(bool holds, string fault)
    {
        if (!holds)
            throw new FaultException(fault);
    }
}
