using Orvane;

/// <summary>The portraits of the soldiers and zombies, by kind.</summary>
public sealed class SpriteCollection : DataAsset
{
    public Dictionary<SoldierType, Picture> soldierSprites = [];
    public Dictionary<ZombieType, Picture> zombieSprites = [];

    /// <summary>The background of the chosen tab on the home screen.</summary>
    public Picture? homeItemBg;

    public Picture? GetSoldierSprite(SoldierType type) => soldierSprites.GetValueOrDefault(type);

    public Picture? GetZombieSprite(ZombieType type) => zombieSprites.GetValueOrDefault(type);
}
