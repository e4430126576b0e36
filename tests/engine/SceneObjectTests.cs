/*
 * Drives scene objects through whole frames of a TestApp and checks the order of their callbacks,
 * their copying, loading, error reporting and transforms. Probes built by Make write
 * "name.callback" into one journal, so the order of its entries is the order in which the engine
 * called them. An object from Make belongs to no scene until a test adds it, either through a
 * SceneDefinition or through Scenes.Add. The tests then step the app and compare the journal,
 * often only its tail.
 */
namespace Hollowgate.Tests.EngineTests;

public sealed class SceneObjectTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void ASceneWakesAndIsEnabledInExecutionOrderBeforeAnythingStarts()
    {
        // The early probe is listed second on purpose, so only its execution order can put it
        // first. The expected journal also shows that each stage finishes for both objects before
        // the next stage begins.
        using var app = new TestApp(new SceneDefinition("first", () => [Make<Probe>("plain"), Make<EarlyProbe>("early")]));
        app.Step();

        Assert.Equal(
            ["early.wake", "plain.wake", "early.enable", "plain.enable", "early.start", "plain.start", "early.update", "plain.update"],
            journal);
    }

    [Fact]
    public void AnObjectActivatedDuringAFrameIsFirstUpdatedInTheNext()
    {
        using var app = new TestApp();
        SceneObject late = Make<Probe>("late");
        // This driver has no Journal, so its own callbacks leave no entries. It switches the late
        // object on from inside an update, after that object was added inactive and therefore
        // still asleep.
        app.Add(new Probe { WhenUpdated = _ => late.SetActive(true) });
        late.SetActive(false);
        Scenes.Add(late);

        app.Step();
        Assert.Equal(["late.wake", "late.enable", "late.start"], journal);
        app.Step();
        Assert.Equal("late.update", journal[^1]);
    }

    [Fact]
    public void AnObjectMayDeactivateItselfWhileBeingEnabled()
    {
        using var app = new TestApp();
        SceneObject shy = Make<Probe>("shy");
        // The handler runs inside the enable callback, after "enable" is noted. The child has
        // woken by then but is never enabled, and neither object is started or updated.
        shy.Require<Probe>().WhenEnabled = probe => probe.Owner.SetActive(false);
        shy.AddChild(Make<Probe>("child"));

        Scenes.Add(shy);
        app.Step();

        Assert.Equal(["shy.wake", "child.wake", "shy.enable", "shy.disable"], journal);
    }

    [Fact]
    public void LoadingASceneDestroysAllButTheObjectsKeptAcrossScenes()
    {
        (SceneObject kept, SceneObject dropped) = (Make<Probe>("kept"), Make<Probe>("dropped"));
        SceneObject child = dropped.AddChild("child");
        using var app = new TestApp(new("first", () => [kept, dropped]), new("second", () => []));
        kept.KeepAcrossScenes();

        Scenes.Load(1);
        // Load only asks for the change: the old objects live on until the next step carries it
        // out.
        Assert.False(dropped.IsDestroyed);
        app.Step();

        // The last two entries both belong to the dropped object, so the kept one was neither
        // disabled nor destroyed after it.
        Assert.Equal(["dropped.disable", "dropped.destroy"], journal[^2..]);
        Assert.True(child.IsDestroyed);
        Assert.Equal([kept], Scenes.FindAll<Probe>().Select(probe => probe.Owner));
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesWhatIsOutside()
    {
        using var app = new TestApp();
        var outside = new SceneObject("outside");
        var template = new SceneObject("template");
        Wired part = template.AddChild("part", new Vector3(1, 2, 3)).Add<Wired>();
        // One reference points inside the template and one outside it, which lets the copy show
        // both treatments: the part is swapped for the copied part, the outside transform is
        // shared.
        Wired root = template.Add(new Wired { Friend = part, Places = [part.Transform, outside.Transform] });
        root.Clicked.Bind(part.Count);
        root.Clicked.AddListener(part.Count);
        // This raises the template part's count to 1 before copying. The copy's count must still
        // start at 0, since one click later it is expected to be 1.
        part.Count();

        Wired copy = template.Copy(new Vector3(10, 0, 0), Quaternion.Identity).Require<Wired>();
        copy.Clicked.Invoke();

        Assert.Same(copy.Transform, copy.Friend!.Transform.Parent);
        Assert.Equal([copy.Friend.Transform, outside.Transform], copy.Places);
        Assert.Equal(new Vector3(11, 2, 3), copy.Friend.Transform.Position);
        // One click on the copy reaches only its own part, and only once. The bound call was
        // therefore redirected to the copied part, and the listener added at run time was not
        // carried over, or one of the counts would be 2.
        Assert.Equal((1, 1), (part.Calls, copy.Friend.Calls));
    }

    [Fact]
    public void CopyingAnInactiveTemplateWakesNothing()
    {
        using var app = new TestApp();
        SceneObject template = Make<Probe>("idle");
        template.SetActive(false);

        SceneObject copy = template.Copy();
        app.Step();
        Assert.Empty(journal);

        // Activation wakes the copy at once, without a step. The entries reach this journal
        // because the copy took over the template's Journal delegate.
        copy.SetActive(true);
        Assert.Equal(["idle.wake", "idle.enable"], journal);
    }

    [Fact]
    public void AFailingCallbackIsReportedWithTheLogOffAndTheFrameGoesOn()
    {
        using var app = new TestApp();
        // With the log off, the error must still reach both the listener and the file in the data
        // folder.
        Log.Enabled = false;
        app.Add(new Probe { WhenUpdated = _ => throw new InvalidOperationException("boom") });
        Scenes.Add(Make<Probe>("next"));

        app.Step();

        Assert.Contains("next.update", journal);
        Assert.Contains("boom", Assert.Single(app.TakeErrors()));
        Assert.Contains("boom", File.ReadAllText(Path.Combine(app.DataFolder, Errors.FileName)));
    }

    [Fact]
    public void AReportMadeBeforeAnyListenerIsReadBackFromTheLogWholeWithItsStackTrace()
    {
        using var app = new TestApp(settings =>
        {
            var application = new Application(settings);
            try
            {
                // The exception has to be thrown, not just created, because .NET fills in its
                // stack trace only on the way from throw to catch.
                throw new InvalidOperationException("boom");
            }
            catch (InvalidOperationException error)
            {
                Errors.Report(error);
            }

            Errors.Report("one more");
            return application;
        });

        string[] reports = app.TakeErrors();
        Assert.Equal(2, reports.Length);
        // The first report spans several lines yet must come back as one entry, separate from the
        // plain message after it.
        Assert.StartsWith($"System.InvalidOperationException: boom\n   at {GetType().FullName}", reports[0]);
        Assert.Equal("one more", reports[1]);
    }

    [Fact]
    public void TransformsTurnAboutZThenXThenYAndKeepTheirWorldPoseWhenAsked()
    {
        Quaternion turn = Rotations.Euler(90, 90, 90);
        // Right turns to up about Z, up to forward about X, and forward back to right about Y.
        // Another order of the same three turns would not end at right.
        Assert.True(Vector3.Distance(Vectors.Right, Vector3.Transform(Vectors.Right, turn)) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(20, 250, 40), Rotations.Euler(20, 250, 40).ToEuler()) < 1e-3f);

        var parent = new Transform { LocalPosition = new(5, 0, 0), LocalEulerAngles = new(0, 90, 0), LocalScale = new(2) };
        Transform child = new SceneObject("parent", parent).AddChild("child", Vectors.Forward).Transform;
        child.SetParent(null, keepWorldPose: true);

        // The child sits 1 forward of its parent. Scale 2 makes that 2, the turn of 90 about Y
        // points it along X, and the parent's 5 is added, giving 7. Without a parent, its local
        // values must equal this world pose.
        Assert.True(Vector3.Distance(new Vector3(7, 0, 0), child.LocalPosition) < 1e-5f);
        Assert.True(Vector3.Distance(Vectors.Right, child.Forward) < 1e-5f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void ASecondApplicationFindsNothingOfTheFirst()
    {
        var local = new AppLocal<string>();
        bool fired = false;
        using var app = new TestApp();
        local.Value = "first";
        Time.Scale = 0;
        app.Add(new Probe());
        Tweens.After(0.1f, () => fired = true);

        app.Launch(settings => new Application(settings));
        // One second is well past the 0.1 of the first application's delayed call, so the call
        // would have fired had it survived the launch.
        app.Run(1);

        Assert.Equal((null, 1f, false, 0), (local.Value, Time.Scale, fired, Scenes.Roots.Count));
    }

    private SceneObject Make<T>(string name)
        where T : Probe, new() => new SceneObject(name).Add(new T { Journal = journal.Add }).Owner;

    /// <summary>
    /// The lower number goes first, ahead of probes with no order of their own.
    /// </summary>
    [ExecutionOrder(-10)]
    private sealed class EarlyProbe : Probe;

    private sealed class Wired : Component
    {
        public Wired? Friend;
        public List<Transform> Places = [];

        public Hook Clicked { get; } = new();

        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
