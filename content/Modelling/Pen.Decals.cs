namespace Hollowgate.Content.Modelling;

// One-sided flat shapes, centred on the pen and facing +z: eyes, windows, badges. Set them a little proud of what they mark.
public readonly partial record struct Pen
{
    /// <summary>A pen whose decals face up, with their own y pointing to -z.</summary>
    public Pen FacingUp() => Turn(-90, 0, 0);

    public Pen Panel(float width, float height) => Patch(Outlines.Rectangle(width, height));

    public Pen Spot(float radius, int sides = 8) => Patch(Outlines.Circle(radius, mesh.Divisions(sides, fewest: 6)));

    public Pen Patch(params (float X, float Y)[] outline) => Draw(Surface.Sheet(outline));
}
