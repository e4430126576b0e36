using Hollowgate.Content.Battlefield;
using Hollowgate.Content.Effects;
using Orvane;

namespace Hollowgate.Content.Templates;

/// <summary>A projectile: its look on a small trigger that flies without gravity.</summary>
internal static class BulletTemplate
{
    private const float Radius = 0.25f;
    private const float ArrowBlastRadius = 2.5f;

    public static Bullet Build(BulletType kind)
    {
        SceneObject root = new SceneObject($"{kind} Bullet").OnLayer(FieldLayers.Bullet);
        root.AddChild(Projectiles.Build(kind));
        root.Add(new SphereCollider { IsTrigger = true, Radius = Radius });
        RigidBody body = root.Add(new RigidBody { UseGravity = false });

        // These three are modelled for the fixed turn that their shooters give them.
        if (kind is not (BulletType.Fire or BulletType.Electro or BulletType.Ninja))
            root.Add(new AlignToVelocityWithMove { rb = body });

        return root.Add(new Bullet
        {
            type = kind,
            layerZombie = LayerMask.Of(FieldLayers.Zombie),
            avataExploRadius = ArrowBlastRadius,
            airspace = FieldLayout.Airspace,
        });
    }
}
