/*
 * Builds harbour props from pen primitives, with floating things drawn at the water's surface at
 * height 0. The three boats share Boat, which draws the wake, hull, rim and deck from the Hull
 * outline and returns a pen on the deck, from which they add their seats, sails or cabin. They
 * scale the pen before calling it, so everything on deck grows with the hull. Wake also rings the
 * buoy and the lighthouse.
 */
using Hollowgate.Content.Modelling;
using static Hollowgate.Content.Modelling.Palette;

namespace Hollowgate.Content.Scenery;

/// <summary>Boats, cargo and the fittings of a pier.</summary>
internal static class HarbourProps
{
    /// <summary>
    /// The outline seen flat, with the bow at y = -1.5, because FacingUp turns negative y towards
    /// +z. Left and right are written out separately, so a change to one side needs its twin on the
    /// other.
    /// </summary>
    private static readonly (float X, float Y)[] Hull =
    [
        (0, -1.5f), (0.42f, -1), (0.62f, -0.2f), (0.6f, 0.7f), (0.45f, 1.3f), (-0.45f, 1.3f), (-0.6f, 0.7f),
        (-0.62f, -0.2f), (-0.42f, -1),
    ];

    /// <summary>A row of piles that runs away from the camera, with a rope sagging between them.</summary>
    public static void MooringPosts(this Pen pen, int count, float spacing)
    {
        for (var i = 0; i < count; i++)
        {
            var post = pen.At(0, 0, -i * spacing);
            post.Fade(0x5E3A34, 0xB9794C).Cylinder(0.22f, 1, 7).Paint(Cream).Up(0.62f).Cylinder(0.26f, 0.18f, 7);
            if (i > 0)
            {
                // These points are relative to the current post, and +z leads back to the one
                // before. The rope hangs from 0.72 to 0.4 halfway, and the first post has none, so
                // 4 posts carry 3 ropes.
                var (low, next) = (new Vector3(0.05f, 0.4f, spacing / 2), new Vector3(0, 0.72f, spacing));
                post.Paint(Cream).Limb(new(0, 0.72f, 0), low, 0.045f, sides: 4).Limb(low, next, 0.045f, sides: 4);
            }
        }
    }

    public static void Lifebelt(this Pen pen)
    {
        var belt = pen.Turn(65, 0, 0).Paint(White).Smooth().Torus(0.28f, 0.11f, 8);
        belt.Paint(Red).Mirrored().At(0.27f, 0, 0).Box(0.2f, 0.19f, 0.17f);
    }

    public static void Gull(this Pen pen)
    {
        var bird = pen.Up(0.26f).Smooth().Paint(White).Ellipsoid(0.17f, 0.17f, 0.3f);
        bird.At(0, 0.22f, 0.2f).Ball(0.13f).Paint(Orange).Limb(new(0, 0, 0.1f), new(0, -0.02f, 0.3f), 0.05f, 0, 4);
        var sides = bird.Mirrored();
        sides.Paint(Steel).At(0.13f, 0.05f, -0.13f).Ellipsoid(0.07f, 0.11f, 0.3f, 6, 4);
        sides.Paint(Ink).At(0.09f, 0.27f, 0.27f).Ball(0.03f, 4, 2);
        // The body's pen is at 0.26, so -0.26 brings the feet to the ground, while the 0.14 long
        // legs end inside the body.
        sides.Paint(Orange).At(0.06f, -0.26f, 0).Cylinder(0.02f, 0.14f, 4);
    }

    public static void Buoy(this Pen pen, uint color)
    {
        // Drawn with the upright pen, so the ring stays level while the buoy leans.
        Wake(pen, 0.58f, 0.58f);
        // The float starts 0.1 below the water, more than the lean lifts its edge, so no gap opens
        // beneath it.
        pen.Turn(6, 0, 8).Paint(color).Smooth().Lathe(8, (0.38f, -0.1f), (0.42f, 0.18f), (0.2f, 0.3f), (0.1f, 0.95f))
            .Paint(White).Up(0.5f).Cylinder(0.19f, 0.2f, 8, 0.16f).Paint(Lamplight).Glow().Up(0.55f).Ball(0.13f, 6, 3);
    }

    public static void RowingBoat(this Pen pen, uint color)
    {
        var deck = Boat(pen.Scale(0.9f), color, DarkWood, 0.36f);
        deck.Paint(Wood).At(0, 0, 0.3f).Block(1, 0.06f, 0.26f).At(0, 0, -0.85f).Block(1, 0.06f, 0.26f);
        deck.Paint(Cream).Beam(new(-0.3f, 0.1f, -0.9f), new(0.5f, 0.14f, 0.9f), 0.07f, 0.05f, taper: 2.6f);
    }

    public static void SailingBoat(this Pen pen, uint color)
    {
        var deck = Boat(pen.Scale(1.1f), color, Wood, 0.42f);
        deck.Paint(DarkWood).At(0, 0, 0.3f).Cylinder(0.05f, 2.7f, 5);
        // Both sails and the stripe hang from this pen on the mast, so one turn swings them
        // together.
        var rig = deck.At(0, 0, 0.3f).Yaw(10);
        rig.Paint(Cream).Glow(0.5f).Extrude(0.03f, (-0.07f, 0.4f), (-1.1f, 0.45f), (-0.07f, 2.6f));
        rig.Paint(Red).Extrude(0.03f, (0.07f, 0.35f), (0.7f, 0.3f), (0.07f, 2.2f));
        // The stripe's outer corners follow the sail's slanting edge, which is at about -0.88 for
        // a height of 0.9 and -0.74 for 1.2. At 0.04 it is thicker than the sail's 0.03 and shows
        // on both faces.
        rig.Paint(Blue).Extrude(0.04f, (-0.07f, 0.9f), (-0.88f, 0.9f), (-0.74f, 1.2f), (-0.07f, 1.2f));
    }

