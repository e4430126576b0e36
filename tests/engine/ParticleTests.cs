/*
 * Runs particle systems and trails through simulated frames and checks what they emit, where it
 * appears, how it ages and when it ends. A test adds components to the TestApp, which puts them on
 * an object, then moves that object and steps frames before reading Particles or Points. Children,
 * pooling, stopped time and allocation have tests of their own.
 */
namespace Hollowgate.Tests.EngineTests;

public sealed class ParticleTests : IDisposable
{
    /// <summary>
    /// At 30 a second and half a second of life, about 15 particles are alive once the stream is
    /// steady. Tests vary it through with, which copies the record and leaves this shared one
    /// unchanged.
    /// </summary>
    private static readonly ParticleStyle Stream = new() { Loop = true, Rate = 30, Lifetime = 0.5f };

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ABurstAppearsWhereTheObjectEndsTheFrameAndThenTheSystemGoesIdle()
    {
        ParticleSystem system = app.Add(new ParticleSystem
        {
            Style = new() { Burst = 5, Gravity = 10, SizeOverLife = [2, 0], ColorOverLife = [Color.White, Color.Clear] },
        });
        system.Play();
        // The move comes after Play but before the frame, so a burst emitted inside Play would
        // appear at the old place and fail.
        system.Transform.Position = new Vector3(3, 4, 5);
        app.Step();
        Assert.Equal(5, system.Particles.Length);
        Assert.Equal(new Vector3(3, 4, 5), system.Particles[0].Position);

        app.Run(0.5f);
        Particle halfway = system.Particles[0];
        // Half a second of falling at 10 covers 10 * 0.5 * 0.5 / 2 = 1.25. Size and alpha are
        // halfway along their curves then, which puts the whole life at one second.
        Assert.Equal(4 - 1.25f, halfway.Position.Y, 0.05f);
        Assert.Equal(1, halfway.Size, 0.01f);
        Assert.Equal(0.5f, halfway.Color.A, 0.01f);

        app.Run(0.6f);
        Assert.False(system.IsAlive());
        Assert.Equal(0, ParticleSystem.Active.Count);
    }

    [Theory]
    [InlineData(1f / 144)]
    [InlineData(1f / 20)]
    public void ATimedSystemEmitsItsRateWhateverTheFrameTime(float frameTime)
    {
        // 50 a second for 0.41 seconds is 20.5, hence 20 whole particles. The life of 5 seconds
        // outlasts the simulated second, so none has died before the count.
        var style = new ParticleStyle { Rate = 50, Duration = 0.41f, Lifetime = 5 };
        ParticleSystem system = app.Add(new ParticleSystem { Style = style, PlayOnEnable = true });
        app.Step((int)(1 / frameTime), frameTime);
        Assert.Equal(20, system.Particles.Length);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void ChildrenArePlayedStoppedAndClearedWithTheirRoot()
    {
        ParticleSystem root = app.Add(new ParticleSystem());
        // The object named Between has no system of its own, so the root must search past it to
        // reach the layer.
        ParticleSystem child = root.Owner.AddChild("Between").AddChild("Layer").Add(new ParticleSystem { Style = Stream });
        root.Play();
        app.Run(1);
        Assert.True(root.IsAlive());
        // The root's own particles are gone by now; what kept it alive in the line before was the
        // child.
        Assert.False(root.IsAlive(withChildren: false));

        root.Stop();
        // Stopping ends emission but lets living particles finish, so the last one goes after
        // about its 0.5 seconds of life.
        Assert.InRange(app.RunUntil(() => !root.IsAlive()), 0.4f, 0.55f);

        root.Play();
        app.Run(1);
        // Clearing takes effect at once: no frame runs before the check.
        root.Stop(clear: true);
        Assert.False(child.IsAlive());
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void ParticlesGoWithTheirObjectOnlyIfTheStyleSaysSo(bool follows, float x)
    {
        ParticleSystem system = app.Add(new ParticleSystem { Style = Stream with { FollowsOwner = follows }, PlayOnEnable = true });
        app.Run(0.2f);
        system.Transform.Position = new Vector3(7, 0, 0);
        app.Step();
        // The particle was emitted while the object stood at x = 0, so following it means 7 and
        // staying behind means 0.
        Assert.Equal(x, system.Particles[0].Position.X);
    }

    [Fact]
    public void APooledObjectBringsNothingFromItsLastFlight()
    {
        Trail trail = app.Add(new Trail { Lifetime = 0.2f, Width = 1 });
        ParticleSystem system = trail.Owner.Add(new ParticleSystem { Style = Stream, PlayOnEnable = true });
        for (int frame = 0; frame < 60; frame++)
            Fly(trail);

        // A life of 0.2 seconds spans 12 frames at 60 a second, with one more point possible at
        // the edge.
        Assert.InRange(trail.Points.Length, 12, 13);
        // Points run from oldest to newest: the last has the full width at the object's present
        // place, the first has tapered almost to nothing.
        Assert.Equal(new TrailPoint(trail.Transform.Position, 1, Color.White), trail.Points[^1]);
        Assert.InRange(trail.Points[0].Width, 0, 0.1f);

        trail.Owner.SetActive(false);
        trail.Owner.SetActive(true);
        // No frame runs after the switch, so enabling or disabling must itself empty both, and
        // PlayOnEnable must start the system again.
        Assert.True(trail.Points.IsEmpty && system.Particles.IsEmpty && system.IsPlaying);
    }

    [Fact]
    public void NothingAgesWhileTimeStandsStillAndNothingAllocates()
    {
        Trail trail = app.Add(new Trail { Lifetime = 5 });
        ParticleSystem system = trail.Owner.Add(new ParticleSystem { Style = Stream with { Loop = false, Burst = 9 } });
        Assert.Equal(0, Allocations.InSteadyState(() =>
        {
            system.Play();
            Fly(trail);
        }));
        Assert.Equal(trail.Transform.Position, trail.Points[^1].Position);

        (Particle[] particles, TrailPoint[] points) = (system.Particles.ToArray(), trail.Points.ToArray());
        // The arrays hold the state from before the pause, to compare with it after a second of
        // frames at scale zero.
        Time.Scale = 0;
        app.Run(1);
        Assert.Equal(particles, system.Particles.ToArray());
        Assert.Equal(points, trail.Points.ToArray());
    }

    /// <summary>
    /// Moves first and steps afterwards, so that the frame already sees the new position; the check
    /// of the newest trail point relies on this order.
    /// </summary>
    private void Fly(Component component)
    {
        component.Transform.Position += Vectors.Forward;
        app.Step();
    }
}
