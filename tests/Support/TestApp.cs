using System.Text.RegularExpressions;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Hollowgate.Tests.Support;

/// <summary>A running application with a manual clock and a folder of its own. Any reported error fails the test.</summary>
public partial class TestApp : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly List<string> errors = [];

    /// <summary>Starts an application in the first of these scenes, or with none in an empty one.</summary>
    public TestApp(params SceneDefinition[] scenes)
        : this(settings => new Application(settings with { Scenes = scenes }))
    {
    }

    public TestApp(Func<ApplicationSettings, Application> create)
    {
        Launch(create);
    }

    public Application Application { get; private set; } = null!;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("hollowgate-test-").FullName;

    /// <summary>The lines that reached the engine log.</summary>
    public List<(LogLevel Level, string Text)> Logged { get; } = [];

    /// <summary>Ends the application as a killed process would, and starts another on the same folder.</summary>
    public void Launch(Func<ApplicationSettings, Application> create)
    {
        Application?.Dispose();
        string log = Path.Combine(DataFolder, Errors.FileName);
        long logged = File.Exists(log) ? new FileInfo(log).Length : 0;
        Application = create(new ApplicationSettings { DataFolder = DataFolder, Seed = 1, Console = TextWriter.Null });
        Errors.Reported += errors.Add;

        // What was reported while the application was being made reached no listener, but it is in the log.
        if (File.Exists(log))
        {
            using var file = new FileStream(log, FileMode.Open, FileAccess.Read);
            file.Position = logged;
            errors.AddRange(Reports(new StreamReader(file).ReadToEnd()));
        }
        Log.Written += (level, text) => Logged.Add((level, text));
        Application.Start();
    }

    /// <summary>
    /// The reports in a piece of the error log, without their times. Each begins a line with its time, and one that holds a
    /// stack trace goes on over several lines.
    /// </summary>
    private static IEnumerable<string> Reports(string log) => ReportStart().Split(log)
        .Where(report => report.Length > 0)
        .Select(report => report[(report.IndexOf(' ') + 1)..].TrimEnd('\n'));

    [GeneratedRegex(@"^(?=\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d+Z )", RegexOptions.Multiline)]
    private static partial Regex ReportStart();

    /// <summary>Puts a component on a new object of the scene.</summary>
    public T Add<T>(T component, string name = "Test")
        where T : Component
    {
        var owner = new SceneObject(name);
        owner.Add(component);
        Scenes.Add(owner);
        return component;
    }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
            Application.RunFrame(frameTime);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Runs until the condition holds and gives the seconds that took; fails at the limit.</summary>
    public float RunUntil(Func<bool> condition, float limitSeconds = 10)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > limitSeconds)
                Assert.Fail($"Still waiting after {limitSeconds} s. {string.Join('\n', errors.Take(3))}");

            Step();
        }

        return frames * FrameTime;
    }

    /// <summary>Hands over the errors reported so far, for a test that expects some.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Application.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(3)));
    }
}
