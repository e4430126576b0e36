namespace Hollowgate.Engine.UI;

/// <summary>Hears the pointer come over its object or any descendant, and leave them again.</summary>
public interface IHoverHandler
{
    void OnHoverBegin(PointerEvent pointer);

    /// <summary>Also when they are hidden or covered under the pointer.</summary>
    void OnHoverEnd(PointerEvent pointer);
}
