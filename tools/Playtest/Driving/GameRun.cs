using Hollowgate.Content;

namespace Hollowgate.Playtest.Driving;

/// <summary>The real game on a manual clock, in a temporary folder. The same seed and the same touches give the same run.</summary>
internal sealed class GameRun : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly int seed;
    private readonly List<string> errors = [];

    /// <summary>Starts the game on its loading screen.</summary>
    /// <param name="prepare">Writes a saved profile into the <see cref="Preferences"/> before the game reads them.</param>
    public GameRun(int seed, Action? prepare = null)
    {
        this.seed = seed;
        Launch(prepare);
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Application Application { get; private set; } = null!;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("hollowgate-playtest-").FullName;

    /// <summary>Shows each frame, for a run in a window.</summary>
    public Action? Draw { get; set; }

    /// <summary>The time of all frames so far, as the player's own watch would give it.</summary>
    public double Seconds { get; private set; }

    /// <summary>Every error that the game has reported, over all its launches.</summary>
    public IReadOnlyList<string> ReportedErrors => errors;

    /// <summary>Starts the game again on the same folder, after a proper quit or as if it had been killed.</summary>
    public void Restart(bool killed = false)
    {
        if (!killed)
            Application.Quit();

        Application.Dispose();
        Launch(prepare: null);
    }

    public void Step(float frameTime = FrameTime)
    {
        Stepping?.Invoke();
        Application.RunFrame(frameTime, Draw);
        Seconds += frameTime;
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <summary>Makes one attempt after another, with a frame between them, until the goal is reached.</summary>
    /// <exception cref="StuckException">The time ran out first.</exception>
    public void Until(string goal, Func<bool> isReached, Action? attempt = null, float limitSeconds = 30)
    {
        for (double deadline = Seconds + limitSeconds; !isReached(); Step())
        {
            if (Seconds > deadline)
                throw new StuckException($"Seed {seed}: still waiting for {goal} after {limitSeconds} s.");

            attempt?.Invoke();
        }
    }

    public void Dispose()
    {
        Application.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Launch(Action? prepare)
    {
        var settings = new ApplicationSettings { DataFolder = DataFolder, Seed = seed, Console = TextWriter.Null };
        Application = GameSetup.CreateApplication(settings);
        Errors.Reported += NoteError;
        if (prepare is not null)
        {
            prepare();
            Preferences.Flush();
        }

        Application.Start();
    }

    private void NoteError(string message)
    {
        // One fault may come back in every frame.
        if (!errors.Contains(message))
            Console.Error.WriteLine($"Error at {Seconds:F2} s: {message}");

        errors.Add(message);
    }
}
