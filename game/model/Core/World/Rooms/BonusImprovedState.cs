/*
 * Keeps a bonus's purchased flag and its booster in step, both starting from the saved entry and
 * both set by Purchase.
 */
using Game.Core.World.Rooms.Data;
using Vesk.Boosters.Common;
using Vesk.Purchased;

namespace Game.Core.World.Rooms;

/// <summary>A one-off bonus of a room, bought or not.</summary>
public sealed class BonusImprovedState(BonusImprovedStateData stateData, BonusImprovedConfig config) : IPurchase
{
    public event Action? Purchased;

    public bool IsPurchased { get; private set; } = stateData.IsPurchased;

    public int Id => Config.Id;

    public BonusImprovedConfig Config { get; } = config;

    public IBooster Bonus { get; } = new Booster(config.Bonus, stateData.IsPurchased);

    public void Purchase()
    {
        // Set before the event, so handlers see it as purchased; the booster turns active only
        // after they return.
        IsPurchased = true;
        Purchased?.Invoke();
        Bonus.SetActive(true);
    }

    public BonusImprovedStateData GetStateData() => new() { Id = Id, IsPurchased = IsPurchased };
}
