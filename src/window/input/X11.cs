using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Engine.Window;

/// <summary>
/// What Raylib does not offer on Linux. It reports the mouse only as it stands at each frame, which loses a tap or a
/// drag that fits between two; so the events are also copied here as they come off the wire.
/// </summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";

    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int MotionNotify = 6;
    private const int LeftButton = 1;
    private const int WheelAway = 4;
    private const int WheelTowards = 5;

    private static readonly nint[] EarlierHandlers = new nint[MotionNotify + 1];

    public static ConcurrentQueue<MouseEvent> MouseEvents { get; } = [];

    public static void RequireDisplay()
    {
        if (!NativeLibrary.TryLoad(Xlib, out _) || !NativeLibrary.TryLoad(OpenGl.LinuxLibrary, out _))
            throw new WindowException("No window could be opened: the X11 and OpenGL libraries are not installed.");

        nint display = XOpenDisplay(0);
        if (display == 0)
            throw new WindowException("No window could be opened: there is no display.");

        // It stays open: a server that loses its last client resets, and would turn the window away meanwhile.
        if (glXQueryExtension(display, 0, 0) == 0)
            throw new WindowException("No window could be opened: the display has no OpenGL.");
    }

    /// <summary>Starts filling <see cref="MouseEvents"/>; false where the window is not an X11 one.</summary>
    public static bool TryWatchMouse()
    {
        nint display = OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;
        for (int type = ButtonPress; display != 0 && type <= MotionNotify; type++)
            EarlierHandlers[type] = XESetWireToEvent(display, type, &OnWireEvent);
        return display != 0;
    }

    [UnmanagedCallersOnly]
    private static int OnWireEvent(nint display, nint decoded, WireEvent* wire)
    {
        // The top bit only says that another program sent the event.
        int type = wire->Type & 0x7f;
        var position = new Vector2(wire->X, wire->Y);
        MouseEvent? seen = (type, wire->Button) switch
        {
            (MotionNotify, _) => new(MouseEvent.Kind.Move, position),
            (ButtonPress, LeftButton) => new(MouseEvent.Kind.Press, position),
            (ButtonRelease, LeftButton) => new(MouseEvent.Kind.Release, position),
            (ButtonPress, WheelAway) => new(MouseEvent.Kind.Scroll, position, 1),
            (ButtonPress, WheelTowards) => new(MouseEvent.Kind.Scroll, position, -1),
            _ => null,
        };
        if (seen is { } mouseEvent)
            MouseEvents.Enqueue(mouseEvent);

        return ((delegate* unmanaged<nint, nint, WireEvent*, int>)EarlierHandlers[type])(display, decoded, wire);
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial nint XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, WireEvent*, int> handler);

    [LibraryImport(OpenGl.LinuxLibrary)]
    private static partial int glXQueryExtension(nint display, nint errorBase, nint eventBase);

    [LibraryImport(OpenGl.LinuxLibrary)]
    private static partial nint glXGetCurrentDisplay();

    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
