namespace Hollowgate.Engine.UI;

/// <summary>Hears a press that both began and ended on it.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
