namespace Hollowgate.Engine.UI;

/// <summary>Hears the pointer come over its object or any descendant.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
