using Vesk.Engine;
using Vesk.Time;

namespace Game.Core;

/// <summary>Converts between the device's local time and the file times of a saved record, and reads the seen clock as one.</summary>
public static class FileTime
{
    private static readonly long Epoch = DateTime.FromFileTimeUtc(0).Ticks;

    /// <summary>Far enough below the calendar's end that the world clock cannot run off it.</summary>
    private static readonly long Latest = new DateTime(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToFileTimeUtc();

    public static long Now => SeenClock.Now.ToFileTime();

    /// <summary>The midnight at which the seen day began, on the device's calendar.</summary>
    public static DateTime Today => SeenClock.Today;

    private static TimeProvider Clock => Application.Current.WallClock;

    public static bool IsInRange(long fileTime) => fileTime >= 0 && fileTime < Latest;

    public static DateTime ToLocal(long fileTime) =>
        new(Epoch + fileTime + Clock.LocalTimeZone.GetUtcOffset(DateTime.FromFileTimeUtc(fileTime)).Ticks);

    // By hand, because the library refuses the hour that summer time skips, and the world clock runs through it.
    public static long FromLocal(DateTime local) =>
        Math.Max(0, local.Ticks - Clock.LocalTimeZone.GetUtcOffset(local).Ticks - Epoch);
}
