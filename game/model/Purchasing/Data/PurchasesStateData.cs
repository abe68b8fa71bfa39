/*
 * Gathers the store's saved state into one value, which Purchases is built from and produces again
 * for a save.
 */
using Game.Purchasing.Bonuses.Data;
using Vesk.Ads.Disabling;

namespace Game.Purchasing.Data;

/// <summary>Everything saved about the store.</summary>
public record struct PurchasesStateData
{
    public int PurchaseCounterValue;
    public DisabledAdsStateData DisabledAds;
    public AdsBonusesStateData AdsBonuses;
    public ManagerOfferSetStateData Managers;
    public TrainChestOfferSetStateData TrainChestOfferSet;
}
