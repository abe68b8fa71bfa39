/*
 * Opens the rating window when building starts in a target room, provided 20 minutes have passed
 * since the last request and the game is unrated. Init attaches to the timers, and the window's
 * Rated event is heard while this component is enabled.
 */
using Game.Core;
using Game.Core.World;
using Vesk.Engine;
using Vesk.Time;
using Vesk.Initialization;

namespace Game.UI.Windows.Rating;

/// <summary>Asks for a rating when work begins on one of <paramref name="targetRooms"/>: seldom, and never once rated.</summary>
public sealed class RateGameObserver(RateGameWindow rateGameWindow, IReadOnlyList<int> targetRooms) : Component, IThreadInitiation
{
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan QuietStart = TimeSpan.FromSeconds(10);

    private DateTimeOffset _lastQuery;

    private static SystemInfo SystemInfo => GameInfo.Instance.SystemInfo;

    public void Init()
    {
        if (SystemInfo.IsGameRated)
        {
            return;
        }

        foreach (var id in targetRooms)
        {
            // Rooms already open or under construction are passed over, since no start is awaited
            // from them.
            if (BusinessState.Instance.Rooms.GetItem(id) is { IsOpen: false, OpenTimer: { IsActive: false } timer })
            {
                timer.Started += OnBuildingStarted;
            }
        }

        // Dated back so that the first request may come after 10 seconds: set up at 12:00:00, it
        // stores 11:40:10, and the interval is over at 12:00:10.
        _lastQuery = SeenClock.Now - Interval + QuietStart;
    }

    protected override void OnEnabled() => rateGameWindow.Rated += OnRated;

    protected override void OnDisabled() => rateGameWindow.Rated -= OnRated;

    private static void OnRated() => SystemInfo.OnGameRated();

    private void OnBuildingStarted()
    {
        var now = SeenClock.Now;
        // Checked again because the rating may have come after Init attached the handlers.
        if (now - _lastQuery >= Interval && !SystemInfo.IsGameRated)
        {
            _lastQuery = now;
            rateGameWindow.Open();
        }
    }
}
