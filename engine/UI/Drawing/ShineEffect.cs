namespace Hollowgate.Engine.UI;

/// <summary>Lays a slanted band of light over the graphic on its object.</summary>
public class ShineEffect : Component
{
    /// <summary>Where the band is. At 0 it has not entered the graphic yet, and at 1 it has just left it.</summary>
    public float Location { get; set; }

    /// <summary>The band's width, as a share of the way across the graphic.</summary>
    public float Width { get; set; } = 0.35f;

    /// <summary>The direction in which the band travels, in degrees anticlockwise from the right.</summary>
    public float Angle { get; set; } = -25;

    public float Strength { get; set; } = 0.55f;

    internal Shine Over(Rect rect)
    {
        if (!Enabled || Location <= 0 || Location >= 1 || Width <= 0 || !rect.HasArea())
            return default;

        (float sin, float cos) = float.SinCos(float.DegreesToRadians(Angle));
        var direction = new Vector2(cos, sin);
        float way = Vector2.Dot(rect.Size, Vector2.Abs(direction));
        float halfWidth = way * Width / 2;
        float middle = Vector2.Dot(rect.Center, direction) + (Location - 0.5f) * (way + 2 * halfWidth);
        return new Shine(direction / halfWidth, -middle / halfWidth, Strength);
    }
}
