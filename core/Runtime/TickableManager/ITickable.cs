namespace Lumora.Core.Runtime.TickManager;

/// <summary>Something that the <see cref="TickManager"/> updates.</summary>
public interface ITickable
{
    /// <summary>Each frame, with its scaled time.</summary>
    void OnTickableUpdated(float dt);

    /// <summary>Each physics step, with its time.</summary>
    void OnTickableFixedUpdated(float dt);
}
