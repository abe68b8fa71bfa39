using System.Runtime.InteropServices;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// Makes sure the game may keep open as many files as it needs: the runtime, the fonts, the display and the saves each
/// hold some, and a start that runs out of them half way fails wherever it happens to be.
/// </summary>
internal static partial class OpenFileLimit
{
    /// <summary>A game that plays holds about 150; the rest is room for saves, sounds and drivers that need more.</summary>
    public const ulong Needed = 256;

    private const int OpenFiles = 7;

    /// <summary>Raises the limit as far as the system lets a program raise its own, and refuses to start below it.</summary>
    public static void Ensure()
    {
        Limit limit;
        try
        {
            if (GetLimit(OpenFiles, out limit) != 0)
            {
                return;
            }

            if (limit.Current < Needed && limit.Current < limit.Highest)
            {
                limit = limit with { Current = Math.Min(limit.Highest, Needed) };
                SetLimit(OpenFiles, in limit);
                GetLimit(OpenFiles, out limit);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }

        if (limit.Current < Needed)
        {
            throw new StartupException(
                $"it may keep only {limit.Current} files open at once and needs {Needed}; raise the limit (ulimit -n {Needed})");
        }
    }

    [LibraryImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static partial int SetLimit(int resource, in Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Current, ulong Highest);
}
