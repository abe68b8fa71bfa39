using Game.Core.World.Improved;
using Game.Core.World.Improved.Data;
using Game.Core.World.Rooms.Data;
using Vesk;
using Vesk.Boosters;
using Vesk.Boosters.Groups;
using Vesk.Common.Values.Groups;

namespace Game.Core.World.Rooms;

/// <summary>A room's furniture, and the profit that it makes together with the room's own level.</summary>
public sealed class RoomContentState : ItemCollection<ImprovedState>
{
    public RoomContentState(RoomContentStateData stateData, IReadOnlyList<ImprovedConfig> configs, ImprovedState improvement)
    {
        foreach (var config in configs)
        {
            _items.Add(config.Id, new ImprovedState(stateData.Content?.Find(entry => entry.Id == config.Id) ?? default, config));
        }

        ProfitType = configs.Count > 0 ? configs[0].BonusType : ImprovedBonusType.Null;
        Profit = new(Sum.Of(this.Append(improvement).Select(item => item.Bonus)), new MultiplyBoosterGroup());
        VisitorCount = stateData.VisitorCount;
    }

    /// <summary>What <see cref="Profit"/> is: money a visitor, money an hour, energy or water.</summary>
    public ImprovedBonusType ProfitType { get; }

    public VariableBoosterValue<DoubleValueGroup, IBoosterGroup> Profit { get; }

    /// <summary>Kept here for the scene, to be saved.</summary>
    public int VisitorCount { get; set; }

    public RoomContentStateData GetStateData() =>
        new() { VisitorCount = VisitorCount, Content = [.. this.Select(item => item.GetStateData())] };
}
