namespace Hollowgate.Content.Scenery;

/// <summary>The description of one city: its light, its ground and what stands along its street.</summary>
internal abstract class City
{
    public abstract string Name { get; }

    /// <summary>The colour of the shadows on the ground, and how much of the ground it hides.</summary>
    public abstract (uint Color, float Opacity) Shadow { get; }

    public abstract Atmosphere CreateAtmosphere();

    public abstract void Paint(GroundPainter ground);

    public abstract void Furnish(Street street);
}
