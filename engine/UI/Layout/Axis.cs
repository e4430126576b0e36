namespace Hollowgate.Engine.UI;

/// <summary>A direction on the screen; its value is the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
