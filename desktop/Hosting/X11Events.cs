using System.Runtime.InteropServices;

namespace Hollowgate.Desktop.Hosting;

/// <summary>
/// Listens to the window's events as Xlib decodes them. Raylib only tells the state of the mouse after each poll, and so
/// loses a click whose press and release arrive together, such as a tap on a touchpad.
/// </summary>
internal static unsafe partial class X11Events
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int MotionNotify = 6;
    private const int LeaveNotify = 8;
    private const int Expose = 12;

    private const uint LeftButton = 1;
    private const uint WheelUp = 4;
    private const uint WheelDown = 5;

    private static readonly nint[] Decoders = new nint[Expose + 1];
    private static Queue<MouseEvent> mouse = null!;
    private static Action exposed = null!;

    /// <summary>Starts listening to the open window. Gives false where the window is not an X11 window.</summary>
    public static bool TryListen(Queue<MouseEvent> mouse, Action exposed)
    {
        nint display = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;
        if (display == 0)
            return false;

        X11Events.mouse = mouse;
        X11Events.exposed = exposed;
        foreach (int type in (ReadOnlySpan<int>)[ButtonPress, ButtonRelease, MotionNotify, LeaveNotify, Expose])
            Decoders[type] = XESetWireToEvent(display, type, &Decode);
        return true;
    }

    private static nint CurrentDisplay() =>
        NativeLibrary.TryLoad("libGL.so.1", out nint gl) && NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out nint function)
            ? ((delegate* unmanaged<nint>)function)()
            : 0;

    [UnmanagedCallersOnly]
    private static int Decode(nint display, PointerEvent* decoded, byte* wire)
    {
        // The top bit only says that another program sent the event.
        int type = *wire & 0x7F;
        int result = ((delegate* unmanaged<nint, PointerEvent*, byte*, int>)Decoders[type])(display, decoded, wire);

        var position = new Vector2(decoded->X, decoded->Y);
        MouseEvent? mouseEvent = (type, decoded->Button) switch
        {
            (ButtonPress, LeftButton) => new MouseEvent(MouseAction.Press, position),
            (ButtonRelease, LeftButton) => new MouseEvent(MouseAction.Release, position),
            (ButtonPress, WheelUp) => new MouseEvent(MouseAction.Wheel, position, 1f),
            (ButtonPress, WheelDown) => new MouseEvent(MouseAction.Wheel, position, -1f),
            (MotionNotify, _) => new MouseEvent(MouseAction.Move, position),
            (LeaveNotify, _) when decoded->IsNormalCrossing => new MouseEvent(MouseAction.Leave),
            _ => null,
        };
        if (mouseEvent is { } happened)
            mouse.Enqueue(happened);
        else if (type == Expose)
            exposed();
        return result;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XESetWireToEvent(nint display, int type, delegate* unmanaged<nint, PointerEvent*, byte*, int> decoder);

    /// <summary>The fields that we read of a button, motion or crossing event, on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct PointerEvent
    {
        [FieldOffset(64)]
        public readonly int X;

        [FieldOffset(68)]
        public readonly int Y;

        [FieldOffset(80)]
        private readonly int crossingMode;

        [FieldOffset(84)]
        public readonly uint Button;

        /// <summary>False when the pointer stayed where it was and a window manager merely grabbed it.</summary>
        public bool IsNormalCrossing => crossingMode == 0;
    }
}
