/*
 * Drives timed processes by hand and checks their states, callbacks and effects on scene objects.
 * Run launches a process on the shared manager and Tick then updates it once per given number of
 * seconds, so a test controls exactly how time is split. That matters because several processes
 * drop time left over within a tick. Only the last test leaves the updates to a ProcessRythmer in
 * a running app.
 */
using Hollowgate.Engine.UI;
using Lumora.Core.Runtime.Process;

namespace Hollowgate.Tests.CoreTests;

public sealed class ProcessTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the app is up before the target enters a
    /// scene.
    /// </summary>
    private readonly TestApp app = new();
    private readonly ProcessManager manager = new();
    private readonly SceneObject target = Scenes.Add(new SceneObject("Target"));

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFollowUpBeginsInTheTickItsPredecessorEndsAndIsUpdatedInTheNext()
    {
        TimedProcess first = new(1), next = new(10);
        var endings = 0;
        first.TerminateCallback += () => endings++;
        first.Attach(next);

        Run(first, 2);
        // The first process needs 1 of the 2 seconds; the spare second is not passed on, so its
        // follow-up has started but stands at 0.
        Assert.Equal((1, ProcessState.STARTED, 0f), (endings, next.State, next.t));

        manager.UpdateProcesses(2);
        Assert.Equal((1, 2f), (endings, next.t));
    }

    [Fact]
    public void ACallbackThatRestartsItsProcessKeepsItRunning()
    {
        var process = new CountDownProcess(1, 0);
        var endings = 0;
        process.TerminateCallback += () =>
        {
            // Restarts after the first and second endings only. The manager must not discard a
            // process that its own callback has just started again.
            if (++endings < 3)
                process.Start();
        };

        Run(process, 1, 1, 1, 1, 1);

        Assert.Equal(3, endings);
    }

    [Fact]
    public void ACancelledProcessHasNoEndingEvenWhenItsTimeWasAboutToRunOut()
    {
        TimedProcess process = new(1), next = new(1);
        process.TerminateCallback += () => Assert.Fail("Terminated");
        process.Attach(next);
        Run(process, 0.9f);

        process.Cancel();
        // 0.9 and 0.2 together pass the duration of 1, so without the cancellation this tick would
        // end the process and start the next.
        manager.UpdateProcesses(0.2f);

        Assert.Equal((ProcessState.CANCELLED, ProcessState.CREATED), (process.State, next.State));
    }

    [Fact]
    public void ACountDownStepsOnceATickAndDropsTheRest()
    {
        var countDown = new CountDownProcess(3, 0);
        List<int> called = [];
        countDown.TimeUpdateCallback += called.Add;

        // The first tick steps to 2 and drops its spare 0.7; were that kept, the following 0.5
        // would already bring 1.
        Run(countDown, 1.7f, 0.5f);
        Assert.Equal([3, 2], called);

        // The 0.5 completes a second and gives 1, one long tick gives 0, and the other finds the
        // process finished.
        Tick(0.5f, 5, 5);
        Assert.Equal([3, 2, 1, 0], called);
    }

    [Theory]
    [InlineData(20, 30, ProcessState.STARTED)]
    [InlineData(100, 0, ProcessState.TERMINATED)]
    public void ACountDownCatchesUpOnAPauseWhateverTheDeviceClockSays(int seconds, int left, ProcessState state)
    {
        var clock = new TamperedClock();
        app.Launch(settings => new Application(settings with { Clock = clock }));
        var countDown = new CountDownProcess(50, 0);
        manager.LaunchProcess(countDown);

        manager.PauseProcesses(true);
        // The timestamp advances by the real pause while the date leaps three days. Only the
        // former may count: 50 - 20 leaves 30, and 100 seconds end the process on resuming,
        // without a tick.
        clock.Seconds += seconds;
        clock.Date += TimeSpan.FromDays(3);
        manager.PauseProcesses(false);

        Assert.Equal((left, state), (countDown.Current, countDown.State));

        countDown.TimeUpdateCallback += number => Assert.InRange(number, 0, left);
        Tick(1);
    }

    [Theory]
    [InlineData(HostKind.Android, 4)]
    [InlineData(HostKind.Ios, 5)]
    public void ThePausableCountDownStandsStillOnlyOnIos(HostKind host, int left)
    {
        app.Launch(settings => new Application(settings with { Host = host }));
        var countDown = new CountDownProcessPause(5, 0);
        countDown.Pause(true);

        Run(countDown, 1);

        Assert.Equal(left, countDown.Current);
    }

    /// <summary>
    /// From 0 with speed 4 the third step would reach 12, beyond 10 by more than 0.1, so it is cut
    /// to 10. With speed 6 and an epsilon of 3, 12 is near enough to be reported, and 10 follows.
    /// Landing exactly on 8 still takes another tick to end. A speed pointing away from the end
    /// never finishes.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 0.1f, new float[] { 4, 8, 10 }, 3)]
    [InlineData(-10, -4, 0.1f, new float[] { -4, -8, -10 }, 3)]
    [InlineData(8, 4, 0, new float[] { 4, 8, 8 }, 3)]
    [InlineData(10, 6, 3, new float[] { 6, 12, 10 }, 3)]
    [InlineData(10, 6, 2, new float[] { 6, 12, 10 }, 3)]
    [InlineData(10, 3, 4.5f, new float[] { 3, 6, 10 }, 3)]
    [InlineData(10, -1, 0.1f, new float[] { -1, -2, -3, -4, -5 }, 0)]
    public void ALinearInterpolationEndsWithinEpsilonOfItsEndAndOnlyAStepThatWouldLeaveItForGoodIsCutShort(
        float end, float speed, float epsilon, float[] expected, int endingTick)
    {
        var process = new LinearInterpolateProcess(0, end, speed, epsilon);
        List<float> values = [];
        process.TimeUpdateCallback += values.Add;
        // The callback captures the loop counter itself, so endedIn records the tick of the ending
        // and stays 0 if there is none.
        int tick = 0, endedIn = 0;
        process.TerminateCallback += () => endedIn = tick;
        manager.LaunchProcess(process);

        for (tick = 1; tick <= 5; tick++)
            manager.UpdateProcesses(1);

        Assert.Equal(expected, values);
        Assert.Equal(endingTick, endedIn);
    }

    [Fact]
    public void ASlideTurnsItsSpeedTowardsTheEndAndKeepsTheOtherAxes()
    {
        target.Transform.Position = new Vector3(0, 7, 8);
        var slide = new TransformMoveXProcess(target.Transform, 0, 1, 2);
        // The slide runs from 5 to 2, so its speed of 2 is turned negative and one second leads to
        // x = 3, wherever the target stood before.
        slide.SetInfo(5, 2);

        Run(slide, 1);

        Assert.Equal(new Vector3(3, 7, 8), target.Transform.Position);
    }

    [Fact]
    public void FadesOfAGraphicRunBetweenTheAlphasTheirArgumentsName()
    {
        // The cases with true start from the alpha the image has when they are constructed, 0.5,
        // not from what the preceding case leaves behind.
        var image = new Image { Color = Color.Red with { A = 0.5f } };
        (Process Fade, float From, float To)[] cases =
        [
            (new FadeInProcess(1, image), 1, 0),
            (new FadeInProcess(1, image, true), 0.5f, 0),
            (new FadeInProcess(1, image, 0.25f), 1, 0.25f),
            (new FadeInProcess(1, image, 0.25f, 0.75f), 0.25f, 0.75f),
            (new FadeOutProcess(1, image), 0, 1),
            (new FadeOutProcess(1, image, 0.75f), 0, 0.75f),
            (new FadeOutProcess(1, image, 0.75f, true), 0.5f, 0.75f),
            (new FadeOutProcess(0, image), 1, 1),
        ];

        foreach (var (fade, from, to) in cases)
        {
            // A tick of zero seconds shows the starting alpha; the fade with no duration is at its
            // end already.
            Run(fade, 0);
            Assert.Equal(Color.Red with { A = from }, image.Color);
            Tick(1.5f);
            Assert.Equal(Color.Red with { A = to }, image.Color);
        }
    }

    [Fact]
    public void ADelayedMoveStartsAfterTheTickThatEndsTheDelayAndFollowsItsCurve()
    {
        var move = new TransformInterpolateProcess();
        Vector3? completedAt = null;
        move.SetInfo(
            target.Transform, Vector3.One, new Vector3(33, 1, 1), duration: 1, isWorldInterpolate: true, delay: 0.5f,
            new Curve(new(0, 0), new(1, 1)), () => completedAt = target.Transform.Position);

        Run(move, 0.75f);
        // The delay uses up this tick and its spare 0.25 is dropped, so the target has not even
        // moved to the start position.
        Assert.Equal(Vector3.Zero, target.Transform.Position);
        Tick(0.25f);
        // The curve eases in: at 0.25 it yields 3 * 0.0625 - 2 * 0.015625 = 0.15625, and 1 + 32 *
        // 0.15625 = 6. A straight line would give 9.
        Assert.Equal(new Vector3(6, 1, 1), target.Transform.Position);
        Tick(2);
        Assert.Equal(new Vector3(33, 1, 1), completedAt);
    }

    [Fact]
    public void SpriteFadesAndScalingsCancelThemselvesWhenTheirObjectGoes()
    {
        var sprite = target.Add(new SpriteRenderer { Color = Color.Red });
        var fade = new SpriteFadeProcess();
        var grow = new TransformScaleProcess();
        fade.SetInfo(sprite, toAlpha: 0, duration: 1);
        grow.SetInfo(target.Transform, Vector3.One, new Vector3(3), duration: 1);
        manager.LaunchProcess(fade);

        Run(grow, 0.5f);
        // The fade writes white with the new alpha, so the sprite's red does not survive it.
        Assert.Equal((Color.White with { A = 0.5f }, new Vector3(2)), (sprite.Color, target.Transform.LocalScale));

        target.DestroyNow();
        // The processes notice the missing object when they are next updated, hence the extra
        // tick.
        Tick(0.1f);
        Assert.Equal((ProcessState.CANCELLED, ProcessState.CANCELLED), (fade.State, grow.State));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0.75f)]
    public void ARythmerDrivesAMoveAtFixedSpeedToItsEndEvenOverNoDistance(float distance, float seconds)
    {
        var move = new TranformInterpolateProcess();
        move.SetInfo(target.Transform, Vector3.Zero, Vector3.UnitZ * distance, speed: 2);
        // A distance of 3 at speed 2 takes 1.5 seconds of scaled time, which pass in 0.75 at
        // double speed.
        Time.Scale = 2;
        app.Add(new ProcessRythmer()).ProcessManager.LaunchProcess(move);

        Assert.Equal(seconds, app.RunUntil(() => move.State == ProcessState.TERMINATED), 0.05f);
        Assert.Equal(Vector3.UnitZ * distance, target.Transform.Position);
    }

    private void Run(Process process, params float[] ticks)
    {
        manager.LaunchProcess(process);
        Tick(ticks);
    }

    private void Tick(params float[] ticks) => Array.ForEach(ticks, manager.UpdateProcesses);

    /// <summary>
    /// Keeps the timestamp and the date apart, so that a test can move one without the other. At a
    /// frequency of 1 a timestamp counts whole seconds.
    /// </summary>
    private sealed class TamperedClock : TimeProvider
    {
        public long Seconds { get; set; } = 1000;

        public DateTimeOffset Date { get; set; } = new(2025, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => Seconds;

        public override DateTimeOffset GetUtcNow() => Date;
    }
}
