/*
 * Credits a bought gem pack by passing its reward type and count to the shared reward accrual.
 */
using Game.Purchasing.Data;
using Game.Rewards;

namespace Game.Purchasing;

/// <summary>The gem packs.</summary>
public sealed class SingleOfferSet(SingleOfferSetConfig config, RewardAccrual rewardAccrual) : OfferSet(config)
{
    protected override void Grant(SingleOfferConfig offer) => rewardAccrual.Accrue(offer.RewardType, offer.Count);
}
