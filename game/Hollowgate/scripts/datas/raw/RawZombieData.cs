namespace Orvane;

/// <summary>The zombie table: row i belongs to <see cref="ZombieType"/> i.</summary>
public sealed class RawZombieData : DataAsset
{
    public List<RawZombie> rawZombies = [];
}
