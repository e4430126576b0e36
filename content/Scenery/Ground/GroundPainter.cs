using System.Globalization;
using System.Text;
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Scenery;

/// <summary>
/// Paints a city's whole ground into one picture, in world units. Markings, soft shadows and pools of light then cost the
/// renderer nothing, and have smooth edges even where it has no multisampling.
/// </summary>
internal sealed partial class GroundPainter(RandomSource random)
{
    private const int PixelsPerUnit = 64;
    private const float ShadowBlur = 0.05f;
    private const float ContactBlur = 0.16f;

    // The picture is cut into documents of about this size, which are read side by side when the city is first shown.
    private const int CharactersPerLayer = 40_000;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly StringBuilder paint = new();
    private readonly StringBuilder lights = new();
    private readonly List<int> paintEnds = [];
    private int gradients;

    public void Fill(Area area, uint color, float opacity = 1, float round = 0) =>
        Fill(new Sketch().Box(area, round), color, opacity);

    public void Fill(Sketch sketch, uint color, float opacity = 1)
    {
        paint.Append(Invariant, $"<path d='{sketch}' fill='#{color:X6}' fill-opacity='{opacity}'/>");
        paintEnds.Add(paint.Length);
    }

    public void Stroke(Sketch sketch, float width, uint color, float opacity = 1)
    {
        paint.Append(Invariant, $"<path d='{sketch}' fill='none' stroke='#{color:X6}' stroke-opacity='{opacity}' ")
            .Append(Invariant, $"stroke-width='{width}' stroke-linecap='round' stroke-linejoin='round'/>");
        paintEnds.Add(paint.Length);
    }

    /// <summary>Fills an area with colours that blend evenly from its near edge to its far one.</summary>
    public void Blend(Area area, float opacity, params uint[] colors)
    {
        paint.Append(Invariant, $"<linearGradient id='g{++gradients}' x2='0' y2='1'>");
        for (var i = 0; i < colors.Length; i++)
            paint.Append(Invariant, $"<stop offset='{i / (colors.Length - 1f)}' stop-color='#{colors[i]:X6}'/>");
        paint.Append(Invariant, $"</linearGradient><path d='{new Sketch().Box(area)}' fill='url(#g{gradients})' ")
            .Append(Invariant, $"fill-opacity='{opacity}'/>");
        paintEnds.Add(paint.Length);
    }

    /// <summary>An oval of colour that fades out towards its rim.</summary>
    public void Smudge(Vector2 centre, float radiusX, float radiusZ, uint color, float opacity)
    {
        SoftOval(paint, new Sketch().Oval(centre, radiusX, radiusZ), color, opacity);
        paintEnds.Add(paint.Length);
    }

    /// <summary>A pool of light. Unlike paint it lies over the shadows.</summary>
    public void Light(Vector2 centre, float radiusX, float radiusZ, uint color, float opacity) =>
        SoftOval(lights, new Sketch().Oval(centre, radiusX, radiusZ), color, opacity);

    /// <summary>Darkens the road towards both kerbs, which draws the eye to its middle.</summary>
    public void ShadeGutters(uint color, float opacity)
    {
        foreach (var z in Steps(Area.Road.Near, Area.Road.Far, 6))
        {
            Smudge(new(Area.Road.Left, z), 2.2f, 7, color, opacity);
            Smudge(new(Area.Road.Right, z), 2.2f, 7, color, opacity);
        }
    }

    /// <summary>
    /// The painted ground, as documents to be drawn over each other in order. Each holds whole shapes, with whatever they
    /// refer to, so that together they show what one document would.
    /// </summary>
    public SvgPicture Finish(string name, GroundShadows shadows, uint shadowColor, float shadowOpacity)
    {
        var all = Area.Everywhere;
        var size = new Vector2(all.Width, all.Depth) * PixelsPerUnit;
        var start = new StringBuilder()
            .Append(Invariant, $"<svg xmlns='http://www.w3.org/2000/svg' width='{size.X}' height='{size.Y}'>")
            .Append(Invariant, $"<g transform='scale({PixelsPerUnit} {-PixelsPerUnit}) translate({-all.Left} {-all.Far})'>")
            .ToString();

        var shapes = new List<string>();
        var painted = paint.ToString();
        for (int i = 0, from = 0; i < paintEnds.Count; from = paintEnds[i++])
            shapes.Add(painted[from..paintEnds[i]]);
        shapes.Add(Shade("thrown", shadows.Thrown, ShadowBlur));
        shapes.Add(Shade("contact", shadows.Footprints, ContactBlur));
        shapes.Add(lights.ToString());

        var layers = new List<byte[]>();
        var layer = new StringBuilder(start);
        foreach (var shape in shapes)
        {
            layer.Append(shape);
            if (layer.Length >= CharactersPerLayer)
                EndLayer();
        }

        if (layer.Length > start.Length || layers.Count == 0)
            EndLayer();
        return new SvgPicture(name, layers.Select(bytes => (Func<Stream>)(() => new MemoryStream(bytes))), size, default);

        void EndLayer()
        {
            layers.Add(Encoding.UTF8.GetBytes(layer.Append("</g></svg>").ToString()));
            layer.Clear().Append(start);
        }

        string Shade(string id, IEnumerable<Vector2[]> outlines, float blur)
        {
            var sketch = outlines.Aggregate(new Sketch(), (merged, outline) => merged.Polygon(outline));
            return new StringBuilder()
                .Append(Invariant, $"<filter id='{id}' color-interpolation-filters='sRGB'>")
                .Append(Invariant, $"<feGaussianBlur stdDeviation='{blur}'/></filter>")
                .Append(Invariant, $"<path d='{sketch}' fill='#{shadowColor:X6}' fill-opacity='{shadowOpacity}' ")
                .Append(Invariant, $"filter='url(#{id})'/>")
                .ToString();
        }
    }

    private void SoftOval(StringBuilder layer, Sketch oval, uint color, float opacity) => layer
        .Append(Invariant, $"<radialGradient id='g{++gradients}'><stop stop-color='#{color:X6}'/>")
        .Append(Invariant, $"<stop offset='.5' stop-color='#{color:X6}' stop-opacity='.42'/>")
        .Append(Invariant, $"<stop offset='1' stop-color='#{color:X6}' stop-opacity='0'/></radialGradient>")
        .Append(Invariant, $"<path d='{oval}' fill='url(#g{gradients})' fill-opacity='{opacity}'/>");
}
