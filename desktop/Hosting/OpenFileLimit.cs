using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Vesk.Engine;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// Makes sure the game may keep open as many files as it needs: the runtime, the fonts, the display and the saves each
/// hold some, and a start that runs out of them half way fails wherever it happens to be. Even loading a part of the
/// runtime opens a file, so this comes before anything else, and says why it stops with no more than the system's calls.
/// </summary>
internal static partial class OpenFileLimit
{
    /// <summary>A game that plays holds about 150; the rest is room for saves, sounds and drivers that need more.</summary>
    public const ulong Needed = 256;

    /// <summary>
    /// About twice the files that the box takes (its libraries, the display's connection and settings). With fewer free,
    /// they run out where a library does not report the failure but ends the process.
    /// </summary>
    private const int BoxNeeds = 32;

    private const int StandardError = 2;
    private const int GetDescriptorFlags = 1;
    private const int CloseOnExec = 1;

    /// <summary>
    /// Raises the limit as far as the system lets a program raise its own. Below what the game needs, says so on the
    /// terminal and in a box where one can still be shown, and tells the game not to start: with too few, even printing
    /// its help can fail half way.
    /// </summary>
    public static bool Ensure()
    {
        if (Raise() is not { } allowed || allowed >= Needed)
        {
            return true;
        }

        var line = $"Vesk Station cannot start: it may keep only {allowed} files open at once and needs {Needed}; "
            + $"raise the limit (ulimit -n {Needed}).";
        Say(line + "\n");
        if (Free(allowed) < BoxNeeds)
        {
            return false;
        }

        try
        {
            ShowBox(line);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // Too few files left to load the box or reach the display after all; the line has been said.
        }

        return false;
    }

    /// <summary>The soft limit once raised, or nothing where the system's number for it is unknown or the call fails.</summary>
    private static ulong? Raise()
    {
        int resource;
        if (OperatingSystem.IsLinux())
        {
            resource = SystemValues.OpenFilesLimit;
        }
        else if (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())
        {
            resource = SystemValues.OpenFilesLimitOnBsd;
        }
        else
        {
            return null;
        }

        try
        {
            if (GetLimit(resource, out var limit) != 0)
            {
                return null;
            }

            if (limit.Current < Needed && limit.Current < limit.Highest)
            {
                _ = SetLimit(resource, limit with { Current = Math.Min(limit.Highest, (nuint)Needed) });
                _ = GetLimit(resource, out limit);
            }

            return limit.Current;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // A system without the calls. Naming their exceptions here would load a part of the runtime to know them.
            return null;
        }
    }

    private static int Free(ulong allowed)
    {
        var free = 0;
        for (var descriptor = 0; descriptor < (int)allowed; descriptor++)
        {
            free += Control(descriptor, GetDescriptorFlags) < 0 ? 1 : 0;
        }

        return free;
    }

    /// <summary>
    /// Writes straight to the standard error, which the terminal's writer cannot yet be loaded to do, unless the runtime
    /// has taken its number for a descriptor of its own because the caller closed it.
    /// </summary>
    private static unsafe void Say(string text)
    {
        if (Control(StandardError, GetDescriptorFlags) is var flags && (flags < 0 || (flags & CloseOnExec) != 0))
        {
            return;
        }

        var bytes = Encoding.UTF8.GetBytes(text);
        fixed (byte* start = bytes)
        {
            for (var done = 0; done < bytes.Length;)
            {
                var written = Write(StandardError, start + done, bytes.Length - done);
                if (written <= 0)
                {
                    return;
                }

                done += (int)written;
            }
        }
    }

    /// <summary>Apart, so that the box's libraries are looked for only here, where failing to find them is caught.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ShowBox(string line)
    {
        Signals.Take();
        ErrorBox.Show(line, exitCode: 1);
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport("libc", EntryPoint = "setrlimit")]
    private static partial int SetLimit(int resource, in Limit limit);

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int Control(int descriptor, int command);

    [LibraryImport("libc", EntryPoint = "write")]
    private static unsafe partial nint Write(int descriptor, byte* buffer, nint count);

    /// <summary>rlim_t is as wide as a pointer on every system the runtime supports.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(nuint Current, nuint Highest);
}
