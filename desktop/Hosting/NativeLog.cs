using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hollowgate.Desktop.Hosting;

/// <summary>Listens to Raylib's log, which is the only place where it tells why a window failed or which renderer it has.</summary>
internal static unsafe class NativeLog
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private static bool isOpening;

    /// <summary>Whether the processor does the graphics card's work.</summary>
    public static bool RendererIsSoftware { get; private set; }

    /// <summary>Opens the window, or ends the process with a plain sentence if there can be none.</summary>
    public static void WhileOpening(Action open)
    {
        Raylib.SetTraceLogCallback(&OnMessage);
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        isOpening = true;
        open();
        isOpening = false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string pattern = new(format);
        if (pattern.Contains("> Renderer", StringComparison.Ordinal))
        {
            string renderer = Logging.GetLogMessage((nint)format, (nint)arguments);
            RendererIsSoftware = SoftwareRenderers.Any(renderer.Contains);
        }
        else if (pattern.StartsWith("SHADER", StringComparison.Ordinal) && pattern.Contains("error", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
        else if (isOpening && pattern.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
        {
            GiveUp("Hollowgate cannot open its window because there is no display.");
        }
        else if (isOpening && pattern.Contains("Failed to initialize Window", StringComparison.Ordinal))
        {
            GiveUp("Hollowgate cannot open its window because the graphics driver does not offer OpenGL 3.3.");
        }
    }

    // Raylib would carry on and crash, and an exception cannot pass through it.
    private static void GiveUp(string sentence)
    {
        Console.Error.WriteLine(sentence);
        Environment.Exit(ExitCode.Failure);
    }
}
