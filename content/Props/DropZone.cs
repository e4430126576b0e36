using Orvane;

namespace Hollowgate.Content.Props;

/// <summary>The paint that shows where a soldier can be dropped.</summary>
public static class DropZone
{
    private const int UnderEverything = -20;

    // Keeps the rounded ends clear of the kerbs.
    private const float Margin = 0.15f;

    private static readonly Picture Paint = Embedded.Svg("field-drop-zone");

    /// <summary>Centred on its origin, which is on the ground.</summary>
    public static SceneObject Build(float width, float depth, MapController map)
    {
        var zone = new SceneObject("Drop zone paint");
        var size = new Vector2(width - 2 * Margin, depth);
        var paint = new SpriteRenderer { Picture = Paint, Size = size, Order = UnderEverything, IsStatic = true };
        zone.Lay("Paint", Vectors.Up * 0.01f, paint);
        var hint = new WorldText
        {
            Text = "DRAG SOLDIERS HERE",
            Size = width * 0.054f,
            Color = Color.Hex(0xD8F4FF),
            OutlineColor = Color.Hex(0x143C8C),
            OutlineWidth = 0.07f,
            OnTop = false,
            Order = UnderEverything + 1,
        };
        zone.Lay("Hint", new Vector3(0, 0.015f, depth * 0.08f), hint);
        zone.Add(new DropHint { Text = hint, Map = map, Depth = depth });
        return zone;
    }
}
