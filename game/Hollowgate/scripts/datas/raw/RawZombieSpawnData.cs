namespace Orvane;

/// <summary>The wave table: the rows of every wave of every city, in the order in which they spawn.</summary>
public sealed class RawZombieSpawnData : DataAsset
{
    public List<RawZombieSpawn> rawZombieSpawns = [];
}
