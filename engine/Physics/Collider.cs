namespace Hollowgate.Engine;

/// <summary>
/// A shape that takes part in contacts and queries while it is enabled. It follows its transform at once;
/// its other settings and its object's layer are read when it is enabled.
/// </summary>
public abstract class Collider : Component
{
    private PlacedShape placed;
    private bool isStale;

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing. Its object and the other's hear when it begins and ends touching a collider.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box along the world's axes that holds the shape; only while the collider is running.</summary>
    public Bounds Bounds => new(Placed.Center, Placed.Extent * 2);

    internal int Layer { get; private set; }

    /// <summary>Names one stretch of being switched on, so that no contact outlasts a switch; 0 while off.</summary>
    internal long Stint { get; set; }

    internal RigidBody? Body { get; private set; }

    internal ref readonly PlacedShape Placed
    {
        get
        {
            if (isStale)
            {
                placed = new PlacedShape(Measure(Vector3.Abs(Transform.WorldScale)), Transform.ToWorld(Center), Transform.Rotation);
                isStale = false;
            }

            return ref placed;
        }
    }

    protected sealed override void OnWake() => Transform.Moved += () => isStale = true;

    protected sealed override void OnEnable()
    {
        isStale = true;
        Layer = Owner.Layer;
        Body = Owner.Get<RigidBody>();
        PhysicsWorld.Current.Colliders.Add(this);
    }

    protected sealed override void OnDisable() => PhysicsWorld.Current.Colliders.Remove(this);

    private protected abstract RoundedBox Measure(Vector3 scale);
}
