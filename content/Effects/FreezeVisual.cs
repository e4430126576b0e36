/*
 * Assembles a frost overlay from a flat picture, one mesh of ice spikes and a looping snowfall,
 * all under one root. Build loads nothing for the picture, which is held in a static field, but
 * makes the crystal mesh anew on each call by passing Crystals to MeshBuilder. KerbX and Length
 * tie the picture and the snow to the size of the street.
 */
using Hollowgate.Content.Modelling;
using Hollowgate.Content.Props;
using static Hollowgate.Content.Effects.Emitters;

namespace Hollowgate.Content.Effects;

/// <summary>The frost that the freeze booster lays over the street: rime, ice along both kerbs and a flurry of snow.</summary>
public static class FreezeVisual
{
    private const float KerbX = 5, Length = 30;

    private static readonly Picture Rime = Embedded.Svg("fx-rime");

    /// <summary>
    /// At 20 a second and a mean life of 1.25, about 25 flakes are in the air. The burst of 24
    /// supplies that number from the start.
    /// </summary>
    private static readonly ParticleStyle Flurry = new()
    {
        Look = ParticleLooks.Snowflake,
        Loop = true,
        Burst = 24,
        Rate = 20,
        Area = new Vector3(12, 3, Length),
        Direction = new Vector3(0.7f, -1, -0.5f),
        Scatter = 0.2f,
        Speed = (2.5f, 4),
        Lifetime = (1, 1.5f),
        Size = (0.3f, 0.65f),
        Spin = (-120, 120),
        SizeOverLife = Pop,
    };

    /// <summary>Its origin is the middle of the barrier. It plays whenever it is shown.</summary>
    public static SceneObject Build()
    {
        var frost = new SceneObject("Freeze visual");
        frost.Add<Unroller>();
        frost.Lay("Rime", Vectors.Up * 0.02f, new SpriteRenderer
        {
            Picture = Rime,
            Size = new Vector2(2 * KerbX + 1, Length),
            Pivot = new Vector2(0.5f, 0),
            Resolution = 3,
            Order = -10,
        });
        frost.AddChild("Ice").Add(new MeshRenderer { Mesh = MeshBuilder.Make(Crystals) });
        frost.AddChild("Flurry", new Vector3(-1, 4, Length * 0.4f)).Add(new ParticleSystem { Style = Flurry, PlayOnEnable = true });
        return frost;
    }

    private static void Crystals(Pen pen)
    {
        var chance = new RandomSource(3);
        for (var i = 0; i < 36; i++)
        {
            // Even clusters stand at x = 5 and odd ones at -5, from z = 1.4 to 1.4 + 35 × 0.76 =
            // 28, within Length.
            var cluster = pen.Fade(0x3FB0FF, 0xFFFFFF).Glow(0.5f)
                .At(i % 2 == 0 ? KerbX : -KerbX, 0, 1.4f + i * 0.76f).Yaw(chance.Range(0, 360));
            for (var spike = 0; spike < 3; spike++)
            {
                // The spikes lean by 8, 26 and 44 degrees and shrink by 0.2 each time. Their feet
                // start at -0.1, below the ground.
                cluster.Yaw(spike * 120).Turn(8 + spike * 18, 0, 0).Scale(chance.Range(0.8f, 1.3f) - spike * 0.2f)
                    .Lathe(4, (0.16f, -0.1f), (0.28f, 0.7f), (0, 1.3f));
            }
        }
    }
}
