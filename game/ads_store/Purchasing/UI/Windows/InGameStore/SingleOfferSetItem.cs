/*
 * Sets the heading and makes one item for each gem pack, in the set's order. A second Init would
 * add the packs again.
 */
using Vesk.Engine;
using Vesk.Localization.Localized;

namespace Game.Purchasing.UI.Windows.InGameStore;

/// <summary>The store's section of gem packs.</summary>
public sealed class SingleOfferSetItem(LocalizedTmp headDisplay, Func<SingleOfferItem> template, SceneObject parentItems)
    : Component
{
    public void Init(SingleOfferSet set)
    {
        headDisplay.SetValue(set.Config.Name);
        foreach (var offer in set)
        {
            parentItems.AddMade(template).Init(offer);
        }
    }
}
