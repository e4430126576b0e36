using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.Rendering;
using Hollowgate.Desktop.World;

namespace Hollowgate.Desktop.Pictures;

/// <summary>Gives every kind of picture as a texture of the size at which it is shown.</summary>
internal sealed class PictureTextures(Painters painters) : IDisposable
{
    private const int FramesKept = 7200;
    private const int FramesLargeOnesAreKept = 120;
    private const int LargePixels = 500_000;
    private const float LargestSide = 4096;
    private const float SizesPerDoubling = 2;

    private readonly FrameCache<(Picture Picture, int Width, int Height), Texture> small = new(FramesKept);
    private readonly FrameCache<(Picture Picture, int Width, int Height), Texture> large = new(FramesLargeOnesAreKept);
    private readonly FrameCache<CameraPicture, CameraFeed> feeds = new(FramesLargeOnesAreKept);
    private readonly PortraitStudio studio = new(painters);
    private long frame;

    public Texture Get(Picture picture, Vector2 pixels)
    {
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));
        (int width, int height) = ((int)pixels.X, (int)pixels.Y);
        if (picture is CameraPicture live)
            return FeedOf(live).Film(frame, width, height);

        var stills = width * height < LargePixels ? small : large;
        return stills.TryGet((picture, width, height), out Texture? texture)
            ? texture
            : stills.Add((picture, width, height), Render(picture, width, height));
    }

    /// <summary>For a picture whose size keeps changing: the next larger of a few fixed sizes.</summary>
    /// <param name="scale">Pixels per unit of the picture.</param>
    public Texture GetNear(Picture picture, float scale) =>
        Get(picture, picture.Size * MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * SizesPerDoubling) / SizesPerDoubling));

    /// <summary>Frees what the last frame did not show; after a change of the window's size it would never be shown again.</summary>
    public void Trim()
    {
        small.FreeUnused(0);
        large.FreeUnused(0);
    }

    public void NextFrame()
    {
        frame++;
        small.NextFrame();
        large.NextFrame();
        feeds.NextFrame();
    }

    public void Dispose()
    {
        small.Dispose();
        large.Dispose();
        feeds.Dispose();
        studio.Dispose();
    }

    private CameraFeed FeedOf(CameraPicture picture) => feeds.TryGet(picture, out CameraFeed? feed)
        ? feed
        : feeds.Add(picture, new CameraFeed(picture, new WorldRenderer(painters, this)));

    private Texture Render(Picture picture, int width, int height)
    {
        try
        {
            return picture is ModelPicture portrait
                ? studio.Take(portrait.Shot, width, height)
                : SvgRasteriser.ToTexture((SvgPicture)picture, width, height);
        }
        catch (Exception error)
        {
            // The gap is kept like any other picture, so that it is reported once and not in every frame.
            Errors.Report($"The picture {picture} could not be drawn: {error}");
            return Texture.Transparent();
        }
    }
}
