namespace Hollowgate.Engine.UI;

/// <summary>Hears every move of a press that began on its object or a descendant, wherever the pointer goes.</summary>
public interface IDragHandler
{
    /// <summary>Whether it also gets the presses that begin on a button inside it.</summary>
    bool DragsThroughButtons => false;

    /// <summary>At the press, before any move.</summary>
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
