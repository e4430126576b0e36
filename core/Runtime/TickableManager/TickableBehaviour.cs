namespace Lumora.Core.Runtime.TickManager;

/// <summary>A component that, while enabled, is updated by the <see cref="TickManager"/>, which must have woken before it.</summary>
public abstract class TickableBehaviour : Component, ITickable
{
    public virtual void OnTickableUpdated(float dt) { }

    public virtual void OnTickableFixedUpdated(float dt) { }

    protected override void OnEnable()
    {
        if (TickManager.IsPresent)
            TickManager.Instance.AddTickable(this);
        else
            Log.Error($"There is no TickManager to update {this}");
    }

    protected override void OnDisable()
    {
        if (TickManager.IsPresent)
            TickManager.Instance.RemoveTickable(this);
    }
}
