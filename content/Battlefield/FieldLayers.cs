/*
 * Names the scene's layers, lists the pairs that may touch, and puts objects on a layer by name.
 * The setters return their target, so that they can be chained while a scene is built.
 */
using Orvane;

namespace Hollowgate.Content.Battlefield;

/// <summary>The layers of the game scene, and which of them touch.</summary>
public static class FieldLayers
{
    /// <summary>
    /// These share their text with the battle tags, so a change to a tag renames its layer too.
    /// </summary>
    public const string Zombie = BattleTags.Zombie;
    public const string Ground = BattleTags.Ground;
    public const string Blow = BattleTags.ZombieAttack;
    public const string Barrier = "Barrier";
    public const string Debris = "Debris";
    public const string Bullet = "Bullet";
    public const string Soldier = "Soldier";
    public const string DropArea = "DropArea";
    public const string Preview = "Preview";

    /// <summary>
    /// Preview is in no pair, and soldiers are paired with the drop area alone.
    /// </summary>
    public static ContactLayers Contacts() => new()
    {
        Pairs = [(Bullet, Zombie), (Bullet, Ground), (Blow, Barrier), (Soldier, DropArea), (Debris, Ground)],
    };

    public static SceneObject OnLayer(this SceneObject target, string layer)
    {
        target.Layer = LayerMask.LayerNamed(layer);
        return target;
    }

    /// <summary>Puts the object and everything under it on a layer.</summary>
    public static SceneObject AllOnLayer(this SceneObject target, string layer)
    {
        // Goes down through all levels and overwrites any layer set there before.
        foreach (Transform child in target.Transform.Children)
            child.Owner.AllOnLayer(layer);
        return target.OnLayer(layer);
    }
}
