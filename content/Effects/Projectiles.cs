/*
 * Builds the visible model of one bullet. Build chooses the look for a kind, a drawing method
 * fills a pen, and Model turns that drawing into a mesh on a new object. The chained methods then
 * hang a trail, shed particles, a halo or a spinner on the object and hand it back, so further
 * calls can follow. Pointed shapes are measured from the tail through Forwards, so a length and
 * the points drawn along it must change together.
 */
using Hollowgate.Content.Modelling;
using Orvane;
using static Hollowgate.Content.Effects.Emitters;
using static Hollowgate.Content.Modelling.Palette;

namespace Hollowgate.Content.Effects;

/// <summary>
/// The look of every bullet kind. Most point along +z. Fire, electro and ninja bullets are launched pitched forward by
/// 90 degrees, so theirs are round, or flat in the xy plane, which that turn lays level.
/// </summary>
public static class Projectiles
{
    private const float Rim = 0.03f;
    private const uint Outline = 0x9C4514;

    public static SceneObject Build(BulletType kind) => kind switch
    {
        BulletType.Pistol => Slug(0.16f, 0.8f, 0xFFD23F),
        BulletType.Submachine => Slug(0.1f, 0.42f, 0xFFE98A),
        BulletType.Rifle => Slug(0.12f, 0.7f, 0xFFB02E),
        BulletType.Sniper => Slug(0.1f, 1.1f, 0xBFF2FF),
        BulletType.MachineGun => Slug(0.16f, 0.6f, 0xFF7A3C),
        BulletType.Shotgun => Model(Pellet).Trailing(0xFFB52B, 0.36f, 0.12f),
        BulletType.Ice => Model(Icicle).Trailing(0x4FD0FF, 0.36f, 0.2f).Shedding(ParticleLooks.Snowflake, 0.36f),
        BulletType.Ninja => Model(Shuriken).Spinning(Vectors.Forward, 1100).Trailing(0xFF5C6C, 0.4f, 0.16f),
        BulletType.GrenadeLauncher => Model(Grenade).Spinning(Vectors.Right, 500).Trailing(0xFFFFFF, 0.16f, 0.25f)
            .Shedding(ParticleLooks.Puff, 0.45f),
        BulletType.Fire => Model(pen => Orb(pen, Orange, Yellow)).Trailing(0xFF6A1F, 0.55f, 0.16f)
            .Shedding(ParticleLooks.Flame, 0.7f)
            .Haloed(0xFF7A24),
        BulletType.Electro => Model(Spark).Spinning(Vectors.Forward, 700).Trailing(0x4FA8FF, 0.36f, 0.16f)
            .Shedding(ParticleLooks.Arc, 0.8f).Haloed(0x3F8FFF),
        BulletType.Poison => Model(Glob).Trailing(0xA84FE8, 0.42f, 0.18f).Shedding(ParticleLooks.Bubble, 0.34f),
        BulletType.AvatarNormal => Arrow(White, 0x4FF0D8),
        BulletType.AvatarSlow => Arrow(Cyan, 0x6FB4FF).Shedding(ParticleLooks.Sparkle, 0.45f).Haloed(0x3F8FFF),
        BulletType.AvatarBurn => Arrow(Orange, 0xFF6A1F).Shedding(ParticleLooks.Flame, 0.55f).Haloed(0xFF7A24),
        BulletType.AvatarExplosion => Arrow(Red, 0xFFD23F, bomb: true).Shedding(ParticleLooks.Puff, 0.4f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// The trail follows from the slug's own size: a pistol's 0.16 and 0.8 give a streak 0.384 wide
    /// that lasts 0.156 seconds.
    /// </summary>
    private static SceneObject Slug(float radius, float length, uint color) =>
        Model(pen =>
        {
            // Profile points are radius and distance from the tail. The pistol slug has radius
            // 0.128 at the tail, swells to 0.16 at 0.48 and closes to a point at 0.8.
            var body = Forwards(pen, length).Fade(Color.Hex(color), Color.Hex(color).Lighter(0.7f)).Glow()
                .Lathe(6, (radius * 0.8f, 0), (radius, length * 0.6f), (0, length));

            // A dark rim keeps a bright bullet in sight over sand and snow.
            var (rim, tip) = (radius + Rim, length + 2 * Rim);
            // The body's pen still sits at the tail, so the outline runs from 0.03 behind it to
            // 0.06 past the nose.
            body.Paint(Outline).Extrude(0.02f, (-rim, -Rim), (rim, -Rim), (rim, length * 0.65f), (0, tip), (-rim, length * 0.65f));
        }).Trailing(color, radius * 2.4f, 0.06f + length * 0.12f);

    private static SceneObject Arrow(Color head, uint streak, bool bomb = false) => Model(pen =>
    {
        var shaft = Forwards(pen.Scale(1.2f), 1.3f).Paint(Wood).Cylinder(0.045f, 1, 4);
        // Head, flights and bomb each start again from the shaft's pen, so each is measured from
        // the tail and not from the part drawn before it.
        shaft.Paint(head).Glow(0.6f).Up(0.9f).Cone(0.19f, 0.45f, 4);
        shaft.Paint(streak).Glow(0.6f)
            .Extrude(0.03f, (0, 0.42f), (0.2f, 0.2f), (0.2f, -0.08f), (0, 0.08f), (-0.2f, -0.08f), (-0.2f, 0.2f));
        if (bomb)
            shaft.Paint(Rubber).Smooth().Up(0.8f).Ball(0.23f, 6, 4);
    }).Trailing(streak, 0.2f, 0.2f);

    private static void Pellet(Pen pen) =>
        pen.Fade(Orange, Yellow).Glow().Ball(0.19f, 8, 4).Paint(Outline).Cylinder(0.19f + Rim, 0.01f);

    private static void Icicle(Pen pen)
    {
        var ice = Forwards(pen, 0.9f).Fade(0x146CE8, 0xE0F8FF).Glow(0.6f).Lathe(5, (0, 0), (0.22f, 0.28f), (0, 1));
        // The turn of 140 degrees goes past level, so the two side spikes point outwards and back
        // towards the tail.
        ice.Mirrored().At(0.06f, 0.3f, 0).Turn(0, 0, -140).Cone(0.1f, 0.45f, 4);
    }

    /// <summary>
    /// Each smaller layer is also thicker, 0.05, 0.08, then 0.11, so it stands out of the one
    /// before instead of vanishing inside it.
    /// </summary>
    private static void Shuriken(Pen pen) =>
        pen.Paint(White).Glow(0.4f).Extrude(0.05f, Outlines.Star(0.48f, 0.17f, 4))
            .Paint(Ink).Extrude(0.08f, Outlines.Star(0.3f, 0.11f, 4)).Paint(Red).Extrude(0.11f, Outlines.Circle(0.07f, 6));

    /// <summary>
    /// Moves add up along the chain: the cap goes to -0.05 + 0.3 = 0.25, just inside the shell's
    /// top at 0.3, so no gap shows.
    /// </summary>
    private static void Grenade(Pen pen) =>
        pen.Paint(0x4F7A35).Smooth().Ellipsoid(0.25f, 0.3f, 0.25f, 7, 4).Paint(Yellow).Up(-0.05f).Cylinder(0.26f, 0.1f, 7)
            .Paint(Red).Up(0.3f).Cylinder(0.1f, 0.14f, 5);

    private static void Spark(Pen pen) =>
        Orb(pen.Scale(0.75f), Cyan, White).Paint(Yellow).Extrude(0.05f, Outlines.Star(0.5f, 0.22f, 6));

    /// <summary>
    /// The trailing drop reaches forward to -0.42 + 0.13 = -0.29 and the body back to -0.33, so the
    /// two overlap and look joined.
    /// </summary>
    private static void Glob(Pen pen) =>
        pen.Fade(0x3FA81E, 0xD0FF5A).Glow(0.6f).Smooth().Ellipsoid(0.25f, 0.25f, 0.33f, 7, 4)
            .At(0.08f, 0, -0.42f).Ball(0.13f, 5, 3);

    private static Pen Orb(Pen pen, Color rim, Color core) => pen.Fade(rim, core).Glow().Ball(0.27f, 7, 4);

    /// <summary>A pen at the tail of something this long, whose up axis is the way it flies.</summary>
    private static Pen Forwards(Pen pen, float length) => pen.At(0, 0, -length / 2).Turn(90, 0, 0);

    private static SceneObject Model(Action<Pen> draw)
    {
        var model = new SceneObject("Model");
        model.Add(new MeshRenderer { Mesh = MeshBuilder.Make(draw) });
        return model;
    }

    private static SceneObject Trailing(this SceneObject model, uint color, float width, float seconds)
    {
        var (head, tail) = (Color.Hex(color).Lighter(0.35f), Color.Hex(color, 0.3f));
        model.Add(new Trail { HeadColor = head, TailColor = tail, Width = width, Lifetime = seconds });
        return model;
    }

    private static SceneObject Shedding(this SceneObject model, ParticleLook look, float size)
    {
        // At 24 a second and 0.22 seconds each, about five particles are alive at a time. Fire's
        // size of 0.7 gives particles from 0.49 to 0.7.
        var style = new ParticleStyle
        {
            Look = look,
            Loop = true,
            Rate = 24,
            Area = new Vector3(0.25f),
            Lifetime = 0.22f,
            Size = new Spread(0.7f, 1) * size,
            Roll = (-35, 35),
            SizeOverLife = Shrink,
        };
        model.Add(new ParticleSystem { Style = style, PlayOnEnable = true });
        return model;
    }

    // A halo is one short-lived particle after another, because particles face the camera however the bullet is turned.
    private static SceneObject Haloed(this SceneObject model, uint color)
    {
        // Ten a second that live 0.2 seconds each overlap by half, so a new glow covers the fading
        // of the last.
        var style = new ParticleStyle
        {
            Look = ParticleLooks.Glow,
            Loop = true,
            Burst = 1,
            Rate = 10,
            FollowsOwner = true,
            Lifetime = 0.2f,
            Size = 1.3f,
            ColorOverLife = [Color.Hex(color, 0.7f), Color.Hex(color, 0)],
        };
        // The halo gets a child of its own, since each haloed kind already has a shedding particle
        // system on the model itself.
        model.AddChild("Halo").Add(new ParticleSystem { Style = style, PlayOnEnable = true });
        return model;
    }

    private static SceneObject Spinning(this SceneObject model, Vector3 axis, float degreesPerSecond)
    {
        model.Add(new Spinner { Axis = axis, DegreesPerSecond = degreesPerSecond });
        return model;
    }
}