    public static void FishingBoat(this Pen pen, uint color)
    {
        var deck = Boat(pen.Scale(1.55f), color, Wood, 0.45f);
        var house = deck.At(0, 0, -0.25f).Paint(White).Block(0.72f, 0.7f, 0.8f, 0.04f);
        house.Paint(Blue).Up(0.7f).Block(0.86f, 0.08f, 0.94f, 0.03f)
            .Paint(Yellow).At(0, 0, -0.15f).Cylinder(0.13f, 0.4f, 7).Paint(Ink).Up(0.4f).Cylinder(0.135f, 0.08f, 7);
        // Moving before scaling keeps the position in the cabin's units, so only the window
        // shrinks.
        house.At(0, 0.4f, 0.4f).Scale(0.6f).Window(0.75f, 0.4f, Navy, lit: true);
        deck.At(0.08f, 0, 0.62f).Yaw(15).Crate(0.34f);
    }

    public static void Lighthouse(this Pen pen)
    {
        const int Bands = 4;
        Wake(pen, 1.75f, 1.75f);
        pen.Paint(0x8A7F9E).Cylinder(1.5f, 0.4f, 7, 1.25f);
        pen.At(0.9f, 0, 1).Rocks(0x8A7F9E, 0.7f);
        for (var i = 0; i < Bands; i++)
        {
            // Four bands of 0.7 rise from the rock at 0.4 to the gallery at 3.2. The top radius of
            // one is the foot of the next.
            pen.Paint(i % 2 == 0 ? White : Red).Smooth()
                .Up(0.4f + i * 0.7f).Cylinder(0.9f - i * 0.09f, 0.7f, 10, 0.81f - i * 0.09f);
        }

        // Glow(0) comes before the roof, which would otherwise shine like the lamp.
        pen.Paint(Navy).Up(3.2f).Cylinder(0.72f, 0.12f, 10).Fade(0xFFFBD8, 0xFFC83C).Glow().Up(0.12f).Cylinder(0.44f, 0.75f)
            .Glow(0).Paint(Red).Up(0.75f).Cone(0.55f, 0.45f);
        pen.Paint(Navy).At(0, 0.4f, 0.84f).Block(0.4f, 0.62f, 0.12f);
    }

    public static void Container(this Pen pen, uint color)
    {
        pen.Paint(color).Block(1.4f, 1.26f, 2.9f, 0.04f);
        var ribs = pen.Paint(Color.Hex(color).Darker(0.14f)).Shadowless();
        // The ribs are blocks right through the container, 1.45 wide against 1.4, so 0.025 shows
        // on either side. The end of 1.21 keeps the rib at 1.2 safe from rounding.
        foreach (var z in GroundPainter.Steps(-1.2f, 1.21f, 0.4f))
            ribs.At(0, 0.1f, z).Block(1.45f, 1.19f, 0.13f);
        ribs.At(0, 0.63f, 1.455f).Panel(1.2f, 1.05f).Paint(Steel).Mirrored().At(0.16f, 0, 0.01f).Panel(0.06f, 1.05f);
    }

    public static void Crane(this Pen pen)
    {
        var (elbow, tip) = (new Vector3(0, 2.3f, 0.3f), new Vector3(0, 3.9f, 2.2f));
        pen.Paint(Iron).Block(1.4f, 0.3f, 1.4f, 0.06f).Paint(Yellow).Block(0.9f, 1.7f, 0.9f, taper: 0.6f);
        pen.Paint(Yellow).Up(1.6f).Block(1.2f, 1, 1.4f, 0.1f).Paint(Orange).At(0, 0.1f, -0.9f).Block(1, 0.6f, 0.5f, 0.06f);
        pen.At(-0.61f, 2.15f, 0.15f).Yaw(-90).Window(0.6f, 0.42f, Navy);
        pen.Paint(Yellow).Beam(elbow, tip, 0.36f, 0.36f, taper: 0.5f);
        // The cable ends at 2.6, inside the ball, which is centred at 2.5 with a radius of 0.16.
        pen.Paint(Ink).Limb(tip, tip with { Y = 2.6f }, 0.03f, sides: 4).Paint(Red).At(tip with { Y = 2.5f }).Ball(0.16f, 6, 3);
    }

    /// <summary>Draws a hull with its bow towards +z and gives a pen on its deck.</summary>
    private static Pen Boat(Pen pen, uint color, Color deck, float height)
    {
        Wake(pen, 0.76f, 1.62f);
        // Extrude works evenly to both sides of the pen, so starting at half the height makes the
        // hull run from 0 up to the height.
        pen.Paint(color).Up(height / 2).FacingUp().Scale(0.94f, 0.96f, 1).Extrude(height, Hull);
        pen.Paint(White).Up(height).FacingUp().Extrude(0.08f, Hull);
        // The rim is 0.08 thick around the height, so its top is 0.04 above it and the deck must
        // lie at 0.045 to be seen. Its smaller scale leaves the rim as a white border.
        pen.Paint(deck).Up(height + 0.045f).FacingUp().Scale(0.82f, 0.9f, 1).Patch(Hull);
        // Height 0 of this pen is the deck, and it keeps the caller's scale.
        return pen.Up(height + 0.045f);
    }

    /// <summary>
    /// Stretches a disc of radius 1 into an ellipse. FacingUp comes first, so the second scale acts
    /// along the boat's length rather than upwards.
    /// </summary>
    private static void Wake(Pen pen, float radiusX, float radiusZ) =>
        pen.Paint(0xCFE2F5).Glow().Shadowless().Up(0.02f).FacingUp().Scale(radiusX, radiusZ, 1).Spot(1, 14);
}
