using Hollowgate.Content.Interface;
using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.Hosting;
using Hollowgate.Desktop.Pictures;
using Hollowgate.Desktop.World;
using Raylib_cs;

namespace Hollowgate.Desktop.Rendering;

/// <summary>Draws a whole frame of the running application: the world, the interface over it, and the surround.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color Emptiness = Inks.Outline;

    private readonly Painters painters = new();
    private readonly PictureTextures pictures;
    private readonly WorldRenderer world;
    private readonly QuadBatch batch;
    private readonly InterfaceRenderer userInterface;
    private Vector2 lastSize;

    public FrameRenderer()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        pictures = new PictureTextures(painters);
        world = new WorldRenderer(painters, pictures);
        batch = new QuadBatch(painters.QuadShaders);
        userInterface = new InterfaceRenderer(batch, pictures, painters.Text);
    }

    public void Draw(Surface window, Smoothing smoothing)
    {
        Surface viewport = window with { Area = Letterbox.Fit(window.Area.Width, window.Area.Height) };
        Screen.Size = viewport.Size;
        painters.NextFrame();
        pictures.NextFrame();

        if (Camera.Main is { } camera)
            world.Draw(camera, Atmosphere.Current, viewport, smoothing);
        else
            viewport.Clear(Emptiness);

        userInterface.Draw(Application.Current.Interface.Draw(), viewport);
        Surround.Paint(batch, window, viewport.Area);

        if (viewport.Size != lastSize)
            pictures.Trim();
        lastSize = viewport.Size;
    }

    public void Dispose()
    {
        batch.Dispose();
        world.Dispose();
        pictures.Dispose();
        painters.Dispose();
    }
}
