namespace Orvane;

/// <summary>The tags by which the battle tells what a collider is.</summary>
public static class BattleTags
{
    /// <summary>A zombie's body; also the name of its layer.</summary>
    public const string Zombie = "zoombie";

    public const string ZombieAttack = "ZombieAttack";

    public const string Ground = "Map";
}
