namespace Orvane;

/// <summary>A tab of the home screen was chosen.</summary>
public sealed class HomeSelectItemEvent(HomeSelectType type) : GameEvent
{
    public readonly HomeSelectType type = type;
}
