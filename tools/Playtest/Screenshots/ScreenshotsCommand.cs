/*
 * Gathers the shots of the three lists, keeps those that the --only words match, and plays and
 * saves them one after another. One window serves the whole command, while each shot gets a fresh
 * run with the same seed, started from the shot's own saved game. A shot that fails does not end
 * the loop; it only turns the command's result to false.
 */
using Hollowgate.Desktop.Hosting;

namespace Hollowgate.Playtest.Screenshots;

/// <summary>Takes the game's pictures through the real renderer, each in a run of its own, so any can be taken alone.</summary>
internal static class ScreenshotsCommand
{
    private const int Seed = 1;

    public static Command Definition { get; } = new(
        "screenshots",
        "DIR [--size WxH] [--only WORD,WORD]",
        "Saves a PNG of every screen, of a battle in each city and of all characters, or only those whose name has a WORD.",
        Run);

    private static bool Run(Options options)
    {
        (int width, int height) = options.Size("size", (540, 960));
        string[] words = options.Text("only", "").Split(',');
        Shot[] all = [.. InterfaceShots.All, .. BattleShots.All, .. LineUps.All];
        // A word may match anywhere in a name and in any letter case, so "ZOMB" picks
        // lineup-zombies. One matching word is enough.
        Shot[] wanted = Array.FindAll(all, shot => words.Any(word => shot.Name.Contains(word, StringComparison.OrdinalIgnoreCase)));
        if (wanted.Length == 0)
            throw new UsageException($"The pictures are: {string.Join(", ", all.Select(shot => shot.Name))}.");

        string folder = Directory.CreateDirectory(options.Operand).FullName;
        using var window = new GameWindow();
        bool allWell = true;
        foreach (Shot shot in wanted)
        {
            using var run = new GameRun(Seed, shot.Start.Write);
            // The call stands on the right of &=, which does not short-circuit, so later shots are
            // still played after a failure.
            allWell &= TryReach(shot, run);
            string path = Path.Combine(folder, $"{shot.Name}.png");
            window.SaveScreenshot(path, width, height);
            Console.WriteLine(path);
        }

        return allWell;
    }

    // The picture of a run that got stuck is still worth having: it shows why.
    private static bool TryReach(Shot shot, GameRun run)
    {
        try
        {
            shot.Reach(new Director(run));
            // Reaching the picture is not enough: a run that reported errors on the way counts as
            // failed too.
            return run.ReportedErrors.Count == 0;
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine($"{shot.Name}: {stuck.Message}");
            return false;
        }
    }
}
