/*
 * Paints ground textures by scattering or tiling shapes over an Area, collecting them in sketches
 * and passing those to Fill or Stroke. Chance comes from the painter's one random source, so
 * adding or removing a draw shifts the values that later calls receive. Scatter is lazy: its
 * points are drawn while a loop runs, mixed with the loop's own draws, and a second pass would
 * give other points. Base layers go down first and highlights last, because later paint covers
 * earlier paint.
 */
namespace Hollowgate.Content.Scenery;

// What the ground is made of: paving, planks, grit, grass and stains.
internal sealed partial class GroundPainter
{
    public float Between(float min, float max) => random.Range(min, max);

    /// <summary>Random points in an area, about <paramref name="density"/> to the square unit.</summary>
    public IEnumerable<Vector2> Scatter(Area area, float density) =>
        Enumerable.Range(0, (int)(area.Width * area.Depth * density))
            .Select(_ => new Vector2(Between(area.Left, area.Right), Between(area.Near, area.Far)));

    /// <summary>Lays slabs, bricks, cobbles or planks, each with a lit far edge and a shaded near one.</summary>
    public void Pave(Area area, Paving paving)
    {
        // One sketch per shade, so that the stones of a shade are gathered over the whole area and
        // filled together at the end.
        var shades = paving.Shades.Select(_ => new Sketch()).ToArray();
        var (lit, shaded) = (new Sketch(), new Sketch());
        for (var row = 0; area.Near + row * paving.Depth < area.Far; row++)
        {
            var near = area.Near + row * paving.Depth;
            // The remainder keeps the shift below one stone: a stagger of 0.5 moves odd rows left
            // by half a width and leaves even rows in place. Rows therefore start at or before the
            // left edge, and Within trims what sticks out.
            for (var left = area.Left - row * paving.Stagger % 1 * paving.Width; left < area.Right; left += paving.Width)
            {
                // Trimming comes before the inset, so cut stones also keep half a gap at the
                // border. Two neighbours together leave one full gap, where the joint colour
                // shows.
                var stone = new Area(left, near, left + paving.Width, near + paving.Depth).Within(area).Inset(paving.Gap / 2);
                // Shortened at both ends so that the edge strips do not run out over the rounded
                // corners.
                var straight = stone with { Left = stone.Left + paving.Round / 2, Right = stone.Right - paving.Round / 2 };
                shades[random.Range(0, shades.Length)].Box(stone, paving.Round);
                lit.Box(straight with { Near = stone.Far - 0.04f });
                shaded.Box(straight with { Far = stone.Near + 0.05f });
            }
        }

        // Goes under the stones, so it must be filled before them; the lit and shaded edges have
        // to come after them.
        Fill(area, paving.Joint);
        for (var i = 0; i < shades.Length; i++)
            Fill(shades[i], paving.Shades[i]);
        Fill(lit, 0xFFFFFF, paving.Relief);
        Fill(shaded, paving.Joint, 3 * paving.Relief);
    }

    public void Speckle(Area area, float density, float radius, uint color, float opacity = 1)
    {
        var dots = new Sketch();
        // The number of dots is area times density, rounded down, so an area of 2 by 2 at density
        // 0.2 gets none.
        foreach (var at in Scatter(area, density))
            dots.Disc(at, radius * Between(0.5f, 1.2f));
        Fill(dots, color, opacity);
    }

    /// <summary>Large soft stains that keep a plain surface from looking flat.</summary>
    public void Mottle(Area area, uint color, float opacity)
    {
        foreach (var at in Scatter(area, 0.06f))
            Smudge(at, Between(1.2f, 2.6f), Between(1.4f, 3.4f), color, opacity);
    }

    public void Tufts(Area area, float density, uint color)
    {
        var blades = new Sketch();
        foreach (var at in Scatter(area, density))
        {
            // Three blades fan out: the roots are 0.05 apart and the tips 0.13, each with its own
            // random height.
            for (var blade = -1; blade <= 1; blade++)
                blades.Line(at + new Vector2(blade * 0.05f, 0), at + new Vector2(blade * 0.13f, Between(0.16f, 0.32f)));
        }

        Stroke(blades, 0.05f, color);
    }

    /// <summary>Short sideways dashes: ripples on water or sand, grain in wood.</summary>
    public void Ripples(Area area, float density, float length, float width, uint color, float opacity)
    {
        var dashes = new Sketch();
        foreach (var at in Scatter(area, density))
            dashes.Line(at, at with { X = MathF.Min(at.X + length * Between(0.4f, 1.2f), area.Right) });
        Stroke(dashes, width, color, opacity);
    }

    /// <summary>An irregular rounded outline for a puddle, a drift or a stain.</summary>
    public Sketch Pool(Vector2 centre, float radiusX, float radiusZ, Sketch? into = null)
    {
        const int Lobes = 11;
        var points = new Vector2[Lobes];
        for (var i = 0; i < Lobes; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / Lobes);
            // Each corner lies at 0.72 to 1.2 times the ellipse's radius, which makes the outline
            // uneven. Passing a sketch as into adds the shape to it, so several pools can be
            // painted as one.
            points[i] = centre + new Vector2(cos * radiusX, sin * radiusZ) * Between(0.72f, 1.2f);
        }

        return (into ?? new Sketch()).Blob(points);
    }

    public void Puddle(float x, float z, float radius, uint water, uint rim, uint glint)
    {
        var pool = Pool(new(x, z), radius, radius * 0.75f).Disc(new(x + radius * 1.15f, z - radius * 0.6f), radius * 0.15f);
        // The rim is stroked first and the water then covers its inner half, leaving about 0.07
        // visible outside.
        Stroke(pool, 0.14f, rim);
        Fill(pool, water);
        Stroke(new Sketch()
            .Line(new(x - radius * 0.45f, z), new(x - radius * 0.15f, z + radius * 0.3f))
            .Line(new(x - radius * 0.2f, z - radius * 0.15f), new(x + radius * 0.25f, z + radius * 0.3f)), 0.06f, glint, 0.8f);
    }

    /// <summary>Cracks that run out in three directions from each point.</summary>
    public void Cracks(uint color, params Vector2[] origins)
    {
        var (trunks, twigs) = (new Sketch(), new Sketch());
        foreach (var origin in origins)
        {
            var heading = Between(0, MathF.Tau);
            for (var arm = 0; arm < 3; arm++)
            {
                // The trunk returns its end point, where the two twigs begin. Arms are 2.1 radians
                // apart, close to a third of a turn, so three of them spread evenly round the
                // origin.
                var fork = Zigzag(trunks, origin, heading + arm * 2.1f, 2);
                Zigzag(twigs, fork, heading + arm * 2.1f - 0.5f, 2);
                Zigzag(twigs, fork, heading + arm * 2.1f + 0.7f, 1);
            }
        }

        Stroke(trunks, 0.06f, color);
        Stroke(twigs, 0.035f, color);
    }

    private Vector2 Zigzag(Sketch sketch, Vector2 from, float heading, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            // The sign goes -1, 1, -1 and so on, so the line swings to either side of its heading
            // by 0.1 to 0.7 radians without drifting off course.
            var (sin, cos) = MathF.SinCos(heading + Between(0.1f, 0.7f) * (step % 2 * 2 - 1));
            var to = from + new Vector2(cos, sin) * Between(0.14f, 0.34f);
            sketch.Line(from, to);
            from = to;
        }

        return from;
    }
}
