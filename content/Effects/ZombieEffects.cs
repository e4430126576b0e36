/*
 * Makes the particle systems shown on a zombie when it is hit, held by an element or killed. Each
 * public method starts from a base style, mostly Aura for lasting effects and Spray or Splash for
 * single bursts, and changes what differs using a with expression. Effect then joins the styles
 * under one name, each paired with its height above the feet. Ice also adds two meshes that are
 * built once and shared, so their size for a given zombie comes from the transform and never from
 * the mesh.
 */
using Hollowgate.Content.Modelling;
using static Hollowgate.Content.Effects.Emitters;

namespace Hollowgate.Content.Effects;

/// <summary>The effects that a zombie carries, sized to its height and radius, with their origin at its feet.</summary>
public static class ZombieEffects
{
    /// <summary>
    /// The height at which Scale gives 1. A zombie four times as tall, at 8.4, gets particles only
    /// twice as large.
    /// </summary>
    private const float OrdinaryHeight = 2.1f;
    private const uint Goo = 0x8FE62E;

    /// <summary>
    /// Drawn 2 wide and 1 tall, so that Ice can scale it directly by a radius and a height.
    /// </summary>
    private static readonly Mesh IceBlock = MeshBuilder.Make(pen =>
    {
        var cube = pen.Yaw(18).Fade(0x2F8CFF, 0xA8E4FF).Glow(0.55f).Block(2, 1, 1.9f, 0.12f, 0.92f);
        // The second pass works from a pen turned half round, which puts the same white glints on
        // the back as on the front.
        foreach (var side in new[] { cube, cube.Yaw(180) })
        {
            // The block is 1.9 deep, so its face lies at 0.95. At 0.96 the glints sit just in
            // front of it and are not buried in the ice.
            side.Paint(Palette.White).Glow().At(0, 0, 0.96f)
                .Patch((-0.8f, 0.5f), (0.1f, 0.86f), (-0.25f, 0.86f), (-0.8f, 0.64f))
                .Patch((0.25f, 0.14f), (0.8f, 0.36f), (0.8f, 0.42f), (0.1f, 0.14f));
        }
    });

    private static readonly Mesh IceShards = MeshBuilder.Make(pen =>
    {
        for (var i = 0; i < 7; i++)
        {
            // Seven steps of 52 degrees reach 312, which leaves a last gap of 48, so the ring
            // looks nearly even. The tilt alternates between 22 and 36 degrees, and the tips cycle
            // through 0.9, 1.2 and 1.5, so that neighbours differ.
            pen.Fade(0x4FC0FF, 0xFFFFFF).Glow(0.45f).Yaw(i * 52).At(0, 0, 1.05f).Turn(22 + i % 2 * 14, 0, 0)
                .Lathe(4, (0.2f, -0.2f), (0.34f, 0.4f), (0, 0.9f + i % 3 * 0.3f));
        }
    });

    public static ParticleSystem Ice(float height, float radius)
    {
        var glints = Aura(ParticleLooks.Sparkle, height, radius) with { Rate = 3, Lifetime = 0.6f, Spin = 90 };
        // Gravity of 4 in place of Spray's 16 lets the flakes drift down where drops would fall.
        var flakes = Spray(ParticleLooks.Snowflake, 0xFFFFFF, 5, height) with { Gravity = 4 };
        var ice = Effect("Ice", (height / 2, glints), (height / 2, flakes));
        var block = ice.Owner.AddChild("Block").Add(new MeshRenderer { Mesh = IceBlock, Color = Color.White with { A = 0.64f } });
        // A zombie 2.1 tall with radius 0.5 gets a block 1.45 wide and about 2.27 tall, which
        // reaches a little above its head.
        block.Transform.LocalScale = new Vector3(radius * 1.45f, height * 1.08f, radius * 1.45f);
        // Scaled by radius alone, so the shards keep their proportions on a tall, thin zombie.
        ice.Owner.AddChild("Shards").Add(new MeshRenderer { Mesh = IceShards }).Transform.LocalScale = new Vector3(radius * 1.4f);
        return ice;
    }

