/*
 * Hands each section of the store its share of the purchases. The chest, special offer and manager
 * sections are passed in ready made, while the gem section is made here from its template.
 */
using Game.Purchasing.UI.Windows.InGameStore.SpecialOffers;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.Purchasing.UI.Windows.InGameStore;

/// <summary>The store: chests, the ad-free state, managers and gem packs. It is stocked once, at start-up.</summary>
public sealed class InGameStoreWindow(
    SceneObject parentItems,
    TrainChestOfferSetItem trainChestOfferSet,
    SpecialOfferSetItem specialOfferSetItem,
    ManagerOfferSetItem managerOfferSetItem,
    Func<SingleOfferSetItem> singleOfferSetItem) : Window, IThreadInitiation
{
    public void Init()
    {
        // Purchases must be in place by now, since the sections take their offers from it here.
        var purchases = Purchases.Instance;
        trainChestOfferSet.Init(purchases.TrainChests);
        specialOfferSetItem.Init(purchases);
        managerOfferSetItem.Init(purchases.Managers);
        parentItems.AddMade(singleOfferSetItem).Init(purchases.Gems);
    }
}
