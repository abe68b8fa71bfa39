using Vesk.Engine;

namespace Game.Purchasing.UI.Windows.InGameStore;

/// <summary>The store's section of the managers who are still to be hired.</summary>
public sealed class ManagerOfferSetItem(Func<ManagerOfferItem> template, SceneObject parentItems) : OneOffSection
{
    public void Init(ManagerOfferSet managers)
    {
        var offers = managers.Where(offer => !offer.IsPurchased).ToList();
        foreach (var offer in offers)
        {
            var item = parentItems.AddMade(template);
            item.Init(offer);
            item.Purchased += OnSold;
        }

        SetOfferCount(offers.Count);
    }
}