    public static ParticleSystem Fire(float height, float radius)
    {
        var flames = Aura(ParticleLooks.Flame, height, radius) with
        {
            Rate = 13,
            Speed = (1, 1.8f),
            Size = new Spread(0.6f, 1) * Scale(height),
            Roll = (-12, 12),
        };
        var smoke = Aura(ParticleLooks.Puff, height, radius) with
        {
            Rate = 2.5f,
            Area = Vector3.One * radius,
            Speed = 1.6f,
            Lifetime = 0.8f,
            Roll = AnyRoll,
            ColorOverLife = FadeOut(0x4A4256, 0.7f),
        };
        return Effect("Fire", (height * 1.1f, smoke), (height * 0.35f, flames));
    }

    public static ParticleSystem Poison(float height, float radius)
    {
        var bubbles = Aura(ParticleLooks.Bubble, height, radius) with
        {
            Rate = 8,
            Speed = (0.9f, 1.6f),
            Lifetime = (0.7f, 1),
            Size = new Spread(0.3f, 0.58f) * Scale(height),
            SizeOverLife = [0.2f, 0.8f, 0.9f, 1, 1.15f],
        };
        // The area has no height and the emitter sits at a fixed 0.35, so the fumes stay in a low
        // layer around the feet while the bubbles rise from the body.
        var fumes = Aura(ParticleLooks.Puff, height, radius) with
        {
            Rate = 4,
            Area = new Vector3(2.4f, 0, 2) * radius,
            Offset = Nearer(radius),
            Speed = 0.4f,
            Lifetime = 0.9f,
            Size = 0.85f * Scale(height),
            Roll = AnyRoll,
            ColorOverLife = FadeOut(0xB66BF5, 0.7f),
        };
        return Effect("Poison", (0.35f, fumes), (height * 0.6f, bubbles));
    }

    /// <summary>The charged ring that a stunned zombie stands in.</summary>
    public static ParticleSystem Electron(float height, float radius)
    {
        // Aura would scatter the rings over the body and shift them by its offset. Both are set to
        // zero here, so that each ring stays centred on the feet.
        var rings = Aura(ParticleLooks.GroundRing, height, radius) with
        {
            Rate = 2.5f,
            Area = Vector3.Zero,
            Offset = Vector3.Zero,
            Size = radius * 3.8f,
            SizeOverLife = Swell,
            ColorOverLife = FadeOut(0x6FD8FF, 0.8f),
        };
        // Spray alone is a single burst; Loop and Rate make it go on for as long as the zombie is
        // stunned.
        var sparks = Spray(ParticleLooks.Sparkle, 0xFFF36B, 4, height) with { Loop = true, Rate = 6 };
        return Effect("Electron", (0.06f, rings), (height * 0.7f, sparks));
    }

    /// <summary>The arcs that crawl over a stunned zombie.</summary>
    public static ParticleSystem Electrocuted(float height, float radius) => Effect("Electrocuted",
        (height * 0.55f, Aura(ParticleLooks.Arc, height, radius) with
        {
            Rate = 10,
            Lifetime = (0.1f, 0.18f),
            Size = new Spread(0.75f, 1.05f) * Scale(height),
            Roll = AnyRoll,
            SizeOverLife = [1],
        }));

    /// <summary>
    /// The offset replaces the one that Splash derives from its size, so here it follows the
    /// zombie's radius.
    /// </summary>
    public static ParticleSystem BloodSplat(float height, float radius) => Effect("Blood splat",
        (height * 0.38f, Splash(0.8f * Scale(height)) with { Offset = Nearer(radius * 2) }),
        (height * 0.6f, Spray(ParticleLooks.Drop, Goo, 4, height)));

