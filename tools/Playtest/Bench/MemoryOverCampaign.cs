using Hollowgate.Desktop.Hosting;
using Hollowgate.Playtest.Campaign;

namespace Hollowgate.Playtest.Bench;

/// <summary>Lets the skilled player play in a window, and prints what the process holds as the waves go by.</summary>
internal static class MemoryOverCampaign
{
    private const int Seed = 1;
    private const int WavesPerRow = 5;

    // Drawing every frame would take an hour. Pictures are let go after a number of drawn frames, so this keeps them longer.
    private const int FramesPerDrawing = 60;

    public static void Print(int waves)
    {
        using var window = new GameWindow(Probe.WindowSize);
        using var run = new GameRun(Seed);
        run.Stepping += () => run.Draw = Time.Frame % FramesPerDrawing == 0 ? window.Draw : null;
        var playthrough = new Playthrough(run, Player.Skilled, Seed);

        Console.WriteLine($"{"waves",6}{"objects",10}{"managed MiB",14}{"resident MiB",14}");
        for (int wave = 1; wave <= waves; wave++)
        {
            if (!playthrough.PlayWave().IsWon)
                throw new StuckException($"The skilled player gave up at wave {wave}.");
            if (wave % WavesPerRow != 0 && wave != waves)
                continue;

            double resident = Probe.Mebibytes(Environment.WorkingSet);
            double managed = Probe.Mebibytes(GC.GetTotalMemory(forceFullCollection: true));
            Console.WriteLine($"{wave,6}{CountObjects(),10}{managed,14:F1}{resident,14:F0}");
        }

        Console.WriteLine();
    }

    /// <summary>Those that wait in the pools count too.</summary>
    private static int CountObjects()
    {
        int count = 0;
        foreach (SceneObject root in Scenes.Roots)
            count += Count(root);
        return count;
    }

    private static int Count(SceneObject root) => 1 + root.Transform.Children.Sum(child => Count(child.Owner));
}
