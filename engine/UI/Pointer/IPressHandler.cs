namespace Hollowgate.Engine.UI;

/// <summary>Hears a press on its object, or on a descendant with no nearer handler.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);
}
