namespace Hollowgate.Engine.UI;

/// <summary>Hears the mouse wheel turn over its object or a descendant.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
