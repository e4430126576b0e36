using System.Diagnostics;
using Raylib_cs;

namespace Hollowgate.Playtest.Bench;

/// <summary>The yardstick: a window that is cleared and shown, with none of the game's code or libraries in its process.</summary>
internal static class EmptyWindow
{
    /// <summary>Printed once the first frame is on the screen.</summary>
    public const string Shown = "shown";

    private const int Frames = 3000;

    public static Readings Measure()
    {
        Open(Probe.WindowSize.Width, Probe.WindowSize.Height);
        Console.WriteLine(Shown);

        Samples milliseconds = [];
        while (milliseconds.Count < Frames)
        {
            long start = Stopwatch.GetTimestamp();
            Draw();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        var readings = new Readings { [Reading.EmptyFrame] = milliseconds.Median, [Reading.EmptyMemory] = Probe.PeakMemory };
        Raylib.CloseWindow();
        return readings;
    }

    /// <summary>Takes the focus from every other window for as long as a measurement takes.</summary>
    public static double HoldFocusDuring(Func<double> measure)
    {
        Open(1, 1);
        Raylib.SetWindowFocused();
        Draw();
        try
        {
            return measure();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static void Open(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(width, height, "Empty");
        Draw();
    }

    private static void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.DarkBlue);
        Raylib.EndDrawing();
    }
}
