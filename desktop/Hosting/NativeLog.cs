using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hollowgate.Desktop.Sound;
using Raylib_cs;

namespace Hollowgate.Desktop.Hosting;

/// <summary>Listens to Raylib's log, which is the only place where it tells why a window failed or which renderer it has.</summary>
internal static unsafe class NativeLog
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    // The errors of GLFW for an API, a version and a pixel format that are unavailable, and its failures to make a context.
    private static readonly string[] SignsOfNoOpenGl =
        ["Error: 65542", "Error: 65543", "Error: 65545", "GLX: Failed", "WGL: Failed", "NSGL: Failed", "Failed to initialize Window"];

    private static bool isOpening;

    /// <summary>Whether the processor does the graphics card's work.</summary>
    public static bool RendererIsSoftware { get; private set; }

    /// <summary>Opens the window, or ends the process with a plain sentence if there can be none.</summary>
    public static void WhileOpening(Action open)
    {
        Raylib.SetTraceLogCallback(&OnMessage);
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        isOpening = true;

        // The OpenGL library writes its own lines when it lacks a driver, before GLFW tells us in one we can word plainly.
        using (new MutedStandardError())
            open();
        isOpening = false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        // Formatting is costly, and most messages only say that something was loaded.
        if (level < (int)TraceLogLevel.Warning && !new string(format).Contains("> Renderer"))
            return;

        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("> Renderer"))
            RendererIsSoftware = SoftwareRenderers.Any(message.Contains);
        else if (message.StartsWith("SHADER", StringComparison.Ordinal) && message.Contains("error"))
            StandardStream.Error.WriteLine(message);
        else if (isOpening && message.Contains("Failed to initialize GLFW"))
            GiveUp("Hollowgate cannot open its window because there is no display.");
        else if (isOpening && SignsOfNoOpenGl.Any(message.Contains))
            GiveUp("Hollowgate cannot open its window because the graphics driver does not offer OpenGL 3.3.");
    }

    // Raylib would carry on and crash, and an exception cannot pass through it.
    private static void GiveUp(string sentence)
    {
        StandardStream.Error.WriteLine(sentence);
        Environment.Exit(ExitCode.Failure);
    }
}
