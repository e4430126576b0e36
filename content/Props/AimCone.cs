namespace Hollowgate.Content.Props;

/// <summary>
/// The beam of light that shows where a dragged soldier will shoot: it flares at once to the width of the shooting box.
/// </summary>
public static class AimCone
{
    private static readonly Picture Fan = Embedded.Svg("field-aim-cone");

    /// <summary>It spreads from the soldier's feet along +z.</summary>
    public static SceneObject Build(float width, float length)
    {
        var cone = new SceneObject("Cone");
        cone.Lay("Fan", Vectors.Up * 0.03f, new SpriteRenderer
        {
            Picture = Fan,
            Size = new Vector2(width, length),
            Pivot = new Vector2(0.5f, 0),
            Resolution = 2,
            Order = -5,
        });
        return cone;
    }
}
