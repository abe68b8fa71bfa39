/*
 * Offers the ad-free state while it is not yet bought, and otherwise removes itself.
 */
using Vesk.Engine;

namespace Game.Purchasing.UI.Windows.InGameStore.SpecialOffers;

/// <summary>The store's section that sells the ad-free state.</summary>
public sealed class SpecialOfferSetItem(Func<DisableAdsOfferItem> template, SceneObject parentItems) : OneOffSection
{
    public void Init(Purchases purchases)
    {
        var isOffered = !purchases.DisabledAds.IsPurchased;
        if (isOffered)
        {
            var item = parentItems.AddMade(template);
            item.Purchased += OnSold;
            item.Init(purchases.DisabledAds);
        }

        // A count of 0 destroys the section now; with 1 it goes when OnSold counts down.
        SetOfferCount(isOffered ? 1 : 0);
    }
}
