using Game.Data;
using Game.Purchasing.Data;
using Game.Rewards;
using Vesk.Common.Currency;

namespace Game.Purchasing;

/// <summary>The chests of train blueprints, with the free chest and its keys.</summary>
public sealed class TrainChestOfferSet(TrainChestOfferSetStateData stateData, DesignerData data, RewardAccrual rewardAccrual)
    : OfferSet(data.TrainChests)
{
    /// <summary>Carries what a bought chest held.</summary>
    public event Action<IReadOnlyList<TrainRewardData>>? Purchased;

    public ICurrency<int> FreeKeys { get; } = new IntCurrency(stateData.FreeKeysCount);

    public FreeTrainChest FreeTrainChest { get; } = new(stateData.FreeTrainChest, data.FreeTrainChest, rewardAccrual);

    public TrainChestOfferSetStateData GetStateData() =>
        new() { FreeKeysCount = FreeKeys.Value, FreeTrainChest = FreeTrainChest.GetStateData() };

    protected override void Grant(SingleOfferConfig offer)
    {
        // A draw that no train can use gives its share of the price back.
        var lines = rewardAccrual.TrainAccrue(offer.Count, offer.Count == 0 ? 0 : offer.Price / offer.Count);
        Purchased?.Invoke(lines);
    }
}
