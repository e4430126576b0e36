namespace Hollowgate.Engine;

/// <summary>A picture in the world; without a picture, a plain rectangle.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Picture? Picture { get; set; }

    /// <summary>Width and height in the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Above 0, the picture is drawn sliced: its border keeps this size per picture unit, and the rest stretches.</summary>
    public float PictureUnit { get; set; }

    /// <summary>Above 0, the pixels for each unit of the picture, at any distance. It spares a large, soft picture many sizes.</summary>
    public float Resolution { get; set; }

    /// <summary>Marks painted ground: opaque and fogged.</summary>
    public bool IsSolid { get; set; }

    public Rect LocalRect => new(-Pivot * Size, Size);

    protected override Bounds LocalBounds => new(new Vector3(LocalRect.Center, 0), new Vector3(Vector2.Abs(Size), 0));
}
