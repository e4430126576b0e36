/*
 * Chooses a one-shot particle effect for a soldier's weapon. Build maps the soldier type either to
 * Gunfire, a blast with smoke scaled to the weapon, or to Discharge, a single picture in a given
 * colour. Both start from the style that Flash makes and override parts of it.
 */
using Orvane;
using static Hollowgate.Content.Effects.Emitters;

namespace Hollowgate.Content.Effects;

/// <summary>What is seen at a weapon's mouth as a shot leaves it.</summary>
internal static class MuzzleFlashes
{
    /// <summary>
    /// A type without a case of its own falls through to a white sparkle and does not throw.
    /// </summary>
    public static ParticleSystem Build(SoldierType kind) => kind switch
    {
        SoldierType.Submachine or SoldierType.MachineGun => Gunfire(0.85f),
        SoldierType.Pistol or SoldierType.Rifle or SoldierType.Fire => Gunfire(1.05f),
        SoldierType.Shotgun or SoldierType.Sniper or SoldierType.BurstGun => Gunfire(1.45f),
        SoldierType.Ice => Discharge(ParticleLooks.Puff, 0xBFF2FF),
        SoldierType.Poison => Discharge(ParticleLooks.Splat, 0xB4F54A),
        SoldierType.Electro => Discharge(ParticleLooks.Arc, 0xFFFFFF),
        _ => Discharge(ParticleLooks.Sparkle, 0xFFFFFF),
    };

    private static ParticleSystem Gunfire(float size)
    {
        ParticleStyle flash = Flash(ParticleLooks.Blast, size);
        // Smoke is stepped 0.6 towards the camera and the flash 1.2, so the flash stays in front.
        // For size 1.45 the puff is at most 1.45 × 0.45 = 0.65, and it outlives the flash by 0.32
        // to 0.1.
        var smoke = Flash(ParticleLooks.Puff, size * 0.45f) with
        {
            Offset = Nearer(0.6f),
            Scatter = 0.6f,
            Speed = 1.8f,
            Lifetime = 0.32f,
            SizeOverLife = Swell,
            ColorOverLife = FadeOut(0xFFFFFF, 0.55f),
        };
        return Effect("Muzzle flash", (0, smoke), (0, flash));
    }

    private static ParticleSystem Discharge(ParticleLook look, uint color) =>
        Effect("Muzzle flash", (0, Flash(look, 0.95f) with { Lifetime = 0.15f, ColorOverLife = [Color.Hex(color)] }));

    // Brought towards the camera, or the barrier that the soldier fires over would swallow it.
    private static ParticleStyle Flash(ParticleLook look, float size) => new()
    {
        Look = look,
        Burst = 1,
        Offset = Nearer(1.2f),
        Lifetime = 0.1f,
        Size = new Spread(0.85f, 1) * size,
        Roll = AnyRoll,
        SizeOverLife = [0.8f, 1, 0.4f],
    };
}
