using Lumora.Core.Runtime.Singleton;

namespace Lumora.Core.Runtime.TickManager;

/// <summary>Updates every registered tickable from one place, class by class. They may come and go during a tick.</summary>
[Singleton("UpdateManager", true)]
[ExecutionOrder(-4997)]
public sealed class TickManager : Singleton<TickManager>
{
    private readonly OrderedDictionary<Type, ActiveSet<ITickable>> groups = [];

    public override void Init() { }

    public void AddTickable(ITickable tickable)
    {
        if (!groups.TryGetValue(tickable.GetType(), out var group))
            groups.Add(tickable.GetType(), group = new ActiveSet<ITickable>());
        group.Add(tickable);
    }

    public void RemoveTickable(ITickable tickable) => groups.GetValueOrDefault(tickable.GetType())?.Remove(tickable);

    protected override void OnUpdate() => Tick(static tickable => tickable.OnTickableUpdated(Time.Delta));

    protected override void OnPhysicsStep() => Tick(static tickable => tickable.OnTickableFixedUpdated(Time.PhysicsStep));

    private void Tick(Action<ITickable> tick)
    {
        for (var i = 0; i < groups.Count; i++)
        {
            foreach (var tickable in groups.GetAt(i).Value)
            {
                try
                {
                    tick(tickable);
                }
                catch (Exception error)
                {
                    // As with the engine's own updates, one failure must not starve everything after it.
                    Errors.Report(error);
                }
            }
        }
    }
}
