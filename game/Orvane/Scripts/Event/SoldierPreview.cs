namespace Orvane;

/// <summary>The shop shows this kind of soldier.</summary>
public sealed class SoldierPreview(SoldierType type) : GameEvent
{
    public readonly SoldierType type = type;
}
