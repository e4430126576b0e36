namespace Hollowgate.Tests.EngineTests;

/// <summary>A component that writes its callbacks into a shared journal and can act on them.</summary>
public class Probe : Component
{
    /// <summary>Hears every callback as "name.callback".</summary>
    public Action<string>? Journal;

    public Action<Probe>? WhenEnabled;
    public Action<Probe>? WhenUpdated;

    protected override void OnWake() => Note("wake");

    protected override void OnEnable()
    {
        Note("enable");
        WhenEnabled?.Invoke(this);
    }

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        WhenUpdated?.Invoke(this);
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback) => Journal?.Invoke($"{Owner.Name}.{callback}");
}
