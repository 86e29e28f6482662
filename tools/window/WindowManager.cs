using System.Runtime.InteropServices;

namespace Hollowcrest.Window;

/// <summary>
/// Does to a window what a window manager would, for the one thing xdotool cannot: the close button, which asks the
/// program to close its window rather than destroying it.
/// </summary>
internal static partial class WindowManager
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    /// <param name="display">What goes into DISPLAY.</param>
    public static void Close(string display, nuint window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"The display {display} cannot be opened.");

        try
        {
            var request = new ClientMessageEvent
            {
                Type = ClientMessage,
                Display = connection,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = 32,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };
            if (XSendEvent(connection, window, propagate: 0, eventMask: 0, ref request) == 0)
                throw new InvalidOperationException($"The window {window} was not asked to close.");
            XSync(connection, discard: 0);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XSendEvent(
        nint display, nuint window, int propagate, nint eventMask, ref ClientMessageEvent message);

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    /// <summary>The client message of an XEvent, which is 24 longs whatever it holds.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 24 * 8)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(24)] public nint Display;
        [FieldOffset(32)] public nuint Window;
        [FieldOffset(40)] public nuint MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nuint Protocol;
    }
}
