using Game.Core.World;
using Game.Core.World.Rooms;
using Game.GameWorld.Platforms;

namespace Playtest.Pace;

/// <summary>Holds the visitors served and the passengers carried against what the windows promised.</summary>
public sealed class Turnover
{
    internal Turnover(GameSession game)
    {
        foreach (var room in game.Business.Rooms.Where(room => room.Service.Flow.IsExist))
        {
            var tally = Rooms[room] = new Tally();
            room.Service.Serviced += () => tally.Actual++;
            WorldTime.Instance.MinuteChanged += _ => tally.Promised += room.Service.Flow.Value / ServiceFlow.SecondsPerMinute;
        }

        foreach (var platform in game.Find<TrainPlatforms>())
        {
            platform.Sent += (passengers, _) =>
            {
                Trains.Actual += passengers;
                Trains.Promised += platform.CurrentRouteState?.BookedData.Capacity ?? 0;
            };
        }

        // The clock, and with it the promise, stands still during the tutorial.
        game.Info.TutorialInfo.Completed += Reset;
    }

    public Dictionary<RoomState, Tally> Rooms { get; } = [];

    public Tally Trains { get; } = new();

    public void Reset()
    {
        foreach (var tally in Rooms.Values.Append(Trains))
        {
            (tally.Actual, tally.Promised) = (0, 0);
        }
    }
}

/// <summary>A count of people, and what it should have been.</summary>
public sealed class Tally
{
    public double Actual { get; set; }

    public double Promised { get; set; }

    public double Share => Actual / Promised;
}
