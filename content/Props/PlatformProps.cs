/*
 * Builds a round pad with its shadow, and a floating arrow. Both meshes are made once, when the
 * class is first used, and shared by the objects that Pad and UpgradeArrow return. Each call makes
 * a new object for the caller to place; the arrow then moves by itself through its Bobber.
 */
using Hollowgate.Content.Battlefield;
using Hollowgate.Content.Modelling;
using static Hollowgate.Content.Modelling.Palette;

namespace Hollowgate.Content.Props;

/// <summary>The pad that a soldier stands on, and the arrow that says it can be upgraded.</summary>
public static class PlatformProps
{
    public const float Radius = 0.85f;

    private const float Top = FieldLayout.PlatformHeight;
    private const int Sides = 32;

    private static readonly Mesh PadMesh = MeshBuilder.Make(pen =>
    {
        pen.Paint(Navy).Smooth().Lathe(Sides, (Radius, 0), (Radius, Top * 0.6f));
        pen.Paint(0x5F82D0).Smooth().Lathe(Sides, (Radius, Top * 0.6f), (Radius - 0.07f, Top - 0.01f));
        // Smaller discs lie on larger ones, each 0.004 higher so that no two share a plane, and
        // what stays bare shows as a ring: the yellow one runs from 0.59 to 0.68.
        var face = pen.Up(Top - 0.008f).FacingUp();
        face.Paint(Navy).Spot(0.72f, Sides);
        face.Fade(0xFFE46B, 0xFFB52B).Glow(0.8f).At(0, 0, 0.004f).Spot(0.68f, Sides);
        face.Paint(Navy).At(0, 0, 0.008f).Spot(0.59f, Sides);
        face.Fade(0x6F8CCB, 0x93ADE2).Glow(0.7f).At(0, 0, 0.012f).Spot(0.56f, Sides);
        face.Paint(0xB9CCF2).Glow(0.7f).At(0, 0, 0.016f).Turn(0, 0, 180).Patch(Outlines.Star(0.45f, 0.2f, 5));
    });

    private static readonly Mesh ArrowMesh = MeshBuilder.Make(pen =>
    {
        (float, float)[] outline =
            [(0, 0.42f), (0.38f, 0), (0.17f, 0), (0.17f, -0.32f), (-0.17f, -0.32f), (-0.17f, 0), (-0.38f, 0)];
        var face = pen.Turn(45, 0, 0).Scale(0.85f).Glow();
        face.Fade(0x35C43C, 0xC4FF5A).Extrude(0.04f, outline);
        // Twelve dark copies, shifted by 0.06 in steps of 30 degrees, make a rim around the arrow.
        // The half turn mirrors them, which doesn't show because the outline is symmetric in x.
        for (var step = 0; step < 12; step++)
            face.Paint(0x141A2E).At(0.06f * float.CosPi(step / 6f), 0.06f * float.SinPi(step / 6f), 0.03f).Yaw(180).Patch(outline);
    });

    /// <summary>Its origin is on the ground.</summary>
    public static SceneObject Pad()
    {
        var pad = new SceneObject("Pad");
        pad.Add(new MeshRenderer { Mesh = PadMesh, IsStatic = true });
        pad.AddChild("Shadow", new Vector3(0.05f, 0, 0)).Add(new BlobShadow { Radius = Radius * 1.2f, IsStatic = true });
        return pad;
    }

    /// <summary>Already tilted to face the battle camera; it bobs about its origin.</summary>
    public static SceneObject UpgradeArrow()
    {
        var arrow = new SceneObject("Upgrade arrow");
        // Bobber overwrites the local position of its own object on each update, so it sits on a
        // child and leaves the root free to be placed.
        var model = arrow.AddChild("Model");
        model.Add(new MeshRenderer { Mesh = ArrowMesh });
        model.Add<Bobber>();
        return arrow;
    }
}
