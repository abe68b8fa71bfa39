using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// Hears the display server go away. The X library answers that by ending the process with 1, which would cut off the
/// save made on quitting and say that progress was lost, so the game quits first and ends the process itself.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private static Action? _quit;
    private static Func<int>? _exitCode;

    /// <summary>On losing the display, runs <paramref name="quit"/>, then ends with <paramref name="exitCode"/>.</summary>
    public static void QuitOnLoss(Action quit, Func<int> exitCode)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        (_quit, _exitCode) = (quit, exitCode);
        try
        {
            XSetIOErrorHandler(&OnLoss);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Then the display's library is not the one that this knows, and it ends the game as it would.
        }
    }

    /// <summary>
    /// Runs in the middle of a call to the display, on the main thread, and never returns to the library, which would end
    /// the process with its own code.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnLoss(nint display)
    {
        var exitCode = 1;
        try
        {
            Console.Error.WriteLine("The display went away, so Vesk Station saves and ends.");
            _quit?.Invoke();
            exitCode = _exitCode?.Invoke() ?? 1;
        }
        catch (Exception error)
        {
            // Nothing may be thrown back into the library.
            Problems.Report(error);
        }

        Terminal.Finish();
        Signals.EndProcess(exitCode);
        return exitCode;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
