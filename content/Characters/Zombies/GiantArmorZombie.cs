/*
 * Builds an armoured giant from the shared Hulking physique and Stomp gait, overriding a few
 * values of each. Draw lays down the Brute body and then adds plates, sign and helmet, each
 * through a pen that is placed once and reused for the parts that belong together. The
 * constructor's height and the Size in Physique are set separately, so resizing the giant means
 * changing both.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The scrapyard giant: plates, a road sign for a breastplate and a riveted helmet.</summary>
internal sealed class GiantArmorZombie() : ZombieDesign(height: 3.3f, radius: 0.95f)
{
    private static readonly Gait Walk = Gait.Stomp with { Length = 1.65f, ArmSwing = 16, Elbow = 50 };

    public override Physique Physique { get; } = Physique.Hulking with { Size = 1.55f };

    public override ZombieClips Clips => new BipedClips(Physique, Walk, Blow.Swipe, attackLength: 1.8f);

    protected override void Draw(Figure figure)
    {
        Color skin = Skins.Swampy;
        figure.Brute(skin, Gear.Gunmetal, Palette.DarkWood, Gear.Chrome);
        Pen plates = figure.Shoulders.Smooth(false).At(0.04f, -0.04f, 0).Turn(0, 0, -24);
        plates.Fade(Palette.Rust, Palette.Orange).Tube(6, (0.42f, -0.1f), (0.35f, 0.18f), (0, 0.3f));
        plates.Paint(Palette.Cream).Up(0.22f).Tube(4, (0.11f, 0), (0, 0.34f));
        figure.Elbows.Paint(Palette.Rust).Smooth(false).Tube(6, (0.25f, -0.24f), (0.21f, 0.02f));

        Pen sign = figure.Body.Smooth(false).At(0, 0.93f, 0.5f).Turn(6, 0, 8);
        sign.Paint(Palette.White).Extrude(0.05f, Outlines.Circle(0.37f, 8));
        // The offsets add up along the pen: red lies at 0.033 and white at 0.033 + 0.008 = 0.041,
        // which keeps the flat faces from coinciding.
        sign.Paint(Palette.Red).At(0, 0, 0.033f).Spot(0.32f).Paint(Palette.White).At(0, 0, 0.008f).Panel(0.44f, 0.13f);

        Head head = figure.Head.Skull(skin.Darker(0.1f), sides: 8).Glare(Palette.Yellow).Underbite(skin);
        Pen helmet = head.Hat(pushedBack: 4).Smooth(false).Crown(Gear.Chrome, 0.44f, 1.14f).Band(Palette.Rust, 0.12f, 1.19f);
        helmet.Paint(Gear.Chrome).At(0, -0.06f, 0.48f).Box(0.1f, 0.36f, 0.06f);
        helmet.Paint(Palette.Rust).Up(0.4f).Tube(4, (0.12f, 0), (0, 0.3f));
    }
}
