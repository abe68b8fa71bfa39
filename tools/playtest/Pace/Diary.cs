/*
 * Keeps a timeline of a game for the pace checks: first times, waits without anything to buy, and
 * when each story's missions were collected. Some entries come from events that the constructor
 * subscribes to, so it has to be made before the tutorial is played. The rest are polled by Note,
 * which Career calls once a turn, and are only as exact as a turn is long.
 */
using Game.Core.World.Missions;
using Game.GameWorld.Platforms;

namespace Playtest.Pace;

/// <summary>When things first happened in a game, and how long its player was kept waiting.</summary>
public sealed class Diary
{
    private readonly GameSession _game;
    private readonly Dictionary<string, TimeSpan> _firsts = [];
    private readonly Dictionary<TimeSpan, TimeSpan> _waits = [];
    private readonly Dictionary<MissionGroup, List<TimeSpan>> _missionsCollected = [];
    private TimeSpan? _waitingSince;

    internal Diary(GameSession game)
    {
        _game = game;
        game.Info.TutorialInfo.Completed += () => Mark("tutorial");
        foreach (var platform in game.Find<TrainPlatforms>())
        {
            platform.Sent += (passengers, _) => Mark($"first train {platform.Id}", passengers > 0);
        }

        foreach (var story in game.Info.World.Missions)
        {
            _missionsCollected[story] = [];
            story.Mission.Collected += () => _missionsCollected[story].Add(Now);
            story.Completed += () => Mark($"story {story.GroupId}");
        }
    }

    public TimeSpan Now => TimeSpan.FromSeconds(_game.App.Time.Now);

    public IReadOnlyDictionary<string, TimeSpan> Firsts => _firsts;

    /// <summary>
    /// Null until it has happened; Milestone's comparisons with null are false, so a missing first
    /// fails its bounds.
    /// </summary>
    public TimeSpan? this[string first] => _firsts.TryGetValue(first, out var time) ? time : null;

    /// <summary>The longest time without anything to buy that began before <paramref name="limit"/>.</summary>
    public TimeSpan LongestWait(TimeSpan limit) =>
        _waits.Where(wait => wait.Key < limit).Select(wait => wait.Value).DefaultIfEmpty().Max();

    /// <summary>The mission that held <paramref name="story"/> up longest, the current one included.</summary>
    public (int Id, TimeSpan Length) SlowestMission(MissionGroup story)
    {
        // Collected at 2, 5 and 11 minutes and now 12 gives 0, 2, 5, 11, 12: the gaps are 2, 3, 6
        // and 1, so the answer is mission 3 with 6 minutes. The id is a place in the order of
        // collection, counted from 1.
        List<TimeSpan> times = [TimeSpan.Zero, .. _missionsCollected[story], .. story.IsCompleted ? [] : new[] { Now }];
        return Enumerable.Range(1, times.Count - 1)
            .Select(id => (id, Length: times[id] - times[id - 1]))
            .MaxBy(step => step.Length);
    }

    internal void Note(bool canBuy)
    {
        // Written on each turn of a wait under the same key, so the entry grows and a wait still
        // going is counted too.
        if (_waitingSince is { } since)
        {
            _waits[since] = Now - since;
        }

        _waitingSince = canBuy ? null : _waitingSince ?? Now;

        var business = _game.Business;
        Mark("first technology", business.Technologies.ImprovedTalantsCounter.Value > 0);
        Mark("fourth train", business.Trains.Count(train => train.IsOpen) >= 4);
        business.Rooms.ToList().ForEach(room => Mark($"room {room.Id}", room.IsOpen));
        business.Platforms.ToList().ForEach(platform => Mark($"platform {platform.Id}", platform.IsOpen));
        business.RouteDestinations.ToList().ForEach(place => Mark($"destination {place.Id}", place.IsOpen));
        Mark("all built", business.Rooms.All(room => room.IsOpen) && business.Platforms.All(platform => platform.IsOpen));
    }

    private void Mark(string first, bool hasHappened = true)
    {
        if (hasHappened)
        {
            // Later calls change nothing, so Note can repeat its marks every turn.
            _firsts.TryAdd(first, Now);
        }
    }
}
