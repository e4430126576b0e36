namespace Hollowgate.Engine.UI;

/// <summary>Hears the pointer leave its object and all descendants, also when they are hidden or covered under it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