    public static ParticleSystem DeathSplat(float height, float radius)
    {
        // The size is full by the third entry and then holds, so the puddle goes away by fading
        // and not by shrinking.
        var puddle = new ParticleStyle
        {
            Look = ParticleLooks.GroundSplat,
            Burst = 1,
            Lifetime = 1.3f,
            Size = radius * 3.8f,
            Roll = AnyRoll,
            SizeOverLife = [0.2f, 0.9f, 1, 1, 1, 1, 1, 1],
            ColorOverLife = FadeOut(0x3F9A2E, 0.7f),
        };
        var drops = Spray(ParticleLooks.Drop, Goo, 8, height) with { Speed = (4, 7), Lifetime = (0.5f, 0.75f), Scatter = 1 };
        return Effect("Death splat", (0.04f, puddle), (height * 0.6f, Splash(radius * 2.4f)), (height * 0.6f, drops));
    }

    /// <summary>The spark of any hit.</summary>
    public static ParticleSystem Impact(float height, float radius) => Effect("Impact", (height * 0.36f, new ParticleStyle
    {
        Look = ParticleLooks.Blast,
        Burst = 1,
        Area = new Vector3(radius, height * 0.3f, 0),
        Offset = Nearer(radius * 3),
        Lifetime = 0.12f,
        Size = (0.8f, 1.1f),
        Roll = AnyRoll,
        SizeOverLife = [0.7f, 1, 0.3f],
    }));

    /// <summary>What is left of a zombie that dies frozen.</summary>
    public static ParticleSystem Shatter(float height, float radius)
    {
        var chunks = Spray(ParticleLooks.Chip, 0xA8E4FF, 14, height) with
        {
            Area = new Vector3(radius * 2, height * 0.8f, radius * 2),
            Lifetime = (0.45f, 0.65f),
            Size = new Spread(0.35f, 0.7f) * Scale(height),
            Spin = (200, 500),
        };
        // A splash with another look: the with expression keeps its single burst, offset and
        // swelling, and changes only the picture, lifetime and colour.
        var mist = Splash(radius * 3) with { Look = ParticleLooks.Puff, Lifetime = 0.3f, ColorOverLife = FadeOut(0xE8F8FF, 0.9f) };
        return Effect("Shatter", (height / 2, chunks), (height / 2, mist));
    }

    /// <summary>
    /// Particles grow more slowly than their zombie, so that they stay legible on the smallest and modest on the largest.
    /// </summary>
    private static float Scale(float height) => MathF.Sqrt(height / OrdinaryHeight);

    /// <summary>Particles that keep appearing all over the body.</summary>
    private static ParticleStyle Aura(ParticleLook look, float height, float radius) => new()
    {
        Look = look,
        Loop = true,
        Burst = 1,
        FollowsOwner = true,
        Area = new Vector3(radius * 2, height * 0.85f, radius),
        Offset = Nearer(radius * 2.2f),
        Lifetime = 0.5f,
        Size = 0.6f * Scale(height),
        SizeOverLife = Pop,
    };

    /// <summary>
    /// One burst that neither loops nor follows its owner unless a caller says so. The single
    /// colour entry keeps the tint constant through a particle's life.
    /// </summary>
    private static ParticleStyle Spray(ParticleLook look, uint color, int count, float height) => new()
    {
        Look = look,
        Burst = count,
        Scatter = 2,
        Speed = (3, 5.5f),
        Gravity = 16,
        Lifetime = (0.3f, 0.45f),
        Size = new Spread(0.18f, 0.34f) * Scale(height),
        SizeOverLife = Shrink,
        ColorOverLife = [Color.Hex(color)],
    };

    /// <summary>
    /// The size is used as given, so callers bring their own scaling, either through Scale or from
    /// the radius.
    /// </summary>
    private static ParticleStyle Splash(float size) => new()
    {
        Look = ParticleLooks.Splat,
        Burst = 1,
        Offset = Nearer(size),
        Lifetime = 0.22f,
        Size = size,
        Roll = AnyRoll,
        SizeOverLife = Swell,
        ColorOverLife = FadeOut(0xB4F54A),
    };
}
