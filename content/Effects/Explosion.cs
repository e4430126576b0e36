/*
 * Builds two one-shot effects from a shared set of particle styles: Build makes the blast and
 * Collapse the breaking of a wall. Each hands its styles to Effect, which gives them child systems
 * at the stated heights under a root that emits nothing. Collapse derives its layers from Smoke,
 * Grit and Flash, so a change to one of those shows in both effects. No lifetime here exceeds
 * Duration.
 */
using static Hollowgate.Content.Effects.Emitters;

namespace Hollowgate.Content.Effects;

/// <summary>The blast of a grenade or an explosive arrow: a flash, a shock wave, flying grit and the smoke it leaves.</summary>
public static class Explosion
{
    /// <summary>The seconds until the last of the smoke is gone.</summary>
    public const float Duration = 1.1f;

    private static readonly ParticleStyle Flash = new()
    {
        Look = ParticleLooks.Blast,
        Burst = 1,
        Offset = Nearer(3.5f),
        Lifetime = 0.16f,
        Size = 3,
        Roll = AnyRoll,
        SizeOverLife = [0.6f, 1, 0.9f, 0.3f],
    };

    private static readonly ParticleStyle ShockWave = new()
    {
        Look = ParticleLooks.GroundRing,
        Burst = 1,
        Lifetime = 0.32f,
        Size = 5.6f,
        SizeOverLife = Swell,
        ColorOverLife = FadeOut(0xFFE9A8, 0.9f),
    };

    /// <summary>
    /// The negative gravity makes the smoke rise, where Grit with 26 falls. Its longest life is
    /// tied to Duration, so the constant stays true when it is changed.
    /// </summary>
    private static readonly ParticleStyle Smoke = new()
    {
        Look = ParticleLooks.Puff,
        Burst = 8,
        Offset = Nearer(1),
        Scatter = 2.2f,
        Speed = (6, 11),
        Drag = 6,
        Gravity = -6,
        Lifetime = (0.7f, Duration),
        Size = (1.2f, 1.9f),
        Roll = (-30, 30),
        Spin = (-40, 40),
        SizeOverLife = Pop,
        ColorOverLife = [Color.Hex(0x4A3F58), Color.Hex(0x8C86A0), Color.Hex(0xD4D2E2, 0.85f), Color.Hex(0xEEEEF6, 0.4f)],
    };

    /// <summary>
    /// Takes look, scatter, drag, gravity, roll, spin and size curve from Smoke. Static fields are
    /// initialised from top to bottom, so this one must stay below Smoke.
    /// </summary>
    private static readonly ParticleStyle Fireball = Smoke with
    {
        Burst = 7,
        Offset = Nearer(2.4f),
        Speed = (4, 8),
        Lifetime = (0.3f, 0.45f),
        Size = (1.1f, 1.6f),
        ColorOverLife = [Color.Hex(0xFFF8B0), Color.Hex(0xFFD22E), Color.Hex(0xFF7A1F), Color.Hex(0xE8382A)],
    };

    private static readonly ParticleStyle Grit = new()
    {
        Look = ParticleLooks.Chip,
        Burst = 7,
        Scatter = 0.9f,
        Speed = (7, 11),
        Gravity = 26,
        Lifetime = (0.5f, 0.7f),
        Size = (0.16f, 0.3f),
        Spin = (300, 700),
        SizeOverLife = [1, 1, 1, 0],
        ColorOverLife = [Color.Hex(0xFFB52B), Color.Hex(0x4A4256), Color.Hex(0x4A4256)],
    };

    private static readonly ParticleStyle Scorch = new()
    {
        Look = ParticleLooks.GroundStain,
        Burst = 1,
        Lifetime = Duration,
        Size = 3.4f,
        ColorOverLife = FadeOut(0x241C2E, 0.8f),
    };

    /// <summary>The dust and splinters of a wall this long giving way.</summary>
    public static ParticleSystem Collapse(float length)
    {
        var area = new Vector3(length, 0.5f, 0.6f);
        var dust = Smoke with
        {
            Burst = 16,
            Area = area,
            Offset = Vector3.Zero,
            Speed = (3, 7),
            ColorOverLife = [Color.Hex(0xFFF4DC), Color.Hex(0xE0CDAA, 0.85f), Color.Hex(0xE0CDAA, 0.3f)],
        };
        // A single colour replaces Grit's change from orange to dark, so the splinters keep the
        // tone of wood.
        var splinters = Grit with { Burst = 22, Area = area, ColorOverLife = [Color.Hex(0xC98A4B)] };
        // Keeps Flash's short life and its step of 3.5 towards the camera, but spreads five
        // smaller flashes along the wall.
        var flashes = Flash with { Burst = 5, Area = area, Size = (1.5f, 2.4f) };
        return Effect("Collapse", (0.5f, splinters), (0.6f, dust), (0.7f, flashes));
    }

    public static ParticleSystem Build() =>
        Effect("Explosion", (0.05f, Scorch), (0.1f, ShockWave), (0.3f, Grit), (0.7f, Smoke), (0.7f, Fireball), (0.7f, Flash));
}
