using Hollowgate.Content;
using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.Pictures;
using Hollowgate.Desktop.Rendering;
using Raylib_cs;
using SkiaSharp;

namespace Hollowgate.Desktop.Hosting;

/// <summary>The window, showing whichever application is running. There can be one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Hollowgate";
    private const int IconSize = 128;
    private const int SmallestHeight = 480;
    private const float UnscaledDpi = 96;
    private const float ShareOfMonitor = 0.86f;

    // Every pixel costs processor time on a software renderer, so there the window opens smaller.
    private const int SoftwareHeight = 960;

    private readonly FrameRenderer renderer;
    private int tidiedScenery;
    private PixelRect drawnArea;

    /// <summary>Opens a window of this size or, without one, the 9:16 window that suits the monitor.</summary>
    /// <remarks>Where there is no display or no OpenGL, this ends the process with a plain message.</remarks>
    public GameWindow((int Width, int Height)? size = null)
    {
        NativeHeap.Tune();
        ThreadPool.QueueUserWorkItem(_ => SvgRasteriser.ReadAhead(Embedded.SvgNames.Select(name => Embedded.Svg(name))));

        // Only macOS measures windows in anything but pixels.
        ConfigFlags scaling = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | scaling);
        (int width, int height) = size ?? (Letterbox.WidthFor(SoftwareHeight), SoftwareHeight);
        NativeLog.WhileOpening(() => Raylib.InitWindow(width, height, Title));
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null)
            FitMonitor();

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Poll();
        renderer = new FrameRenderer();
    }

    /// <summary>
    /// Raised when a frame has been drawn, which may be before it reaches the screen: the application is then in the state
    /// that the frame shows. For tools that follow the game from inside its process.
    /// </summary>
    public static event Action? FrameDrawn;

    /// <summary>
    /// Raised when the last frame drawn has reached the screen, for tools that time the game from inside its process. This
    /// may come after the next frame has been planned, so a handler must leave the game as it is.
    /// </summary>
    public static event Action? FrameShown;

    /// <summary>Raised after each poll of the window's events.</summary>
    internal event Action? Polled;

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Whether showing a frame waits for the monitor.</summary>
    public bool VerticalSync
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            if (value)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    internal PixelRect Area => new(0, 0, Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    internal float Dpi => UnscaledDpi * Raylib.GetWindowScaleDPI().Y;

    internal bool HasPlayer => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    /// <summary>
    /// Shows the last frame drawn, if it is still waiting, and draws the running application's next. Pass this to
    /// <see cref="Application.RunFrame"/>. The new frame waits for <see cref="ShowWaitingFrame"/> or the next call, so that
    /// the next frame's work can be done while its pixels are being filled.
    /// </summary>
    public void Draw()
    {
        PixelRect area = Area;
        renderer.Plan(new Surface(0, area), NativeLog.RendererIsSoftware ? Smoothing.Software : Smoothing.GraphicsCard);
        ShowWaitingFrame();
        TidyForNewScenery();
        drawnArea = area;
        renderer.Begin();
        FrameDrawn?.Invoke();
        Poll();
    }

    /// <summary>
    /// Puts the frame that <see cref="Draw"/> left waiting on the screen. One laid out for a window that has since changed
    /// its size is shown all the same, at its old size, until the next frame follows at the new one.
    /// </summary>
    public void ShowWaitingFrame()
    {
        if (!renderer.IsBegun)
            return;

        // What the old size leaves uncovered is blanked rather than left as whatever the window last held.
        if (Area != drawnArea)
            new Surface(0, Area).Clear(FrameRenderer.Emptiness);

        renderer.Finish();
        Rlgl.DisableFramebuffer();
        Raylib.SwapScreenBuffer();
        FrameShown?.Invoke();
    }

    /// <summary>Saves a PNG of the running application as a window of any size would show it on a graphics card.</summary>
    public void SaveScreenshot(string path, int width, int height)
    {
        ShowWaitingFrame();
        Vector2 screenSize = Screen.Size;
        using var target = new RenderTarget(width, height, hasDepth: true);
        renderer.Draw(target.Surface, Smoothing.GraphicsCard);
        Screen.Size = screenSize;

        byte[] pixels = target.Texture.Read();
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Span<byte> rows = bitmap.GetPixelSpan();
        for (int row = 0; row < height; row++)
            pixels.AsSpan(row * bitmap.RowBytes, bitmap.RowBytes).CopyTo(rows[((height - 1 - row) * bitmap.RowBytes)..]);

        using FileStream file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public unsafe void SetIcon(SvgPicture picture)
    {
        using var drawn = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var straight = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        SvgRasteriser.Draw(picture, drawn, bottomRowFirst: false);
        using SKPixmap pixels = drawn.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)straight.GetPixels(),
            Width = IconSize,
            Height = IconSize,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    internal void Poll()
    {
        // Raylib forgets a request to close at the next poll.
        Raylib.PollInputEvents();
        IsClosing |= Raylib.WindowShouldClose();
        Polled?.Invoke();
    }

    /// <summary>Building a city leaves tens of megabytes of garbage, just when drawing its ground needs the room.</summary>
    private void TidyForNewScenery()
    {
        if (Atmosphere.Current is not { } scenery || scenery.InstanceId == tidiedScenery)
            return;

        tidiedScenery = scenery.InstanceId;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));

        // A multiple of 16 gives a whole number of pixels across.
        int height = Math.Max(SmallestHeight, (int)(screen.Y * ShareOfMonitor) / 16 * 16);
        if (NativeLog.RendererIsSoftware)
            height = Math.Min(height, SoftwareHeight);

        int width = Letterbox.WidthFor(height);
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(Vector2.Zero, screen - new Vector2(width, height)) / 2;
        Raylib.SetWindowMinSize(Letterbox.WidthFor(SmallestHeight), SmallestHeight);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
