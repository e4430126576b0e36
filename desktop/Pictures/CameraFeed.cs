using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.Rendering;
using Hollowgate.Desktop.World;

namespace Hollowgate.Desktop.Pictures;

/// <summary>The live texture of a camera picture.</summary>
internal sealed class CameraFeed(CameraPicture picture, WorldRenderer renderer) : IDisposable
{
    private RenderTarget? target;
    private long filmedInFrame;

    /// <summary>Films once a frame, so a picture that is shown twice, or seen by its own camera, keeps its first size.</summary>
    public Texture Film(long frame, int width, int height)
    {
        if (target is not null && frame == filmedInFrame)
            return target.Texture;

        filmedInFrame = frame;
        RenderTarget.Fit(ref target, width, height, hasDepth: true);
        if (Camera.Filming(picture) is { } camera)
            renderer.Draw(camera, null, target.Surface, Smoothing.GraphicsCard);
        else
            target.Surface.Clear(Color.Clear);
        return target.Texture;
    }

    public void Dispose()
    {
        renderer.Dispose();
        target?.Dispose();
    }
}
