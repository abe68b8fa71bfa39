/*
 * Builds the parts of the store from saved state and designer data, and collects their state again
 * for a save. The offer sets credit what is bought through RewardAccrual, which in turn reaches
 * the keys and the disabled ads through this object.
 */
using Game.Data;
using Game.Purchasing.Bonuses;
using Game.Purchasing.Data;
using Game.Rewards;
using Vesk.Ads.Disabling;
using Vesk.Common;
using Vesk.Common.Values;

namespace Game.Purchasing;

/// <summary>All that the store sells, and what the player owns of it.</summary>
public sealed class Purchases : Singleton<Purchases>
{
    public Purchases(PurchasesStateData stateData, DesignerData data)
    {
        Instance = this;
        PurchaseCounter = new IntValue(stateData.PurchaseCounterValue);
        DisabledAds = new DisabledAds(stateData.DisabledAds);
        AdsBonuses = new AdsBonuses(stateData.AdsBonuses);
        // The set keeps the instance that it is given here, so RewardAccrual must exist before the
        // store is built.
        Gems = new SingleOfferSet(data.Gems, RewardAccrual.Instance);
        // Managers hired in an earlier run apply their bonuses during this call, so the totals are
        // complete when it returns.
        Managers = new ManagerOfferSet(stateData.Managers.Managers, data.Managers);
        TrainChests = new TrainChestOfferSet(stateData.TrainChestOfferSet, data, RewardAccrual.Instance);
    }

    public IntValue PurchaseCounter { get; }

    public DisabledAds DisabledAds { get; }

    public AdsBonuses AdsBonuses { get; }

    public SingleOfferSet Gems { get; }

    public ManagerOfferSet Managers { get; }

    public TrainChestOfferSet TrainChests { get; }

    public PurchasesStateData GetStateData() => new()
    {
        PurchaseCounterValue = PurchaseCounter.Value,
        DisabledAds = DisabledAds.GetStateData(),
        AdsBonuses = AdsBonuses.GetStateData(),
        Managers = { Managers = Managers.GetStateData() },
        TrainChestOfferSet = TrainChests.GetStateData(),
    };
}
