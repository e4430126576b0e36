namespace Hollowgate.Engine.UI;

/// <summary>Hears a press that both began and ended on it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
