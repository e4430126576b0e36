/*
 * Checks when things run within a frame and which clock they follow: routines, tweens, delayed
 * calls, async methods and the wall clock. The tests share one pattern, in which work is scheduled
 * to add a note to the journal, the app is run for a chosen time, and the notes are compared in
 * order. Many set Time.Scale to 0 to tell scaled waits from unscaled ones. The app and journal are
 * fresh for each test, since xunit creates a new instance every time.
 */
namespace Hollowgate.Tests.EngineTests;

public sealed class TimingTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> journal = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFrameRunsItsStagesInOrderWhicheverWasAskedForFirst()
    {
        Probe owner = app.Add(new Probe { Journal = journal.Add });
        var beat = new AnimationClip(0.015f, (_, _) => { }, new AnimationEvent(0, nameof(Staged.Beat)));
        owner.Owner.Add(new Animator { Controller = new AnimatorController(new Skeleton(new Bone(Bone.NoParent, Vector3.Zero)), beat) });
        owner.Owner.Add(new Staged { Journal = journal.Add });
        // This short frame gets the wake, enable and start callbacks over with, and clearing the
        // journal afterwards leaves only the frame under test.
        app.Step(frameTime: 0.001f);
        journal.Clear();
        // The requests are made out of stage order, with destruction first. It still comes last,
        // and the doomed object gets its full frame before that.
        owner.Owner.Destroy();
        owner.StartRoutine(NoteAfter(Wait.EndOfFrame, "end"));
        Tweens.After(0, () => journal.Add("tween"));
        owner.StartRoutine(NoteAfter(null, "routine"));
        owner.StartRoutine(NoteAfter(Wait.PhysicsStep, "step"));

        // The frame lasts one physics step, so the routine waiting for that step is reached in it.
        app.Application.RunFrame(Time.PhysicsStep, draw: () => journal.Add("draw"));

        Assert.Equal(
            ["step", "Test.update", "routine", "tween", "animation", "late", "draw", "end", "Test.disable", "Test.destroy"],
            journal);
    }

    [Fact]
    public void RoutinesShareAWaitAndOnlyUnscaledWaitsPassAtTimeScaleZero()
    {
        Probe owner = app.Add(new Probe());
        // One Wait object serves two routines started 0.5 apart, so each must count its own time.
        // The first is due at 1.0 of scaled time, the second at 1.5.
        Wait shared = Wait.Seconds(1);
        owner.StartRoutine(NoteAfter(shared, "first"));
        app.Run(0.5f);
        owner.StartRoutine(NoteAfter(shared, "second"));
        owner.StartRoutine(NoteAfter(Wait.UnscaledSeconds(1), "unscaled"));
        owner.StartRoutine(NoteAfter(Wait.PhysicsStep, "step"));

        Time.Scale = 0;
        // At scale 0 no physics step takes place either, so "step" has to wait until time moves
        // again.
        app.Run(2);
        Assert.Equal(["unscaled"], journal);

        Time.Scale = 1;
        // Scaled time is now 1.1, past the first routine's second but short of the other's; the
        // next run brings it to 1.6.
        app.Run(0.6f);
        Assert.Equal(["unscaled", "step", "first"], journal);
        app.Run(0.5f);
        Assert.Equal("second", journal[^1]);
    }

    [Fact]
    public void ARoutineStoppedWhileExecutingGoesOnToItsNextWait()
    {
        Probe owner = app.Add(new Probe());
        owner.StartRoutine(StopItself());
        app.Step(3);
        Assert.Equal(["after the stop"], journal);

        IEnumerator<Wait?> StopItself()
        {
            yield return null;
            // Stopping cannot interrupt code that is already executing. It only keeps the routine
            // from being resumed after its next yield, so the last note is never added although a
            // third frame follows.
            owner.StopAllRoutines();
            journal.Add("after the stop");
            yield return null;
            journal.Add("after the next wait");
        }
    }

    [Fact]
    public void DeactivationEndsRoutinesForGoodButNotTweens()
    {
        Probe owner = app.Add(new Probe());
        owner.StartRoutine(NoteAfter(null, "before"));
        owner.Transform.TweenPosition(Vector3.One, 0.1f).OnComplete(() => journal.Add("tween"));

        owner.Owner.SetActive(false);
        // A routine started on an inactive object still yields a handle, but one that is not
        // running.
        Assert.False(owner.StartRoutine(NoteAfter(null, "while inactive")).IsRunning);
        app.Run(0.2f);
        // Reactivating must not revive either routine; the two extra frames would show it if it
        // did.
        owner.Owner.SetActive(true);
        app.Step(2);

        Assert.Equal(["tween"], journal);
    }

    [Fact]
    public void DelayedCallsFireInTheOrderScheduledUnlessKilledOrTheirTargetIsDestroyed()
    {
        Probe doomed = app.Add(new Probe());
        Time.Scale = 0;
        Tweens.After(0.08f, () => journal.Add("a"));
        Tweens.After(0.05f, () => journal.Add("killed")).WithId("id");
        Tweens.After(0.05f, () => journal.Add("destroyed")).For(doomed);
        Tweens.After(0.05f, () => journal.Add("b"));
        Tweens.Kill("id");
        doomed.Owner.DestroyNow();

        // One frame passes both 0.05 and 0.08, so "a" comes before "b" because it was scheduled
        // first, though it is due later. The calls fire at scale 0, so they count unscaled time.
        app.Step(frameTime: 0.1f);

        Assert.Equal(["a", "b"], journal);
    }

    [Theory]
    [InlineData(6, 2)]
    [InlineData(0, 0)]
    public void AMoveAtSpeedTakesTheTimeItsDistanceAtLaunchNeeds(float distance, float seconds)
    {
        Transform mover = app.Add(new Probe()).Transform;
        Tween move = mover.TweenPositionAtSpeed(new Vector3(distance, 0, 0), 3).OnComplete(() => journal.Add("arrived"));
        // Moving the object after launch must not change the duration: 6 at speed 3 stays 2
        // seconds. With distance 0 the tween ends at once, yet still brings the object back to its
        // target and reports completion.
        mover.Position = new Vector3(-50, 0, 0);

        Assert.Equal(seconds, app.RunUntil(() => !move.IsActive), 0.04);
        Assert.Equal(["arrived"], journal);
        Assert.Equal(distance, mover.Position.X);
    }

    [Fact]
    public void ASequenceRunsJoinedTweensTogetherAndAppendedOnesAfterwards()
    {
        Transform mover = app.Add(new Probe()).Transform;
        Tweens.Sequence()
            .Append(mover.TweenPosition(new Vector3(8, 0, 0), 1))
            .Join(mover.TweenScale(new Vector3(3), 1).Eased(Ease.Linear))
            .Append(mover.TweenPosition(Vector3.Zero, 1).Eased(Ease.Linear));

        app.Run(0.5f);
        // Halfway through, the default easing has covered three quarters of the way, 6 of 8, while
        // the linear scale from 1 to 3 stands at 2.
        Assert.Equal(6, mover.Position.X, 0.01);
        Assert.Equal(2, mover.LocalScale.X, 0.01);
        app.Run(1);
        // At 1.5 seconds the appended move is half done. It starts from 8, where the first one
        // ended, and not from the position at the time it was created.
        Assert.Equal(4, mover.Position.X, 0.01);
    }

    [Fact]
    public void AnAsyncMethodReportsItsFailureButNotItsCancellation()
    {
        using var source = new CancellationTokenSource();
        Delay.Run(() => Work("cancelled", source.Token));
        Delay.Run(() => Work("failed", CancellationToken.None));

        source.Cancel();
        // At 0.9 neither delay has run out, so an error here could only come from the
        // cancellation. The next 0.2 takes the other method past its delay and into its exception.
        app.Run(0.9f);
        Assert.Empty(app.TakeErrors());
        app.Run(0.2f);

        Assert.Contains("failed", Assert.Single(app.TakeErrors()));

        static async Task Work(string name, CancellationToken cancellation)
        {
            await Delay.Seconds(1, cancellation);
            throw new InvalidOperationException(name);
        }
    }

    [Fact]
    public void StallsAreCappedAndPausesAndTakeoversCountOnlyOnTheWallClock()
    {
        DateTime launch = WallClock.Now;
        app.Step(frameTime: 30);
        app.Application.SetPaused(true);
        app.Run(5);
        app.Application.SetPaused(false);
        app.Application.Takeover = new Cover(new SceneObject("cover"));
        MainThread.Post(() => journal.Add("answer"), 1);
        app.Run(5);

        // Of the 30 second stall only 0.1 counts as game time, and the pause and the takeover add
        // nothing, even unscaled. The wall clock counts it all: 30 + 5 + 5 = 40.
        Assert.Equal(0.1, Time.Now, 0.001);
        Assert.Equal(0.1, Time.UnscaledNow, 0.001);
        Assert.Equal(40, (WallClock.Now - launch).TotalSeconds, 0.01);
        // The posted call came due during the takeover and ran all the same.
        Assert.Equal(["answer"], journal);
    }

    private IEnumerator<Wait?> NoteAfter(Wait? wait, string note)
    {
        yield return wait;
        journal.Add(note);
    }

    /// <summary>Notes its late update and the event of its object's animation.</summary>
    public sealed class Staged : Component
    {
        public Action<string>? Journal;

        public void Beat() => Journal?.Invoke("animation");

        protected override void OnLateUpdate() => Journal?.Invoke("late");
    }
}
