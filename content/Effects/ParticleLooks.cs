/*
 * Holds the shared looks that particle styles refer to, made once when the class is first used.
 * Most are embedded pictures loaded through Drawn, and the ground looks lie flat. Some are copies
 * of earlier fields, and static fields are initialised from top to bottom, so a copy must stay
 * below its source.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Effects;

/// <summary>Everything that a particle can look like. The white ones take their colour from the style.</summary>
internal static class ParticleLooks
{
    public static readonly ParticleLook Arc = Drawn("fx-arc");
    public static readonly ParticleLook Blast = Drawn("fx-blast");
    public static readonly ParticleLook Bubble = Drawn("fx-bubble");
    public static readonly ParticleLook Drop = Drawn("fx-drop");
    public static readonly ParticleLook Flame = Drawn("fx-flame");
    public static readonly ParticleLook Glow = Drawn("fx-glow") with { Additive = true };
    public static readonly ParticleLook Leaf = Drawn("fx-leaf");
    public static readonly ParticleLook Puff = Drawn("fx-puff");
    public static readonly ParticleLook Snowflake = Drawn("fx-snowflake");
    public static readonly ParticleLook Sparkle = Drawn("fx-sparkle");
    public static readonly ParticleLook Splat = Drawn("fx-splat");
    public static readonly ParticleLook GroundRing = Drawn("fx-ring") with { LiesFlat = true };
    /// <summary>
    /// Reuses Glow's picture but switches additive blending off, since adding light could not
    /// darken the ground for a scorch mark.
    /// </summary>
    public static readonly ParticleLook GroundStain = Glow with { Additive = false, LiesFlat = true };
    public static readonly ParticleLook GroundSplat = Splat with { LiesFlat = true };
    /// <summary>
    /// A solid mesh in place of a picture, so it shows its sides as it spins.
    /// </summary>
    public static readonly ParticleLook Chip = new() { Mesh = MeshBuilder.Make(pen => pen.Box(1, 0.6f, 0.8f, taper: 0.6f)) };

    private static ParticleLook Drawn(string name) => new() { Picture = Embedded.Svg(name) };
}
