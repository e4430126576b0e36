/*
 * Uses each kind's template as the key to a pool of copies. The methods that create look the
 * template up and pass it to Take, and those that destroy look it up again and pass it to Return,
 * so a copy must go back under the kind it was taken with or it reaches another template's pool. A
 * kind with no dictionary entry yields null on taking and is ignored on return. Soldiers differ:
 * they are indexed by number, so a list that is too short throws.
 */
using Lumora.Core.Runtime.Pool;
using Orvane;

/// <summary>The templates of everything that is pooled, by kind, and the way to take and return their copies.</summary>
public sealed class ObjectPool : DataAsset
{
    public Dictionary<BulletType, Bullet> bulletDict = [];

    /// <summary>Entry i is the template of <see cref="SoldierType"/> i.</summary>
    public List<Soldier> allSoldiers = [];

    public Dictionary<ZombieType, Zombie> zombieDict = [];
    public Dictionary<SoldierType, ModelSoldier> listModelSoldier = [];
    public Dictionary<EffectType, Effect> effectDict = [];

    public Bullet? InstatiateBullet(BulletType bulletType, Vector3 position) =>
        Take(bulletDict.GetValueOrDefault(bulletType), position);

    public void DestroyBullet(BulletType type, SceneObject destroyedGo) => Return(bulletDict.GetValueOrDefault(type), destroyedGo);

    public Soldier? InstatiateSoldier(SoldierType type, Vector3 position) => Take(allSoldiers[(int)type], position);

    public void DestroySoldier(SoldierType type, SceneObject destroyedGo) => Return(allSoldiers[(int)type], destroyedGo);

    public Zombie? InstatiateZombie(ZombieType type, Vector3 position)
    {
        // A missing kind is only logged. The template is then null, so Take returns null and the
        // caller has to cope with that.
        if (!zombieDict.TryGetValue(type, out Zombie? template))
            Log.Error($"[ObjectPool] ZombieType {type} không tồn tại trong dictionary!");

        return Take(template, position);
    }

    public void DestroyZombie(ZombieType type, SceneObject destroyedGo) => Return(zombieDict.GetValueOrDefault(type), destroyedGo);

    public ModelSoldier? InstantiateModelSoldier(SoldierType type, Vector3 position) =>
        Take(listModelSoldier.GetValueOrDefault(type), position);

    public void DestroyModelSoldier(SoldierType type, SceneObject destroyedGo) =>
        Return(listModelSoldier.GetValueOrDefault(type), destroyedGo);

    public Effect? InstantiateEff(EffectType type, Vector3 position) => Take(effectDict.GetValueOrDefault(type), position);

    public void DestroyEffect(EffectType type, SceneObject destroyedGo) => Return(effectDict.GetValueOrDefault(type), destroyedGo);

    private static T? Take<T>(T? template, Vector3 position)
        where T : Component => PoolOf(template)?.FastInstantiate<T>(position, Quaternion.Identity, null);

    private static void Return(Component? template, SceneObject copy) => PoolOf(template)?.FastDestroy(copy);

    /// <summary>
    /// Take and Return both come through here, so a null template ends in a skipped call on either
    /// path.
    /// </summary>
    private static TemplatePool? PoolOf(Component? template) => template is null ? null : TemplatePoolManager.GetPool(template, true);
}
