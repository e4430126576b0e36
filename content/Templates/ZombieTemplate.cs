/*
 * Assembles a zombie as a tree of scene objects and returns its Zombie component. Build makes the
 * root, hangs the model under it, gives the model's figure a health bar and effects, and then
 * hands these parts to Zombie and ZombieReactions. AddHitbox puts the trigger for blows on the
 * model, while Wear and Hidden attach the effects and switch them off. The order counts: the
 * figure must exist before anything hangs on it, and Zombie before the reactions that refer to it.
 */
using Hollowgate.Content.Battlefield;
using Hollowgate.Content.Characters;
using Hollowgate.Content.Effects;
using Orvane;

namespace Hollowgate.Content.Templates;

/// <summary>A zombie: its model, the body that bullets find, the hitbox of its blows, its health bar and its effects.</summary>
internal static class ZombieTemplate
{
    // Shots fly level and are aimed where the zombie was, so even the smallest body must be tall and wide enough to meet them.
    private const float SlimmestBody = 0.5f;
    private const float ShortestBody = 2.4f;

    /// <summary>More than any attack range. The hitbox is on only during a blow and touches only the barrier.</summary>
    private const float BlowLength = 6;

    private static readonly Color BarColor = Color.Hex(0xFF4D4D);

    public static Zombie Build(ZombieType kind)
    {
        SceneObject root = new SceneObject(kind.ToString()) { Tag = BattleTags.Zombie }.OnLayer(FieldLayers.Zombie);
        float height = ZombieModels.Height(kind);
        float radius = ZombieModels.Radius(kind);
        // Only the collider uses the raised height; the bar and the effects keep the model's own.
        // A zombie 1.8 high gets a body of 2.4 centred at 1.2, so the capsule still stands on the
        // root's origin.
        float bodyHeight = Math.Max(height, ShortestBody);

        SceneObject model = root.AddChild(ZombieModels.Build(kind));
        SceneObject figure = model.Require<ZombieFigure>().Body.Owner;
        // The scale goes on the figure and not on the root, so the body collider keeps the size
        // given below.
        figure.Transform.LocalScale = new Vector3(ZombieFigure.FieldScale);
        // The five status effects share this parent, which ZombieReactions also receives. The
        // splats, the impact and the shatter hang on the figure itself.
        SceneObject statuses = figure.AddChild("Statuses");
        SceneObject bar = figure.AddBillboard("Health", Vectors.Up * (height + 0.3f));
        // The bar's width follows the height within limits: a height of 2 gives 0.9, one of 1 is
        // held at 0.7 and one of 6 at 2.2.
        var barSize = new Vector2(Math.Clamp(height * 0.45f, 0.7f, 2.2f), 0.15f);

        Zombie zombie = root.Add(new Zombie
        {
            type = kind,
            col = root.Add(new CapsuleCollider
            {
                Center = Vectors.Up * (bodyHeight / 2),
                Height = bodyHeight,
                Radius = Math.Max(radius, SlimmestBody),
            }),
            anim = model.Require<Animator>(),
            animEvent = AddHitbox(model),
            healthBar = bar,
            fill = bar.AddBar(Vector2.Zero, Zombie.BarSize, barSize, BarColor),
            iceEffect = Status(ZombieEffects.Ice),
            fireEffect = Status(ZombieEffects.Fire),
            electronEffect = Status(ZombieEffects.Electron),
            poisonEffect = Status(ZombieEffects.Poison),
            electrocutedEffect = Status(ZombieEffects.Electrocuted),
            bloodSplatEffect = Hidden(Wear(figure, ZombieEffects.BloodSplat)),
            bloodDieSplatEffect = Hidden(Wear(figure, ZombieEffects.DeathSplat)),
        });
        // Impact and Shatter do not pass through Hidden, so their objects are not switched off
        // here as the splats are.
        root.Add(new ZombieReactions
        {
            Zombie = zombie,
            Figure = model.Require<ZombieFigure>(),
            Skin = figure.GetInChildren<MeshRenderer>()!,
            Statuses = statuses,
            Impact = Wear(figure, ZombieEffects.Impact),
            Shatter = Wear(figure, ZombieEffects.Shatter),
        });
        return zombie;

        ParticleSystem Status(Func<float, float, ParticleSystem> build) => Hidden(Wear(statuses, build));

        ParticleSystem Wear(SceneObject place, Func<float, float, ParticleSystem> build)
        {
            ParticleSystem effect = build(height, radius);
            place.AddChild(effect.Owner);
            return effect;
        }
    }

    private static ParticleSystem Hidden(ParticleSystem effect)
    {
        effect.Owner.Inactive();
        return effect;
    }

    private static ZombieAnimEvent AddHitbox(SceneObject model)
    {
        model.OnLayer(FieldLayers.Blow).Tag = BattleTags.ZombieAttack;
        // The centre lies half a length ahead, so the box begins at the model's origin and reaches
        // 6 forward, from 0 to 1 in height and half a unit to either side.
        var hitbox = new BoxCollider
        {
            Enabled = false,
            IsTrigger = true,
            Center = new Vector3(0, 0.5f, BlowLength / 2),
            Size = new Vector3(1, 1, BlowLength),
        };
        return model.Add(new ZombieAnimEvent { colliderAttack = model.Add(hitbox) });
    }
}
