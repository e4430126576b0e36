namespace Hollowgate.Content.Modelling;

// Open-ended shapes, which spend no triangles on ends that are buried in something else. A radius of 0 closes an end.
public readonly partial record struct Pen
{
    /// <summary>Stacks a counter-clockwise cross-section, scaled by each radius of a profile given from the bottom up.</summary>
    public Pen Sweep((float X, float Y)[] section, params (float Radius, float Y)[] profile)
    {
        return Draw(Surface.Tube([.. profile.Select(Ring)]));

        Vector3[] Ring((float Radius, float Y) level) =>
            [.. section.Select(point => new Vector3(point.X * level.Radius, level.Y, point.Y * level.Radius))];
    }

    /// <summary>
    /// A <see cref="Lathe"/> with open ends. One of few sides, such as a finger or a spike, goes down to no fewer than three
    /// in a plainer model.
    /// </summary>
    public Pen Tube(int sides, params (float Radius, float Y)[] profile) =>
        Sweep(Outlines.Circle(1, mesh.Divisions(sides, fewest: 3)), profile);

    /// <summary>
    /// How many corners to give a cross-section of <paramref name="asked"/> corners in this model, for a <see cref="Sweep"/>
    /// of a section that the caller draws itself.
    /// </summary>
    public int Corners(int asked, int fewest) => mesh.Divisions(asked, fewest);
}
