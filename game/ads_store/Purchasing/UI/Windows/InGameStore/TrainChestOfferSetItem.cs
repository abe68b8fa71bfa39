/*
 * Fills the chest section: the heading, the free chest with its keys, then an item for each chest
 * in the set. The free chest is passed in, while the others come from the template.
 */
using Vesk.Engine;
using Vesk.Localization.Localized;

namespace Game.Purchasing.UI.Windows.InGameStore;

/// <summary>The store's section of train chests.</summary>
public sealed class TrainChestOfferSetItem(
    LocalizedTmp headDisplay, FreeTrainChestItem freeTrainChestItem, Func<TrainChestOfferItem> template, SceneObject parentItems)
    : Component
{
    public void Init(TrainChestOfferSet set)
    {
        headDisplay.SetValue(set.Config.Name);
        freeTrainChestItem.Init(set.FreeTrainChest, set.FreeKeys);
        foreach (var offer in set)
        {
            parentItems.AddMade(template).Init(offer);
        }
    }
}
