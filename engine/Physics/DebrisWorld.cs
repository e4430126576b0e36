/*
 * Lends the loose bodies to a Jitter world for one step at a time. Step gives each loose collider
 * and each fixed one in reach a twin, drops the twins no longer wanted, runs the world, and copies
 * the results back to the bodies. Jitter's gravity is zero, so a twin sets off with just the
 * velocity its body brings.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Twin = Jitter2.Dynamics.RigidBody;

namespace Hollowgate.Engine;

/// <summary>
/// Tumbles the loose solid bodies. Each of them, and each fixed collider that it can land on, has a twin in a Jitter world
/// for as long as it is needed; a parked body has none, so it costs nothing and is in nobody's way.
/// </summary>
internal sealed class DebrisWorld : IBroadPhaseFilter, IDisposable
{
    /// <summary>Radians per second. Anything faster would turn through the ground within one step.</summary>
    private const float FastestSpin = 12;
    private const float Friction = 0.7f;
    private const float Bounciness = 0.25f;

    // The default mode solves contacts in an order that differs from process to process.
    private readonly World world = new() { SolveMode = SolveMode.Deterministic, Gravity = JVector.Zero, AllowDeactivation = false };
    private readonly Dictionary<Collider, Twin> twins = [];
    /// <summary>
    /// Filled afresh in each step; a twin whose collider is missing from it is dropped.
    /// </summary>
    private readonly HashSet<Collider> present = [];
    private readonly ColliderSet colliders;

    public DebrisWorld(ColliderSet colliders)
    {
        this.colliders = colliders;
        world.BroadPhaseFilter = this;
    }

    /// <summary>
    /// Each collider in the list must have a body.
    /// </summary>
    public void Step(List<Collider> loose)
    {
        present.Clear();
        // The union of the partner layers as bits: partners on layers 0 and 2 give 5.
        int landings = 0;
        foreach (Collider collider in loose)
        {
            Launch(Mirror(collider), collider.Body!);
            landings |= colliders.PartnersOf(collider.Layer).Bits;
        }

        foreach (Collider collider in colliders.On(new LayerMask(landings)))
        {
            // A collider whose body is not in the list gets no twin, so loose bodies do not meet
            // it.
            if (collider is { IsTrigger: false, Body: null })
                Mirror(collider);
        }

        // This comes before the world moves, so that nothing lands on a collider that has gone.
        DropAbsentTwins();
        world.Step(Time.PhysicsStep, multiThread: false);
        foreach (Collider collider in loose)
            Follow(collider, twins[collider]);
    }

    public bool Filter(IDynamicTreeProxy one, IDynamicTreeProxy other) => colliders.PartnersOf(LayerOf(one)).Contains(LayerOf(other));

    public void Dispose() => world.Dispose();

    private static int LayerOf(IDynamicTreeProxy proxy) => ((Collider)((RigidBodyShape)proxy).RigidBody.Tag!).Layer;

    private static void Launch(Twin twin, RigidBody body)
    {
        // The inverse inertia turns the impulse into a change of spin.
        Vector3 spin = body.AngularVelocity + (Vector3)JVector.Transform(body.TakeSpinImpulse(), twin.Data.InverseInertiaWorld);
        // Keeps the axis and limits the speed: 30 becomes 12, while 5 stays 5.
        twin.AngularVelocity = Vectors.MoveTowards(Vector3.Zero, spin, FastestSpin);
        twin.Velocity = body.Velocity;
    }

    private static void Follow(Collider collider, Twin twin)
    {
        RigidBody body = collider.Body!;
        body.Velocity = twin.Velocity;
        body.AngularVelocity = twin.AngularVelocity;
        // The twin sits at the middle of the shape, not at the object's origin. With a centre 1 up
        // and a scale of 2, the origin lies 2 below it along the turned up axis.
        Vector3 offset = Vector3.Transform(collider.Center * collider.Transform.WorldScale, twin.Orientation);
        body.EndStep((Vector3)twin.Position - offset, twin.Orientation);
    }

    /// <summary>
    /// A capsule no taller than twice its radius has no straight part and becomes a sphere. One of
    /// radius 0.5 and height 2 has a half size of 0.5, so a straight part 1 long.
    /// </summary>
    private static RigidBodyShape ShapeOf(RoundedBox box) => box switch
    {
        { Radius: 0 } => new BoxShape(box.HalfSize * 2),
        { HalfSize.Y: 0 } => new SphereShape(box.Radius),
        _ => new CapsuleShape(box.Radius, box.HalfSize.Y * 2),
    };

    /// <summary>
    /// Shape and mass are taken when the twin is made; later calls renew just its pose.
    /// </summary>
    private Twin Mirror(Collider collider)
    {
        ref readonly PlacedShape placed = ref collider.Placed;
        if (!twins.TryGetValue(collider, out Twin? twin))
        {
            twins[collider] = twin = world.CreateRigidBody();
            (twin.Tag, twin.Friction, twin.Restitution) = (collider, Friction, Bounciness);
            twin.AddShape(ShapeOf(placed.Shape));
            if (collider.Body is { } body)
                twin.SetMassInertia(body.Mass);
            else
                twin.MotionType = MotionType.Static;
        }

        (twin.Position, twin.Orientation) = (placed.Center, placed.Rotation);
        present.Add(collider);
        return twin;
    }

    private void DropAbsentTwins()
    {
        foreach ((Collider collider, Twin twin) in twins)
        {
            // A dictionary allows removal during its own enumeration, though not adding.
            if (!present.Contains(collider) && twins.Remove(collider))
                world.Remove(twin);
        }
    }
}
