namespace Hollowgate.Playtest.Campaign;

/// <summary>How well a player handles the mouse in a fight.</summary>
/// <param name="SecondsPerDrag">The least time from the start of one drag to the start of the next.</param>
/// <param name="WrongLaneShare">The share of drags that end in another lane than the one that was meant.</param>
/// <param name="AimError">How far a drop may land to either side of its spot, in world units.</param>
internal sealed record Reflexes(float SecondsPerDrag, float WrongLaneShare, float AimError)
{
    public static readonly Reflexes Sharp = new(SecondsPerDrag: 0.7f, WrongLaneShare: 0, AimError: 0.2f);

    public static readonly Reflexes Relaxed = new(SecondsPerDrag: 1.5f, WrongLaneShare: 0.2f, AimError: 0.5f);

    /// <summary>The button is down for half of a drag's time; the rest goes on looking and reaching.</summary>
    public float CarrySeconds => SecondsPerDrag / 2;
}
