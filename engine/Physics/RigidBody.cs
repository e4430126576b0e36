namespace Hollowgate.Engine;

/// <summary>
/// Lets physics move its object. With a solid collider on the same object the body tumbles and comes to rest on solid
/// colliders that have no body; otherwise it flies through everything. Setting the transform puts it there at once.
/// </summary>
public sealed class RigidBody : Component
{
    private (Vector3 Position, Quaternion Rotation) before;
    private (Vector3 Position, Quaternion Rotation) after;
    private (Vector3 Position, Quaternion Rotation) shown;
    private Vector3 force;
    private Vector3 spinImpulse;

    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is moved by its transform alone.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about each axis of the world. Only solid bodies spin.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>How far the last step carried the body.</summary>
    internal Vector3 Travel => after.Position - before.Position;

    /// <summary>A push that lasts for the next step.</summary>
    public void AddForce(Vector3 amount) => force += amount;

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    public void AddTorqueImpulse(Vector3 impulse) => spinImpulse += impulse;

    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    /// <summary>Puts the object back where the last step left it, and applies this step's forces.</summary>
    internal void BeginStep()
    {
        AdoptOutsideMoves();
        before = after;
        if (!IsKinematic)
        {
            Velocity += (force / Mass + (UseGravity ? Physics.Gravity : Vector3.Zero)) * Time.PhysicsStep;
            Show(after.Position, after.Rotation);
        }

        force = Vector3.Zero;
    }

    internal Vector3 TakeSpinImpulse()
    {
        Vector3 taken = spinImpulse;
        spinImpulse = Vector3.Zero;
        return taken;
    }

    internal void EndStep(Vector3 position, Quaternion rotation)
    {
        after = (position, rotation);
        Show(position, rotation);
    }

    /// <summary>Frames fall between steps; showing the body part of the way through its last step keeps its motion even.</summary>
    internal void ShowBetweenSteps(float share)
    {
        if (IsKinematic)
            return;
        AdoptOutsideMoves();
        Show(Vector3.Lerp(before.Position, after.Position, share), Quaternion.Slerp(before.Rotation, after.Rotation, share));
    }

    protected override void OnEnable()
    {
        before = after = shown = (Transform.Position, Transform.Rotation);
        force = spinImpulse = Vector3.Zero;
        PhysicsWorld.Current.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        before = after;
        PhysicsWorld.Current.Bodies.Remove(this);
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        (Transform.Position, Transform.Rotation) = (position, rotation);
        shown = (Transform.Position, Transform.Rotation);
    }

    private void AdoptOutsideMoves()
    {
        if (Transform.Position != shown.Position)
            before.Position = after.Position = shown.Position = Transform.Position;
        if (Transform.Rotation != shown.Rotation)
            before.Rotation = after.Rotation = shown.Rotation = Transform.Rotation;
    }
}
