using System.Runtime.InteropServices;

namespace Tests.Desktop;

/// <summary>Does on a bare X display what a window manager does when a window's close button is pressed.</summary>
internal static partial class WindowManager
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessageType = 33;

    /// <summary>Asks the owner of <paramref name="window"/> to close it, which the owner is free to do as it likes.</summary>
    public static void AskToClose(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            var request = new ClientMessage
            {
                Type = ClientMessageType,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = 32,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            Assert.NotEqual(0, XSendEvent(connection, window, false, 0, ref request));
        }
        finally
        {
            // Closing the connection also sends what is still queued.
            _ = XCloseDisplay(connection);
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(
        nint display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, ref ClientMessage message);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    /// <summary>What a sender fills in of an XClientMessageEvent, laid out as on 64-bit Linux and as long as any event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessage
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public ulong Window;

        [FieldOffset(40)]
        public ulong MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public ulong Protocol;
    }
}
