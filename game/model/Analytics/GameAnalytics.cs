using Game.Core;

namespace Game.Analytics;

/// <summary>The analytics listeners that watch the game state.</summary>
public sealed class GameAnalytics(GameInfo gameInfo)
{
    public OpenRoomsAnalytics OpenRooms { get; } = new(gameInfo.World.Business.Rooms);
}
