/*
 * Holds the settings of the drifting effects as shared values, which Street.Emit can hand to a
 * particle system. Two of them serve as bases that others copy and partly override, so a change to
 * a base also reaches its copies wherever they don't set that property themselves. Static fields
 * are set from top to bottom, so a base has to stand above its copies.
 */
using Hollowgate.Content.Effects;

namespace Hollowgate.Content.Scenery;

/// <summary>The little that moves in a city by itself. All of it is sparse and small, so that it never hides a zombie.</summary>
internal static class Weather
{
    /// <summary>
    /// Size starts and ends at 0, so that a petal neither pops up nor vanishes at full size.
    /// </summary>
    public static readonly ParticleStyle Petals = new()
    {
        Look = ParticleLooks.Leaf,
        Loop = true,
        Rate = 1.6f,
        Area = new(10, 2, 24),
        Direction = new(1, -0.7f, -0.3f),
        Scatter = 0.3f,
        Speed = (1, 1.5f),
        Lifetime = 6,
        Size = (0.22f, 0.32f),
        Roll = Emitters.AnyRoll,
        Spin = (-160, 160),
        SizeOverLife = [0, 1, 1, 1, 1, 0],
        ColorOverLife = [Color.Hex(0xFFC2DC)],
    };

    /// <summary>
    /// Keeps the scatter, speed, roll and size curve of Petals. Rate times Lifetime is 9 × 5 = 45,
    /// against 9.6 there.
    /// </summary>
    public static readonly ParticleStyle Snowfall = Petals with
    {
        Look = ParticleLooks.Snowflake,
        Rate = 9,
        Area = new(14, 2, 34),
        Direction = new(0.3f, -1, 0),
        Lifetime = 5,
        Size = (0.14f, 0.28f),
        Spin = (-60, 60),
        ColorOverLife = [Color.White],
    };

    /// <summary>
    /// Keeps the spin and size curve of Petals, but is nearly level and barely scattered.
    /// </summary>
    public static readonly ParticleStyle Dust = Petals with
    {
        Look = ParticleLooks.Puff,
        Rate = 0.8f,
        Area = new(2, 0, 22),
        Direction = new(1, 0.02f, -0.1f),
        Scatter = 0.03f,
        Speed = (2, 3),
        Lifetime = 4,
        Size = (0.5f, 0.8f),
        ColorOverLife = [Color.Hex(0xFFEFC8, 0.45f)],
    };

    /// <summary>
    /// Smoke grows as its opacity falls from 0.9 to 0, so it thins out instead of shrinking.
    /// </summary>
    public static readonly ParticleStyle ChimneySmoke = new()
    {
        Look = ParticleLooks.Puff,
        Loop = true,
        Rate = 1.5f,
        Direction = new(0.3f, 1, 0),
        Scatter = 0.15f,
        Speed = 0.7f,
        Lifetime = 2.6f,
        Size = (0.8f, 1),
        Spin = (-25, 25),
        SizeOverLife = [0.2f, 0.7f, 1],
        ColorOverLife = [Color.Hex(0xDDE3F2, 0.9f), Color.Hex(0xDDE3F2, 0.7f), Color.Hex(0xDDE3F2, 0)],
    };

    public static readonly ParticleStyle Fumes = ChimneySmoke with
    {
        Size = (1.2f, 1.6f),
        ColorOverLife = [Color.Hex(0xC8F55A, 0.9f), Color.Hex(0x9CC45A, 0.7f), Color.Hex(0x9CC45A, 0)],
    };

    /// <summary>
    /// Ends at its full size with no fade, so a bubble is gone at its largest.
    /// </summary>
    public static readonly ParticleStyle SludgeBubbles = new()
    {
        Look = ParticleLooks.Bubble,
        Loop = true,
        Rate = 3,
        Area = new(0.5f, 0, 24),
        Speed = (0.2f, 0.6f),
        Lifetime = (1, 1.8f),
        Size = (0.25f, 0.45f),
        SizeOverLife = [0, 0.7f, 0.9f, 1],
    };
}
