using Vesk.Engine;

namespace Vesk.Time;

/// <summary>
/// The device clock as the game has seen it run: never before a moment already seen, and going on with play while the
/// clock is behind. A clock set back and then forward again so ends no wait sooner; one set forward counts as time away.
/// Every reading of the time of day in the game goes through here.
/// </summary>
public sealed class SeenClock
{
    private DateTimeOffset _latest = DateTimeOffset.MinValue;
    private double _playedAt;

    public static DateTimeOffset Now => Application.Current.Shared<SeenClock>().Read();

    /// <summary>The seen moment on the device's calendar, in its time zone.</summary>
    public static DateTimeOffset LocalNow => TimeZoneInfo.ConvertTime(Now, Application.Current.WallClock.LocalTimeZone);

    /// <summary>The midnight at which the seen moment's day began, on the device's calendar.</summary>
    public static DateTime Today => LocalNow.Date;

    /// <summary>
    /// The device's own clock, for what is handed to the system, which keeps its time by it, such as a reminder due in
    /// an hour.
    /// </summary>
    public static DateTimeOffset DeviceLocalNow => Application.Current.WallClock.GetLocalNow();

    /// <summary>Takes in a moment that is known to have been reached, such as the date of the last save.</summary>
    public static void See(DateTimeOffset moment)
    {
        var clock = Application.Current.Shared<SeenClock>();
        clock._latest = Max(clock.Read(), moment);
    }

    private static DateTimeOffset Max(DateTimeOffset first, DateTimeOffset second) => first > second ? first : second;

    private DateTimeOffset Read()
    {
        var app = Application.Current;
        var (played, device) = (app.Time.Now, app.WallClock.GetUtcNow());

        // Play is counted only while the clock is behind, or the two would drift apart by their rounding.
        _latest = device >= _latest ? device : _latest.AddSeconds(played - _playedAt);
        _playedAt = played;
        return _latest;
    }
}
