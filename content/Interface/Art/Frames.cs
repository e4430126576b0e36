/*
 * Holds the stretchable surfaces of the interface, each a picture paired with the border widths
 * that keep its corners in shape when it is resized. Families that share a border, such as buttons
 * and ribbons, go through a small helper that adds the file prefix, so one edit there changes the
 * whole family. A border has to match the artwork: when a corner is redrawn, its numbers must
 * change too.
 */
namespace Hollowgate.Content.Interface;

/// <summary>The nine-sliced surfaces that screens are made of. A button's colour says what it does.</summary>
public static class Frames
{
    public static SvgPicture Panel { get; } = Embedded.Svg("panel", new Border(84));
    public static SvgPicture Inset { get; } = Embedded.Svg("inset", new Border(36));
    public static SvgPicture Well { get; } = Embedded.Svg("well", new Border(36));
    public static SvgPicture Plate { get; } = Embedded.Svg("plate", new Border(40));
    public static SvgPicture Shade { get; } = Embedded.Svg("shade", new Border(32));
    public static SvgPicture Pill { get; } = Embedded.Svg("pill", new Border(40, 35, 40, 35));
    public static SvgPicture PriceTag { get; } = Embedded.Svg("price-tag", new Border(40, 35, 40, 35));
    public static SvgPicture Badge { get; } = Embedded.Svg("badge", new Border(30, 27, 30, 27));
    /// <summary>
    /// No border is given, so unlike its neighbours the knob has no protected corners and suits a
    /// place of its own proportions.
    /// </summary>
    public static SvgPicture Knob { get; } = Embedded.Svg("knob");

    public static SvgPicture GoButton { get; } = Button("green");
    public static SvgPicture PayButton { get; } = Button("gold");
    public static SvgPicture AdButton { get; } = Button("blue");
    public static SvgPicture CloseButton { get; } = Button("red");
    public static SvgPicture PlainButton { get; } = Button("navy");

    public static SvgPicture BlueRibbon { get; } = Ribbon("blue");
    public static SvgPicture GoldRibbon { get; } = Ribbon("gold");
    public static SvgPicture GreenRibbon { get; } = Ribbon("green");
    public static SvgPicture RedRibbon { get; } = Ribbon("red");
    public static SvgPicture VioletRibbon { get; } = Ribbon("violet");

    public static SvgPicture BlueCell { get; } = Embedded.Svg("cell-blue", new Border(40));
    public static SvgPicture DarkCell { get; } = Embedded.Svg("cell-dark", new Border(40));
    public static SvgPicture GoldCell { get; } = Embedded.Svg("cell-gold", new Border(40));

    public static SvgPicture BarTrack { get; } = Embedded.Svg("bar-track", new Border(32, 27, 32, 27));
    public static SvgPicture BlueBar { get; } = Bar("blue");
    public static SvgPicture GreenBar { get; } = Bar("green");
    public static SvgPicture RedBar { get; } = Bar("red");

    public static SvgPicture IdleTab { get; } = Tab("idle");
    public static SvgPicture InvitingTab { get; } = Tab("inviting");
    /// <summary>
    /// Sprites also hands this one to the running game as the background of a home item.
    /// </summary>
    public static SvgPicture ChosenTab { get; } = Tab("chosen");

    /// <summary>
    /// "green" opens button-green.svg, so a new colour needs a file of that name with the same
    /// corner sizes as the others.
    /// </summary>
    private static SvgPicture Button(string colour) => Embedded.Svg("button-" + colour, new Border(40, 48, 40, 36));

    private static SvgPicture Ribbon(string colour) => Embedded.Svg("ribbon-" + colour, new Border(116, 56, 116, 28));

    /// <summary>
    /// The second width is only 4 against 44 for the rest, so one edge is almost free of protected
    /// artwork.
    /// </summary>
    private static SvgPicture Tab(string state) => Embedded.Svg("tab-" + state, new Border(44, 4, 44, 44));

    private static SvgPicture Bar(string colour) => Embedded.Svg("bar-" + colour, new Border(22, 19, 22, 19));
}
