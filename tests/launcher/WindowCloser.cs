using System.Runtime.InteropServices;

namespace LunchPunch.Launcher.Tests;

/// <summary>
/// Asks a window to close as a window manager does when its cross is pressed. The virtual display has no window
/// manager, and xdotool only destroys windows, which no player can do.
/// </summary>
internal static unsafe partial class WindowCloser
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void AskToClose(VirtualDisplay display, ulong window)
    {
        nint connection = XOpenDisplay(display.Name);
        Assert.NotEqual(0, connection);
        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", 0),
                Format = 32,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", 0),
            };
            Assert.NotEqual(0, XSendEvent(connection, window, 0, 0, &message));
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XSendEvent(nint display, ulong window, int propagate, long mask, ClientMessageEvent* message);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    /// <summary>As large as any event, which is what the library copies.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public ulong Protocol;
    }
}
