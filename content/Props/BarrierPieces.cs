/*
 * Builds the barrier as a list of separate pieces, each with its own scene object, pose and box
 * size. Build makes the meshes first, then places the fences and drums on both sides, and last the
 * pile of bags in the middle. Its local functions append to one list, whose length also varies the
 * bags, so the order of calls affects how they look. Meshes are modelled around their centre,
 * because a piece's position is the centre of its box.
 */
using Hollowgate.Content.Modelling;
using static Hollowgate.Content.Modelling.Palette;

namespace Hollowgate.Content.Props;

/// <summary>The barrier across the street: drums, two walls of sandbags and the plank fences between them.</summary>
public static class BarrierPieces
{
    /// <summary>
    /// These sizes shape the meshes, set the resting heights and are handed out as each piece's
    /// box, so a change reaches all three.
    /// </summary>
    private static readonly Vector3 BagSize = new(0.92f, 0.3f, 0.56f);
    private static readonly Vector3 DrumSize = new(0.8f, 0.92f, 0.8f);
    private static readonly Vector3 PlankSize = new(2.3f, 0.3f, 0.12f);
    private static readonly Vector3 PostSize = new(0.24f, 0.96f, 0.24f);

    public static List<BarrierPieceModel> Build()
    {
        Mesh[] bags = [Sandbag(Canvas), Sandbag(Canvas.Darker(0.1f)), Sandbag(Canvas.Lighter(0.2f))];
        var (plank, warningPlank, post) = (Plank(Wood.Lighter(0.1f)), WarningPlank(), Post());
        List<BarrierPieceModel> pieces = [];

        // Multiplying x and the turns by side makes the right half a mirror image of the left,
        // except for the drum colours.
        foreach (var side in new[] { -1f, 1f })
        {
            Add("Drum", Drum(side < 0 ? Red : Blue), DrumSize, new(side * 4.85f, DrumSize.Y / 2, 0), new(0, side * 25, 0));
            Add("Drum", Drum(side < 0 ? Teal : Orange), DrumSize, new(side * 1.85f, DrumSize.Y / 2, -0.05f), new(0, side * -20, 0));

            Add("Post", post, PostSize, new(side * 2.55f, PostSize.Y / 2, 0.2f), new(0, side * 8, 0));
            Add("Post", post, PostSize, new(side * 4.15f, PostSize.Y / 2, 0.2f), new(0, side * -6, 0));
            Add("Plank", plank, PlankSize, new(side * 3.35f, 0.38f, 0.02f), new(0, 0, side * -3));
            Add("Plank", warningPlank, PlankSize, new(side * 3.35f, 0.74f, 0.02f), new(0, 0, side * 4));
            AddBag(side * 2.85f, 0, -0.32f);
            AddBag(side * 3.85f, 0, -0.32f);
        }

        foreach (var x in new[] { -0.94f, 0, 0.94f })
        {
            AddBag(x, 0, -0.32f);
            AddBag(x, 0, 0.24f);
            AddBag(x, 2, 0);
        }

        // Half a bag's spacing sideways, so these two lie across the joints of the course below.
        AddBag(-0.47f, 1, -0.08f);
        AddBag(0.47f, 1, -0.08f);
        return pieces;

        // The running piece count picks the cloth and a yaw from -6 to 6 degrees, irregular but
        // the same on every build. The first bag comes after 6 pieces: cloth 6 % 3 = 0, yaw 30 %
        // 13 - 6 = -2.
        void AddBag(float x, int course, float z) => Add(
            "Sandbag", bags[pieces.Count % bags.Length], BagSize,
            new(x, (course + 0.5f) * BagSize.Y, z), new(0, pieces.Count * 5 % 13 - 6, 0));

        void Add(string name, Mesh mesh, Vector3 size, Vector3 position, Vector3 turn)
        {
            var model = new SceneObject(name, new Transform { LocalPosition = position, LocalEulerAngles = turn });
            model.Add(new MeshRenderer { Mesh = mesh });
            // Only pieces resting on the ground get a blob; the 0.01 absorbs rounding. A bottom
            // bag passes with 0.15 against 0.16, while the lower plank, at 0.38, does not.
            if (position.Y <= size.Y / 2 + 0.01f)
                model.Add(new BlobShadow { Radius = 0.3f + size.X / 2 });
            pieces.Add(new BarrierPieceModel(model, size));
        }
    }

    private static Mesh Sandbag(Color cloth) => MeshBuilder.Make(pen =>
    {
        pen.Fade(cloth.Darker(0.3f), cloth.Lighter(0.1f)).Smooth().Box(BagSize.X + 0.04f, BagSize.Y + 0.06f, BagSize.Z, 0.15f);
        pen.Paint(cloth.Darker(0.3f)).At(0.2f, BagSize.Y / 2 + 0.035f, 0).FacingUp().Panel(0.035f, 0.32f);
    });

    private static Mesh Drum(Color paint) => MeshBuilder.Make(pen =>
    {
        var (radius, height) = (DrumSize.X / 2, DrumSize.Y);
        // Cylinder stands on its pen, so the pen drops half the height to keep the drum centred.
        var foot = pen.Up(-height / 2).Smooth();
        foot.Fade(paint.Darker(0.3f), paint).Cylinder(radius, height, 12);
        foot.Paint(Cream).Up(height * 0.36f).Cylinder(radius + 0.02f, height * 0.26f, 12);
        // After FacingUp, z points upwards: the 0.005 lifts the lid clear of the cylinder's end,
        // and the cap's 0.01 lifts it clear of the lid.
        var lid = foot.Up(height + 0.005f).FacingUp();
        lid.Paint(paint.Darker(0.25f)).Spot(radius - 0.06f, 12).Paint(Steel).At(0.15f, 0.1f, 0.01f).Spot(0.08f, 6);
    });

    private static Mesh Plank(Color wood) => MeshBuilder.Make(pen => Board(pen, wood));

    private static Mesh WarningPlank() => MeshBuilder.Make(pen =>
    {
        var half = PlankSize.Y / 2;
        Board(pen, Yellow);
        for (var stripe = -2; stripe <= 2; stripe++)
        {
            // Slanted stripes 0.22 wide, every 0.44, leave equal yellow gaps. They stand 0.005
            // proud of both faces and 0.004 above the top edge, so they do not coincide with the
            // board there.
            pen.Paint(Rubber).At(stripe * 0.44f, 0, 0)
                .Extrude(PlankSize.Z + 0.01f, (-0.2f, -half), (0.02f, -half), (0.2f, half + 0.004f), (-0.02f, half + 0.004f));
        }
    });

    private static Mesh Post() =>
        MeshBuilder.Make(pen => pen.Fade(DarkWood.Darker(), Wood).Box(PostSize.X, PostSize.Y, PostSize.Z, 0.04f));

    private static void Board(Pen pen, Color wood) => pen.Paint(wood).Box(PlankSize.X, PlankSize.Y, PlankSize.Z, 0.02f);
}
