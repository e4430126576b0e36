/// <summary>Knows whether the pointer is over the shop's model.</summary>
public sealed class MouseOverPlayer : Component, IPointerEnterHandler, IPointerExitHandler
{
    public bool IsOver { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => IsOver = true;

    public void OnPointerExit(PointerEvent pointer) => IsOver = false;
}
