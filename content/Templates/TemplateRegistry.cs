/*
 * Fills an ObjectPool with one template for each soldier, shop model, zombie and bullet kind, by
 * running a builder over all values of each enum, and adds the smoke effect. A new enum value is
 * therefore picked up here by itself, but its builder must know it: Weapon.Of, for one, throws on
 * an unknown soldier.
 */
using Hollowgate.Content.Battlefield;
using Hollowgate.Content.Characters;
using Hollowgate.Content.Effects;
using Orvane;

namespace Hollowgate.Content.Templates;

/// <summary>The templates of everything that is pooled.</summary>
public static class TemplateRegistry
{
    public static ObjectPool Build() => new()
    {
        allSoldiers = [.. Enum.GetValues<SoldierType>().Select(SoldierTemplate.Build)],
        listModelSoldier = Enum.GetValues<SoldierType>().ToDictionary(kind => kind, ShopModel),
        zombieDict = Enum.GetValues<ZombieType>().ToDictionary(kind => kind, ZombieTemplate.Build),
        bulletDict = Enum.GetValues<BulletType>().ToDictionary(kind => kind, BulletTemplate.Build),
        effectDict = { [EffectType.smoke] = Smoke() },
    };

    private static ModelSoldier ShopModel(SoldierType kind)
    {
        var root = new SceneObject($"{kind} Display");
        // EasedTurn sits on the model, not on the root, because it follows the rotation of its
        // parent.
        root.AddChild(SoldierModels.Build(kind)).Add<EasedTurn>();
        return root.AllOnLayer(FieldLayers.Preview).Add(new ModelSoldier { type = kind });
    }

    private static Effect Smoke()
    {
        var root = new SceneObject("Smoke");
        ParticleSystem particles = Explosion.Build();
        root.AddChild(particles.Owner);
        return root.Add(new Effect
        {
            effectType = EffectType.smoke,
            particleSystem = particles,
            seftDestroy = true,
            waitToDestroyTime = Explosion.Duration,
        });
    }
}
