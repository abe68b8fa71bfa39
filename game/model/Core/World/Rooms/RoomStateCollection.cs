/*
 * Builds one room for each config and feeds the earning rooms into two live hourly totals. Rooms
 * paid by period count in both totals, while rooms paid by visitor count only in the overall one,
 * as profit times flow. BoostProfit goes through Yielding, so a booster reaches exactly the rooms
 * of one profit type.
 */
using Game.Core.World.Improved.Data;
using Game.Core.World.Rooms.Data;
using Vesk;
using Vesk.Boosters;
using Vesk.Boosters.Common;
using Vesk.Common.Values;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Game.Core.World.Rooms;

/// <summary>Every room of the station, built or not, and what they earn together.</summary>
public sealed class RoomStateCollection : ItemCollection<RoomState>
{
    public RoomStateCollection(List<RoomStateData>? saved, IEnumerable<RoomConfig> configs)
    {
        foreach (var config in configs)
        {
            // The configs decide which rooms exist: a saved entry without a config is left out,
            // and a config without a saved entry starts from default data.
            var room = new RoomState(saved?.Find(entry => entry.Id == config.Id) ?? default, config);
            _items.Add(room.Id, room);
            if (room.Content.ProfitType == ImprovedBonusType.ProfitByPeriod)
            {
                ProfitPerHour.Add(room.Content.Profit);
                SubsidyProfitPerHour.Add(room.Content.Profit);
            }
            else if (room.Content.ProfitType == ImprovedBonusType.ServiceProfit)
            {
                // Profit is money a visitor here, so it is multiplied by the visitors served in an
                // hour: 5 a visitor at a flow of 12 counts as 60.
                ProfitPerHour.Add(
                    new VariableBoosterValue<IValue<double>, IValue<double>>(room.Content.Profit, room.Service.Flow));
            }
        }
    }

    /// <summary>Money a world hour with every counter busy.</summary>
    public DoubleValueGroup ProfitPerHour { get; } = new(new AdditionDoubleMatchGroup());

    /// <summary>The part of <see cref="ProfitPerHour"/> that is paid on the hour rather than by visitors.</summary>
    public DoubleValueGroup SubsidyProfitPerHour { get; } = new(new AdditionDoubleMatchGroup());

    public IEnumerable<RoomState> Yielding(ImprovedBonusType profitType) =>
        this.Where(room => room.Content.ProfitType == profitType);

    public List<RoomStateData> GetStateData() => [.. this.Select(room => room.GetStateData())];

    internal void BoostProfit(ImprovedBonusType profitType, IBooster booster)
    {
        foreach (var room in Yielding(profitType))
        {
            room.Content.Profit.BoosterGroup.Add(booster);
        }
    }
}
