/// <summary>Knows whether the pointer is over the shop's model.</summary>
public sealed class MouseOverPlayer : Component, IHoverHandler
{
    public bool IsOver { get; private set; }

    public void OnHoverBegin(PointerEvent pointer) => IsOver = true;

    public void OnHoverEnd(PointerEvent pointer) => IsOver = false;
}
