using System.Runtime.InteropServices;
using Vesk.Engine;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// Interrupts, terminations and hang-ups, which end the game: by quitting, with its save, while it plays; at once while a
/// box is up, as the system that sends one is not to be kept waiting on a box that nobody may be there to close.
/// </summary>
internal static partial class Signals
{
    private const nint Ignored = 1;

    private static readonly Lock Turn = new();
    // Held for the whole run: a registration that is let go of gives its signal back.
    private static readonly List<PosixSignalRegistration> Taken = [];
    private static int? _endsWith;

    public static bool IsReceived { get; private set; }

    /// <summary>From now on a signal is noted, for the game to quit on, rather than left to end the process where it stands.</summary>
    public static void Take()
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
        {
            Taken.Add(PosixSignalRegistration.Create(signal, Receive));
        }
    }

    /// <summary>
    /// A write past the file-size limit then fails with an error, which a save reports like any other, instead of
    /// ending the game in the middle of it.
    /// </summary>
    public static void IgnoreFileSizeLimit()
    {
        try
        {
            _ = SetHandler(SystemValues.FileTooLargeSignal, Ignored);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the call has no such signal to fear either.
        }
    }

    /// <summary>
    /// Runs <paramref name="wait"/> unless a signal has come already, and ends the process with <paramref name="exitCode"/>
    /// if one comes during it; whatever is to be kept must be kept before.
    /// </summary>
    public static void EndDuring(int exitCode, Action wait)
    {
        lock (Turn)
        {
            if (IsReceived)
            {
                return;
            }

            _endsWith = exitCode;
        }

        try
        {
            wait();
        }
        finally
        {
            lock (Turn)
            {
                _endsWith = null;
            }
        }
    }

    private static void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        int? ending;
        lock (Turn)
        {
            IsReceived = true;
            ending = _endsWith;
        }

        if (ending is { } exitCode)
        {
            Terminal.Finish();
            EndProcess(exitCode);
        }
    }

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint SetHandler(int signal, nint handler);

    /// <summary>
    /// Ends the process without the libraries' exit handlers: the graphics library's would wait for ever for the display
    /// that the box holds, or that has gone away.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "_exit")]
    internal static partial void EndProcess(int status);
}
