using System.Runtime.InteropServices;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// Holds back, while the window and its OpenGL context are made, the X errors that a broken graphics driver raises.
/// Left to the X library, any of them ends the process with a line of its own, before the game can say what is wrong.
/// </summary>
internal sealed unsafe partial class XErrorTrap : IDisposable
{
    private const string X11 = "libX11.so.6";

    // The X library calls its handler on the thread that talks to the display; one trap is set at a time.
    private static string? _caught;

    private readonly nint _previous;

    private XErrorTrap()
    {
        _caught = null;
        _previous = XSetErrorHandler(&OnError);
    }

    /// <summary>The first error held back, as "BadValue (request 152.3)", or none.</summary>
    public static string? Caught => _caught;

    /// <summary>A trap on X, or none where the window is not on X.</summary>
    public static XErrorTrap? Set(string? videoDriver) => videoDriver == "x11" && OperatingSystem.IsLinux() ? new() : null;

    public void Dispose() => XSetErrorHandler((delegate* unmanaged<nint, ErrorEvent*, int>)_previous);

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        _caught ??= $"X error {error->ErrorCode} on request {error->RequestCode}.{error->MinorCode}";
        return 0;
    }

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    /// <summary>XErrorEvent as laid out on 64-bit Linux.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
