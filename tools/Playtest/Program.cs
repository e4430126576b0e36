/*
 * Picks a command by the first argument, hands it the rest as options and turns the outcome into
 * an exit code: 0 for a pass, 1 for a failed or stuck run, 2 for a wrong call, which also prints
 * how each command is used. Other exceptions are not caught here.
 */
using Hollowgate.Playtest.Bench;
using Hollowgate.Playtest.Campaign;
using Hollowgate.Playtest.Monkeys;
using Hollowgate.Playtest.Screenshots;

namespace Hollowgate.Playtest;

/// <summary>Plays the real game by touch, to prove that it can be won, does not break and runs fast.</summary>
internal static class Program
{
    private const int Passed = 0;
    private const int Failed = 1;
    private const int Misused = 2;

    private static readonly Command[] Commands =
    [
        BenchCommand.Definition,
        CampaignCommand.Definition,
        MonkeyCommand.Definition,
        ScreenshotsCommand.Definition,
    ];

    private static int Main(string[] arguments)
    {
        try
        {
            // Must stay ahead of the slice below: with no arguments the name is null, matches
            // nothing and throws here, before [1..] could fail on an empty array.
            Command command = Array.Find(Commands, candidate => candidate.Name == arguments.FirstOrDefault())
                ?? throw new UsageException("Name one of the commands.");
            return command.Run(new Options(arguments[1..], command)) ? Passed : Failed;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n");
            foreach (Command command in Commands)
                Console.Error.WriteLine($"  {command.Name} {command.Usage}\n      {command.Summary}");
            return Misused;
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            return Failed;
        }
    }
}
