using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// Hears the display server go away. The X library answers that by ending the process, which would cut off the save
/// made on quitting, so the game quits first.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private static Action? _quit;

    public static void QuitOnLoss(Action quit)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        _quit = quit;
        try
        {
            XSetIOErrorHandler(&OnLoss);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Then the display's library is not the one that this knows, and it ends the game as it would.
        }
    }

    /// <summary>Runs in the middle of a call to the display, on the main thread. The library ends the process after it.</summary>
    [UnmanagedCallersOnly]
    private static int OnLoss(nint display)
    {
        try
        {
            Console.Error.WriteLine("The display went away, so Vesk Station saves and ends.");
            _quit?.Invoke();
        }
        catch (Exception error)
        {
            // Nothing may be thrown back into the library.
            Problems.Report(error);
        }

        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
