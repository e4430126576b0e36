namespace Hollowgate.Engine;

/// <summary>
/// A node of the scene: a transform, components and children. A new one is dormant until it is added to the scene
/// or put under an object that is; a template is simply an object that never is.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool isDestroyed;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>See <see cref="LayerMask.LayerNamed"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>True when the object is in the scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public override bool IsDestroyed => isDestroyed;

    internal bool IsInScene => Transform.Parent?.Owner.IsInScene ?? IsSceneRoot;

    internal bool IsSceneRoot { get; set; }

    internal bool IsKeptAcrossScenes { get; private set; }

    /// <summary>Waiting for the end of the frame to be destroyed.</summary>
    internal bool IsDoomed { get; private set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Wake();
        component.Refresh();
        return component;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name, new Transform { LocalPosition = localPosition }));

    /// <summary>Puts an object under this one, keeping its local values, and gives it back.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Switches the object; the callbacks of everything under it have run when this returns.</summary>
    public void SetActive(bool active)
    {
        if (active == IsSwitchedOn)
            return;

        IsSwitchedOn = active;
        RefreshActivity();
    }

    /// <summary>Copies the object and all under it into the scene, with its local values, under a parent or at the root.</summary>
    public SceneObject Copy(Transform? parent = null) => TemplateCopier.Copy(this).Enter(parent);

    /// <summary>Copies the object and all under it into the scene; the pose is local to the parent, if there is one.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject copy = TemplateCopier.Copy(this);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        return copy.Enter(parent);
    }

    /// <summary>Lets this root object outlive the scene that it came with.</summary>
    public void KeepAcrossScenes() => IsKeptAcrossScenes = true;

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || isDestroyed)
            return;

        IsDoomed = true;
        Application.Current.Graph.DestroyAtEndOfFrame(this);
    }

    public void DestroyNow()
    {
        if (isDestroyed)
            return;

        SetActive(false);
        MarkDestroyed();
        Transform.LeaveParent();
        Application.Current.Graph.RemoveRoot(this);
    }

    public override string ToString() => Name;

    internal void RefreshActivity()
    {
        if (ShouldBeActive() != IsActive)
            Application.Current.Graph.ApplyActivity(this);
    }

    /// <summary>Brings <see cref="IsActive"/> up to date here and below, and lists the components that it changed for.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive() == IsActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(components);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.SpreadActivity(affected);
    }

    private bool ShouldBeActive() => IsSwitchedOn && !isDestroyed && (Transform.Parent?.Owner.IsActive ?? IsSceneRoot);

    private SceneObject Enter(Transform? parent) => parent is null ? Scenes.Add(this) : parent.Owner.AddChild(this);

    private void MarkDestroyed()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Invoke(Callback.Destroy);

        isDestroyed = true;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.MarkDestroyed();
    }
}
