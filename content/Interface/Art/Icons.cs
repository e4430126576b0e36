/*
 * Holds the interface's icons and the three progress dots as ready-made pictures. They are all
 * created together when the class is first used, and Embedded.Svg throws if a file is absent, so
 * one wrong name makes the whole class unusable and not just that icon. Creation reads only the
 * view box; the drawing itself is opened later, through the picture.
 */
namespace Hollowgate.Content.Interface;

/// <summary>The small square pictures of the interface.</summary>
public static class Icons
{
    /// <summary>
    /// The view box must be four numbers parted by single spaces: "0 0 64 64" gives a picture of 64
    /// by 64. The size on screen comes from the place an icon is put in, as with the 62 that the
    /// close button asks for.
    /// </summary>
    public static SvgPicture Barrier { get; } = Embedded.Svg("icon-barrier");
    public static SvgPicture Book { get; } = Embedded.Svg("icon-book");
    public static SvgPicture Close { get; } = Embedded.Svg("icon-close");
    public static SvgPicture Coin { get; } = Embedded.Svg("icon-coin");
    public static SvgPicture Coins { get; } = Embedded.Svg("icon-coins");
    public static SvgPicture Damage { get; } = Embedded.Svg("icon-damage");
    public static SvgPicture Film { get; } = Embedded.Svg("icon-film");
    public static SvgPicture Freeze { get; } = Embedded.Svg("icon-freeze");
    public static SvgPicture Gift { get; } = Embedded.Svg("icon-gift");
    public static SvgPicture Hand { get; } = Embedded.Svg("icon-hand");
    public static SvgPicture Heal { get; } = Embedded.Svg("icon-heal");
    public static SvgPicture Home { get; } = Embedded.Svg("icon-home");
    public static SvgPicture Lock { get; } = Embedded.Svg("icon-lock");
    public static SvgPicture Music { get; } = Embedded.Svg("icon-music");
    public static SvgPicture NoAds { get; } = Embedded.Svg("icon-no-ads");
    public static SvgPicture Offline { get; } = Embedded.Svg("icon-offline");
    public static SvgPicture Pause { get; } = Embedded.Svg("icon-pause");
    public static SvgPicture Play { get; } = Embedded.Svg("icon-play");
    public static SvgPicture Pointer { get; } = Embedded.Svg("icon-pointer");
    public static SvgPicture Reload { get; } = Embedded.Svg("icon-reload");
    public static SvgPicture Retry { get; } = Embedded.Svg("icon-retry");
    public static SvgPicture Shield { get; } = Embedded.Svg("icon-shield");
    public static SvgPicture Sound { get; } = Embedded.Svg("icon-sound");
    public static SvgPicture Speed { get; } = Embedded.Svg("icon-speed");
    public static SvgPicture Star { get; } = Embedded.Svg("icon-star");
    public static SvgPicture StarEmpty { get; } = Embedded.Svg("icon-star-empty");
    public static SvgPicture Tick { get; } = Embedded.Svg("icon-tick");
    public static SvgPicture Turn { get; } = Embedded.Svg("icon-turn");
    public static SvgPicture Upgrade { get; } = Embedded.Svg("icon-upgrade");
    public static SvgPicture Vibration { get; } = Embedded.Svg("icon-vibration");
    public static SvgPicture Zombie { get; } = Embedded.Svg("icon-zombie");

    /// <summary>
    /// The dots have their own file prefix, so a search for "icon-" does not find them.
    /// </summary>
    public static SvgPicture EmptyDot { get; } = Embedded.Svg("dot-empty");
    public static SvgPicture LostDot { get; } = Embedded.Svg("dot-lost");
    public static SvgPicture WonDot { get; } = Embedded.Svg("dot-won");
}
