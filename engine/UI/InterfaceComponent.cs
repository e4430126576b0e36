namespace Hollowgate.Engine.UI;

/// <summary>A component whose object is an interface rectangle.</summary>
public abstract class InterfaceComponent : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs an object made with a RectTransform.");
}
