/*
 * Builds a room's one-off bonuses from their configs, restores which were bought, and keeps one
 * booster group over them.
 */
using Game.Core.World.Rooms.Data;
using Vesk;
using Vesk.Boosters.Groups;

namespace Game.Core.World.Rooms;

/// <summary>A room's one-off bonuses.</summary>
public sealed class BonusContentState : ItemCollection<BonusImprovedState>
{
    public BonusContentState(List<BonusImprovedStateData>? saved, IEnumerable<BonusImprovedConfig> configs)
    {
        foreach (var config in configs)
        {
            var item = new BonusImprovedState(saved?.Find(entry => entry.Id == config.Id) ?? default, config);
            _items.Add(item.Id, item);
            // Added whether bought or not: the booster's active flag follows the purchase, so
            // nothing needs adding later.
            Bonus.Add(item.Bonus);
        }
    }

    public bool IsEmpty => Count == 0;

    /// <summary>1 plus the shares of the bonuses bought.</summary>
    public FoldingBoosterGroup Bonus { get; } = new();

    public List<BonusImprovedStateData> GetStateData() => [.. this.Select(item => item.GetStateData())];
}
