using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Scenery;

/// <summary>
/// Hands out the places where a city's props stand. At such a place +z faces the camera and +x the road, on either side.
/// The camera sees a wedge beside the road: out to x = 5.7 at the barrier, 7 at z = 10 and 8.3 at z = 20.
/// </summary>
internal sealed class Street(Pen pen, GroundPainter ground, SceneObject root)
{
    /// <summary>Props are a little small for the characters, so that whole buildings fit into that wedge.</summary>
    private const float PropScale = 0.8f;

    /// <summary>The world's own axes, for what runs along or across the street.</summary>
    public Pen World => pen;

    /// <param name="x">The distance from the middle of the road.</param>
    /// <param name="z">The distance from the barrier.</param>
    /// <param name="turn">Degrees from facing the camera towards facing the road.</param>
    public Pen Right(float x, float z, float turn = 0) => Place(pen, x, z, turn);

    /// <inheritdoc cref="Right"/>
    public Pen Left(float x, float z, float turn = 0) => Place(pen.Scale(-1, 1, 1), x, z, turn);

    /// <inheritdoc cref="Right"/>
    public Pen Both(float x, float z, float turn = 0) => Place(pen.Mirrored(), x, z, turn);

    /// <summary>Pools light on the ground around a place.</summary>
    public Pen Lit(Pen place, uint color, float radius, float strength = 0.55f)
    {
        ground.Light(new Vector2(place.Origin.X, place.Origin.Z), radius, radius * 1.15f, color, strength);
        return place;
    }

    /// <summary>Sets an effect going at a place.</summary>
    public void Emit(Pen place, ParticleStyle style) =>
        root.AddChild("Ambience", place.Origin).Add(new ParticleSystem { Style = style, PlayOnEnable = true });

    private static Pen Place(Pen side, float x, float z, float turn) => side.At(x, 0, z).Yaw(180 + turn).Scale(PropScale);
}
