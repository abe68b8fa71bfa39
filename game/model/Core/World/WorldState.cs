/*
 * Assembles the state of play from a save and turns it back into one. The constructor builds the
 * parts in order of need, and `GetStateData` asks each part for its own piece, so a new part has
 * to be added to both.
 */
using Game.Core.World.Data;
using Game.Core.World.Missions;
using Game.Data;
using Vesk.Common;

namespace Game.Core.World;

/// <summary>Everything that changes in play: the clock, the currencies, the business and the missions.</summary>
public sealed class WorldState : Singleton<WorldState>
{
    public WorldState(WorldStateData stateData, DesignerData data)
    {
        Instance = this;
        WorldTime = new WorldTime(stateData.WorldTime.Value);
        Currency = new GameCurrency(stateData.Currency);
        // Takes the clock and the currency built just above, so those two must stay ahead of it.
        Business = new BusinessState(stateData.Business, data, WorldTime, Currency);
        Missions = new MissionCollection(stateData.Missions, data);
    }

    public WorldTime WorldTime { get; }

    public GameCurrency Currency { get; }

    public BusinessState Business { get; }

    public MissionCollection Missions { get; }

    public WorldStateData GetStateData() => new()
    {
        WorldTime = { Value = WorldTime.GetStateData() },
        Currency = Currency.GetStateData(),
        Business = Business.GetStateData(),
        Missions = Missions.GetStateData(),
    };
}
