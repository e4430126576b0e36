/*
 * Fills the collection by walking the soldier and zombie enums, so a new kind gets its entry
 * without a change here.
 */
using Hollowgate.Content.Characters;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The pictures that the screens look up while the game runs.</summary>
public static class Sprites
{
    public static SpriteCollection Build()
    {
        var sprites = new SpriteCollection { homeItemBg = Frames.ChosenTab };
        // Portraits must therefore be able to draw each declared kind.
        foreach (SoldierType kind in Enum.GetValues<SoldierType>())
            sprites.soldierSprites[kind] = Portraits.Soldier(kind);
        foreach (ZombieType kind in Enum.GetValues<ZombieType>())
            sprites.zombieSprites[kind] = Portraits.Zombie(kind);
        return sprites;
    }
}
