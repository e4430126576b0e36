namespace Hollowgate.Content.Props;

/// <summary>The paint that shows where a soldier can be dropped.</summary>
public static class DropZone
{
    private const int UnderEverything = -20;

    private static readonly Picture Paint = Embedded.Svg("field-drop-zone");

    /// <summary>Centred on its origin, which is on the ground.</summary>
    public static SceneObject Build(float width, float depth)
    {
        var zone = new SceneObject("Drop zone paint");
        zone.Lay("Paint", Vectors.Up * 0.01f, new SpriteRenderer { Picture = Paint, Size = new Vector2(width, depth), Order = UnderEverything });
        zone.Lay("Hint", Vectors.Up * 0.015f, new WorldText
        {
            Text = "DRAG SOLDIERS HERE",
            Size = width * 0.058f,
            OutlineColor = Color.Hex(0x1658B8),
            OnTop = false,
            Order = UnderEverything + 1,
        });
        return zone;
    }
}
