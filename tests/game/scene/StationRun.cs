/*
 * Starts, restarts and steers a SmallStation for the tests that derive from it. StartStation
 * builds the station, lets the caller prepare the game state, and runs the host until
 * initialization is reported. The clock helpers then move or run the game to a given time.
 */
using Game.Core;
using Game.Core.World;
using Game.Core.World.Platforms;
using Game.Core.World.Trains;
using Game.Visitors.Common;
using Vesk.Initialization;

namespace Tests.Scene;

/// <summary>A run of the <see cref="SmallStation"/>.</summary>
public abstract class StationRun : SceneRun
{
    private SmallStation? _station;

    internal SmallStation Station => _station ?? throw new InvalidOperationException("Start the station first.");

    protected static DateTime Now => WorldTime.Instance.Value;

    protected static TrainState FirstTrain => Business.Trains.First();

    /// <summary>The passengers and ticket price of each departure, across restarts.</summary>
    protected List<(int Passengers, double Price)> Departures { get; } = [];

    protected List<Visitor> Visitors => Host.App.Scenes.FindAll<Visitor>();

    protected static TrainRouteState Slot(int hour) =>
        Business.Platforms.First().Schedule.First(slot => slot.DepartureHour == hour);

    /// <summary>
    /// Adds the difference to the current time of day, so the clock can also go back: from 06:00,
    /// "04:00" adds -7200 seconds.
    /// </summary>
    protected static void SetClock(string time) =>
        WorldTime.Instance.AddTime((float)(TimeSpan.Parse(time, null) - Now.TimeOfDay).TotalSeconds);

    protected void StartStation(Action? prepare = null, bool isSending = false, bool isTutorialCompleted = true)
    {
        var isReady = false;
        Start(plot => _station = new SmallStation(plot, isSending), () =>
        {
            if (isTutorialCompleted)
            {
                GameInfo.Instance.TutorialInfo.SetComplete();
            }

            // Preparation runs before the wait for Initialized, so purchases and counts set here
            // are in place when the station finishes loading.
            prepare?.Invoke();
            Initializer.Initialized += () => isReady = true;
        });
        Host.RunUntil(() => isReady);
        Station.Platform.Sent += (passengers, price) => Departures.Add((passengers, price));
    }

    /// <summary>
    /// Starts again with the defaults: no preparation and no sending, so visitors seen afterwards
    /// come from saved state.
    /// </summary>
    protected void Restart()
    {
        Host.App.Quit();
        StartStation();
    }

    protected void RunTo(string time)
    {
        // Counts from midnight of the current day: "2.04:00" means 04:00 two days on.
        var target = Now.Date + TimeSpan.Parse(time, null);
        Host.RunUntil(() => Now >= target, maxSeconds: 3000);
    }
}
