/*
 * Holds one shared picture for each illustration, created once when the class is first used,
 * because the host caches pixels by picture.
 */
namespace Hollowgate.Content.Interface;

/// <summary>The large illustrations and decorations.</summary>
public static class Artwork
{
    /// <summary>
    /// Keep the initialiser form: an expression body would make a new picture at each read and
    /// defeat that cache.
    /// </summary>
    public static SvgPicture Backdrop { get; } = Embedded.Svg("backdrop");
    public static SvgPicture EmblemLose { get; } = Embedded.Svg("emblem-lose");
    public static SvgPicture EmblemWin { get; } = Embedded.Svg("emblem-win");
    public static SvgPicture Glow { get; } = Embedded.Svg("glow");
    public static SvgPicture LoadingPicture { get; } = Embedded.Svg("loading-picture");
    public static SvgPicture Logo { get; } = Embedded.Svg("logo");
    public static SvgPicture Sparkle { get; } = Embedded.Svg("sparkle");
    public static SvgPicture Stripes { get; } = Embedded.Svg("stripes");
    public static SvgPicture Sunburst { get; } = Embedded.Svg("sunburst");
    public static SvgPicture WindowIcon { get; } = Embedded.Svg("window-icon");
}
