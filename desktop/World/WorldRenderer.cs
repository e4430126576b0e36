using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.Hosting;
using Hollowgate.Desktop.Pictures;
using Hollowgate.Desktop.Rendering;

namespace Hollowgate.Desktop.World;

/// <summary>
/// Draws what one camera sees. The world is drawn larger than it is shown and scaled down, which smooths its edges; while
/// the camera rests, the scenery is drawn only once and kept, depth and all. Then only what the last frame's moving things
/// drew over needs to be copied back from it.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly RenderQueue queue = new();
    private readonly QuadBatch batch;
    private readonly MeshPainter meshes;
    private readonly FlatPainter flats;
    private readonly EffectPainter effects;
    private readonly QuadBatch overlay;
    private readonly FlatPainter overlayFlats;
    private readonly DrawnArea drawnOver = new();
    private RenderTarget? canvas;
    private RenderTarget? keptScenery;
    private bool canvasHoldsKeptScenery;
    private int? keptSignature;
    private int lastSignature;
    private (Vector3, Quaternion)? lastPose;
    private (View View, Vector2 FullSize, Surface Destination, Color Background)? planned;
    private (Surface Destination, Vector2 Share)? shown;

    public WorldRenderer(Painters painters, PictureTextures pictures)
    {
        batch = new QuadBatch(painters.QuadShaders);
        meshes = painters.Meshes;
        flats = new FlatPainter(batch, pictures, painters.Text);
        effects = new EffectPainter(batch, painters.Particles, meshes);
        overlay = new QuadBatch(painters.QuadShaders);
        overlayFlats = new FlatPainter(overlay, pictures, painters.Text);
    }

    /// <summary>Draws the world and puts it on the destination, with what is shown over it.</summary>
    public void Draw(Camera camera, Atmosphere? atmosphere, Surface destination, Smoothing smoothing)
    {
        Plan(camera, atmosphere, destination, smoothing);
        Begin();
        Finish();
    }

    /// <summary>Finds what the camera sees, which takes no drawing, so it may be done while a frame is still being filled.</summary>
    public void Plan(Camera camera, Atmosphere? atmosphere, Surface destination, Smoothing smoothing)
    {
        (Vector3 Eye, Quaternion Rotation) pose = (camera.Transform.Position, camera.Transform.Rotation);
        Vector2 fullSize = Vector2.Round(destination.Size * smoothing.ScaleFor(destination.Area, inMotion: false));
        Vector2 size = Vector2.Round(destination.Size * smoothing.ScaleFor(destination.Area, inMotion: pose != (lastPose ?? pose)));
        lastPose = pose;

        // The canvas may only change size once the last frame has been shrunk from it, so it is found in Begin.
        var area = new PixelRect(0, 0, (int)size.X, (int)size.Y);
        var view = new View(new Surface(0, area), pose.Eye, pose.Rotation, camera.Projection, atmosphere)
        {
            Magnification = size.X / destination.Size.X,
            SparesTriangles = smoothing.SparesTriangles,
        };
        queue.Gather(view, camera.Layers);
        planned = (view, fullSize, destination, camera.ClearColor);
    }

    /// <summary>
    /// Draws the world as planned at its larger size, and readies what is shown over it, without yet putting either on the
    /// destination. Until <see cref="Finish"/>, a software renderer's other threads fill the world's pixels while this one is free.
    /// </summary>
    public void Begin()
    {
        Finish();
        if (planned is not ({ } view, Vector2 fullSize, Surface destination, Color background))
            return;

        planned = null;
        RenderTarget? lastCanvas = canvas;
        RenderTarget.Fit(ref canvas, (int)fullSize.X, (int)fullSize.Y, hasDepth: true);
        canvasHoldsKeptScenery &= canvas == lastCanvas;
        view = view with { Surface = canvas.Surface with { Area = view.Surface.Area } };
        Vector2 size = view.Surface.Size;

        DrawScenery(view, background);
        drawnOver.Clear(view.Surface.Area);
        (meshes.Coverage, batch.Coverage) = (drawnOver, drawnOver);

        // Shadows lie on the ground, so whatever stands on them covers them afterwards as the depth test did before, but
        // for the sliver under the shadow's lift; and their soft pixels are filled while the characters are being placed.
        Draw(view, queue.Shadows);
        Draw(view, queue.Solid);
        StartFilling();
        Draw(view, queue.SeeThrough);
        Draw(view, queue.Effects);
        (meshes.Coverage, batch.Coverage) = (null, null);
        StartFilling();

        // Bars and labels are laid out now, from the same moment as the world under them.
        View over = view with { Surface = destination, Magnification = 1 };
        overlay.Begin(destination, over.Uniforms.ToClip, testsDepth: false);
        foreach (RenderQueue.Entry entry in queue.OnTop)
        {
            if (entry.Subject is SpriteRenderer sprite)
                overlayFlats.Paint(over, sprite);
            else if (entry.Subject is WorldText text)
                overlayFlats.Paint(over, text);
        }

        shown = (destination, size / fullSize);
    }

    /// <summary>Shrinks what <see cref="Begin"/> drew onto its destination, and draws the bars and labels over it.</summary>
    public void Finish()
    {
        if (shown is not ({ } destination, Vector2 share))
            return;

        shown = null;
        batch.Begin(destination, destination.PixelsToClip, testsDepth: false);
        var copy = new Brush(canvas!.Texture.Id) { IsSolid = true };
        batch.Add(copy, Matrix4x4.Identity, new Patch(default, destination.Size), new Patch(default, share), Vector4.One);
        batch.Flush();
        StartFilling();
        overlay.Flush();
    }

    public void Dispose()
    {
        batch.Dispose();
        overlay.Dispose();
        canvas?.Dispose();
        keptScenery?.Dispose();
    }

    private void DrawScenery(in View view, Color background)
    {
        int signature = SignatureOfScenery(view, background);
        PixelRect area = view.Surface.Area;
        if (signature == keptSignature)
        {
            CopyBack(view.Surface, canvasHoldsKeptScenery && drawnOver.Area == area ? drawnOver.Rectangles() : [area]);
            canvasHoldsKeptScenery = true;
            return;
        }

        view.Surface.Clear(background);
        Draw(view, queue.Scenery);
        canvasHoldsKeptScenery = false;

        // Keeping a picture costs time too, so it waits until the same one has been needed twice running.
        if (signature == lastSignature && !queue.Scenery.IsEmpty)
        {
            RenderTarget.Fit(ref keptScenery, area.Width, area.Height, hasDepth: true);
            Gl.CopyRegion(view.Surface.Framebuffer, keptScenery.Surface.Framebuffer, area);
            (keptSignature, canvasHoldsKeptScenery) = (signature, true);
        }

        lastSignature = signature;
    }

    /// <summary>
    /// Copies regions of the kept scenery, colour and depth, back onto the canvas. They are drawn rather than blitted where
    /// that can be done exactly: a software renderer copies a blit on this thread, but fills quads on all the others.
    /// </summary>
    private void CopyBack(Surface onto, ReadOnlySpan<PixelRect> regions)
    {
        if (!Gl.CanReplaceDepth)
        {
            foreach (PixelRect region in regions)
                Gl.CopyRegion(keptScenery!.Surface.Framebuffer, onto.Framebuffer, region);
            return;
        }

        batch.Begin(onto, onto.PixelsToClip, testsDepth: false);
        var copy = new Brush(keptScenery!.Texture.Id) { IsSolid = true, Depth = keptScenery.DepthTexture };
        Vector2 size = onto.Size;
        foreach (PixelRect region in regions)
        {
            (Vector2 low, Vector2 high) = (region.Position, region.Position + region.Size);
            batch.Add(copy, Matrix4x4.Identity, new Patch(low, high), new Patch(low / size, high / size), Vector4.One);
        }

        batch.Flush();
        StartFilling();
    }

    /// <summary>
    /// Has a software renderer fill what it has been given so far on its other threads, while this one goes on placing
    /// triangles. Unasked, it would wait until the surface changes or the frame ends, and leave those threads idle till then.
    /// </summary>
    private static void StartFilling()
    {
        if (NativeLog.RendererIsSoftware)
            Gl.Flush();
    }

    /// <summary>A hash of everything that the scenery's pixels depend on.</summary>
    private int SignatureOfScenery(in View view, Color background)
    {
        var hash = default(HashCode);
        hash.Add((view.Uniforms, view.Surface.Area, background));
        foreach (RenderQueue.Entry entry in queue.Scenery)
        {
            var renderer = (Renderer)entry.Subject;
            hash.Add((renderer.InstanceId, renderer.Transform.WorldMatrix, renderer.Color));

            hash.Add(renderer switch
            {
                MeshRenderer mesh => HashCode.Combine(mesh.Mesh),
                WorldText text => HashCode.Combine(text.Text, text.Size, text.Pivot, text.OutlineColor, text.OutlineWidth),

                // Asking for the texture also keeps it alive for when the camera next moves.
                SpriteRenderer sprite => HashCode.Combine(flats.TextureOf(view, sprite), sprite.LocalRect),
                _ => renderer.Bounds.GetHashCode(),
            });
        }

        return hash.ToHashCode();
    }

    private void Draw(in View view, ReadOnlySpan<RenderQueue.Entry> entries, bool testsDepth = true)
    {
        batch.Begin(view.Surface, view.Uniforms.ToClip, testsDepth);
        foreach (RenderQueue.Entry entry in entries)
        {
            switch (entry.Subject)
            {
                case MeshRenderer mesh:
                    batch.Flush();
                    meshes.Draw(view, mesh);
                    break;
                case SpriteRenderer sprite:
                    flats.Paint(view, sprite);
                    break;
                case WorldText text:
                    flats.Paint(view, text);
                    break;
                case ParticleSystem particles:
                    effects.Paint(view, particles);
                    break;
                case Trail trail:
                    effects.Paint(view, trail);
                    break;
                case BlobShadow shadow:
                    flats.Paint(shadow);
                    break;
            }
        }

        batch.Flush();
    }
}
