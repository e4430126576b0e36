namespace Lumora.Core.Runtime.Pool;

/// <summary>A component that wants to know when its object leaves or enters a pool.</summary>
public interface ITemplatePoolItem
{
    /// <summary>The object was just taken from the idle copies. A newly made copy is not told.</summary>
    void OnFastInstantiate();

    /// <summary>The object was just returned, and is about to be deactivated.</summary>
    void OnFastDestroy();
}
