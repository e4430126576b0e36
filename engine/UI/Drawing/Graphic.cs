namespace Hollowgate.Engine.UI;

/// <summary>Something that a canvas shows in its object's rectangle, and that the pointer can land on.</summary>
public abstract class Graphic : InterfaceComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>While false, the pointer passes through to whatever lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Whether the pointer lands on the graphic at a point of its own space.</summary>
    protected internal virtual bool Covers(Vector2 localPoint) => RectTransform.Rect.Contains(localPoint);

    protected internal abstract void Paint(Painter painter);
}
