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
    /// <summary>What shows where nothing is drawn.</summary>
    public static readonly Color Emptiness = Inks.Outline;

    private readonly Painters painters = new();
    private readonly PictureTextures pictures;
    private readonly WorldRenderer world;
    private readonly QuadBatch batch;
    private readonly InterfaceRenderer userInterface;
    private Vector2 lastSize;
    private (Surface Window, Surface Viewport, bool ShowsWorld)? planned;
    private (Surface Window, PixelRect Viewport)? shown;

    public FrameRenderer()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        pictures = new PictureTextures(painters);
        world = new WorldRenderer(painters, pictures);
        batch = new QuadBatch(painters.QuadShaders);
        userInterface = new InterfaceRenderer(batch, pictures, painters.Text);
    }

    /// <summary>Whether a frame has been begun and not yet finished.</summary>
    public bool IsBegun => shown is not null;

    public void Draw(Surface window, Smoothing smoothing)
    {
        Plan(window, smoothing);
        Begin();
        Finish();
    }

    /// <summary>Works out what the next frame shows of the world, which may be done while the last is still being filled.</summary>
    public void Plan(Surface window, Smoothing smoothing)
    {
        Surface viewport = window with { Area = Letterbox.Fit(window.Area.Width, window.Area.Height) };
        Screen.Size = viewport.Size;
        Camera? camera = Camera.Main;
        if (camera is not null)
            world.Plan(camera, Atmosphere.Current, viewport, smoothing);
        planned = (window, viewport, camera is not null);
    }

    /// <summary>
    /// Finishes any frame still waiting, sends the planned world to be drawn, and readies the interface, but leaves it to
    /// <see cref="Finish"/> to put them on the window. In between, this thread is free while a software renderer's others
    /// fill the world.
    /// </summary>
    public void Begin()
    {
        Finish();
        if (planned is not ({ } window, { } viewport, bool showsWorld))
            return;

        planned = null;
        painters.NextFrame();
        pictures.NextFrame();
        if (showsWorld)
            world.Begin();
        else
            viewport.Clear(Emptiness);

        userInterface.Add(Application.Current.Interface.Draw(), viewport);
        shown = (window, viewport.Area);

        if (viewport.Size != lastSize)
            pictures.Trim();
        lastSize = viewport.Size;
    }

    /// <summary>Puts what <see cref="Begin"/> worked out on the window.</summary>
    public void Finish()
    {
        if (shown is not ({ } window, PixelRect viewport))
            return;

        shown = null;
        world.Finish();
        batch.Flush();
        Surround.Paint(batch, window, viewport);
    }

    public void Dispose()
    {
        batch.Dispose();
        world.Dispose();
        pictures.Dispose();
        painters.Dispose();
    }
}
