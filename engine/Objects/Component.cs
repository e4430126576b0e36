namespace Hollowgate.Engine;

/// <summary>
/// Behaviour attached to a scene object. Its public fields and settable properties are its settings, which a copy
/// of its object takes over; everything else is running state and starts fresh.
/// </summary>
public abstract class Component : EngineObject
{
    private List<Routine>? routines;
    private bool hasWoken;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public override bool IsDestroyed => Owner?.IsDestroyed ?? false;

    /// <summary>The component's own switch. Switching it off leaves its routines running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentTraits Traits { get; }

    internal bool HasStarted { get; set; }

    internal long EnabledInFrame { get; private set; }

    /// <summary>Runs a routine to its first wait. On an inactive object nothing runs, and the handle says so.</summary>
    public Routine StartRoutine(IEnumerator<Wait?> steps)
    {
        if (!Owner.IsActive)
            return Routine.Finished;

        var routine = new Routine(steps, routines ??= []);
        Application.Current.Routines.Launch(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., Routine last])
            last.Stop();
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    internal void Wake()
    {
        if (hasWoken || !Owner.IsActive)
            return;

        hasWoken = true;
        Invoke(Callback.Wake);
    }

    /// <summary>Enables or disables the component if its switch or its object's state has changed.</summary>
    internal void Refresh()
    {
        bool shouldRun = hasWoken && Enabled && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            EnabledInFrame = Time.Frame;
            Application.Current.Components.Add(this);
            Invoke(Callback.Enable);
        }
        else
        {
            Application.Current.Components.Remove(this);
            Invoke(Callback.Disable);
        }
    }

    /// <summary>Makes one call to the component; a failure is reported and the frame goes on.</summary>
    internal void Invoke(Callback callback, Collider? other = null)
    {
        if (!hasWoken)
            return;

        try
        {
            switch (callback)
            {
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.TriggerEnter: OnTriggerEnter(other!); break;
                case Callback.TriggerExit: OnTriggerExit(other!); break;
                case Callback.Pause: OnApplicationPause(true); break;
                case Callback.Resume: OnApplicationPause(false); break;
                case Callback.Quit: OnApplicationQuit(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Errors.Report($"{callback} of {this} failed: {error}");
        }
    }

    /// <summary>Once, when the object is first active. Everything activated together wakes before any of it is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Each frame, from the one after the component was enabled.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Each frame, after routines, tweens and animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
