namespace Hollowgate.Engine.UI;

/// <summary>Fades or disarms everything under its object at once. Groups within groups multiply.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>While false, no button below clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through everything below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
