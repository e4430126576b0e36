namespace Hollowgate.Engine;

/// <summary>Where a scene object stands, in its parent's space and in the world, and its place in the hierarchy.</summary>
public class Transform : EngineObject
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool worldIsStale = true;
    private bool hasFreshChild;

    /// <summary>Raised when the world pose changes for the first time since it was last read.</summary>
    internal event Action? Moved;

    public SceneObject Owner { get; internal set; } = null!;

    public override bool IsDestroyed => Owner.IsDestroyed;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            Place(value);
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value != localRotation)
                MarkStale();
            localRotation = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value != localScale)
                MarkStale();
            localScale = value;
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }

        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from here up; exact unless an ancestor is both turned and stretched.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : localScale * Parent.WorldScale;

    public Vector3 Up => Vector3.Transform(Vectors.Up, Rotation);

    public Vector3 Forward => Vector3.Transform(Vectors.Forward, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the forward axis to a point; a point at the transform's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Rotations.LookAlong(direction);
    }

    /// <summary>Moves the object under another parent, as its last child, or with none to the root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose)
    {
        if (parent == Parent)
            return;

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        bool wasInScene = Owner.IsInScene;

        LeaveParent();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        OnParentChanged();

        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.WorldScale ?? Vector3.One));

        if (parent is null && wasInScene)
            Application.Current.Graph.AddRoot(Owner);
        else if (Owner.IsSceneRoot)
            Application.Current.Graph.RemoveRoot(Owner);

        Owner.RefreshActivity();
    }

    internal void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>A transform of the same kind with the same local values, for the copy of a template.</summary>
    internal virtual Transform CreateCopy() =>
        new() { localPosition = localPosition, localRotation = localRotation, localScale = localScale };

    /// <summary>Sets the local position without calling <see cref="OnLocalPositionSet"/>.</summary>
    private protected void Place(Vector3 position)
    {
        if (position != localPosition)
            MarkStale();
        localPosition = position;
    }

    private protected virtual void OnLocalPositionSet() { }

    private protected virtual void OnParentChanged() { }

    private void MarkStale()
    {
        // Nothing under a stale transform can be fresh, so there is no need to go further.
        if (worldIsStale)
            return;

        worldIsStale = true;
        Moved?.Invoke();
        if (!hasFreshChild)
            return;

        hasFreshChild = false;
        foreach (Transform child in children)
            child.MarkStale();
    }

    private void RefreshWorld()
    {
        if (!worldIsStale)
            return;

        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
            Parent.hasFreshChild = true;
        }

        worldIsStale = false;
    }
}
