using System.Runtime.InteropServices;

namespace Hollowgate.Engine;

/// <summary>
/// Emits and moves the particles of one <see cref="ParticleStyle"/>, on scaled time. An effect is a system with further
/// systems below it, which are played and stopped with it. Deactivating the object removes its particles.
/// </summary>
public sealed class ParticleSystem : Component
{
    private static readonly AppLocal<ActiveSet<ParticleSystem>> Busy = new(() => new());

    private static readonly ParticleStyle Nothing = new();

    // Every zombie carries a dozen systems, nearly all idle, so a system holds its array only while it is busy.
    private static readonly AppLocal<Dictionary<int, Stack<Particle[]>>> SpareArrays = new(() => []);

    private Particle[] particles = [];
    private int count;
    private float playedFor;
    private float due;
    private Vector3 lastOrigin;

    /// <summary>The systems that are playing or still have particles. No other system is visited.</summary>
    public static ActiveSet<ParticleSystem> Active => Busy.Value;

    public ParticleStyle Style { get; set; } = Nothing;

    public bool PlayOnEnable { get; set; }

    /// <summary>True while it emits.</summary>
    public bool IsPlaying { get; private set; }

    public ParticleLook Look => Style.Look;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts emitting from the beginning. A looping system that is already playing just goes on.</summary>
    public void Play(bool withChildren = true) => Visit(withChildren, static system => system.Begin());

    /// <summary>Stops emitting. The particles live out their time unless they are cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        Visit(withChildren, static system => system.IsPlaying = false);
        if (clear)
            Clear(withChildren);
    }

    public void Clear(bool withChildren = true) => Visit(withChildren, static system => system.count = 0);

    /// <summary>True while it emits or has particles.</summary>
    public bool IsAlive(bool withChildren = true) => withChildren ? AnyAlive(Transform) : IsPlaying || count > 0;

    internal static void AdvanceAll(float seconds)
    {
        foreach (ParticleSystem system in Active)
            system.Advance(seconds);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        count = 0;
        Retire();
    }

    private static Stack<Particle[]> SparesOf(int length) =>
        CollectionsMarshal.GetValueRefOrAddDefault(SpareArrays.Value, length, out _) ??= [];

    private static void VisitBelow(Transform parent, Action<ParticleSystem> action)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Owner.Get<ParticleSystem>() is { } system)
                action(system);

            VisitBelow(parent.Children[i], action);
        }
    }

    private static bool AnyAlive(Transform root)
    {
        bool alive = root.Owner.Get<ParticleSystem>()?.IsAlive(withChildren: false) ?? false;
        for (int i = 0; !alive && i < root.Children.Count; i++)
            alive = AnyAlive(root.Children[i]);

        return alive;
    }

    private void Visit(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren)
            VisitBelow(Transform, action);
    }

    // Tests the object rather than IsRunning: a component may play an effect in its own OnEnable, before the effect's has run.
    private void Begin()
    {
        if (!Enabled || !Owner.IsActive || (IsPlaying && Style.Loop))
            return;

        if (particles.Length == 0)
            particles = SparesOf(Style.Capacity).TryPop(out Particle[]? spare) ? spare : new Particle[Style.Capacity];

        // The burst waits for the end of the frame, by when whoever took the effect from a pool has placed it.
        (IsPlaying, playedFor, due) = (true, 0, Style.Burst);
        Active.Add(this);
    }

    private void Advance(float seconds)
    {
        Vector3 origin = Transform.Position;
        Move(seconds, Style.FollowsOwner ? origin - lastOrigin : Vector3.Zero);
        lastOrigin = origin;

        if (IsPlaying)
            Emit(seconds, origin);
        else if (count == 0)
            Retire();
    }

    private void Retire()
    {
        Active.Remove(this);
        if (particles.Length > 0)
            SparesOf(particles.Length).Push(particles);
        particles = [];
    }

    private void Move(float seconds, Vector3 carried)
    {
        float kept = MathF.Exp(-Style.Drag * seconds);
        int alive = 0;
        foreach (ref Particle particle in particles.AsSpan(0, count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = particle.Velocity * kept - Vectors.Up * (Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds + carried;
            particle.Roll += particle.Spin * seconds;
            Dress(ref particle);

            // Closing the gaps in order keeps overlapping pictures from swapping places.
            particles[alive++] = particle;
        }

        count = alive;
    }

    private void Emit(float seconds, Vector3 origin)
    {
        due += Style.Rate * (Style.Loop ? seconds : MathF.Min(seconds, Style.Duration - playedFor));
        for (; due >= 1; due--)
        {
            if (count < particles.Length)
                particles[count++] = NewParticle(origin);
        }

        playedFor += seconds;
        IsPlaying = Style.Loop || playedFor < Style.Duration;
    }

    private Particle NewParticle(Vector3 origin)
    {
        RandomSource chance = Chance.Looks;
        Quaternion rotation = Transform.Rotation;
        Vector3 offset = Style.Area * (new Vector3(chance.Value(), chance.Value(), chance.Value()) - new Vector3(0.5f));
        Vector3 direction = (Style.Direction + chance.InsideUnitSphere() * Style.Scatter).Normalized();
        var particle = new Particle
        {
            Position = origin + Style.Offset + Vector3.Transform(offset, rotation),
            Velocity = Vector3.Transform(direction, rotation) * Style.Speed.Draw(),
            TumbleAxis = chance.OnUnitSphere(),
            Lifetime = Style.Lifetime.Draw(),
            FullSize = Style.Size.Draw(),
            Roll = Style.Roll.Draw(),
            Spin = Style.Spin.Draw(),
        };
        Dress(ref particle);
        return particle;
    }

    private void Dress(ref Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        particle.Size = particle.FullSize * Style.SizeAt(life);
        particle.Color = Style.ColorAt(life);
    }
}
