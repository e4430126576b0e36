using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>A body being dressed: a pen for each place on it, bound to its bone, and the plain parts that go there.</summary>
internal sealed class Figure(Pen pen, Physique physique, int roundness)
{
    private const float TorsoHeight = 0.67f;
    private const float TorsoRadius = 0.35f;
    private const float TorsoDepth = 0.78f;

    private static readonly (float X, float Y)[] TorsoSection =
    [
        (1, 0.4f), (0.6f, TorsoDepth), (-0.6f, TorsoDepth), (-1, 0.4f),
        (-1, -0.4f), (-0.6f, -TorsoDepth), (0.6f, -TorsoDepth), (1, -0.4f),
    ];

    public Head Head => new(HeadAt(physique.HeadCentre).Bone(Joint.Head), Joint.Eyes, Joint.Mouth);

    public Head SecondHead =>
        new(HeadAt(physique.HeadCentre * new Vector3(-1, 1, 1)).Bone(Joint.SecondHead), Joint.SecondHead, Joint.SecondHead);

    /// <summary>The model's own space, following the body.</summary>
    public Pen Body => pen.Bone(Joint.Body);

    /// <summary>At the waist, scaled to the physique: the neck is always at y = 0.67.</summary>
    public Pen Trunk => Body.At(physique.Waist)
        .Scale(physique.Girth, (physique.Neck.Y - physique.Hip.Y) / TorsoHeight, physique.Girth);

    /// <summary>The middle of the shirt front, which is flat for 0.2 in every direction.</summary>
    public Pen Chest => Trunk.At(0, 0.32f, TorsoRadius * TorsoDepth + 0.008f);

    /// <summary>Like <see cref="Chest"/>, with +z pointing backwards.</summary>
    public Pen Back => Trunk.Yaw(180).At(0, 0.32f, TorsoRadius * TorsoDepth + 0.008f);

    public Pen Shoulders => pen.Bone(Joint.RightArm, Joint.LeftArm).Mirrored().At(physique.Shoulder);

    public Pen Elbows => pen.Bone(Joint.RightForearm, Joint.LeftForearm).Mirrored().At(physique.Elbow);

    public Pen Palms => Elbows.Up(-physique.ArmSegment);

    /// <summary>On the ground under each hip.</summary>
    public Pen Feet => pen.Bone(Joint.RightLeg, Joint.LeftLeg).Mirrored().At(physique.Hip with { Y = 0 });

    /// <summary>For a thing a zombie carries: upright and facing forward when the arm is stretched out ahead.</summary>
    public Pen RightHand => HandAt(Joint.RightForearm, Poser.Right);

    /// <inheritdoc cref="RightHand"/>
    public Pen LeftHand => HandAt(Joint.LeftForearm, Poser.Left);

    /// <summary>At a soldier's grip, with +z along the line of fire.</summary>
    public Pen Weapon => pen.Bone(Joint.Weapon).Scale(Gear.Oversize);

    public Pen Tail => pen.Bone(Joint.Tail).At(physique.TailRoot);

    public Figure Torso(Color shirt, Color trousers)
    {
        Trunk.Paint(trousers).Sweep(TorsoSection, (0, -0.11f), (0.31f, -0.06f), (TorsoRadius, 0.12f));
        Trunk.Fade(shirt.Darker(0.12f), shirt).Sweep(TorsoSection, (TorsoRadius, 0.12f), (TorsoRadius, 0.53f), (0, 0.76f));
        return this;
    }

    /// <summary>A band of cloth round the torso.</summary>
    public Figure Stripe(Color color, float from, float to, float proud = 0.014f)
    {
        Trunk.Paint(color).Sweep(TorsoSection, (TorsoRadius + proud, from), (TorsoRadius + proud, to));
        return this;
    }

    public Figure Belt(Color leather, Color buckle)
    {
        Chest.Paint(buckle).At(0, -0.2f, 0.012f).Panel(0.13f, 0.12f);
        return Stripe(leather, 0.07f, 0.17f);
    }

    /// <summary>The flared bottom of a dress or a coat.</summary>
    public Figure Skirt(Color cloth, float length, float flare = 0.47f)
    {
        Trunk.Fade(cloth.Darker(0.16f), cloth).Sweep(TorsoSection, (0, 0), (flare, 0.14f - length), (TorsoRadius, 0.2f));
        return this;
    }

    /// <summary>Torn points that hang from a hem.</summary>
    public Figure Tatters(Color cloth, float hem = 0.13f, float radius = 0.29f)
    {
        for (int side = 0; side < 2; side++)
        {
            Trunk.Paint(cloth.Darker(0.12f)).Yaw(180 * side).At(0, hem, radius)
                .Patch(
                    (-0.21f, 0.02f), (-0.17f, -0.15f), (-0.07f, -0.03f),
                    (0.02f, -0.12f), (0.09f, -0.02f), (0.18f, -0.18f), (0.21f, 0.02f));
        }

        return this;
    }

    public Figure Legs(Color trousers, Color boots)
    {
        float thickness = physique.Limb * 1.3f;
        Feet.Fade(trousers.Darker(0.2f), trousers).Tube(6, (0.9f * thickness, 0.12f), (thickness, physique.Hip.Y));
        Feet.Paint(boots).At(0, 0, 0.06f).Scale(thickness + 0.035f, 0.24f, thickness + 0.12f)
            .Lathe(roundness, (1, 0), (0.9f, 0.66f), (0, 1.05f));
        return this;
    }

    public Figure Arms(Color sleeves, Color forearms)
    {
        (float radius, float length) = (physique.Limb, physique.ArmSegment);
        Shoulders.Paint(sleeves).Tube(6, (1.05f * radius, -length), (1.25f * radius, 0.03f), (0, 1.3f * radius));
        Elbows.Paint(forearms).Tube(6, (0.9f * radius, -length), (radius, 0.02f), (0, radius));
        return this;
    }

    public Figure Fists(Color color, float size = 0.15f)
    {
        Palms.Paint(color).Ball(size, roundness, roundness / 2);
        return this;
    }

    /// <summary>Open hands with drooping fingers.</summary>
    public Figure Claws(Color skin)
    {
        Pen palm = Palms.Paint(skin).Ellipsoid(0.16f, 0.15f, 0.11f, 6, 3);
        for (int finger = -1; finger <= 1; finger++)
            palm.At(0.085f * finger, -0.06f, 0).Turn(-150, 0, -16 * finger).Tube(4, (0.05f, 0), (0.045f, 0.14f), (0, 0.19f));
        return this;
    }

    private Pen HeadAt(Vector3 centre) => pen.At(centre).Scale(physique.HeadSize);

    private Pen HandAt(int bone, int side) =>
        pen.Bone(bone).At(physique.Elbow * new Vector3(side, 1, 1)).Up(-physique.ArmSegment).Turn(90, 0, 0);
}
