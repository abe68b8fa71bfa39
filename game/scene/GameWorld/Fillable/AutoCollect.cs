using Game.Purchasing;
using Game.Rewards;
using Vesk.Engine;
using Vesk.Initialization;

namespace Game.GameWorld.Fillable;

/// <summary>Empties fillables for the player once the manager who does that has been hired.</summary>
public abstract class AutoCollect<T>(FillableCollection<T> collection) : Component, IThreadInitiation
    where T : FillableEntity
{
    private bool _isHired;

    public void Init()
    {
        var managers = Purchases.Instance.Managers;
        var manager = managers.FirstOrDefault(offer => offer.Config.SpecialRewardType == RewardType.AutoCollect)
            ?? throw new InvalidOperationException($"No manager is configured with {RewardType.AutoCollect}.");
        manager.WhenPurchased(TakeOver);
    }

    /// <summary>What the caller is to pay; nothing without the manager.</summary>
    public double TryCollect() => _isHired ? collection.CollectProfit() : 0;

    private void TakeOver()
    {
        _isHired = true;
        foreach (var entity in collection)
        {
            entity.IsVisible = false;
        }
    }
}
