using Vesk.Engine;

namespace Vesk.Time;

/// <summary>
/// The device clock as the game has seen it run: never before a moment already seen, and going on with play while the
/// clock is behind. A clock set back and then forward again so ends no wait sooner; one set forward counts as time away.
/// </summary>
public sealed class SeenClock
{
    private DateTimeOffset _latest = DateTimeOffset.MinValue;
    private double _playedAt;

    public static DateTimeOffset Now => Application.Current.Shared<SeenClock>().Read();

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
        var played = app.Time.Now;
        _latest = Max(_latest.AddSeconds(played - _playedAt), app.WallClock.GetUtcNow());
        _playedAt = played;
        return _latest;
    }
}
