using System.Runtime.InteropServices;
using Vesk.Engine;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// Tells a failure for want of memory from what it looks like. A graphics driver, or the runtime loading a library, that
/// cannot map what it needs says only that it failed, or something beside the point, such as a missing OpenGL.
/// </summary>
internal static partial class MemoryLimit
{
    /// <summary>More than any part of the game maps at once, the graphics driver foremost, and far below what it plays in.</summary>
    private const nuint Room = 1 << 30;

    /// <summary>
    /// Why the game cannot go on, if it is that memory is short: <paramref name="reported"/> says so, or not even
    /// <see cref="Room"/> more can be had; otherwise nothing.
    /// </summary>
    public static string? Shortage(string? reported = null)
    {
        var limit = AddressSpace() is { } most ? $": the system lets it use only {most >> 20} MB of address space (ulimit -v)" : "";
        if (reported?.Contains("memory", StringComparison.OrdinalIgnoreCase) == true)
        {
            return $"there is not enough memory{limit}";
        }

        try
        {
            unsafe
            {
                NativeMemory.Free(NativeMemory.Alloc(Room));
            }

            return null;
        }
        catch (OutOfMemoryException)
        {
            return $"there is not enough memory{limit}";
        }
    }

    /// <summary>The limit on the process's address space, or nothing where there is none or it cannot be asked.</summary>
    private static ulong? AddressSpace()
    {
        var resource = OperatingSystem.IsLinux() ? SystemValues.AddressSpaceLimit
            : OperatingSystem.IsMacOS() ? SystemValues.AddressSpaceLimitOnMac
            : OperatingSystem.IsFreeBSD() ? SystemValues.AddressSpaceLimitOnFreeBsd
            : -1;
        try
        {
            // Each system writes "no limit" its own way, all far beyond any memory.
            return resource >= 0 && GetLimit(resource, out var limit) == 0 && (ulong)limit.Current < long.MaxValue ? limit.Current : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(nuint Current, nuint Highest);
}
