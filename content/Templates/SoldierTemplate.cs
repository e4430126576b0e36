/*
 * Assembles the object tree of one kind of soldier and wires its components together. Build takes
 * the weapon's figures and the muzzle position first, since the aiming cone, the flash and the
 * shooting settings all depend on them. It then creates the visible parts, and last adds the
 * components that refer to those parts.
 */
using Hollowgate.Content.Battlefield;
using Hollowgate.Content.Characters;
using Hollowgate.Content.Effects;
using Hollowgate.Content.Props;
using Orvane;

namespace Hollowgate.Content.Templates;

/// <summary>A soldier: its model, what the finger grabs, its ammunition count and the guides shown while it is dragged.</summary>
internal static class SoldierTemplate
{
    /// <summary>Much wider than the body, so that a hasty press anywhere on the platform picks the soldier up.</summary>
    public const float GrabRadius = 0.88f;

    private const float GrabHeight = 2.1f;
    private const float GrabCenter = 0.6f;
    private const float ShootingBoxHeight = 6;

    public static Soldier Build(SoldierType kind)
    {
        SceneObject root = new SceneObject(kind.ToString()).OnLayer(FieldLayers.Soldier);
        Weapon weapon = Weapon.Of(kind);
        Vector3 muzzle = SoldierModels.Muzzle(kind);

        // Lowered by the platform's height and moved sideways to the muzzle. It starts at the
        // soldier's own z, so the muzzle's z is added to the range to make both end at the same
        // distance.
        SceneObject cone = root.AddChild("Cone", new Vector3(muzzle.X, -FieldLayout.PlatformHeight, 0));
        cone.AddChild(AimCone.Build(weapon.Width, muzzle.Z + weapon.Range));
        SpriteRenderer marker = root.AddMark(FieldPictures.BlueMarker, 0.02f, 1.8f);
        SceneObject board = root.AddBillboard("Signs", Vector3.Zero);
        SceneObject model = root.AddChild(SoldierModels.Build(kind));
        Transform skin = model.GetInChildren<MeshRenderer>()!.Transform;
        ParticleSystem flash = MuzzleFlashes.Build(kind);
        // Hangs under the skin, which SoldierFigure scales and tilts, so the flash stays at the
        // drawn barrel. The "Muzzle" child given to Soldier hangs from the root instead and is
        // untouched by that staging.
        skin.Owner.AddChild("Barrel", muzzle).AddChild(flash.Owner);

        root.Add(GrabCollider());
        Soldier soldier = root.Add(new Soldier
        {
            type = kind,
            anim = model.Require<Animator>(),
            pointBullet = root.AddChild("Muzzle", muzzle).Transform,
            bulletSpeed = weapon.BulletSpeed,
            shootAreaSize = new Vector3(weapon.Width, ShootingBoxHeight, weapon.Range),
            speedMove = MapController.WalkSpeed,
            enemyMask = LayerMask.Of(FieldLayers.Zombie),
            allowedDragArea = LayerMask.Of(FieldLayers.DropArea),
            tAmmo = board.AddText("Ammunition", SoldierFigure.CountOnPlatform, 0.35f, Color.White),
            underFoot = marker.Owner.Add(new UnderFoot { sp = marker, red = FieldPictures.RedMarker }),
            cone = cone,
        });
        root.Add(new SoldierShoot());
        root.Add(new SoldierDropDrag());
        // SoldierFigure uses all four references in its late update without a null check, so each
        // must be set here.
        root.Add(new SoldierFigure { Soldier = soldier, Skin = skin, Shadow = model.GetInChildren<BlobShadow>()!, Flash = flash });
        return soldier;
    }

    /// <summary>
    /// Scale changes the radius and height but not the centre: at 2 the radius is 1.76 and the
    /// height 4.2, still centred at 0.6.
    /// </summary>
    public static CapsuleCollider GrabCollider(float scale = 1) =>
        new() { Center = Vectors.Up * GrabCenter, Radius = GrabRadius * scale, Height = GrabHeight * scale };
}
